using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// A burning magma pool: it lives three seconds of action phase, burns and lifts the player (and burns out two
/// seconds sooner for it), tosses small Disturbers back, and swallows the blobs and pools that fall into it,
/// growing a little each time.
/// </summary>
public sealed class Effect_EnemyAttack_Eruption_02_2 : GameComponent
{
    public Transform? myTR;
    public float Time_Destroy;
    /// <summary>Swallowed by another pool: it is gone and swallows nothing more.</summary>
    public bool Switch_Merged;

    private static readonly ReactionValues Values = new(10, 0.2f, 0, 5, 0, 0);

    protected override void OnCreate()
    {
        myTR = Transform;
        Time_Destroy = 3;
    }

    protected override void Step()
    {
        if (Stage.EventSwitch != StagePhase.ActionPhase) return;
        Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Switch_Merged) return;
        var o = other.GameObject;
        var tr = myTR ?? Transform;
        if (o.CompareTag(Tags.Player))
        {
            var player = o.GetComponent<PlayerBody>();
            var body = other.AttachedRigidbody;
            if (player != null && body != null)
            {
                player.Damage_BeerDrain();
                if (AttackReaction.Choose(Stage, Title, Values, out float power) != ReactionCase.Braking)
                    body.AddForce(tr.Up * power, ForceMode.VelocityChange);
            }
            Time_Destroy -= 2;
        }
        if (o.CompareTag(Tags.Enemy_Eruption_Attack)) Swallow(o);
        if (HitRule.IsSmallTag(o.Tag) && other.AttachedRigidbody is { } small)
        {
            small.Velocity = Vector3.Zero;
            small.AddForce(tr.Up * 10, ForceMode.VelocityChange);
            small.AddForce(-tr.Forward * 10, ForceMode.VelocityChange);
        }
    }

    /// <summary>Two pools that meet each see the other; the first to hear of it swallows the other, which then
    /// swallows nothing, so one pool remains instead of none.</summary>
    private void Swallow(GameObject other)
    {
        var pool = other.GetComponent<Effect_EnemyAttack_Eruption_02_2>();
        if (pool != null)
        {
            if (pool.Switch_Merged) return;
            pool.Switch_Merged = true;
        }
        var tr = myTR ?? Transform;
        var s = tr.LocalScale;
        if (s.X <= 50)
        {
            var rnd = World.Random;
            tr.LocalScale = new Vector3(s.X + rnd.Range(1, 4), 0.8f, s.Z + rnd.Range(1, 4));
            Time_Destroy += 0.5f;
        }
        Destroy(other);
    }
}
