using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The blast that meets Chi01 where an Over Beer Drive Beer Transfer warp arrives.</summary>
public sealed class Chi01_BeerSkill03_BeerTransfer_6 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 0.5f);

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, new Hit { AttackPoints = 1 });
}
