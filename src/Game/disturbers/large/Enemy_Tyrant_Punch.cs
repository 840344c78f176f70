using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A Tyrant's fist: every touch of the player knocks him away from it and drains beer, in an attack or not.</summary>
public sealed class Enemy_Tyrant_Punch : GameComponent
{
    public Transform? myTR;
    public float Power;

    private static readonly ReactionValues Values = new(20, 0.2f, 1, 15);

    protected override void OnCreate() => myTR = Transform;

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if (!o.CompareTag(Tags.Player) || o.GetComponent<PlayerBody>() is not { } player) return;
        AttackReaction.Choose(Stage, Title, Values, out Power);
        o.GetComponent<Rigidbody>()?.AddExplosionForce(Power, (myTR ?? Transform).Position, 10, 0, ForceMode.VelocityChange);
        player.Damage_BeerDrain_Big();
    }
}
