using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>An explosion of Beer Cruise (the beer's warnings and its end, the cannonballs, the airship going down):
/// for half a second it kills small Disturbers through their barriers, kills that feed no gauge.</summary>
public sealed class Ai01_BeerSkill06_BeerCruise_4 : SkillObject
{
    protected override float VolumeShare => 1f / 3;

    protected override void Created() => Destroy(GameObject, 0.5f);

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = 0.5f });
}
