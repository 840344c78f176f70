/*
 * Holds the attack half of the hand's stage machine. The idle half picks Num_Attack_Random, raises
 * Switch_Attack and resets Num_Stage; Attack_True then runs one routine per step until EndAttack
 * hands control back to idle. Both volleys share TestSight, Aim and Volley, which must run in that
 * order because each prepares fields the next one reads. The slap differs in that a collision, not
 * a timer, ends its fall, so ContactEnter moves the stage on.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The hand's attacks: the volley, the mutant's fly-out volley, and the slap.</summary>
public sealed partial class Enemy_Tottering_Hand
{
    private void Attack_True()
    {
        // Idle sets 1 only for a normal hand that is close, so a mutant's hand always takes the
        // fly-out volley.
        if (Num_Attack_Random == 1) Attack_True_01();
        else if (IsMutant) Attack_True_00M();
        else Attack_True_00();
    }

    private void EndAttack()
    {
        Switch_FingerMove = false;
        Switch_Attack = false;
        Stop();
        // Idle starts again from its stage 0, which also sets Switch_Shot back to true for the
        // next volley.
        Num_Stage = 0;
        Time_Action = Time_Action_False_Max;
    }

    /// <summary>A volley begun behind the ground or a fence keeps its timing but shows and fires nothing.</summary>
    private void TestSight()
    {
        // Tested once per attack, so cover taken later doesn't silence the volley. A mutant's hand
        // tests from its rest place, before it flies out.
        if (World.Physics.Linecast(Me.Position, Stage.Pos_Player, out var hit)
            && hit.GameObject.Tag is Tags.Ground or Tags.Fance)
            Switch_Shot = false;
    }

    /// <summary>Aim lines while it aims, counted by the step time of the action phase.</summary>
    private bool Aim()
    {
        if (Switch_Shot)
        {
            // This timer runs in every phase and slows with Time_Action_Pass, while the aiming
            // wait below does neither. A wait of 1.2 seconds at normal speed shows lines at about
            // 0.5 and 1.0.
            Time_AimLine -= Time_Action_Pass;
            if (Time_AimLine <= 0)
            {
                Instantiate(Stage.Effect_AimLine, Me.Position, Me.Rotation);
                Time_AimLine = Time_AimeLine_Max;
            }
        }
        if (Time_Action > 0)
        {
            if (ActionPhase) Time_Action -= StepTime;
            return false;
        }
        // Loads the first gap and the bullet count that Volley works from.
        Time_Action = 0.3f;
        Count_Attack = 5;
        return true;
    }

    /// <summary>Five bullets 0.3 seconds apart; true once the last has gone.</summary>
    private bool Volley()
    {
        if (Time_Action > 0)
        {
            Time_Action -= Time_Action_Pass;
            return false;
        }
        // Checked after the wait, so the volley ends one gap after the fifth bullet: six waits of
        // 0.3, about 1.8 seconds at normal speed.
        if (Count_Attack == 0) return true;
        if (Switch_Shot) Instantiate(Stage.Effect_Enemy_Tottering_06, Me.Position, Me.Rotation);
        Time_Action = 0.3f;
        Count_Attack--;
        return false;
    }

    private void Attack_True_00()
    {
        switch (Num_Stage)
        {
            case 0:
                FacePlayer();
                Switch_FingerMove = true;
                Time_AimLine = Time_AimeLine_Max;
                // Higher enemy levels aim for less time: level 2 gives 1.2 seconds. The hand faces
                // the player only here, so the volley keeps this heading.
                Time_Action = 1.5f - 0.15f * Title.Num_EnemyLevel;
                Num_Stage = 1;
                TestSight();
                break;
            case 1:
                if (Aim()) Num_Stage = 2;
                break;
            case 2:
                if (Volley()) Num_Stage = 3;
                break;
            default:
                EndAttack();
                break;
        }
    }

    private void Attack_True_00M()
    {
        var marker = Marker;
        // Read afresh each step, so both flights follow the marker if the body moves meanwhile.
        var home = marker?.Position ?? Me.Position;
        switch (Num_Stage)
        {
            case 0:
                var p = Stage.Pos_Player;
                var rnd = World.Random;
                MovePos = new Vector3(p.X + rnd.Range(-20, 20), Me.Position.Y, p.Z + rnd.Range(-20, 20));
                // In the two flight stages Time_Action counts up from 0 to 1 and serves as the
                // fraction of the way covered.
                Time_Action = 0;
                Num_Stage = 1;
                TestSight();
                break;
            case 1:
                if (Time_Action < 1)
                {
                    Time_Action += StepTime;
                    // Capped at 1, so the last step lands exactly on MovePos even when the timer
                    // overshoots.
                    Me.Position = Vector3.Lerp(home, MovePos, MathF.Min(1, Time_Action));
                    break;
                }
                Num_Stage = 2;
                Time_Action = 1.5f;
                // Facing waits until arrival, since the direction to the player has changed with
                // the flight.
                FacePlayer();
                Switch_FingerMove = true;
                Time_AimLine = Time_AimeLine_Max;
                break;
            case 2:
                if (Aim()) Num_Stage = 3;
                break;
            case 3:
                if (!Volley()) break;
                Num_Stage = 4;
                Time_Action = 0;
                break;
            case 4:
                if (Time_Action < 1)
                {
                    Time_Action += StepTime;
                    Me.Position = Vector3.Lerp(MovePos, home, MathF.Min(1, Time_Action));
                    break;
                }
                Num_Stage = 5;
                break;
            default:
                EndAttack();
                break;
        }
    }

    /// <summary>The slap: a hop, palm down, a fall onto whatever is below, a shock wave, and a rest.</summary>
    private void Attack_True_01()
    {
        switch (Num_Stage)
        {
            case 0:
                Time_Action = 0.3f;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    if (ActionPhase) Time_Action -= Time_Action_Pass;
                    break;
                }
                myRigid?.AddForce(Me.Up * 5, ForceMode.VelocityChange);
                Time_Action = 0.3f;
                Num_Stage = 2;
                break;
            case 2:
                if (Time_Action > 0)
                {
                    Time_Action -= StepTime;
                    break;
                }
                // This stage has no exit of its own: these lines repeat each step while the hand
                // falls, until ContactEnter sets stage 3.
                Switch_HandPress = true;
                var e = Me.LocalEulerAngles;
                Me.LocalEulerAngles = new Vector3(70, e.Y, 0);
                // Floating hands drop for the slap.
                if (myRigid != null) myRigid.UseGravity = true;
                break;
            case 3:
                if (Time_Action > 0)
                {
                    // Gravity is still on during the rest, so the speed is cleared each step to
                    // hold the hand where it struck.
                    Stop();
                    Time_Action -= StepTime;
                }
                else Num_Stage = 4;
                break;
            default:
                // Lifts the hand off what it hit and switches gravity off again, so that it floats
                // when idle resumes.
                Me.Position += new Vector3(0, 2, 0);
                Me.LocalEulerAngles = new Vector3(0, Me.EulerAngles.Y, 0);
                if (myRigid != null) myRigid.UseGravity = false;
                EndAttack();
                break;
        }
    }

    protected override void ContactEnter(Collision contact)
    {
        // Contacts count only once the palm is down, so a touch during the hop is ignored.
        if (!Switch_HandPress) return;
        var tag = contact.GameObject.Tag;
        if (tag is not (Tags.Player or Tags.Ground or Tags.Fance)) return;
        Instantiate(Stage.Effect_Enemy_Tottering_05, Me.Position, Quaternion.Identity);
        Num_Stage = 3;
        Time_Action = 2;
        // Cleared at the first hit, so one slap makes one shock wave however many things it
        // touches while resting.
        Switch_HandPress = false;
    }
}
