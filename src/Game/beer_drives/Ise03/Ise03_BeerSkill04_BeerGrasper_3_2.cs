using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// A grabbing hand of the hand launcher: it flies fast for up to two seconds and catches the first small Disturber
/// it meets, barrier or not, as a capture, without the raider jump's bounce. Large targets it passes through.
/// </summary>
public sealed class Ise03_BeerSkill04_BeerGrasper_3_2 : SkillObject
{
    public GameObject? GO_Target;
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    private bool caught;

    protected override float VolumeShare => 0.5f;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 60, ForceMode.VelocityChange);
        Time_LifeSpan = 2;
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (caught) return;
        var o = other.GameObject;
        if (HitRule.IsSmallTag(o.Tag))
        {
            // One hand, one catch, even when two Disturbers touch it in the same step.
            caught = true;
            Instantiate(PlayerRecord.BEffect_Ise03_04_1_2, Stage.Pos_Player, Quaternion.Identity);
            HitRule.Apply(o, new Hit { Form = HitForm.OBD, Death = DeathWay.BSkill_Ise03_04OBD });
            Destroy(GameObject);
            return;
        }
        HitRule.Apply(o, new Hit { LargeTargets = false });
    }
}
