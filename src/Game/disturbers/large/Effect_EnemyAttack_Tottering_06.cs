/*
 * Launches itself once in OnCreate and then flies by physics, while Step only counts its life
 * down. TriggerEnter ends it on the player, after HitPlayer has dealt the damage and changed his
 * velocity. On ground or fence it either ends or, once, re-aims and launches again, with
 * Switch_Bouncing remembering that the bounce is spent.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A hand's bullet: fast along its facing, three seconds of life. It brakes and shoves the player it hits;
/// at level 5 it glances off the ground or a fence once, turned at the player.</summary>
public sealed class Effect_EnemyAttack_Tottering_06 : GameComponent
{
    private static readonly ReactionValues Reaction = new(20, 0.2f, 2, 0, 0.1f, 0);

    public Transform? myTR;
    public AudioSource? myAS;
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    public float Speed;
    public bool Switch_Bouncing;
    public float Power;
    public float Stopping;

    private bool SlowTime => Stage.Time_Ise01_Skill06_OBD > 0;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        myRigid = GetComponent<Rigidbody>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Switch_Bouncing = false;
        Speed = 50 + 2 * Title.Num_EnemyLevel;
        // At level 5 Speed is 60, and the launch is 20 in slow time. Speed keeps the full value,
        // so a bounce tests slow time afresh.
        myRigid?.AddForce(myTR.Forward * (SlowTime ? Speed / 3 : Speed), ForceMode.VelocityChange);
        Time_LifeSpan = 3;
    }

    protected override void Step()
    {
        if (Time_LifeSpan > 0) Time_LifeSpan -= World.Time.DeltaTime;
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.Player))
        {
            HitPlayer(o, other.AttachedRigidbody);
            Destroy(GameObject);
            return;
        }
        if (!o.CompareTag(Tags.Fance) && !o.CompareTag(Tags.Ground)) return;
        if (Title.Num_EnemyLevel < 5 || Switch_Bouncing)
        {
            Destroy(GameObject);
            return;
        }
        Switch_Bouncing = true;
        // A bounce costs half a second of life, so a bullet with 2 seconds left keeps 1.5.
        Time_LifeSpan -= 0.5f;
        if (myRigid == null) return;
        // The old velocity is cleared first; otherwise the new push would add to it and bend the
        // aim.
        myRigid.Velocity = Vector3.Zero;
        var tr = myTR ?? Transform;
        var p = Stage.Pos_Player;
        // Skips turning when the player is practically at the bullet's position, where no
        // direction could be derived; the old facing is then used.
        if (Vector3.DistanceSquared(p, tr.Position) > 1e-6f) tr.LookAt(p);
        myRigid.AddForce(tr.Forward * (SlowTime ? Speed / 3 : Speed), ForceMode.VelocityChange);
    }

    private void HitPlayer(GameObject o, Rigidbody? body)
    {
        o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
        var s = Stage;
        var c = AttackReaction.Choose(s, Title, Reaction, out Power);
        // Stopping is the share of his velocity the player keeps: with a drunk count of 2 the last
        // case gives 0.6. It is applied before the push, which therefore arrives in full.
        Stopping = c switch
        {
            ReactionCase.Drunk => 0,
            ReactionCase.Braking => 0.95f,
            _ => 1 - 0.2f * s.Count_BeerDrunkerd,
        };
        if (body == null) return;
        body.Velocity *= Stopping;
        body.AddForce((myTR ?? Transform).Forward * Power, ForceMode.VelocityChange);
    }
}
