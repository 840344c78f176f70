/*
 * Flies a homing body through two stages kept in Num_EventStage: held still until the action phase
 * begins, then pushed along its forward axis step by step. Step pushes first and calls Steer last,
 * so a new heading counts from the next push. The sensor class writes GO_Target, TR_Target and
 * Time_Return from outside, and Steer chooses between target and player by them. ContactStay deals
 * the damage, gated by Time_Attack, and takes life off; Step is where a spent life is noticed, and
 * End leaves the burst.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// One Beer Chaser ball (or the cutter of three copies): it waits where it appeared until she slides, then hunts the
/// Disturber its sensor locks onto, rams it and bounces back, and with nothing locked curves back toward her. Each
/// hit shortens its life (not the cutter's); it ends with a burst. It waits again whenever she stands.
/// </summary>
public sealed class Chi01_BeerSkill06_BeerChaser_1_2 : SkillObject
{
    public GameObject? GO_Target;
    public Transform? TR_Target;
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    public float Time_LifeSpan_Drain;
    public float Time_Attack;
    public float Time_Attack_Max = 0.15f;
    public float Time_Return;
    public float Time_Return_Max = 0.3f;
    public int Num_EventStage;
    public float Speed;
    public int Duplication;
    public float Count_AttackPoint;
    public float Scales;

    private bool Cutter => Duplication == 3;

    protected override float VolumeShare => Script_Manager?.Count_SkillDuplication[6] == 3 ? 1 : 0.5f;

    protected override void Created()
    {
        var stage = Stage;
        myRigid = GetComponent<Rigidbody>();
        Num_EventStage = 0;
        Time_Return = Time_Return_Max;
        Time_Attack = Time_Attack_Max;
        Duplication = Script_Manager?.Count_SkillDuplication[6] ?? 1;
        float dt = World.Time.DeltaTime;
        Scales = Drunk(0.1f, 1, 2);
        if (Cutter)
        {
            Time_LifeSpan = Drunk(0.3f, 9, 12);
            Count_AttackPoint = Drunk(0.02f, 0, 0.7f);
            Time_LifeSpan_Drain = 0;
            // Speed is a velocity change per step, worked out once from the delta time at
            // creation: at 0.02 s the cutter gains 2 a step and a ball 80 * 0.02 = 1.6.
            Speed = 100 * dt;
        }
        else
        {
            Time_LifeSpan = Drunk(0.3f, 6, 9);
            Count_AttackPoint = 0.3f;
            Time_LifeSpan_Drain = 1;
            Speed = 80 * dt;
        }
        if (stage.EventSwitch == StagePhase.ActionPhase)
        {
            // Created in mid-action, a ball given 9 s keeps 4.5 s and pays 1 * 5 = 5 for a hit, so
            // a single counted hit uses it up. The cutter's drain stays at 0 * 5 = 0.
            Time_LifeSpan /= 2;
            Time_LifeSpan_Drain *= 5;
            Transform.EulerAngles = stage.Angle_Camera;
        }
        Transform.LocalScale = new Vector3(Scales);
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        int ev = Stage.EventSwitch;
        if (Num_EventStage == 0)
        {
            Still();
            if (ev == StagePhase.ActionPhase) Num_EventStage = 1;
            return;
        }
        if (ev == StagePhase.ActionPhase)
        {
            myRigid?.AddForce(Transform.Forward * Speed, ForceMode.VelocityChange);
            Time_LifeSpan -= World.Time.DeltaTime;
            if (Time_LifeSpan <= 0)
            {
                End();
                return;
            }
            if (Time_Attack > 0) Time_Attack -= World.Time.DeltaTime;
        }
        else if (ev == StagePhase.CommandPhase) Still();
        else
        {
            End();
            return;
        }
        // The command phase reaches this too, so a frozen chaser still turns to its target, or
        // runs its return timer.
        Steer();
    }

    private void Steer()
    {
        // A destroyed target fails Exists, which drops the chaser to the return path below without
        // the field being cleared.
        if (GO_Target is { Exists: true } && TR_Target != null)
        {
            Transform.LookAt(TR_Target.Position);
            return;
        }
        Time_Return -= World.Time.DeltaTime;
        if (Time_Return > 0) return;
        Time_Return = Time_Return_Max;
        Transform.LookAt(Stage.Pos_Player);
        if (myRigid != null) myRigid.Velocity *= 0.95f;
    }

    private void Still()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    private void End()
    {
        Instantiate(PlayerRecord.BEffect_Chi01_06_1_4, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void ContactStay(Collision contact)
    {
        if (Time_Attack > 0 || Stage.EventSwitch != StagePhase.ActionPhase) return;
        var hit = HitRule.Apply(contact.GameObject, new Hit
        {
            Props = false,
            Death = Cutter ? DeathWay.BSkill_Chi_08 : DeathWay.Blast,
            LargeHitEffect = Cutter ? Stage.Effect_EnemySlash : null,
            AttackPoints = Count_AttackPoint,
        });
        // Other results cost no life and leave the cooldown spent, so the next contact call may
        // try again.
        if (hit is not (HitTarget.Small or HitTarget.Large or HitTarget.Arch)) return;
        Time_LifeSpan -= Time_LifeSpan_Drain;
        Common();
    }

    protected override void ContactEnter(Collision contact) => ContactStay(contact);

    /// <summary>The rebound after a hit; with two copies each hit also bursts.</summary>
    public void Common()
    {
        if (Duplication == 2) Instantiate(PlayerRecord.BEffect_Chi01_06_1_4, Transform.Position, Quaternion.Identity);
        Time_Attack = Time_Attack_Max;
        // Clearing the velocity first makes the rebound 50 backward, whatever the speed of the
        // impact.
        Still();
        myRigid?.AddForce(-Transform.Forward * 50, ForceMode.VelocityChange);
    }
}
