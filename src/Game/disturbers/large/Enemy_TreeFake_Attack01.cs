/*
 * Drives a root through the stages of Num_EventStage: 0 creeps, 1 bursts for a single Step, 2
 * waits for the end. OnCreate launches it, and Step then steers it by adding speed toward the
 * player. Stage 1 is reached either when Time_LifeSpan runs out or when TriggerEnter hits the
 * player, and Step does the burst itself in both cases.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A TreeFake's root: it bursts out of the ground to one side, creeps after the player for three seconds and
/// then bursts; a player it reaches is drained, slowed and tossed up.</summary>
public sealed class Enemy_TreeFake_Attack01 : GameComponent
{
    /// <summary>The creeping look and the burst.</summary>
    public readonly GameObject?[] GO_Effect = new GameObject?[2];
    public Transform? myTR;
    public AudioSource? myAS;
    /// <summary>The burst's sound, given by the template.</summary>
    public string AC = "";
    public BoxCollider? myBC;
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    public int Num_EventStage;
    public Vector3 LookAngle;
    public float Drunks;
    public float Power;

    private static readonly ReactionValues Reaction = new(40, 0.2f, 2, 10);

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Effect[0] = GameObject.FindChild("Effect0");
        GO_Effect[1] = GameObject.FindChild("Effect1");
        GO_Effect[0]?.SetActive(true);
        GO_Effect[1]?.SetActive(false);
        myAS = GetComponent<AudioSource>();
        myBC = GetComponent<BoxCollider>();
        myRigid = GetComponent<Rigidbody>();
        var rnd = World.Random;
        // The push follows the root's own axes, so the rotation it is created with decides the
        // direction. The tree's four roots share one place and rotation, and only these rolls (-40
        // to 40 sideways, 10 to 19 forward) spread them.
        myRigid?.AddForce(myTR.Right * rnd.Range(-40, 41), ForceMode.VelocityChange);
        myRigid?.AddForce(myTR.Forward * rnd.Range(10, 20), ForceMode.VelocityChange);
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 3;
        if (myBC != null) myBC.Enabled = true;
        Time_LifeSpan = 3;
        Num_EventStage = 0;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        switch (Num_EventStage)
        {
            case 0:
                var p = Stage.Pos_Player;
                var tr = myTR ?? Transform;
                // A point, not an angle: the player's place at the root's own height, which keeps
                // the turn level.
                LookAngle = new Vector3(p.X, tr.Position.Y, p.Z);
                // Within 0.001 units there is no usable direction to look in, so the old one is
                // kept.
                if (Vector3.DistanceSquared(LookAngle, tr.Position) > 1e-6f) tr.LookAt(LookAngle);
                if (myRigid != null)
                {
                    myRigid.AddForce(tr.Forward * (40 * dt), ForceMode.VelocityChange);
                    // The cut is per step, while the push is per second. With steps of 0.02 s the
                    // push adds 0.8, so the speed along the aim levels off near 15.
                    if (Stage.Time_Ise01_Skill06_OBD > 0) myRigid.Velocity *= 0.95f;
                }
                if (Time_LifeSpan > 0) Time_LifeSpan -= dt;
                else Num_EventStage = 1;
                break;
            case 1:
                if (AC.Length > 0) myAS?.PlayOneShot(AC);
                if (myBC != null) myBC.Enabled = false;
                GO_Effect[0]?.SetActive(false);
                GO_Effect[1]?.SetActive(true);
                // The same timer now counts how long the burst is shown.
                Time_LifeSpan = 1;
                Num_EventStage = 2;
                break;
            default:
                Time_LifeSpan -= dt;
                if (Time_LifeSpan <= 0) Destroy(GameObject);
                break;
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        // The box stays on until the next Step, so the stage check is what stops a second hit.
        if (!o.CompareTag(Tags.Player) || Num_EventStage != 0) return;
        var player = o.GetComponent<PlayerBody>();
        var body = other.AttachedRigidbody;
        if (player == null || body == null) return;
        Num_EventStage = 1;
        player.Damage_BeerDrain_Big();
        var s = Stage;
        var c = AttackReaction.Choose(s, Title, Reaction, out Power);
        // With a Count_BeerDrunkerd of 4 the divisor is 3, so a speed of 30 drops to 10; with 0
        // the speed is unchanged. Cases other than Drunk and Normal keep their speed.
        if (c == ReactionCase.Drunk) body.Velocity = Vector3.Zero;
        else if (c == ReactionCase.Normal)
        {
            Drunks = 0.5f * s.Count_BeerDrunkerd + 1;
            body.Velocity /= Drunks;
        }
        // Comes after the braking, which would otherwise cancel or divide the toss.
        body.AddForce((myTR ?? Transform).Up * Power, ForceMode.VelocityChange);
    }
}
