using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A normal Eruption's shell: lobbed up and a little aside, it sticks where it lands and lies there as a mine
/// for five seconds of action phase; the player touching it sets off a small burst.</summary>
public sealed class Effect_EnemyAttack_Eruption_01_1 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public float Time_Destroy;
    private bool burst;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        // The cannon's report goes with the shell.
        if (GetComponent<AudioSource>() is { } sound) sound.Volume = Title.Count_Volume_SE / 3;
        Time_Destroy = 10;
        if (myRigid == null) return;
        var rnd = World.Random;
        myRigid.AddForce(myTR.Up * rnd.Range(7, 12), ForceMode.VelocityChange);
        myRigid.AddForce(myTR.Forward * rnd.Range(-5, 6), ForceMode.VelocityChange);
        myRigid.AddForce(myTR.Right * rnd.Range(-5, 6), ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        if (Stage.Time_Ise01_Skill06_OBD > 0 && myRigid != null) myRigid.Velocity *= 0.95f;
        if (Stage.EventSwitch != StagePhase.ActionPhase) return;
        Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy <= 0) Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if ((o.CompareTag(Tags.Ground) || o.CompareTag(Tags.Fance)) && myRigid != null)
        {
            Time_Destroy = 5;
            myRigid.Constraints = RigidbodyConstraints.FreezeAll;
        }
        if (o.CompareTag(Tags.Player) && !burst)
        {
            burst = true;
            var tr = myTR ?? Transform;
            Instantiate(Stage.Effect_Enemy_Eruption_01_2, tr.Position, tr.Rotation);
            Destroy(GameObject);
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) Destroy(GameObject);
    }
}
