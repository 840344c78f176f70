using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// The thief running off with the beer: thrown along the camera's view with part of the player's speed, it keeps
/// its face to the player, wobbles it, rises ever faster for a second and vanishes. It touches nothing.
/// </summary>
public abstract class BeerStealFlyer : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    /// <summary>Time flown.</summary>
    public float Time_Destroy;
    public float Time_Destroy_Limit = 1;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        CacheParts();
        myTR.EulerAngles = Stage.Angle_Camera;
        myRigid?.AddForce(myTR.Forward * (0.7f * Stage.Speed_Player), ForceMode.VelocityChange);
    }

    protected abstract void CacheParts();
    protected abstract void AnimateFace();

    protected override void Step()
    {
        var tr = myTR ?? Transform;
        float dt = World.Time.DeltaTime;
        AnimateFace();
        tr.LookAt(Stage.Pos_Player);
        if (Time_Destroy < Time_Destroy_Limit)
        {
            myRigid?.AddForce(tr.Up * (Time_Destroy * 10 * dt), ForceMode.VelocityChange);
            Time_Destroy += dt;
        }
        else
        {
            Instantiate(Stage.Effect_EnemyVanish, tr.Position, Quaternion.Identity);
            Destroy(GameObject);
        }
    }

    protected int RandomInt(int min, int maxIncluded) => World.Random.Range(min, maxIncluded + 1);
    protected float RandomFloat(float min, float max) => World.Random.Range(min, max);
}
