using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>The splash of an Over Beer Drive bullet: for half a second it hits what it reaches, barriers holding,
/// and its kills feed no gauge.</summary>
public sealed class Ai01_BeerSkill04_BeerDrone_5 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 0.5f);

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.BarrierTestedOBD, AttackPoints = 0.8f });
}
