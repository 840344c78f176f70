using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// What DisCharge's ground blasts share: a trigger that lives a short while, knocks the player about by the attack
/// reaction, and throws beer items and small Disturbers away from a point just below its centre.
/// </summary>
public abstract class DisChargeBlast : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    /// <summary>The centre of the pushes, 2 below the blast.</summary>
    public Vector3 Pos_Blast;
    public float Time_LifeSpan;

    /// <summary>Whether the life counts only in the action phase.</summary>
    protected virtual bool LifeInActionPhaseOnly => false;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 3;
        Pos_Blast = myTR.Position - new Vector3(0, 2, 0);
        Setup();
    }

    /// <summary>The blast's own life, size and parts.</summary>
    protected abstract void Setup();

    /// <summary>The damage, the attack reaction and the push on the player it touched.</summary>
    protected abstract void HitPlayer(PlayerBody player, Rigidbody body);

    protected override void Step()
    {
        if (!LifeInActionPhaseOnly || Stage.EventSwitch == StagePhase.ActionPhase) Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        if (o.CompareTag(Tags.Player))
        {
            var player = o.GetComponent<PlayerBody>();
            if (player != null && body != null) HitPlayer(player, body);
            return;
        }
        if (o.CompareTag(Tags.Item_Beer) || o.CompareTag(Tags.Item_Beer_F) || HitRule.IsSmallTag(o.Tag))
            body?.AddExplosionForce(20, Pos_Blast, 20, 0.5f, ForceMode.VelocityChange);
    }

    /// <summary>Removes the optional look when optional effects are off.</summary>
    protected void DropEffectChild()
    {
        if (Title.Switch_EffectActive == 0) Destroy(GameObject.FindChild("Effect"));
    }
}
