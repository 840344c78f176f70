using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// The Beer Decoy doll's explosion (both forms; the templates differ in size): for a second it kills small
/// Disturbers through their barriers and strikes large ones hard. Nothing it touches pays into the gauge, not even
/// a large target that dies of other blows later.
/// </summary>
public sealed class Ai01_BeerSkill03_BeerDecoy_3 : SkillObject
{
    public string AC = "";

    protected override void Created()
    {
        if (myAS != null && AC.Length > 0) myAS.PlayOneShot(AC);
        Destroy(GameObject, 1);
    }

    protected override void TriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (HitRule.Apply(touched, new Hit { Form = HitForm.OBD, AttackPoints = 5 }) == HitTarget.Large
            && touched.GetComponent<HitPoint>() is { } hp)
            hp.Count_GetOBD = 0;
    }
}
