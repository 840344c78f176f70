using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The burst that ends the Over Beer Drive Beer Chaser's cutter: barrier-tested, its kills marked and cut down.</summary>
public sealed class Chi01_BeerSkill06_BeerChaser_3 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 0.6f);

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.BarrierTestedOBD, Death = DeathWay.BSkill_Chi_08, AttackPoints = 1 });
}
