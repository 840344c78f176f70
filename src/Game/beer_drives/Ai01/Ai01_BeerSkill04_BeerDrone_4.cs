using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A heavy bullet of the Over Beer Drive gun: very fast, it skips off the ground, kills a small Disturber
/// outright (a kill that feeds no gauge) and bursts into a splash on it, on a large target or at a fence.</summary>
public sealed class Ai01_BeerSkill04_BeerDrone_4 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_Destroy;

    private bool burst;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 500, ForceMode.VelocityChange);
        Time_Destroy = 2;
    }

    protected override void Step()
    {
        if (Time_Destroy > 0) Time_Destroy -= World.Time.DeltaTime;
        else Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var touched = contact.GameObject;
        if (touched.Tag == Tags.Fance)
        {
            Manager_Blast1();
            return;
        }
        var hit = HitRule.Apply(touched, new Hit { Form = HitForm.OBD, AttackPoints = 1 });
        if (hit is HitTarget.Small or HitTarget.Large or HitTarget.Arch) Manager_Blast1();
    }

    public void Manager_Blast1()
    {
        if (burst) return;
        burst = true;
        Instantiate(PlayerRecord.BEffect_Ai01_04_5, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }
}
