using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// What the Eruption's two shell bursts share: half a second from their first step, a light hit that slows the
/// player and throws him up by the attack reaction, and beer items tossed up.
/// </summary>
public abstract class EruptionBurst : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    /// <summary>The push last given: the power and the factor the player's velocity was kept by.</summary>
    public float Power, Stopping;

    protected abstract ReactionValues Values { get; }
    /// <summary>The factor the player's velocity is kept by, in drunk mode and otherwise.</summary>
    protected abstract float DrunkStopping { get; }
    protected abstract float StoppingOf(float drunkGauge);

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 5;
    }

    protected override void OnBegin() => Destroy(GameObject, 0.5f);

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        if (body == null) return;
        if (o.CompareTag(Tags.Player) && o.GetComponent<PlayerBody>() is { } player)
        {
            player.Damage_BeerDrain();
            var s = Stage;
            float gauge = s.Count_BeerDrunkerd;
            var c = AttackReaction.Choose(s, Title, Values, out Power);
            if (c == ReactionCase.Braking) return;
            Stopping = c == ReactionCase.Drunk ? DrunkStopping : StoppingOf(gauge);
            body.Velocity *= Stopping;
            body.AddForce(o.Transform.Up * Power, ForceMode.VelocityChange);
        }
        if (o.CompareTag(Tags.Item_Beer) || o.CompareTag(Tags.Item_Beer_F))
            body.AddForce((myTR ?? Transform).Up * 10, ForceMode.VelocityChange);
    }
}
