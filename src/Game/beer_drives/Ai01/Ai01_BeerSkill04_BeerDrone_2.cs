using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A beer bullet of the normal gun: fast, it passes on after each kill (barriers hold) until the ground, a
/// fence or its three seconds stop it.</summary>
public sealed class Ai01_BeerSkill04_BeerDrone_2 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_Destroy;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 120, ForceMode.VelocityChange);
        if (EffectsShown) Instantiate(PlayerRecord.BEffect_Ai01_04_3, Transform.Position, Transform.Rotation);
        Time_Destroy = 3;
    }

    protected override void Step()
    {
        if (Time_Destroy > 0) Time_Destroy -= World.Time.DeltaTime;
        else Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var touched = contact.GameObject;
        if (touched.Tag is Tags.Ground or Tags.Fance)
        {
            Destroy(GameObject);
            return;
        }
        HitRule.Apply(touched, new Hit { AttackPoints = 0.3f });
    }
}
