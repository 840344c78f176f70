/*
 * Caches its parts and books its own removal on creation, then answers the player entering its
 * trigger within that half second with a reaction that decides the push.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The shock of a dash that ran into the player: no beer lost, but the player is stopped, lifted and blown
/// away, harder at higher levels.</summary>
public sealed class Effect_EnemyAttack_Sober_D_06 : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public SphereCollider? mySC;
    public float Power;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        mySC = GetComponent<SphereCollider>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 2;
        Destroy(GameObject, 0.5f);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.Player) || other.AttachedRigidbody is not { } body) return;
        // Only the last value follows the enemy level: level 3 gives 13.
        var values = new ReactionValues(30, 0.2f, 2, Title.Num_EnemyLevel + 10);
        var reaction = AttackReaction.Choose(Stage, Title, values, out Power);
        // Braking spares the player stop, lift and push alike, though Power is already written by
        // then.
        if (reaction == ReactionCase.Braking) return;
        var tr = myTR ?? Transform;
        // Clearing the old velocity first keeps the player's own speed out of the launch.
        body.Velocity = Vector3.Zero;
        body.AddForce(tr.Up * (reaction == ReactionCase.Drunk ? 10 : 5), ForceMode.VelocityChange);
        // The collider's radius is local, so the world scale is applied: 2 at scale 3 reaches 6.
        float radius = mySC != null ? mySC.Radius * tr.LossyScale.X : 0;
        body.AddExplosionForce(Power, tr.Position, radius, 0.5f, ForceMode.VelocityChange);
    }
}
