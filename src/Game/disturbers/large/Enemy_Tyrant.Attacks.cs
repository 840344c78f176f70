using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The Tyrant's three attacks and its fists.</summary>
public sealed partial class Enemy_Tyrant
{
    /// <summary>Where each fist is held (local to the arms' pivot in front of the chest), and whether it is flying
    /// free in a punch instead.</summary>
    private Vector3 poseL, poseR;
    private bool flyingL, flyingR;

    private static readonly Vector3 RestL = new(-4.5f, -2.5f, -1.5f), RestR = new(4.5f, -2.5f, -1.5f);

    protected override void Attack_True()
    {
        switch (Num_Attack_Random)
        {
            case 0: Attack_Leap(); break;
            case 1: Attack_Spin(); break;
            default: Attack_Flurry(); break;
        }
    }

    /// <summary>Attack 0: a short turn, then a leap of half the distance at the player (or where the player heads,
    /// when it has not been on screen).</summary>
    private void Attack_Leap()
    {
        var tr = myTR ?? Transform;
        switch (Num_Stage)
        {
            case 0:
                Num_Stage = 1;
                Time_Action = 0.1f;
                LookFlat(AimPoint);
                break;
            case 1:
                Time_Action -= Time_Action_Pass;
                Manager_Rotate();
                if (Time_Action > 0) break;
                Speed_Forward = Distance * 0.5f;
                RB_Body?.AddForce(tr.Forward * Speed_Forward, ForceMode.VelocityChange);
                RB_Body?.AddForce(tr.Up * Speed_Up, ForceMode.VelocityChange);
                Num_Stage = 2;
                break;
            default:
                EndAttack();
                break;
        }
    }

    /// <summary>Attack 1: a second's wind-up, then it shoots forward whirling, arms out and then further out.</summary>
    private void Attack_Spin()
    {
        var tr = myTR ?? Transform;
        if (RB_Body != null) RB_Body.Velocity = RB_Body.Velocity with { Y = 0 };
        switch (Num_Stage)
        {
            case 0:
                GO_Body_Effect?.SetActive(true);
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                if (ActionPhase)
                {
                    Time_Action -= Time_Action_Pass;
                    Manager_Rotate();
                }
                if (Time_Action > 0) break;
                Time_Action = 2;
                Play(AC[1]);
                RB_Body?.AddForce(tr.Forward * Speed_Attack, ForceMode.VelocityChange);
                Num_Stage = 2;
                break;
            case 2:
            case 3:
                bool wide = Num_Stage == 3;
                if (Time_Action > 0)
                {
                    tr.Rotate(new Vector3(0, (wide ? 1500 : 1000) * StepTime, 0));
                    poseL = new Vector3(wide ? -15 : -7, -6, 0);
                    poseR = new Vector3(wide ? 15 : 7, -6, 0);
                    Time_Action -= StepTime;
                }
                else
                {
                    Time_Action = 1;
                    Num_Stage++;
                }
                break;
            default:
                GO_Body_Effect?.SetActive(false);
                EndAttack();
                break;
        }
    }

    /// <summary>Attack 2: fists aimed, then wound up and thrown one at a time, each a heavy punch along the fist's
    /// aim at the player.</summary>
    private void Attack_Flurry()
    {
        var rnd = World.Random;
        if (RB_Body != null) RB_Body.Velocity = Vector3.Zero;
        switch (Num_Stage)
        {
            case 0:
                GO_Arm_L_Effect?.SetActive(true);
                GO_Arm_R_Effect?.SetActive(true);
                Count_RapidPunch = IsMutant ? rnd.Range(1, 4) : rnd.Range(6, 11);
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                AimFists();
                poseL = poseR = new Vector3(0, -2, 4.2f);
                if (ActionPhase)
                {
                    Manager_Rotate();
                    Time_Action -= Time_Action_Pass;
                }
                if (Time_Action > 0) break;
                Time_Action = 1;
                Num_Stage = 2;
                break;
            case 2:
                if (Time_Action > 0)
                {
                    poseL = poseR = new Vector3(0, -3, 0);
                    AimFists();
                    TR_Arm_L?.Rotate(new Vector3(0, 0, -150 * StepTime));
                    TR_Arm_R?.Rotate(new Vector3(0, 0, 150 * StepTime));
                    Manager_Rotate();
                    Time_Action -= Time_Action_Pass;
                    break;
                }
                PunchBranch = rnd.Range(0, 2);
                if (PunchBranch == 0) flyingL = true;
                else flyingR = true;
                var fist = PunchBranch == 0 ? RB_Arm_L : RB_Arm_R;
                if (fist != null)
                {
                    fist.IsKinematic = false;
                    fist.Velocity = Vector3.Zero;
                    fist.UseGravity = false;
                }
                Play(AC[0]);
                Time_Action = IsMutant ? 0.1f : 0.3f;
                Num_Stage = 3;
                break;
            case 3:
                if (Time_Action > 0)
                {
                    var tr = PunchBranch == 0 ? TR_Arm_L : TR_Arm_R;
                    var body = PunchBranch == 0 ? RB_Arm_L : RB_Arm_R;
                    if (tr != null && body != null)
                    {
                        LookAtPlayer(tr);
                        body.AddForce(tr.Forward * (PunchPower * StepTime), ForceMode.Impulse);
                    }
                    Time_Action -= StepTime;
                    break;
                }
                if (RB_Arm_L != null) RB_Arm_L.UseGravity = true;
                if (RB_Arm_R != null) RB_Arm_R.UseGravity = true;
                flyingL = flyingR = false;
                if (Count_RapidPunch != 0)
                {
                    Count_RapidPunch--;
                    Time_Action = 0.1f;
                    Num_Stage = 2;
                }
                else Num_Stage = 4;
                break;
            default:
                GO_Arm_L_Effect?.SetActive(false);
                GO_Arm_R_Effect?.SetActive(false);
                EndAttack();
                break;
        }
    }

    private void AimFists()
    {
        if (TR_Arm_L != null) LookAtPlayer(TR_Arm_L);
        if (TR_Arm_R != null) LookAtPlayer(TR_Arm_R);
    }

    private void LookAtPlayer(Transform tr)
    {
        var p = Stage.Pos_Player;
        if (Vector3.DistanceSquared(p, tr.Position) > 1e-6f) tr.LookAt(p);
    }

    private void Play(string clip)
    {
        if (myAS != null && clip.Length > 0) myAS.PlayOneShot(clip);
    }

    /// <summary>The loose arms: a fist that is not flying in a punch is held where the Tyrant last put it (at rest
    /// beside its hips outside attacks), so it goes along with the body.</summary>
    private void Manager_Arms()
    {
        if (!Switch_Attack && HasHitPoints)
        {
            poseL = RestL;
            poseR = RestR;
        }
        Hold(TR_Arm_L, RB_Arm_L, poseL, flyingL);
        Hold(TR_Arm_R, RB_Arm_R, poseR, flyingR);
    }

    /// <summary>A held fist is carried, not simulated: a body of its own dragged about by hand would kick the
    /// Tyrant's. It is let go to the physics only while it flies.</summary>
    private static void Hold(Transform? tr, Rigidbody? body, Vector3 pose, bool flying)
    {
        if (body != null) body.IsKinematic = !flying;
        if (tr == null || flying) return;
        tr.LocalPosition = pose;
    }
}
