using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>The inhaling ball's suction field: every twentieth of a second it pulls in the beer items and small
/// Disturbers inside it. Large ones stay where they are.</summary>
public sealed class Ise03_BeerSkill03_BeerAntlion_2_3 : GameComponent
{
    public float Time_Attack;
    public float Time_Attack_Max = 0.05f;

    protected override void OnCreate() => Time_Attack = 0;

    protected override void Step()
    {
        if (Time_Attack > 0) Time_Attack -= World.Time.DeltaTime;
        else Time_Attack = Time_Attack_Max;
    }

    protected override void TriggerStay(Collider other)
    {
        if (Time_Attack > 0 || other.AttachedRigidbody is not { } body) return;
        string tag = other.GameObject.Tag;
        if (tag is Tags.Item_Beer or Tags.Item_Beer_F || HitRule.IsSmallTag(tag))
            body.AddExplosionForce(-15, Transform.Position, 100, 0.5f, ForceMode.VelocityChange);
    }
}
