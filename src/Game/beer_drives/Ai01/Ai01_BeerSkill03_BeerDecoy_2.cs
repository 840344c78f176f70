using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A beer blast from the Over Beer Drive doll's finger: for 0.2 s it kills small Disturbers through their
/// barriers (kills that feed no gauge) and strikes large ones.</summary>
public sealed class Ai01_BeerSkill03_BeerDecoy_2 : SkillObject
{
    protected override float VolumeShare => 0.5f;

    protected override void Created() => Destroy(GameObject, 0.2f);

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = 1 });
}
