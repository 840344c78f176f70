using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>What Sober-G's two slam shocks share: a short-lived trigger that throws the player from its centre by
/// the attack reaction, wide (radius 100) but fading with distance.</summary>
public abstract class SoberGShock : GameComponent
{
    public Transform? myTR;
    /// <summary>The push last given to the player.</summary>
    public float Power;

    /// <summary>The shock's drunk power and its normal power and abnormal time by the drunk gauge.</summary>
    protected abstract ReactionValues Reaction { get; }
    /// <summary>Whether it also costs the player beer.</summary>
    protected abstract bool Drains { get; }

    protected override void OnCreate()
    {
        myTR = Transform;
        if (GetComponent<AudioSource>() is { } sound) sound.Volume = Title.Count_Volume_SE;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        if (body == null) return;
        var at = (myTR ?? Transform).Position;
        if (o.CompareTag(Tags.Player))
        {
            if (Drains) o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
            AttackReaction.Choose(Stage, Title, Reaction, out Power);
            body.AddExplosionForce(Power, at, 100, 0.5f, ForceMode.VelocityChange);
        }
        else if (Drains && (o.CompareTag(Tags.Item_Beer) || o.CompareTag(Tags.Item_Beer_F)))
        {
            body.AddExplosionForce(20, at, 100, 0.5f, ForceMode.VelocityChange);
        }
    }
}
