/*
 * Moves the beast's parts, turns it and runs its four attacks. AliveDuties calls the leg, jaw,
 * tail and booster movers before the stage machine, and RunManagers does the turning. The breath
 * and the rush don't move jaws or booster themselves: they set Switch_MouseOpen and
 * Switch_Booster, and the movers act on them. Attack_False picks Num_Attack_Random; the chosen
 * attack then starts at Num_Stage 0, counts its waits in Time_Action and finishes through
 * EndAttack.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The Guzzling's moving parts (legs, jaws, tail, booster), its turning, and its four attacks.</summary>
public sealed partial class Enemy_Guzzling
{
    /// <summary>How far the upper and lower jaws part, in degrees, when the mouth is open.</summary>
    private const float JawOpen = 29;
    /// <summary>
    /// Current opening in degrees, kept from 0 to JawOpen. Both jaw angles are written from it and
    /// never read back, so the upper jaw's negative angle needs no unwrapping.
    /// </summary>
    private float jaw;

    /// <summary>The legs walk in diagonal pairs while the action phase lasts, whatever the body does.</summary>
    private void Manager_WalkMotion()
    {
        // When neither phase flag holds, Moves keeps its last value.
        if (CommandPhase) Moves = 0;
        else if (ActionPhase) Moves = 10 * StepTime;
        if (!Switch_Walk || TR_Legs4[1] == null) return;
        // The front right leg is the gauge for all four: its Z runs between about -2.5 and -1.5,
        // and the step on which it turns round moves nothing.
        float frontRight = TR_Legs4[1]!.LocalPosition.Z;
        float step;
        if (!Switch_Walk_Revarse)
        {
            if (frontRight < -1.5f) step = Moves;
            else
            {
                Switch_Walk_Revarse = true;
                step = 0;
            }
        }
        else if (frontRight > -2.5f) step = -Moves;
        else
        {
            Switch_Walk_Revarse = false;
            step = 0;
        }
        // Front right and back left step together, the other pair the opposite way.
        for (int i = 0; i < 4; i++)
        {
            var leg = TR_Legs4[i];
            if (leg == null) continue;
            float x = i % 2 == 0 ? -2 : 2;
            // In the order front left, front right, back left, back right, indices 1 and 2 take
            // +step while 0 and 3 take -step.
            float dir = i is 1 or 2 ? 1 : -1;
            leg.LocalPosition = new Vector3(x, 0, leg.LocalPosition.Z + dir * step);
        }
    }

    private void Manager_MouseOpen()
    {
        MouseMove = 100 * StepTime;
        // Clamping stops the jaws exactly at 29 or 0; at 100 degrees a second a full opening takes
        // about 0.29 seconds.
        if (Switch_MouseOpen && jaw < JawOpen) jaw = MathF.Min(JawOpen, jaw + MouseMove);
        else if (!Switch_MouseOpen && jaw > 0) jaw = MathF.Max(0, jaw - MouseMove);
        if (TR_Head_Top != null) TR_Head_Top.LocalEulerAngles = new Vector3(-jaw, 0, 0);
        if (TR_Head_Bottom != null) TR_Head_Bottom.LocalEulerAngles = new Vector3(jaw, 0, 0);
    }

    /// <summary>A normal one sweeps its tail while the player is close behind it.</summary>
    private void Manager_TailSwing()
    {
        if (IsMutant || TR_Body_Tail == null) return;
        if (CommandPhase) TailMove = 0;
        else if (ActionPhase) TailMove = 400 * StepTime;
        var e = TR_Body_Tail.LocalEulerAngles;
        float bearing = Bearing;
        // Straight behind is 180, so 100 to 260 covers 80 degrees to either side of it.
        if (!(Distance < 20 && bearing > 100 && bearing < 260))
        {
            TR_Body_Tail.LocalEulerAngles = new Vector3(e.X, 0, 0);
            return;
        }
        float yaw = e.Y;
        // The yaw is read back as 0 to 360, so the swing from -60 to 60 runs from 300 through 0 to
        // 60. With a TailMove of 8 it climbs 0, 8 and so on to 64, turns, and falls past 0 to 296,
        // where it turns again. The limits overlap by 40 degrees at each end to absorb that
        // overshoot; without the overlap the tail would stick there.
        if (!Switch_TailSwing)
        {
            if (yaw > 260 || yaw < 60) yaw += TailMove;
            else Switch_TailSwing = true;
        }
        else if (yaw > 300 || yaw < 100) yaw -= TailMove;
        else Switch_TailSwing = false;
        TR_Body_Tail.LocalEulerAngles = new Vector3(e.X, yaw, 0);
    }

    /// <summary>While the booster is on it holds the height it had when it came on.</summary>
    private void Manager_Booster()
    {
        BoosterMove = 10 * StepTime;
        var tr = myTR ?? Transform;
        float y = TR_Body_Booster?.LocalPosition.Y ?? 0;
        if (Switch_Booster)
        {
            if (Booster_L_PS is { IsPlaying: false }) Booster_L_PS.Play();
            if (Booster_R_PS is { IsPlaying: false }) Booster_R_PS.Play();
            var p = tr.Position;
            // Only the height is pinned; X and Z stay free for the rush to move.
            tr.Position = new Vector3(p.X, Pos_BoostFixedPos.Y, p.Z);
            if (TR_Body_Booster != null && y < 1.6f) TR_Body_Booster.LocalPosition = new Vector3(0, y + BoosterMove, -3.2f);
            return;
        }
        // Refreshed on each step with the booster off, so the height held later is the last one
        // before it came on.
        Pos_BoostFixedPos.Y = tr.Position.Y;
        Booster_L_PS?.Stop();
        Booster_R_PS?.Stop();
        if (TR_Body_Booster != null && y > 0) TR_Body_Booster.LocalPosition = new Vector3(0, y - BoosterMove, -3.2f);
    }

    /// <summary>It turns towards the player's side, and its head follows the player ahead of it.</summary>
    private void Manager_Rotate()
    {
        if (CommandPhase) Rotates = 0;
        else if (ActionPhase) Rotates = (3 * Level + 30) * StepTime;
        if (Distance >= 300) return;
        float bearing = Bearing;
        var tr = myTR ?? Transform;
        // Bearings below 180 lie to the right, hence the positive yaw. Within 10 degrees of
        // straight ahead or straight behind, the body doesn't turn.
        if (bearing > 10 && bearing < 170) tr.Rotate(new Vector3(0, Rotates, 0));
        else if (bearing > 190 && bearing < 350) tr.Rotate(new Vector3(0, -Rotates, 0));
        var p = Stage.Pos_Player;
        // The head follows only within 45 degrees of straight ahead and otherwise keeps its last
        // pose. The distance test avoids a LookAt with no direction.
        if ((bearing > 315 || bearing < 45) && TR_Head != null && Vector3.DistanceSquared(TR_Head.Position, p) > 1e-6f)
            TR_Head.LookAt(p);
    }

    // ---- Attacks ----

    protected override void Attack_True()
    {
        switch (Num_Attack_Random)
        {
            case 0: Attack_True_00(); break;
            case 1: Attack_True_01(); break;
            case 2: Attack_True_02(); break;
            default: Attack_True_03(); break;
        }
    }

    private bool WindUp()
    {
        // The wait runs down only in the action phase; the call that brings it to zero already
        // returns true.
        if (Time_Action > 0 && ActionPhase) Time_Action -= Time_Action_Pass;
        return Time_Action <= 0;
    }

    private void Breathe(bool fireball)
    {
        var head = TR_Head ?? myTR ?? Transform;
        var shot = Instantiate(Stage.Effect_Enemy_Guzzling_01, head.Position, head.Rotation);
        // The rush passes false even for a mutant, so this switch is set only for the breath
        // attack's fireball.
        if (fireball && shot.GetComponent<Effect_EnemyAttack_Guzzling_01>() is { } s) s.Switch_Mutant = true;
    }

    /// <summary>The breath: ten flames a tenth of a second apart, or a mutant's single fireball.</summary>
    private void Attack_True_00()
    {
        switch (Num_Stage)
        {
            case 0:
                Switch_MouseOpen = true;
                Count_Attack = IsMutant ? 1 : 10;
                // A normal one's warning grows with level: 0.1 at level 0, 0.6 at level 5.
                Time_Action = IsMutant ? 0.1f : 0.1f * Level + 0.1f;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                // The jump zone stays off until the idle machine's first stage turns it on again.
                GO_JumpZone?.SetActive(false);
                Time_Action = 0.3f;
                Num_Stage = 2;
                break;
            case 2:
                if (Time_Action > 0)
                {
                    Time_Action -= Time_Action_Pass;
                    break;
                }
                Breathe(IsMutant);
                Time_Action = 0.1f;
                // Counted down after each shot, so a count of 10 gives exactly ten flames and 1
                // gives one.
                if (--Count_Attack <= 0) Num_Stage = 3;
                break;
            default:
                Switch_MouseOpen = false;
                EndAttack();
                break;
        }
    }

    /// <summary>The rush on the booster: it runs on in any phase once begun, spinning near the player at the
    /// higher levels; a mutant spits fire as it goes.</summary>
    private void Attack_True_01()
    {
        float dt = StepTime;
        var tr = myTR ?? Transform;
        int level = Level;
        switch (Num_Stage)
        {
            case 0:
                if (AClip[0] is { Length: > 0 } clip) myAS?.PlayOneShot(clip);
                if (IsMutant) Switch_MouseOpen = true;
                Switch_Booster = true;
                Time_Action = 0.5f;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    // The wind-up waits for the action phase; from level 3 it keeps facing the
                    // player meanwhile.
                    if (!ActionPhase) break;
                    Time_Action -= Time_Action_Pass;
                    if (level >= 3) LookPlayer();
                    break;
                }
                GO_JumpZone?.SetActive(false);
                Time_Action = IsMutant ? 4 : 1.5f;
                foreach (var ps in Legs_PS) ps?.Play();
                if (IsMutant) Time_MutantFire = Time_MutantFire_Max;
                Num_Stage = 2;
                break;
            // ContactEnter recognises the rush by attack 1 at stage 2 when it deals the heavy hit,
            // so renumbering this stage means changing that test too.
            case 2:
                if (Time_Action <= 0)
                {
                    Num_Stage = 3;
                    Time_Action = 1;
                    break;
                }
                Time_Action -= dt;
                // Added on every step along the current facing, so speed builds up and any turn
                // below also bends the thrust. Speed_Boost already includes the fixed step: at
                // level 5 it adds 85 units a second, each second.
                myRigid?.AddForce(tr.Forward * Speed_Boost, Engine.Physics.ForceMode.VelocityChange);
                if (IsMutant)
                {
                    Time_MutantFire -= dt;
                    if (Time_MutantFire <= 0)
                    {
                        Breathe(false);
                        Time_MutantFire = Time_MutantFire_Max;
                    }
                }
                else if (Distance >= 10)
                {
                    // Far from the player, only level 5 keeps re-aiming; within 10 units, levels 3
                    // and up spin instead.
                    if (level == 5) LookPlayer();
                }
                else if (level >= 3)
                {
                    tr.Rotate(new Vector3(0, (level == 5 ? 1000 : 500) * dt, 0));
                }
                break;
            case 3:
                if (Time_Action <= 0)
                {
                    Num_Stage = 4;
                    Time_Action = 1;
                    break;
                }
                // The thrust has ended and it coasts for a second, still spinning near the player
                // from level 4.
                Time_Action -= dt;
                if (!IsMutant && Distance < 10 && level >= 4) tr.Rotate(new Vector3(0, (level == 5 ? 1000 : 500) * dt, 0));
                break;
            default:
                // Removes the speed left from the rush before idle resumes; clearing
                // Switch_Booster then lets Manager_Booster release the height.
                if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                foreach (var ps in Legs_PS) ps?.Stop();
                Switch_Booster = false;
                Switch_MouseOpen = false;
                EndAttack();
                break;
        }
    }

    /// <summary>The leg launch: the second set of legs flies off as four homing shots (claws for a mutant).</summary>
    private void Attack_True_02()
    {
        switch (Num_Stage)
        {
            case 0:
                if (AClip[1] is { Length: > 0 } clip) myAS?.PlayOneShot(clip);
                GO_Legs?.SetActive(false);
                GO_Legs2?.SetActive(true);
                Time_Action = 0.5f;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                var shot = IsMutant ? Stage.Effect_Enemy_Guzzling_03 : Stage.Effect_Enemy_Guzzling_02;
                // Each shot takes its place and direction from a launch leg, and the set is hidden
                // once all have been spawned.
                foreach (var leg in TR_Legs2_4)
                    if (leg != null) Instantiate(shot, leg.Position, leg.Rotation);
                GO_JumpZone?.SetActive(false);
                GO_Legs2?.SetActive(false);
                Time_Action = 0.5f;
                Num_Stage = 2;
                break;
            case 2:
                if (Time_Action > 0) Time_Action -= StepTime;
                else Num_Stage = 3;
                break;
            default:
                // The idle machine doesn't restore the walking legs, so leaving this attack by
                // another way would keep them hidden.
                GO_Legs?.SetActive(true);
                EndAttack();
                break;
        }
    }

    /// <summary>The mutant's spin when the player comes close.</summary>
    private void Attack_True_03()
    {
        switch (Num_Stage)
        {
            case 0:
                Time_Action = 0.7f;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                Time_Action = 1;
                Num_Stage = 2;
                break;
            case 2:
                if (Time_Action > 0)
                {
                    (myTR ?? Transform).Rotate(new Vector3(0, 1000 * StepTime, 0));
                    // The turn uses StepTime but the timer uses Time_Action_Pass, so the total
                    // angle depends on both.
                    Time_Action -= Time_Action_Pass;
                }
                else Num_Stage = 3;
                break;
            default:
                EndAttack();
                break;
        }
    }
}
