using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>
/// The spinning area an Over Beer Drive BeerShoulder leaves where the dash ended: it turns on the spot for six to
/// nine seconds and blows up everything that enters it, whether or not the move has ended.
/// </summary>
public sealed class Zazen01_BeerSkill_01_BeerShoulder_2 : SkillObject
{
    public float Time_LifeSpan;
    public float Count_AttackPoint;

    protected override void Created()
    {
        Time_LifeSpan = Drunk(1, 6, 9);
        Count_AttackPoint = Drunk(0.05f, 0.3f, 0.4f);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        Transform.Rotate(new Vector3(0, -500 * dt, 0));
        if (Time_LifeSpan > 0) Time_LifeSpan -= dt;
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
}
