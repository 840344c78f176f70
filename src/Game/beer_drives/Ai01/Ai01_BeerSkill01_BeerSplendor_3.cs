using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// A drop of Beer Splendor: flung out at a random speed, it bounces about for five seconds and hits everything it
/// touches, every time it touches it. Barriers hold in both forms; in the Over Beer Drive form the drop is stronger
/// and its kills burn.
/// </summary>
public sealed class Ai01_BeerSkill01_BeerSplendor_3 : SkillObject
{
    public Rigidbody? myRigid;
    public Renderer? myRen;
    /// <summary>The sounds and looks of the two forms: 0 normal, 1 Over Beer Drive.</summary>
    public readonly string[] AC = new string[2];
    public readonly Material?[] MT = new Material?[2];
    public float Count_AttackPoint;

    protected override float VolumeShare => 1f / 5;

    protected override void Created()
    {
        myRen = GameObject.GetComponentInChildren<Renderer>();
        myRigid = GetComponent<Rigidbody>();
        Destroy(GameObject, 5);
        var tr = Transform;
        var r = World.Random;
        myRigid?.AddForce(tr.Forward * r.Range(5, 25), ForceMode.VelocityChange);
        myRigid?.AddForce(tr.Up * r.Range(-3, 6), ForceMode.VelocityChange);
        myRigid?.AddForce(tr.Right * r.Range(-3, 4), ForceMode.VelocityChange);
        int form = Switch_OBD_Active ? 1 : 0;
        if (myRen != null && MT[form] is { } look) myRen.Material = look;
        if (myAS != null && !string.IsNullOrEmpty(AC[form])) myAS.PlayOneShot(AC[form]);
        Count_AttackPoint = Switch_OBD_Active ? 0.8f : 0.5f;
    }

    protected override void ContactEnter(Collision contact)
    {
        var touched = contact.GameObject;
        // The Over Beer Drive mark goes on even when a barrier saves the Disturber from this drop.
        if (Switch_OBD_Active && touched.GetComponent<SmallDisturber>() is { } d && HitRule.IsSmallTag(touched.Tag))
            d.Switch_OBDDestroy = true;
        HitRule.Apply(touched, new Hit
        {
            Form = HitForm.BarrierTestedOBD,
            ObdCondition = Switch_OBD_Active,
            Death = Switch_OBD_Active ? DeathWay.BSkill_Ai01_01OBD : DeathWay.Blast,
            AttackPoints = Count_AttackPoint,
        });
    }
}
