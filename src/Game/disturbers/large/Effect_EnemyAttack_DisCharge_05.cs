using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>One of the orb's shots: fired fast at a point scattered around the player, it ends in a burst where it
/// meets the player, the ground or a fence, or after five seconds.</summary>
public sealed class Effect_EnemyAttack_DisCharge_05 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public AudioSource? myAS;
    public float Time_LifeSpan;
    public Vector3 LookPos;
    private bool ended;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myAS = GetComponent<AudioSource>();
        var rnd = World.Random;
        LookPos = Stage.Pos_Player + new Vector3(rnd.Range(-30, 31), 0, rnd.Range(-30, 31));
        if (Vector3.DistanceSquared(LookPos, myTR.Position) > 1e-6f) myTR.LookAt(LookPos);
        myRigid?.AddForce(myTR.Forward * 80, ForceMode.VelocityChange);
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 3;
        Time_LifeSpan = 5;
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) End();
    }

    protected override void TriggerEnter(Collider other)
    {
        var tag = other.GameObject.Tag;
        if (tag == Tags.Player || tag == Tags.Ground || tag == Tags.Fance) End();
    }

    private void End()
    {
        if (ended) return;
        ended = true;
        Destroy(GameObject);
        Instantiate(Stage.Effect_Enemy_Discharge_06, (myTR ?? Transform).Position, Quaternion.Identity);
    }
}
