using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>Raider throw: the Disturber Ise03 hurls, spinning along his facing; it bursts into a blast at its first
/// touch of ground, fence, prop or enemy, or after 3 seconds wherever it is.</summary>
public sealed class Effect42_Ise03_SPOP_2 : GameComponent
{
    public GameObject? GO_Sober, GO_Vomit, GO_Chill;
    public Transform? myTR;
    public Rigidbody? myRigid;
    public AudioSource? myAS;
    public float Time_LifeSpan;
    private bool burst;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myAS = GetComponent<AudioSource>();
        GO_Sober = GameObject.FindChild("Sober");
        GO_Vomit = GameObject.FindChild("Vomit");
        GO_Chill = GameObject.FindChild("Chill");
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Time_LifeSpan = 3;
        myRigid?.AddForce(Transform.Forward * 100, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        (myTR ?? Transform).Rotate(new Vector3(-200 * World.Time.DeltaTime, 0, 0));
        if (Time_LifeSpan > 0) Time_LifeSpan -= World.Time.DeltaTime;
        else Manager_Destroy();
    }

    public void Manager_Destroy()
    {
        // One blast, however many things it touched in its last step.
        if (burst) return;
        burst = true;
        Instantiate(Stage.Effect_Ise03_SPOP_Throw2, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if (o.CompareTag(Tags.Ground) || o.CompareTag(Tags.Fance))
        {
            Manager_Destroy();
            return;
        }
        if (HitRule.Apply(o, new Hit { AttackPoints = 2 }) != HitTarget.None) Manager_Destroy();
    }
}
