/*
 * Gets its whole speed in OnCreate and is not steered afterwards. TriggerEnter then settles the
 * hit: it charges the player beer, lets AttackReaction choose the push and the abnormal time,
 * adjusts the player's velocity for the case, and removes the shot.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A Vomit's shot: flies straight along its facing, a heavy hit that shoves the player along its path,
/// gone at a fence, the ground or after five seconds.</summary>
public sealed class Effect_EnemyAttack_Vomit_01 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public float Speed;
    /// <summary>The push it gives the player.</summary>
    public float StoppingPower;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        // The random part is 20 to 39, so level 3 gives 50 to 69. Slow time cuts only the launch
        // velocity to a third; Speed keeps the full value.
        Speed = World.Random.Range(20, 40) + 10 * Title.Num_EnemyLevel;
        float v = Stage.Time_Ise01_Skill06_OBD > 0 ? Speed / 3 : Speed;
        myRigid?.AddForce(myTR.Forward * v, ForceMode.VelocityChange);
        Destroy(GameObject, 5);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.Player) && other.AttachedRigidbody is { } body)
        {
            var tr = myTR ?? Transform;
            o.GetComponentInParent<PlayerBody>()?.Damage_BeerDrain_Big();
            // With a gauge of 2 the normal case pushes by 1 * 2 + 5 = 7 and adds 0.07 * 2 + 0.2 =
            // 0.34 abnormal time.
            var c = AttackReaction.Choose(Stage, Title, new ReactionValues(30, 0.2f, 1, 5), out StoppingPower);
            if (c == ReactionCase.Drunk)
            {
                body.Velocity = Vector3.Zero;
                body.AddForce(tr.Up * 5, ForceMode.VelocityChange);
            }
            else if (c == ReactionCase.Normal)
            {
                body.Velocity *= 0.95f;
            }
            // When braking, StoppingPower is 0, so this adds nothing and the velocity stays as it
            // was, though the beer is still charged.
            body.AddForce(tr.Forward * StoppingPower, ForceMode.VelocityChange);
            Destroy(GameObject);
        }
        if (o.CompareTag(Tags.Fance) || o.CompareTag(Tags.Ground)) Destroy(GameObject);
    }
}
