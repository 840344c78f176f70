/*
 * Acts as a trigger living one second: a player entering it is damaged, and AttackReaction.Choose
 * sets the Power with which he is thrown from the centre.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A crest shell's burst: a second of a wide blast that throws the player away from its centre.</summary>
public sealed class Effect_EnemyAttack_Tyrant_01_2 : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public float Power;

    private static readonly ReactionValues Values = new(25, 0.2f, 1, 10);

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 1);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        // The tag alone is not enough: without a Player component nothing happens. Without a
        // rigidbody, though, the damage still lands and only the throw is left out.
        if (!o.CompareTag(Tags.Player) || o.GetComponent<PlayerBody>() is not { } player) return;
        player.Damage_BeerDrain_Big();
        AttackReaction.Choose(Stage, Title, Values, out Power);
        other.AttachedRigidbody?.AddExplosionForce(Power, (myTR ?? Transform).Position, 20, 0, ForceMode.VelocityChange);
    }
}
