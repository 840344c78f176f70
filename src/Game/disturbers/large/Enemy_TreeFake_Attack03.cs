/*
 * Runs a short-lived ball that the tree creates for its close mutant attack. Step makes it throb
 * and destroys it after a second, whether or not it hit. TriggerEnter reacts to the player once:
 * it picks the reaction case, sets the speed and BlastPower from it, then pushes him away from the
 * ball's centre.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A mutant TreeFake's blast: a throbbing ball that throws the player far away once, without draining
/// beer; a braking Ise01 stands it.</summary>
public sealed class Enemy_TreeFake_Attack03 : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public SphereCollider? mySC;
    public float Time_LifeSpan;
    public float BlastPower;
    /// <summary>The size it throbs around.</summary>
    private Vector3 baseScale;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        mySC = GetComponent<SphereCollider>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * 0.5f;
        Time_LifeSpan = 1;
        // Must be read before the first Step, which overwrites the scale.
        baseScale = myTR.LocalScale;
    }

    /// <summary>
    /// One roll from -2 to 2 is added to all three axes, so a base of 10 throbs between 8 and 12.
    /// </summary>
    protected override void Step()
    {
        // Around its own size: a random walk of the size could shrink it through nothing.
        if (myTR != null) myTR.LocalScale = baseScale + new Vector3(World.Random.Range(-2, 3));
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        if (!o.CompareTag(Tags.Player) || body == null) return;
        // Turned off only after the checks above, so other colliders do not use up the single hit.
        if (mySC != null) mySC.Enabled = false;
        var s = Stage;
        var up = (myTR ?? Transform).Up;
        switch (AttackReaction.CaseOf(s, Title))
        {
            case ReactionCase.Drunk:
                // Stopping him first makes the throw independent of the speed he came in with.
                body.Velocity = Vector3.Zero;
                BlastPower = 300;
                s.Time_Abnormal += 0.2f * s.AppliDrunk_Branch;
                body.AddForce(up * 20, ForceMode.VelocityChange);
                break;
            // His speed and Time_Abnormal stay as they are, but the blast is spent, since the
            // sphere is already off.
            case ReactionCase.Braking:
                BlastPower = 0;
                break;
            default:
                float d = s.Count_BeerDrunkerd;
                body.Velocity = Vector3.Zero;
                // A count of 5 gives a power of 250 and adds 0.55 to Time_Abnormal; the drunk
                // case's 300 is matched at 10.
                BlastPower = 10 * d + 200;
                s.Time_Abnormal += 0.07f * d + 0.2f;
                body.AddForce(up * 10, ForceMode.VelocityChange);
                break;
        }
        // Shared by the three cases, so each must set BlastPower before it gets here.
        body.AddExplosionForce(BlastPower, (myTR ?? Transform).Position, 100, 0.5f, ForceMode.VelocityChange);
    }
}
