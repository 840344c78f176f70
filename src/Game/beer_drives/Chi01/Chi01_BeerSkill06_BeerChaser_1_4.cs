using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The burst a Beer Chaser ball leaves at its end, and with two copies at each of its hits.</summary>
public sealed class Chi01_BeerSkill06_BeerChaser_1_4 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 0.5f);

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, new Hit { AttackPoints = 0.2f });
}
