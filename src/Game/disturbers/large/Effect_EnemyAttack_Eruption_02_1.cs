/*
 * Launches one blob in OnCreate and turns it into a pool in TriggerEnter; in between, Step only
 * drags it while the stage's Ise01 timer runs, and leaving a dead zone removes it without a pool.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A magma blob thrown from the crater: it arcs out ahead and leaves a burning pool where it meets the ground.</summary>
public sealed class Effect_EnemyAttack_Eruption_02_1 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    private bool landed;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        if (myRigid == null) return;
        var rnd = World.Random;
        myRigid.AddForce(myTR.Up * rnd.Range(5, 10), ForceMode.VelocityChange);
        myRigid.AddForce(myTR.Right * rnd.Range(-10, 11), ForceMode.VelocityChange);
        // The three pushes add up to one launch velocity: at least 20 forward against about 10 at
        // most to either side, so the blob goes ahead whatever is rolled.
        myRigid.AddForce(myTR.Forward * rnd.Range(20, 30), ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        // Compounds on each Step without delta time: ten steps leave about 60 percent of the
        // speed.
        if (Stage.Time_Ise01_Skill06_OBD > 0 && myRigid != null) myRigid.Velocity *= 0.95f;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (landed || !other.GameObject.CompareTag(Tags.Ground)) return;
        // Set before the spawn, so touching a second ground collider in the same step leaves no
        // second pool.
        landed = true;
        Instantiate(Stage.Effect_Enemy_Eruption_02_2, (myTR ?? Transform).Position, System.Numerics.Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) Destroy(GameObject);
    }
}
