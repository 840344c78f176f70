/*
 * Thrown along its own forward axis at creation, the hand then only counts down two seconds while
 * contacts decide the rest: lanterns and trees take a plain hit without using it up, and the first
 * large target whose hit registers ends it.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>A punching hand of the hand launcher: it flies at a large Disturber or the arch enemy and strikes it
/// once. Small Disturbers it passes through.</summary>
public sealed class Ise03_BeerSkill04_BeerGrasper_3_3 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    private bool struck;

    protected override float VolumeShare => 0.5f;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 2;
        myRigid?.AddForce(Transform.Forward * 80, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        // Destroy takes effect only at the end of the step, so this flag stops a second contact in
        // that step from striking too.
        if (struck) return;
        var o = other.GameObject;
        if (o.Tag is Tags.Obje_Lantern or Tags.Obje_Tree)
        {
            HitRule.Apply(o, new Hit());
            return;
        }
        if (o.Tag is not (Tags.Enemy_Big or Tags.Enemy_Sober_Depth)) return;
        var hit = HitRule.Apply(o, new Hit { Form = HitForm.OBD, AttackPoints = 0.8f });
        // A result of None leaves the flag unset, so the hand flies on and can still strike
        // another target.
        if (hit == HitTarget.None) return;
        struck = true;
        Destroy(GameObject);
    }
}
