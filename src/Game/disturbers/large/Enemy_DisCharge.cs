using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// DisCharge: a flying large Disturber that hovers above the player, backs off when close and attacks from above:
/// a run that rains bullets, a dive onto the ground, and (as a mutant) an orb that bursts into aimed shots. It is
/// not removed when it leaves the field volume; a recovery puts it back above the spawning area when it keeps
/// losing sight of the player.
/// </summary>
public sealed class Enemy_DisCharge : LargeDisturber
{
    public float Time_Shield;
    public float Time_Shield_Max = 0.5f;
    public int Count_RecoveryPos;
    public int Count_RecoveryPos_Max = 3;
    /// <summary>Hover height above the player.</summary>
    public int height = 10;
    /// <summary>The idle timer runs only above the player's height plus this.</summary>
    public int height_toAttack = 3;
    public float Speed;
    /// <summary>The period of the running attack's repeated stage.</summary>
    public float Time_Action_Max;
    public int Count_Attack_Interval;
    /// <summary>An action phase has run since the last recovery test.</summary>
    public bool Switchs;
    public GameObject? GO_Guard1, GO_Guard2, GO_Eye1, GO_Eye2;
    public Transform? TR_Guard1, TR_Guard2, TR_Eye1, TR_Eye2;
    public ParticleSystem? myPS;

    protected override float HitPoints => 8;
    protected override float DestroyPoints => 3;
    protected override ref int KindCount => ref Stage.Count_Enemy_Discharge;
    protected override bool GaugeEvenInObd => true;
    protected override bool RemovedOnLeavingField => false;

    protected override void Tune()
    {
        Time_Warp_Max = 6;
        Distance_Warp = 200;
        Distance_Branch = 60;
        Time_Action_False_Max = 5 - 0.5f * Title.Num_EnemyLevel;
        Time_SearchPlayer_Max = 2;
    }

    protected override void CacheParts()
    {
        var tr = Transform;
        if (tr.ChildCount > 4)
        {
            TR_Guard1 = tr.GetChild(0);
            TR_Guard2 = tr.GetChild(1);
            TR_Eye1 = tr.GetChild(3);
            TR_Eye2 = tr.GetChild(4);
            GO_Guard1 = TR_Guard1.GameObject;
            GO_Guard2 = TR_Guard2.GameObject;
            GO_Eye1 = TR_Eye1.GameObject;
            GO_Eye2 = TR_Eye2.GameObject;
        }
        myPS = GetComponent<ParticleSystem>();
    }

    protected override void ResetState()
    {
        Count_RecoveryPos = Count_RecoveryPos_Max;
        Transform.EulerAngles = new Vector3(0, World.Random.Range(0, 361), 0);
        Switch_UseWarp = true;
        // Made by the spawner inside a step, so the step time is the fixed one.
        Speed = 1000 * World.Time.FixedDeltaTime;
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Parts();
        Manager_Recovery();
        Manager_Ray();
        ChangeValue();
        Manager_SearchPlayer();
    }

    // ---- Idle and approach ----

    protected override void Attack_False()
    {
        Time_Warp = Time_Warp_Max;
        float dt = StepTime;
        switch (Num_Stage)
        {
            case 0:
                Time_Shield = Time_Shield_Max;
                Time_Action = Time_Action_False_Max;
                Num_Stage = 1;
                break;
            case 1:
                KeepHeight(dt);
                if (ActionPhase) Approach(dt);
                else if (CommandPhase && myRigid != null) myRigid.Velocity = myRigid.Velocity with { X = 0, Z = 0 };
                break;
            case 2:
                if (!IsMutant)
                {
                    Num_Attack_Random = Distance > 40 ? 0 : 1;
                    if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                }
                else
                {
                    Num_Attack_Random = World.Random.Range(1, 3);
                }
                Num_Stage = 0;
                Switch_Attack = true;
                break;
        }
    }

    /// <summary>Floats towards its hover height above the player, and climbs harder when well below the player.</summary>
    private void KeepHeight(float dt)
    {
        if (myRigid == null) return;
        float y = Position.Y;
        float h = Stage.Pos_Player.Y + height;
        var v = myRigid.Velocity;
        if (y < h) v.Y += 5 * dt;
        else if (y > h) v.Y -= 5 * dt;
        else v.Y = 0;
        myRigid.Velocity = v;
        if (y < Stage.Pos_Player.Y - 3)
            myRigid.AddForce((myTR ?? Transform).Up * (50 * dt), ForceMode.Acceleration);
    }

    private void Approach(float dt)
    {
        if (Time_Shield > 0)
        {
            Time_Shield -= dt;
            return;
        }
        var s = Stage;
        if (Time_SearchPlayer > 0 || s.Count_GetBeer < Title.Count_GetBeerEnemyReact) return;
        var forward = (myTR ?? Transform).Forward;
        if (Distance < 60) myRigid?.AddForce(-forward * (Speed / 4), ForceMode.Acceleration);
        else myRigid?.AddForce(forward * Speed, ForceMode.Acceleration);
        LookPlayer();
        if (Position.Y > s.Pos_Player.Y + height_toAttack)
        {
            if (Time_Action > 0)
            {
                bool closeNormal = !IsMutant && Distance <= Distance_Branch;
                Time_Action -= closeNormal ? 1.5f * Time_Action_Pass : Time_Action_Pass;
            }
            if (Time_Action <= 0) Num_Stage = 2;
        }
    }

    // ---- Attacks ----

    protected override void Attack_True()
    {
        switch (Num_Attack_Random)
        {
            case 0: Attack_Run(); break;
            case 1: Attack_Dive(); break;
            default: Attack_Orb(); break;
        }
    }

    /// <summary>Attack 0: thirty periods of 0.2 s of a fading forward push, the last 25 each dropping a bullet.</summary>
    private void Attack_Run()
    {
        float dt = StepTime;
        switch (Num_Stage)
        {
            case 0:
                Stop();
                if (Title.Switch_EffectActive == 1) myPS?.Play();
                (myTR ?? Transform).Rotate(new Vector3(0, World.Random.Range(-3, 4), 0));
                Time_Action_Max = 0.2f;
                Time_Action = 0.5f;
                Count_Attack_Interval = 30;
                Num_Stage = 1;
                break;
            case 1:
                WindUp(lookAtPlayer: true);
                break;
            case 2:
                if (Time_Action > 0)
                {
                    if (Title.Num_EnemyLevel is 4 or 5) LookPlayer();
                    myRigid?.AddForce((myTR ?? Transform).Forward * (20 * Count_Attack_Interval * dt), ForceMode.Acceleration);
                    Time_Action -= dt;
                }
                else
                {
                    if (Count_Attack_Interval <= 25)
                        Instantiate(Stage.Effect_Enemy_Discharge_01, Position - new Vector3(0, 5, 0), Quaternion.Identity);
                    Count_Attack_Interval--;
                    Time_Action = Time_Action_Max;
                }
                if (Count_Attack_Interval <= 0)
                {
                    Stop();
                    Num_Stage = 3;
                }
                break;
            default:
                myPS?.Stop();
                EndAttack();
                break;
        }
    }

    /// <summary>Attack 1: guards open, a short wait, then a second's plunge; the ground it meets is blasted.</summary>
    private void Attack_Dive()
    {
        float dt = StepTime;
        switch (Num_Stage)
        {
            case 0:
                GO_Guard1?.SetActive(false);
                GO_Guard2?.SetActive(true);
                Stop();
                Time_Action_Max = 1;
                Time_Action = 0.5f;
                Num_Stage = 1;
                break;
            case 1:
                WindUp(lookAtPlayer: false);
                break;
            case 2:
                if (Time_Action > 0)
                {
                    Time_Action -= dt;
                    myRigid?.AddForce(-(myTR ?? Transform).Up * (50 * dt), ForceMode.VelocityChange);
                }
                else Num_Stage = 12;
                break;
            default:
                GO_Guard1?.SetActive(true);
                GO_Guard2?.SetActive(false);
                EndAttack();
                break;
        }
    }

    /// <summary>Attack 2, mutants only: after a second's charge it lets go an orb that bursts into aimed shots.</summary>
    private void Attack_Orb()
    {
        switch (Num_Stage)
        {
            case 0:
                Stop();
                if (Title.Switch_EffectActive == 1) myPS?.Play();
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                if (ActionPhase) Time_Action -= Time_Action_Pass;
                if (Time_Action <= 0)
                {
                    Instantiate(Stage.Effect_Enemy_Discharge_04, Position, Quaternion.Identity);
                    Num_Stage = 2;
                }
                break;
            default:
                myPS?.Stop();
                EndAttack();
                break;
        }
    }

    /// <summary>The wind-ups count only in the action phase, in stage-machine time.</summary>
    private void WindUp(bool lookAtPlayer)
    {
        if (ActionPhase)
        {
            Time_Action -= Time_Action_Pass;
            if (lookAtPlayer) LookPlayer();
        }
        if (Time_Action <= 0)
        {
            Time_Action = Time_Action_Max;
            Num_Stage = 2;
        }
    }

    private void Stop()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    // ---- Its own duties ----

    /// <summary>The eyes follow the player and the guards spin, fast while attacking and slowing backwards as the
    /// idle time runs out; once dead the eyes twitch.</summary>
    public void Manager_Parts()
    {
        float dt = StepTime;
        if (!Switch_Death)
        {
            var p = Stage.Pos_Player;
            TR_Eye1?.LookAt(p);
            TR_Eye2?.LookAt(p);
            float turn = Switch_Attack ? 10000 * dt : Time_Action_Max + (-1000 * Time_Action * dt);
            TR_Guard1?.Rotate(new Vector3(0, turn, 0));
            TR_Guard2?.Rotate(new Vector3(0, turn, 0));
            return;
        }
        GO_Guard1?.SetActive(true);
        GO_Guard2?.SetActive(false);
        Twitch(TR_Eye1);
        Twitch(TR_Eye2);
    }

    private void Twitch(Transform? eye)
    {
        if (eye == null) return;
        var rnd = World.Random;
        eye.LocalScale = new Vector3(rnd.Range(0.5f, 1.5f), rnd.Range(0.5f, 1.5f), rnd.Range(0.5f, 1.5f));
        eye.Rotate(new Vector3(rnd.Range(-15, 15), rnd.Range(-15, 15), rnd.Range(-15, 15)));
    }

    /// <summary>Stuck out of sight behind the ground or a fence at too many returns to the command phase, it is put
    /// back above the middle of the spawning area.</summary>
    public void Manager_Recovery()
    {
        var s = Stage;
        if (ActionPhase) Switchs = true;
        if (!CommandPhase || !Switchs || Time_Shield <= 0) return;
        Switchs = false;
        if (Count_RecoveryPos <= 0)
        {
            Count_RecoveryPos = Count_RecoveryPos_Max;
            var at = s.Pos_PopPoint + new Vector3(0, 10, 0);
            (myTR ?? Transform).Position = at;
            if (Title.Switch_EffectActive == 1) Instantiate(s.Effect_EnemyWarp, at, Quaternion.Identity);
        }
        else Count_RecoveryPos--;
    }

    /// <summary>While the player is out of sight it neither approaches nor counts its idle time.</summary>
    public void Manager_Ray()
    {
        if (SightBlocked()) Time_Shield = Time_Shield_Max;
    }

    protected override void ContactEnter(Collision contact)
    {
        if (Script_HP is { Count_HP: <= 0 }) return;
        var other = contact.GameObject;
        // Two large Disturbers push apart.
        if (other.CompareTag(Tags.Enemy_Big))
            myRigid?.AddExplosionForce(20, other.Transform.Position, 50, 0.5f, ForceMode.VelocityChange);
        if (Switch_Attack && Num_Attack_Random == 1 && Num_Stage == 2 && other.CompareTag(Tags.Ground))
        {
            var s = Stage;
            Instantiate(IsMutant ? s.Effect_Enemy_Discharge_07 : s.Effect_Enemy_Discharge_03,
                        Position - new Vector3(0, 3, 0), Quaternion.Identity);
        }
    }
}
