using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// The take-off blast of a held Beer Flap lift with one Disturber aboard: a short burst, bigger the drunker he is
/// now, that kills small Disturbers through their barriers and chips large ones.
/// </summary>
public sealed class Ise03_BeerSkill01_BeerFlap_3 : SkillObject
{
    public float Scales;

    protected override void Created()
    {
        Scales = 1 + 0.1f * Stage.Count_BeerDrunkerd;
        Transform.LocalScale = new Vector3(Scales, 1, Scales);
        Destroy(GameObject, 0.3f);
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = 0.08f });
}
