using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>DisCharge's bullet, dropped during its run: shot downward, it bursts into a small blast where it meets
/// the player, the ground or a fence, and otherwise flies on until its three seconds are up.</summary>
public sealed class Effect_EnemyAttack_DisCharge_01 : GameComponent
{
    public GameObject? GO_Effect;
    public ParticleSystem? myPS;
    public Transform? myTR;
    public Rigidbody? myRigid;
    public float Time_Destroy = 3;
    private bool burst;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myPS = GetComponent<ParticleSystem>();
        GO_Effect = GameObject.FindChild("Effect");
        myRigid?.AddForce(-myTR.Up * 20, ForceMode.VelocityChange);
        if (Title.Switch_EffectActive == 0)
        {
            Destroy(myPS);
            Destroy(GO_Effect);
        }
    }

    protected override void Step()
    {
        Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy <= 0) Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var tag = contact.GameObject.Tag;
        if (burst || (tag != Tags.Player && tag != Tags.Ground && tag != Tags.Fance)) return;
        burst = true;
        var points = contact.Contacts;
        for (int i = 0; i < points.Count; i++)
            Instantiate(Stage.Effect_Enemy_Discharge_02, points[i].Point, Quaternion.Identity);
        Destroy(GameObject);
    }
}
