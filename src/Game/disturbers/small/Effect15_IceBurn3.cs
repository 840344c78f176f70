/*
 * Steers by turning to the player's current position in each step and pushing along the new
 * facing, until the one-second life set in OnCreate runs out and Step destroys it.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The shard a snowball bursts into: it homes on the player for a second and melts; it touches nothing.</summary>
public sealed class Effect15_IceBurn3 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public AudioSource? myAS;
    public float Time_LifeSpan;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Time_LifeSpan = 1;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (Time_LifeSpan > 0)
        {
            Time_LifeSpan -= dt;
            var tr = myTR ?? Transform;
            tr.LookAt(Stage.Pos_Player);
            // LookAt must come first, since Forward is the direction just set. Scaling by dt adds
            // 200 units of speed per second: a 0.02 s step adds 4.
            myRigid?.AddForce(tr.Forward * (200 * dt), ForceMode.VelocityChange);
        }
        else
        {
            Destroy(GameObject);
        }
    }
}
