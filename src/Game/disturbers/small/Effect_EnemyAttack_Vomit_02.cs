/*
 * Launches a body forward at creation, then shoves what its trigger volume meets until a countdown
 * ends it. OnCreate caches the components and switches the collider off; Step switches it on and
 * later destroys the object. TriggerEnter picks the push by the other object's tag, aiming it
 * along the blast's facing, outwards from its centre, or both.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The burst Vomit's short-range blast: it shoots off towards the player for half a second, a light hit
/// that blows everything it meets away.</summary>
public sealed class Effect_EnemyAttack_Vomit_02 : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public Rigidbody? myRigid;
    public SphereCollider? mySC;
    public float Time_Destroy = 0.5f;
    /// <summary>The explosion push; only the normal case sets it, so a drunk or braking player gets what it held.</summary>
    public float Power;
    /// <summary>The factor on the player's velocity.</summary>
    public float Stopping;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        myRigid = GetComponent<Rigidbody>();
        mySC = GetComponent<SphereCollider>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * 0.5f;
        if (mySC != null) mySC.Enabled = false;
        myRigid?.AddForce(myTR.Forward * 50, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        // Tested before the subtraction, so the step that brings the countdown to zero still runs
        // in full and the object goes on the next one.
        if (Time_Destroy <= 0)
        {
            Destroy(GameObject);
            return;
        }
        Time_Destroy -= World.Time.DeltaTime;
        // With the default 0.5 the test already holds on the first step, so the collider stays off
        // only until then.
        if (Time_Destroy <= 0.9f && mySC != null) mySC.Enabled = true;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        var tr = myTR ?? Transform;
        var at = tr.Position;
        string tag = o.Tag;
        if (tag == Tags.Player && body != null)
        {
            var s = Stage;
            o.GetComponentInParent<PlayerBody>()?.Damage_BeerDrain();
            switch (AttackReaction.CaseOf(s, Title))
            {
                case ReactionCase.Drunk:
                    body.Velocity = Vector3.Zero;
                    body.AddForce(tr.Forward * 20, ForceMode.VelocityChange);
                    break;
                case ReactionCase.Normal:
                    float d = s.Count_BeerDrunkerd;
                    Power = d + 10;
                    Stopping = 0.05f * d;
                    // Scaled before the pushes are added: a count of 10 gives Power 20 and halves
                    // the velocity, while 0 stops the player dead first.
                    body.Velocity *= Stopping;
                    body.AddForce(tr.Forward * 5, ForceMode.VelocityChange);
                    break;
            }
            body.AddExplosionForce(Power, at, 50, 0, ForceMode.VelocityChange);
        }
        if ((tag == Tags.Item_Beer || tag == Tags.Item_Beer_F) && body != null)
            body.AddExplosionForce(30, at, 50, 0, ForceMode.VelocityChange);
        // The burst Vomit's own tag is left out, so a blast starting at its position does not
        // throw it forward.
        if (HitRule.IsSmallTag(tag) && tag != Tags.Enemy_Vomit_P) body?.AddForce(tr.Forward * 30, ForceMode.VelocityChange);
        if (tag == Tags.Enemy_Big) body?.AddForce(tr.Forward * 10, ForceMode.VelocityChange);
    }
}
