/*
 * Runs Sober-G's attacks as stage machines over the shared Num_Stage and Time_Action. Attack_True
 * calls the one that idle drew, and gives it up through the Aborted stage if hit points are below
 * the border during the wind-up. The slam can also end from outside, when ContactEnter meets the
 * player and calls SlamHitsPlayer. Slam and beam normally end in EndWithDrain, which starts the
 * drain that Manager_HpReset carries out; the split spends its hit points itself and ends plainly.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>Sober-G's three attacks: the jump slam, the beam and the split.</summary>
public sealed partial class Enemy_Sober_Greatness
{
    /// <summary>The stage an attack cut short by hits goes to: it ends there without the drain.</summary>
    private const int Aborted = 20;

    protected override void Attack_True()
    {
        // Caught before the switch because Slam and Beam have no case for this stage and would
        // stay in it.
        if (Num_Stage == Aborted)
        {
            EndAttack();
            return;
        }
        // Read before the stage method runs, so a hit on the last wind-up call still counts. Later
        // stages are left out, since Split drains itself below the border in stage 2.
        bool windingUp = Num_Stage == 1;
        switch (Num_Attack_Random)
        {
            case 0: Slam(); break;
            case 1: Beam(); break;
            default: Split(); break;
        }
        // Hit back below the border while it gathers itself, it gives the attack up.
        if (windingUp && Switch_Attack && HP < Count_HitPoint_Border) Num_Stage = Aborted;
    }

    /// <summary>The normal end of the slam and the beam: it drains back to its default hit points.</summary>
    private void EndWithDrain()
    {
        EndAttack();
        Switch_HpReset = true;
    }

    private void Stop()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    /// <summary>The slam and the split gather themselves alike, standing still.</summary>
    private bool WindUp()
    {
        // True comes on the call after the time has run out; until then the velocity is cleared on
        // each call, also while the timer is held.
        if (Time_Action <= 0) return true;
        Stop();
        if (ActionPhase) Time_Action -= Time_Action_Pass;
        return false;
    }

    private void Slam()
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        switch (Num_Stage)
        {
            case 0:
                LookPlayer();
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                Instantiate(s.Effect_Enemy_Sober_G_01, Position, Quaternion.Identity);
                Time_Action = 1.5f;
                Num_Stage = 2;
                break;
            case 2:
                if (Time_Action > 0)
                {
                    // Adds 25 a second for 1.5 seconds, an upward speed of about 37.5 before other
                    // forces.
                    myRigid?.AddForce(tr.Up * (25 * StepTime), ForceMode.VelocityChange);
                    Time_Action -= StepTime;
                    break;
                }
                // Clears the climbing speed before the move to 20 above the player, or it would
                // carry into the fall.
                Stop();
                Instantiate(s.Effect_Enemy_Sober_G_01, Position, Quaternion.Identity);
                tr.Position = s.Pos_Player + new Vector3(0, 20, 0);
                Time_Action = 2;
                Num_Stage = 3;
                break;
            case 3:
                myRigid?.AddForce(-tr.Up * (100 * StepTime), ForceMode.VelocityChange);
                Time_Action -= StepTime;
                // Ground is tested before the time, so landing on the last step still makes the
                // shock; after 2 seconds without ground the slam ends without one.
                if (Switch_Ground)
                {
                    Instantiate(s.Effect_Enemy_Sober_G_02, Position, Quaternion.Identity);
                    EndWithDrain();
                }
                else if (Time_Action <= 0)
                {
                    EndWithDrain();
                }
                break;
        }
    }

    /// <summary>Bumping into the player at any stage of the slam throws him and ends it with the landing shock.</summary>
    private void SlamHitsPlayer(Rigidbody? player)
    {
        // Braking halves both pushes; the shock and the drain come even without a player body.
        bool brake = Stage.Switch_Button_Brake;
        if (player != null)
        {
            player.AddForce((myTR ?? Transform).Up * (brake ? 5 : 10), ForceMode.VelocityChange);
            player.AddExplosionForce(brake ? 10 : 20, Position, 20, 0.5f, ForceMode.VelocityChange);
        }
        Instantiate(Stage.Effect_Enemy_Sober_G_02, Position, Quaternion.Identity);
        EndWithDrain();
    }

    private void Beam()
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        switch (Num_Stage)
        {
            case 0:
                GO_Face_Max2?.GetComponent<Engine.Media.ParticleSystem>()?.Play();
                // The aim is taken once, here, so the aim lines show the way the beam will go and
                // the player can step out.
                if (Vector3.DistanceSquared(s.Pos_Player, tr.Position) > 1e-6f) tr.LookAt(s.Pos_Player);
                Time_AimLine = Time_AimLine_Max;
                // Level / 2 is a whole-number division: level 3 gives 2.5 - 1 + 1 = 2.5.
                Time_Action = 2.5f - Level / 2 + 1;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    // Standing rewrites the time to 6 minus the level, 3 at level 3, so the
                    // countdown starts over from there.
                    Stop();
                    // Held while the player stands; runs down only while he moves, at full speed even in slow time.
                    if (CommandPhase) Time_Action = 5 - Level + 1;
                    else if (ActionPhase) Time_Action -= StepTime;
                    Time_AimLine -= StepTime;
                    if (Time_AimLine <= 0)
                    {
                        Instantiate(s.Effect_AimLine_T, tr.Position, tr.Rotation);
                        Time_AimLine = Time_AimLine_Max;
                    }
                    break;
                }
                Time_Action = 3;
                Instantiate(s.Effect_Enemy_Sober_G_03, tr.Position, tr.Rotation);
                Pos_Stand = tr.Position;
                Num_Stage = 2;
                break;
            case 2:
                var rnd = World.Random;
                // Offsets from the stored point keep the shaking from drifting.
                tr.Position = Pos_Stand + new Vector3(rnd.Range(-0.5f, 0.5f), 0, rnd.Range(-0.5f, 0.5f));
                Time_Action -= StepTime;
                if (Time_Action <= 0) EndWithDrain();
                break;
        }
    }

    private void Split()
    {
        var s = Stage;
        switch (Num_Stage)
        {
            case 0:
                LookPlayer();
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                if (WindUp()) Num_Stage = 2;
                break;
            case 2:
                // From 5 hit points this takes about 1.3 seconds.
                if (HP > 1) HP -= 3 * StepTime;
                else Num_Stage = 3;
                break;
            case 3:
                Pos_Stand = Position;
                var rotation = (myTR ?? Transform).Rotation;
                foreach (var side in SplitOffsets)
                {
                    Instantiate(s.Effect_PopEnemy, Pos_Stand + side, Quaternion.Identity);
                    Instantiate(s.Enemy_Sober_G, Pos_Stand + side, rotation);
                }
                Time_Action = 1;
                Num_Stage = 4;
                break;
            default:
                Time_Action -= StepTime;
                if (Time_Action <= 0) EndAttack();
                break;
        }
    }

    /// <summary>
    /// Added in world axes, not turned with the body.
    /// </summary>
    private static readonly Vector3[] SplitOffsets = [new(2, 2, -2), new(-2, 2, -2)];
}
