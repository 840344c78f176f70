using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The burst of the Over Beer Drive Beer Vaulting's leap: barrier-tested, with 2 on large targets.</summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_5 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 1);

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, new Hit { AttackPoints = 2 });
}
