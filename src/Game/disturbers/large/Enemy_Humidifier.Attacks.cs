/*
 * Runs the attack that idle drew, one stage per call, and sets the poses of the body parts.
 * Attack_True picks the attack by Num_Attack_Random; its method reads Num_Stage, counts the shared
 * Time_Action down and moves the stage on until EndAttack. Manager_Parts runs apart from that: it
 * picks a pose by attack and phase, then services the back mist and the nose. BackMist and
 * NoseShots just arm those two, through Time_AttackActive_01 and Count_AttackActive_03, so both
 * can go on after the attack has ended and idle has resumed.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The Humidifier's four attacks, its poses, and the back mist and nose shots that outlive their attacks.</summary>
public sealed partial class Enemy_Humidifier
{
    /// <summary>Further arm-shot pairs by level 1 to 5: the lowest and one past the highest.</summary>
    private static readonly (int Low, int High)[] ArmPairs = [(0, 0), (0, 2), (0, 3), (1, 4), (2, 5), (3, 6)];

    protected override void Attack_True()
    {
        switch (Num_Attack_Random)
        {
            case 0: MistBurst(); break;
            case 1: BackMist(); break;
            case 2: ArmShots(); break;
            default: NoseShots(); break;
        }
    }

    /// <summary>
    /// Holds the timer outside the action phase, so an attack gathers no further while the player
    /// stands. The call that uses up the last of the time already returns true.
    /// </summary>
    private bool WindUp()
    {
        if (Time_Action > 0 && ActionPhase) Time_Action -= Time_Action_Pass;
        return Time_Action <= 0;
    }

    /// <summary>
    /// Unlike WindUp this counts in any phase; the caller chooses the clock, StepTime for
    /// recoveries and Time_Action_Pass between arm shots.
    /// </summary>
    private bool Wait(float by)
    {
        if (Time_Action > 0) Time_Action -= by;
        return Time_Action <= 0;
    }

    private void Stop()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    private void MistBurst()
    {
        var s = Stage;
        switch (Num_Stage)
        {
            case 0:
                Stop();
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                Instantiate(IsMutant ? s.Effect_Enemy_Humidifier_03 : s.Effect_Enemy_Humidifier_01, Position,
                            Quaternion.Identity);
                Time_Action = 1;
                Num_Stage = 2;
                break;
            case 2:
                if (Wait(StepTime)) Num_Stage = 3;
                break;
            default:
                EndAttack();
                break;
        }
    }

    private void BackMist()
    {
        switch (Num_Stage)
        {
            case 0:
                Stop();
                GO_Body_Sebone_Effect?.SetActive(true);
                Time_Action = 0.5f;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                Time_Action = 0.5f;
                // Handing over the full time starts the mist: Manager_Parts_Attack01 shows it and
                // counts it down, while this attack itself ends about half a second later.
                Time_AttackActive_01 = Time_AttackActive_01_Max;
                Num_Stage = 2;
                break;
            case 2:
                if (Wait(StepTime)) Num_Stage = 3;
                break;
            default:
                GO_Body_Sebone_Effect?.SetActive(false);
                EndAttack();
                break;
        }
    }

    /// <summary>
    /// Stages 2 and 3 fire left then right and loop while extra pairs remain, so a count of 2 gives
    /// three pairs, six shots.
    /// </summary>
    private void ArmShots()
    {
        var s = Stage;
        int level = Level;
        switch (Num_Stage)
        {
            case 0:
                GO_Arm_L_Effect?.SetActive(true);
                GO_Arm_R_Effect?.SetActive(true);
                // The draw leaves out the upper bound: level 3 gives 1 to 3 further pairs. Level 0
                // has an empty range and skips the draw, so the count stays at the 0 it runs down
                // to.
                if (level > 0) Count_AttackActive_02 = World.Random.Range(ArmPairs[level].Low, ArmPairs[level].High);
                // Higher levels shorten the warning and the gaps between shots: level 5 winds up
                // for 0.5 and then waits 0.2 before each shot.
                Time_Action = 1 - 0.1f * level;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    if (ActionPhase) Time_Action -= Time_Action_Pass;
                    // The aim lines show also while the player stands, though the aim itself waits.
                    Time_AimLine -= StepTime;
                    if (Time_AimLine <= 0)
                    {
                        var tr = myTR ?? Transform;
                        Instantiate(s.Effect_AimLine, tr.Position, tr.Rotation);
                        Time_AimLine = Time_AimLine_Max;
                    }
                    break;
                }
                GO_Arm_L_Effect?.SetActive(false);
                GO_Arm_R_Effect?.SetActive(false);
                Time_Action = 0.7f - 0.1f * level;
                Num_Stage = 2;
                break;
            case 2:
                if (!Wait(Time_Action_Pass)) break;
                FireArm(TR_Arm_L);
                Time_Action = 0.7f - 0.1f * level;
                Num_Stage = 3;
                break;
            case 3:
                if (!Wait(Time_Action_Pass)) break;
                FireArm(TR_Arm_R);
                if (Count_AttackActive_02 != 0)
                {
                    Count_AttackActive_02--;
                    Time_Action = 0.7f - 0.1f * level;
                    Num_Stage = 2;
                }
                else
                {
                    Time_Action = 0.4f;
                    Num_Stage = 4;
                }
                break;
            case 4:
                // Stage 10 has no case of its own; it falls to the default, which ends the attack
                // on the next call.
                if (Wait(StepTime)) Num_Stage = 10;
                break;
            default:
                EndAttack();
                break;
        }
    }

    /// <summary>Both arms' shots fly the left arm's way: held straight during the attack, that is straight ahead.</summary>
    private void FireArm(Transform? arm)
    {
        var s = Stage;
        var at = (arm ?? myTR ?? Transform).Position;
        var turn = (TR_Arm_L ?? myTR ?? Transform).Rotation;
        if (Title.Switch_EffectActive == 1) Instantiate(s.Effect_Enemy_Humidifier_02_1, at, turn);
        Instantiate(s.Effect_Enemy_Humidifier_02_2, at, turn);
    }

    private void NoseShots()
    {
        switch (Num_Stage)
        {
            case 0:
                if (Title.Switch_EffectActive == 1) GO_Body_Hana_Effect?.SetActive(true);
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                GO_Body_Hana_Effect?.SetActive(false);
                // The upper bound is left out, so level 2 gives 2 to 4 shots, and level 0 may draw
                // 0 and fire none.
                Count_AttackActive_03 = IsMutant ? 3 : World.Random.Range(Level, Level + 3);
                Switch_AttackActive_03_Turn = World.Random.Range(0, 2);
                // No case matches 11, so the next call ends the attack while
                // Manager_Parts_Attack03 works off the count just set.
                Num_Stage = 11;
                break;
            default:
                EndAttack();
                break;
        }
    }

    // ---- Poses and the lasting duties ----

    private void Manager_Parts()
    {
        if (Switch_Attack && Num_Attack_Random == 2) Manager_Parts_Attack02();
        else if (Switch_Attack && Num_Attack_Random == 0) Manager_Parts_Attack00();
        else if (!Switch_Attack && ActionPhase) Manager_Parts_APhase();
        else if (!Switch_Attack && CommandPhase) Manager_Parts_CPhase();
        // These two run on each call, in any phase and outside attacks, because their timer and
        // count outlive the attack that set them.
        Manager_Parts_Attack01();
        Manager_Parts_Attack03();
    }

    private static void Pose(Transform? tr, Vector3 angles, Vector3 at)
    {
        if (tr == null) return;
        tr.LocalEulerAngles = angles;
        tr.LocalPosition = at;
    }

    private void Manager_Parts_CPhase()
    {
        Pose(TR_Arm_L, new Vector3(45, 0, 0), new Vector3(-1.8f, 0, 0));
        Pose(TR_Arm_R, new Vector3(45, 0, 0), new Vector3(1.8f, 0, 0));
        Pose(TR_Leg_L, Vector3.Zero, new Vector3(-1.5f, 0, 0));
        Pose(TR_Leg_R, Vector3.Zero, new Vector3(1.5f, 0, 0));
    }

    private void Manager_Parts_APhase()
    {
        float dt = StepTime;
        if (Distance > DistanceRange)
        {
            // Approaching: it leans forward.
            if (TR_Body != null && TiltOf(TR_Body) < 15)
                TR_Body.LocalEulerAngles = new Vector3(TiltOf(TR_Body) + 20 * dt, 0, 0);
            if (TR_Arm_L != null) TR_Arm_L.LocalEulerAngles = Vector3.Zero;
            if (TR_Arm_R != null) TR_Arm_R.LocalEulerAngles = Vector3.Zero;
            if (TR_Leg_L != null) TR_Leg_L.LocalPosition = new Vector3(-1.5f, 0, 0);
            if (TR_Leg_R != null) TR_Leg_R.LocalPosition = new Vector3(1.5f, 0, 0);
            return;
        }
        if (TR_Body != null)
        {
            TR_Body.LocalEulerAngles = Vector3.Zero;
            var b = TR_Body.LocalPosition;
            if (b.Y < 0) TR_Body.LocalPosition = new Vector3(b.X, b.Y + 10 * dt, b.Z - 5 * dt);
        }
        if (TR_Leg_L == null || TR_Leg_R == null) return;
        // Backing away, the legs shuffle.
        float left = TR_Leg_L.LocalPosition.X;
        // The left leg swings between about -1.5 and -0.5 and the right one mirrors it. The turn
        // test below reads the position before this move, so with a 0.02 step, 0.2 units, a leg
        // overshoots by a step or two.
        float move = Switch_LegMove ? -10 * dt : 10 * dt;
        TR_Leg_L.LocalPosition = new Vector3(left + move, 0, 0);
        TR_Leg_R.LocalPosition = new Vector3(TR_Leg_R.LocalPosition.X - move, 0, 0);
        if (Switch_LegMove && left < -1.5f) Switch_LegMove = false;
        else if (!Switch_LegMove && left > -0.5f) Switch_LegMove = true;
    }

    /// <summary>The body's forward lean as a signed angle, so a lean just below level reads as negative.</summary>
    private static float TiltOf(Transform tr) => MathUtil.Wrap360(tr.LocalEulerAngles.X + 180) - 180;

    private void Manager_Parts_Attack00()
    {
        // The spin adds up from call to call, 200 degrees on a 0.02 step. The arms hang from the
        // root and not from the body, so they stick out sideways without turning with it.
        TR_Body?.Rotate(new Vector3(0, 10000 * StepTime, 0));
        if (TR_Body != null) TR_Body.LocalPosition = Vector3.Zero;
        Pose(TR_Arm_L, new Vector3(0, -90, 0), new Vector3(-1.8f, 0, 0));
        Pose(TR_Arm_R, new Vector3(0, 90, 0), new Vector3(1.8f, 0, 0));
        if (TR_Leg_L != null) TR_Leg_L.LocalEulerAngles = Vector3.Zero;
        if (TR_Leg_R != null) TR_Leg_R.LocalEulerAngles = Vector3.Zero;
    }

    private void Manager_Parts_Attack02()
    {
        // Each offset is drawn around a fixed base, so the trembling does not add up and the arms
        // cannot wander off.
        var rnd = World.Random;
        Pose(TR_Body, Vector3.Zero, Vector3.Zero);
        // The arms tremble as they fire.
        Pose(TR_Arm_L, Vector3.Zero, new Vector3(-1.5f + rnd.Range(-0.2f, 0.3f), rnd.Range(-0.2f, 0.3f), rnd.Range(-0.2f, 0.3f)));
        Pose(TR_Arm_R, Vector3.Zero, new Vector3(1.5f + rnd.Range(-0.2f, 0.3f), rnd.Range(-0.2f, 0.3f), rnd.Range(-0.2f, 0.3f)));
        if (TR_Leg_L != null) TR_Leg_L.LocalEulerAngles = Vector3.Zero;
        if (TR_Leg_R != null) TR_Leg_R.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The back mist runs for its eight seconds of action phase, whatever it does meanwhile.</summary>
    private void Manager_Parts_Attack01()
    {
        float dt = StepTime;
        float y = TR_Body_Top?.LocalPosition.Y ?? 0;
        if (Time_AttackActive_01 > 0)
        {
            if (TR_Body_Top != null && y < 1.5f) TR_Body_Top.LocalPosition = new Vector3(0, y + 10 * dt, 0);
            // Time runs in the action phase alone, so the mist hangs on while the player stands.
            if (ActionPhase) Time_AttackActive_01 -= dt;
            GO_Body_Sebone_Effect_Attack?.SetActive(true);
            return;
        }
        if (TR_Body_Top != null && y > 0.8f) TR_Body_Top.LocalPosition = new Vector3(0, y - 10 * dt, 0);
        GO_Body_Sebone_Effect_Attack?.SetActive(false);
    }

    /// <summary>The nose rises, sweeps and fires its shots; then it sinks back, pointing up.</summary>
    private void Manager_Parts_Attack03()
    {
        var nose = TR_Body_Hana;
        if (nose == null) return;
        float dt = StepTime;
        float y = nose.LocalPosition.Y;
        // With no shots left the nose sinks until its height is 1 or less; a new count set
        // meanwhile sends it up again from there.
        if (Count_AttackActive_03 <= 0)
        {
            if (y > 1)
            {
                nose.LocalPosition = new Vector3(0, y - 10 * dt, 0);
                nose.LocalEulerAngles = new Vector3(-90, 0, 0);
            }
            return;
        }
        if (y < 8)
        {
            var p = Stage.Pos_Player;
            // A look at its own position would have no direction, so a near-zero distance is
            // skipped. The aim follows the player while the nose rises and is fixed from height 8
            // on, where the sweep starts.
            if (Vector3.DistanceSquared(nose.Position, p) > 1e-6f) nose.LookAt(p);
            nose.LocalPosition = new Vector3(0, y + 10 * dt, 0);
            return;
        }
        // Sweeps at 20 degrees a second from that aim, so shots 0.3 apart spread by about 6
        // degrees, and a mutant's, 1 apart, by 20.
        nose.Rotate(new Vector3(0, (Switch_AttackActive_03_Turn == 1 ? -20 : 20) * dt, 0));
        // ResetState leaves this timer at 0, so the first volley fires at once; later ones wait
        // out the gap set after the last shot.
        Time_AttackActive_03 -= dt;
        if (Time_AttackActive_03 > 0) return;
        var s = Stage;
        if (Title.Switch_EffectActive == 1) Instantiate(s.Effect_Enemy_Humidifier_02_1, nose.Position, nose.Rotation);
        var shot = Instantiate(s.Effect_Enemy_Humidifier_02_3, nose.Position, nose.Rotation);
        if (IsMutant && shot.GetComponent<Effect_EnemyAttack_Humidifier_02_3>() is { } drop) drop.Count_Mutant = 0;
        Time_AttackActive_03 = Time_AttackActive_03_Max;
        Count_AttackActive_03--;
    }
}
