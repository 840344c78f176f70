using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// What the arch enemy's bursts, vortices and shot share: a life in plain step time, a sphere trigger that may be
/// switched off before the end so the push stops first, and a handler for the player and for small Disturbers,
/// run as something enters or, for the vortices, in every step it stays. None of them hurts a Disturber.
/// </summary>
public abstract class ArchBlast : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public ParticleSystem? myPS;
    public SphereCollider? mySC;
    public float Time_Destroy, Time_Destroy_Max;
    /// <summary>The push of the attack reaction last applied.</summary>
    public float Power;

    protected abstract float Life { get; }
    /// <summary>The sound's share of the effect volume.</summary>
    protected virtual float VolumeScale => 1;
    /// <summary>The trigger goes off once the life left is below this; never when negative.</summary>
    protected virtual float TriggerOffBelow => -1;
    /// <summary>Vortices act in every step something stays inside; the rest as it enters.</summary>
    protected virtual bool ActsWhileStaying => false;

    protected abstract void OnPlayer(PlayerBody player, Rigidbody body);
    protected abstract void OnSmall(Rigidbody body);

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        myPS = GameObject.GetComponentInChildren<ParticleSystem>();
        mySC = GetComponent<SphereCollider>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * VolumeScale;
        Time_Destroy = Time_Destroy_Max = Life;
    }

    protected override void Step()
    {
        Time_Destroy -= World.Time.DeltaTime;
        if (mySC != null && mySC.Enabled && TriggerOffBelow >= 0 && Time_Destroy < TriggerOffBelow) mySC.Enabled = false;
        if (Time_Destroy > 0) return;
        myPS?.Stop();
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!ActsWhileStaying) Touch(other);
    }

    protected override void TriggerStay(Collider other)
    {
        if (ActsWhileStaying) Touch(other);
    }

    private void Touch(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        if (body == null) return;
        if (o.CompareTag(Tags.Player))
        {
            var player = o.GetComponent<PlayerBody>();
            if (player != null) OnPlayer(player, body);
        }
        else if (HitRule.IsSmallTag(o.Tag)) OnSmall(body);
    }

    /// <summary>An explosion push from the object's centre with the upward modifier of 0.5; a negative strength pulls.</summary>
    protected void Push(Rigidbody body, float strength, float radius) =>
        body.AddExplosionForce(strength, (myTR ?? Transform).Position, radius, 0.5f, ForceMode.VelocityChange);
}
