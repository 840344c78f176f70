/*
 * Runs the body as a stage machine on Num_Stage, which the idle routine and the attack routines
 * share. Idle counts down a wait, draws Num_Attack_Random, raises Switch_Attack and puts Num_Stage
 * back to 0, so the chosen attack starts at its first stage. Time_Action holds the wait of the
 * current stage and is usually loaded just before the stage changes. Manager_Parts turns these
 * same fields into head tilt and mask. Mutant state, the sight timer, death and leaving the field
 * all go through the parent's Enemy_Tottering.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// The Tottering's body, the part that can be hurt: it turns to the player, charges and pecks down at him with its
/// masked head, or vanishes in a cloud that hazes the player's view and comes back elsewhere; a mutant's body jumps
/// beside the player instead. Its counts and its death belong to the root.
/// </summary>
public sealed class Enemy_Tottering_Body : LargeDisturber
{
    public GameObject? GO_Parent;
    public Enemy_Tottering? Script_Parent;
    /// <summary>
    /// Raised in the down stroke and lowered in the up stroke of a peck; Manager_Parts reads it to
    /// tilt the head.
    /// </summary>
    public bool Switch_Poke;
    /// <summary>
    /// Pecks still to do in the current attack, counted down at the end of each up stroke.
    /// </summary>
    public int Count_Attack;
    /// <summary>The body's angles at the end of the charge; the pecks aim around its yaw.</summary>
    public Vector3 Rote_Fixed;
    public Vector3 Pos_Angle_Player;
    public GameObject? GO_Top, GO_Mask_Default, GO_Mask_Attack1, GO_Mask_Attack2, GO_Mask_Death;
    public Transform? TR_Top, TR_Mask_Attack1;
    public Vector3 Pos_WarpPos;
    /// <summary>
    /// Head pitch in degrees. It starts at 0 and moves between 10 and 70 once the first peck has
    /// begun.
    /// </summary>
    private float topTilt;

    protected override float HitPoints => 8;
    protected override float DestroyPoints => 0;
    protected override ref int KindCount => ref Stage.Count_Enemy_Tottering;
    protected override bool OwnsLife => false;
    protected override bool RollsMutant => false;
    protected override IReadOnlyList<string> MutantLookParts => [];

    /// <summary>
    /// Without a root this reads 0, which idle takes as a clear view.
    /// </summary>
    private float SightTimer => Script_Parent?.Time_SearchPlayer ?? 0;

    protected override void Tune()
    {
        Time_Warp_Max = 5;
        Distance_Warp = 300;
        // Within this distance a normal body lets its idle wait run down; a mutant's wait ignores
        // it.
        Distance_Branch = 30;
    }

    protected override void CacheParts()
    {
        var go = GameObject;
        GO_Parent = Transform.Parent?.GameObject;
        // The root must be the direct parent. If it isn't found the field stays null, and the uses
        // below fall back to defaults or do nothing.
        Script_Parent = GO_Parent?.GetComponent<Enemy_Tottering>();
        GO_Top = go.FindChild("Top");
        GO_Mask_Default = go.FindChild("Top/Mask_Default");
        GO_Mask_Attack1 = go.FindChild("Top/Mask_Attack1");
        GO_Mask_Attack2 = go.FindChild("Top/Mask_Attack2");
        GO_Mask_Death = go.FindChild("Top/Mask_Death");
        TR_Top = GO_Top?.Transform;
        TR_Mask_Attack1 = GO_Mask_Attack1?.Transform;
    }

    protected override void ResetState()
    {
        Switch_UseWarp = CreatedAfterFirstStroke;
        Time_Warp = 0;
    }

    protected override void OnBegin()
    {
        // The body makes no roll of its own but copies the root's result once, so the root must
        // have rolled before this runs. The length of the idle wait depends on it: 20 for a
        // mutant, 3 otherwise.
        Count_Mutant = Script_Parent?.Count_Mutant ?? 1;
        Time_Action_False_Max = IsMutant ? 20 : 3;
        if (IsMutant && Script_Parent?.MT_Mutant is { } look && GameObject.FindChild("Top/Body")?.GetComponent<Renderer>() is { } r)
            r.Material = look;
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Parts();
        ChangeValue();
        Manager_SearchPlayer();
    }

    /// <summary>The whole Tottering shares one line-of-sight timer, kept and counted by the root.</summary>
    public override void Manager_SearchPlayer()
    {
        // Each blocked check refills the root's timer and the root's Step drains it. With the
        // root's maximum of 0.5, the body and the hands, which read the same timer, stay passive
        // until half a second after the view clears.
        if (SightBlocked() && Script_Parent != null) Script_Parent.Time_SearchPlayer = Script_Parent.Time_SearchPlayer_Max;
    }

    /// <summary>
    /// Passed to the root, because removing only the body would leave the hands and the counts
    /// behind.
    /// </summary>
    protected override void LeftField() => Script_Parent?.Manager_Destroy_DeadZone();

    private void Stop()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    // ---- Idle: no approach, only turning ----

    protected override void Attack_False()
    {
        switch (Num_Stage)
        {
            case 0:
                Time_Action = Time_Action_False_Max;
                Num_Stage = 1;
                break;
            case 1:
                // Leaving here freezes the whole idle stage: no turning and no countdown, though
                // the time already waited is kept.
                if (SightTimer > 0 || Stage.Count_GetBeer < Title.Count_GetBeerEnemyReact) break;
                LookPlayer();
                // Only the horizontal speed is cleared, so a falling body goes on falling.
                if (CommandPhase && myRigid != null) myRigid.Velocity = myRigid.Velocity with { X = 0, Z = 0 };
                if (Time_Action > 0 && ActionPhase)
                {
                    // A normal body gathers itself only while the player is within reach.
                    if (IsMutant || Distance < Distance_Branch) Time_Action -= Time_Action_Pass;
                    else Time_Action = Time_Action_False_Max;
                }
                if (Time_Action <= 0) Num_Stage = 2;
                break;
            default:
                // A mutant always takes attack 2; a normal body draws between the charge (0) and
                // the vanishing (1).
                Num_Attack_Random = IsMutant ? 2 : World.Random.Range(0, 2);
                Switch_Attack = true;
                Num_Stage = 0;
                break;
        }
    }

    // ---- Attacks ----

    protected override void Attack_True()
    {
        // Attacks 0 and 2 share one routine and differ only in its first stage.
        if (Num_Attack_Random == 1) Vanish();
        else ChargeAndPeck();
    }

    /// <summary>Attack 0 charges and pecks ten times; the mutant's attack 2 jumps beside the player and pecks three.</summary>
    private void ChargeAndPeck()
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        float dt = StepTime;
        switch (Num_Stage)
        {
            case 0:
                if (Num_Attack_Random == 2)
                {
                    var rnd = World.Random;
                    // One cloud marks the place it leaves and a second the place it reaches, so
                    // the position must change between the two calls.
                    Instantiate(s.Effect_EnemyWarp, tr.Position, Quaternion.Identity);
                    var p = s.Pos_Player;
                    // Lands within about 15 of the player on X and Z and keeps its own height.
                    tr.Position = new Vector3(p.X + rnd.Range(-15, 16), tr.Position.Y, p.Z + rnd.Range(-15, 16));
                    Instantiate(s.Effect_EnemyWarp, tr.Position, Quaternion.Identity);
                    Time_Action = 1;
                    Count_Attack = 3;
                }
                else
                {
                    Time_Action = 0.5f;
                    Count_Attack = 10;
                }
                Num_Stage = 1;
                break;
            case 1:
                // The wind-up turns and counts only in the action phase; in other phases the body
                // holds this stage.
                if (Time_Action > 0)
                {
                    if (!ActionPhase) break;
                    LookPlayer();
                    Time_Action -= Time_Action_Pass;
                    break;
                }
                Time_Action = 1;
                Num_Stage = 2;
                break;
            case 2:
                // The charge ends within 5 of the player or after one second, whichever comes
                // first. A body that is already close skips it and goes straight to pecking.
                if (Distance >= 5 && Time_Action > 0)
                {
                    LookPlayer();
                    // Scaled by the step time, so the gain is 60 units of speed per second
                    // whatever the frame length.
                    myRigid?.AddForce(tr.Forward * (60 * dt), ForceMode.VelocityChange);
                    Time_Action -= dt;
                    break;
                }
                Stop();
                // From here the body no longer tracks the player. The first peck goes along this
                // heading.
                Rote_Fixed = tr.EulerAngles;
                Time_Action = 0.1f;
                Num_Stage = 3;
                break;
            case 3:
                if (Time_Action > 0)
                {
                    // At 800 degrees a second the head goes from 10 to 70 in 0.075 seconds, inside
                    // the 0.1 second wait, so it is down when the blow appears.
                    Switch_Poke = true;
                    Time_Action -= Time_Action_Pass;
                    break;
                }
                Time_Action = 0.1f;
                var blowAt = (TR_Mask_Attack1 ?? tr).Position - new Vector3(0, 0.5f, 0);
                Instantiate(s.Effect_Enemy_Tottering_04, blowAt, Quaternion.Identity);
                Num_Stage = 4;
                break;
            case 4:
                if (Time_Action > 0)
                {
                    Switch_Poke = false;
                    Time_Action -= dt;
                    break;
                }
                Time_Action = 0.1f;
                // Counted before the test, so a start of 3 gives exactly three pecks: 2 and 1 loop
                // back to stage 3, 0 leaves.
                if (--Count_Attack >= 1)
                {
                    // The offset is taken from the stored yaw and not from the last peck, so the
                    // aim scatters up to 20 degrees either way but never drifts further.
                    tr.EulerAngles = new Vector3(0, Rote_Fixed.Y + World.Random.Range(-20, 21), 0);
                    Num_Stage = 3;
                }
                else Num_Stage = 14;
                break;
            default:
                EndAttack();
                break;
        }
    }

    /// <summary>Attack 1: it stands, then vanishes in a cloud and comes back somewhere in the spawning area.</summary>
    private void Vanish()
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        switch (Num_Stage)
        {
            case 0:
                Stop();
                Time_Action = 2;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    if (ActionPhase) Time_Action -= Time_Action_Pass;
                    break;
                }
                // The departure cloud must come before the move, while the transform still holds
                // the old position.
                Instantiate(s.Effect_Enemy_Tottering_01, tr.Position, Quaternion.Identity);
                Pos_Attack01_WarpPos();
                tr.Position = Pos_WarpPos;
                Instantiate(s.Effect_Enemy_Tottering_03, Pos_WarpPos, Quaternion.Identity);
                Num_Stage = 2;
                break;
            default:
                EndAttack();
                break;
        }
    }

    /// <summary>Anywhere in the spawning area at least 10 inside its edges, a little above where it stood.</summary>
    public void Pos_Attack01_WarpPos()
    {
        var s = Stage;
        var rnd = World.Random;
        float hx = s.Scale_PopPoint.X / 2, hz = s.Scale_PopPoint.Z / 2;
        // With an area 100 wide, hx is 50 and the offset runs from -40 to 40. Each side must be at
        // least 20 long, or the lower bound passes the upper.
        Pos_WarpPos = new Vector3(s.Pos_PopPoint.X + rnd.Range(10 - hx, hx - 10), Position.Y + 1,
                                  s.Pos_PopPoint.Z + rnd.Range(10 - hz, hz - 10));
    }

    // ---- Looks and contacts ----

    private void Manager_Parts()
    {
        float dt = StepTime;
        if (TR_Top != null)
        {
            // The clamps stop the tilt at exactly 70 and 10, so a long frame can't overshoot.
            if (Switch_Poke && topTilt < 70) topTilt = MathF.Min(70, topTilt + 800 * dt);
            else if (!Switch_Poke && topTilt > 10) topTilt = MathF.Max(10, topTilt - 800 * dt);
            TR_Top.LocalEulerAngles = new Vector3(topTilt, 0, 0);
        }
        // Death is read from the root, which decides it. The four conditions below exclude one
        // another, so one mask shows at a time.
        bool dead = Script_Parent is { Switch_Death: true };
        GO_Mask_Death?.SetActive(dead);
        GO_Mask_Default?.SetActive(!dead && !Switch_Attack);
        GO_Mask_Attack1?.SetActive(!dead && Switch_Attack && Num_Attack_Random != 1);
        GO_Mask_Attack2?.SetActive(!dead && Switch_Attack && Num_Attack_Random == 1);
    }

    /// <summary>Running into the charging body bumps the player up (less while he brakes).</summary>
    protected override void ContactEnter(Collision contact)
    {
        // Holds for the whole of attack 0, its wind-up and pecks included; the mutant's attack 2
        // gives no bump.
        if (!contact.GameObject.CompareTag(Tags.Player) || !Switch_Attack || Num_Attack_Random != 0) return;
        contact.Rigidbody?.AddForce((myTR ?? Transform).Up * (Stage.Switch_Button_Brake ? 2 : 5), ForceMode.VelocityChange);
    }
}
