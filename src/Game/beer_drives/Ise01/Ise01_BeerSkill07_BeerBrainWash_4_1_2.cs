using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// The turret's head: while he slides it takes the Disturber in its reach that it can see, holds it still, turns to
/// it and shoots, then looks again. It shoots faster the drunker he was.
/// </summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_4_1_2 : SkillObject
{
    public readonly TargetLock Target = new();
    public float Time_Attack;
    public float Time_Attack_Add;

    private static readonly string[] Targets = [.. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override void Created() => Time_Attack_Add = Drunk(-0.05f, 0.4f, 0.1f);

    protected override void Step()
    {
        if (Stage.EventSwitch != 2 || !Target.Held || Target.TR_Target is not { } target) return;
        if (Target.GO_Target!.GetComponent<Rigidbody>() is { } body) body.Velocity = Vector3.Zero;
        Transform.LookAt(target.Position);
        Time_Attack -= World.Time.DeltaTime;
        if (Time_Attack > 0) return;
        World.Instantiate(PlayerRecord.BEffect_Ise01_07_4_2, Transform.Position, Transform.Rotation);
        Time_Attack = Time_Attack_Add + World.Random.Range(0f, 0.2f);
        Target.Drop();
    }

    protected override void TriggerStay(Collider other)
    {
        if (Target.Held) return;
        var o = Touched(other);
        if (Array.IndexOf(Targets, o.Tag) < 0) return;
        Target.Take(o);
        Target.Sight(Transform.Position);
        Target.DropIfSpent();
    }
}
