using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>The turret's shot: a small Disturber it hits is brainwashed through its barrier and the shot is spent;
/// on a large one it chips a little and flies on.</summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_4_2 : SkillObject
{
    public float Time_LifeSpan = 5;
    public Rigidbody? myRigid;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 70, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    // It passes through what it hits, so that it flies on through a large Disturber.
    protected override void TriggerEnter(Collider other)
    {
        var o = Touched(other);
        var hit = HitRule.Apply(o, new Hit { Form = HitForm.OBD, AttackPoints = 0.2f, Death = DeathWay.BSkill_Ise01_07 });
        if (hit == HitTarget.Small) Destroy(GameObject);
    }
}
