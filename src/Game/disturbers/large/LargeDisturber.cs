using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// What the large Disturbers share: hit points on their own <see cref="HitPoint"/>, the mutant roll, being counted
/// in when first active and out once, the step dispatch between idling, warping, attacking and dying, the warp to an
/// inner corner of the spawning area, slow time, the line-of-sight and on-screen timers, and the kill reward.
/// Nobody calls a large Disturber: hitters lower its <c>Count_HP</c> and it notices in its own next step. A kind
/// gives its values through the abstract members and overrides only the hooks it changes; one that keeps little of
/// the skeleton (a wall that only grows) overrides <see cref="Step"/> and still dies and pays through it.
/// </summary>
public abstract partial class LargeDisturber : GameComponent
{
    public HitPoint? Script_HP;
    public bool Switch_Attack;
    public int Num_Stage;
    public float Time_Action;
    /// <summary>The stage-machine time of one step: the step time, a third of it in slow time.</summary>
    public float Time_Action_Pass;
    public float Time_Action_False_Max;
    public bool Switch_UseWarp;
    public Vector3 Pos_Warp;
    public float Time_Warp, Time_Warp_Max;
    public float Distance, Distance_Warp, Distance_Branch;
    public int Num_Attack_Random;
    public bool Switch_Death;
    /// <summary>0 marks a mutant, any other value a normal one.</summary>
    public int Count_Mutant = 1;
    public Material? MT_Mutant;
    public float Time_SearchPlayer, Time_SearchPlayer_Max;
    /// <summary>Above 0: a game camera drew it within the last <see cref="Time_CameraIn_Max"/> seconds.</summary>
    public float Time_CameraIn, Time_CameraIn_Max = 0.5f;
    public Transform? myTR;
    public Rigidbody? myRigid;
    /// <summary>The camera body, which a dying Disturber turns to face.</summary>
    public Transform? TR_Camera_Body;

    /// <summary>The hit points set at creation.</summary>
    protected abstract float HitPoints { get; }
    /// <summary>What a kill adds to the points of the "DISTURBER DESTROY" rule.</summary>
    protected abstract float DestroyPoints { get; }
    /// <summary>The kind's own live count in the stage record.</summary>
    protected abstract ref int KindCount { get; }

    /// <summary>Most kinds refill the gauge only while no Over Beer Drive runs.</summary>
    protected virtual bool GaugeEvenInObd => false;
    /// <summary>Most kinds are removed when they leave the field volume; some have a recovery of their own.</summary>
    protected virtual bool RemovedOnLeavingField => true;
    /// <summary>Kinds that are never mutants skip the roll.</summary>
    protected virtual bool RollsMutant => true;
    /// <summary>The children (paths below the root) whose renderers wear the mutant look; empty for a kind that
    /// keeps its look or puts it on itself.</summary>
    protected virtual IReadOnlyList<string> MutantLookParts => BodyLook;
    /// <summary>Kinds whose idle machine counts the line-of-sight timer down themselves; the manager then only
    /// casts and resets it.</summary>
    protected virtual bool SightTimerInIdle => false;

    /// <summary>A part of a kind whose root keeps the counts and the death (a body under a root) leaves them to
    /// the root: it is not counted in, and dying it only holds still.</summary>
    protected virtual bool OwnsLife => true;
    /// <summary>The idle time the warp's wait sets, every step it runs.</summary>
    protected virtual float WarpIdleTime => Time_Action_False_Max;

    private static readonly string[] BodyLook = ["Parts_Body"];

    /// <summary>Tuning values that depend on the enemy level, set before anything else at creation.</summary>
    protected virtual void Tune() { }
    /// <summary>Caches the kind's own children and parts.</summary>
    protected virtual void CacheParts() { }
    /// <summary>The kind's own start values, heading and warp rule, after the common state (with
    /// <see cref="Time_Action"/> = <see cref="Time_Action_False_Max"/>) is reset and the mutant rolled.</summary>
    protected virtual void ResetState() { }
    /// <summary>Duties that run only while it is alive, before the stage machine of the step.</summary>
    protected virtual void AliveDuties() { }

    /// <summary>The idle and approach machine: waits, turns, and picks <see cref="Num_Attack_Random"/>.</summary>
    protected virtual void Attack_False() { }
    /// <summary>The machine of the chosen attack; it ends with <see cref="EndAttack"/>.</summary>
    protected virtual void Attack_True() { }

    public bool IsMutant => Count_Mutant == 0;
    /// <summary>The dispatch's test, alive: while <c>Count_HP</c> is above 0. Without a <see cref="HitPoint"/>
    /// nothing can hurt it, so it counts as alive.</summary>
    protected bool HasHitPoints => (Script_HP != null ? Script_HP.Count_HP : HitPoints) > 0;
    protected float StepTime => World.Time.DeltaTime;
    protected bool ActionPhase => Stage.EventSwitch == StagePhase.ActionPhase;
    protected bool CommandPhase => Stage.EventSwitch == StagePhase.CommandPhase;
    protected bool SlowTime => Stage.Time_Ise01_Skill06_OBD > 0;
    protected Vector3 Position => (myTR ?? Transform).Position;
    /// <summary>Made after the stage's first stroke: the usual warp rule, so one placed before it never warps.
    /// The manager keeps the stroke count; read at creation only.</summary>
    protected bool CreatedAfterFirstStroke =>
        World.Find("EventManager")?.GetComponent<EventManager>() is { Count_Shot: not 0 };
    /// <summary>The player while it is on camera, else the point the player is heading for.</summary>
    protected Vector3 AimPoint => Time_CameraIn > 0 ? Stage.Pos_Player : Stage.Pos_SubTarget;

    protected override void OnCreate()
    {
        Tune();
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        Script_HP = GetComponent<HitPoint>();
        TR_Camera_Body = World.Find("MainCamera_Body")?.Transform;
        CacheParts();
        if (RollsMutant) Manager_Mutant();
        Manager_Mutant_Color();
        if (Script_HP != null) Script_HP.Count_HP = HitPoints;
        Switch_Attack = false;
        Switch_Death = false;
        Num_Stage = 0;
        Time_Action = Time_Action_False_Max;
        ResetState();
    }

    /// <summary>Counted live when first active, like the small ones.</summary>
    protected override void OnBegin()
    {
        if (!OwnsLife) return;
        if (Title.Switch_EffectActive == 1)
            Instantiate(Stage.Effect_PopEnemy, Position, Quaternion.Identity);
        KindCount++;
        Stage.Count_BigEnemy++;
    }

    protected override void Step()
    {
        Dispatch();
        RunManagers();
    }

    /// <summary>Alive, the stage machine the state calls for; dead, the dying.</summary>
    protected void Dispatch()
    {
        if (HasHitPoints)
        {
            AliveDuties();
            RunStageMachine();
        }
        else Manager_Destroy();
    }

    /// <summary>Attacking, the attack; within reach (or never warping), the idle machine; far away, the warp.</summary>
    protected void RunStageMachine()
    {
        if (Switch_Attack) Attack_True();
        else if (!Switch_UseWarp || Distance < Distance_Warp) Attack_False();
        else Attack_False_Warp();
    }

    /// <summary>The per-step duties after the stage machines, in the kind's order; they come after, so the
    /// machines of a step read the distance and stage-machine time of the step before.</summary>
    protected virtual void RunManagers()
    {
        Manager_Distance();
        ChangeValue();
        Manager_SearchPlayer();
    }

    /// <summary>Seen by a game camera (not the scene's fly-over camera), it aims at the player himself for a while.</summary>
    protected override void WillBeDrawn(Camera camera)
    {
        if (Title.Switch_LookSubTarget && camera.GameObject.Name != "SceneCamera") Time_CameraIn = Time_CameraIn_Max;
    }

    // ---- Warp ----

    /// <summary>Far from the player for long enough, it reappears at an inner corner of the spawning area, but only
    /// between strokes; the idle stage is left as it was.</summary>
    protected virtual void Attack_False_Warp()
    {
        Time_Action = WarpIdleTime;
        if (Time_Warp > 0)
        {
            if (ActionPhase) Time_Warp -= StepTime;
            return;
        }
        if (!CommandPhase) return;
        var s = Stage;
        var rnd = World.Random;
        float y = s.Pos_Player.Y + rnd.Range(3, 11);
        float x = s.Pos_PopPoint.X + Side() * (s.Scale_PopPoint.X / 2 - rnd.Range(5, 8));
        float z = s.Pos_PopPoint.Z + Side() * (s.Scale_PopPoint.Z / 2 - rnd.Range(5, 8));
        Pos_Warp = new Vector3(x, y, z);
        (myTR ?? Transform).Position = Pos_Warp;
        Instantiate(s.Effect_EnemyWarp, Pos_Warp, Quaternion.Identity);
        Time_Warp = Time_Warp_Max;

        float Side() => rnd.Range(0, 2) == 0 ? -1 : 1;
    }

    /// <summary>Every attack ends the same way: a new idle period from stage 0. A kind that idles on a timer of
    /// its own restarts that one too.</summary>
    protected virtual void EndAttack()
    {
        Switch_Attack = false;
        Num_Stage = 0;
        Time_Action = Time_Action_False_Max;
        // An attack that held the body still may have let it fall asleep in the air; it is to fall again.
        myRigid?.WakeUp();
    }

    /// <summary>Turns to a point horizontally, at its own height.</summary>
    protected void LookFlat(Vector3 p)
    {
        var tr = myTR ?? Transform;
        var target = new Vector3(p.X, tr.Position.Y, p.Z);
        if (Vector3.DistanceSquared(target, tr.Position) > 1e-6f) tr.LookAt(target);
    }

    /// <summary>Turns to the player horizontally, at its own height.</summary>
    protected void LookPlayer() => LookFlat(Stage.Pos_Player);

    // ---- Per-step duties ----

    public void Manager_Distance() => Distance = Vector3.Distance(Position, Stage.Pos_Player);

    /// <summary>Slow time damps the body and runs the stage machines at a third; the on-screen timer runs down.</summary>
    public virtual void ChangeValue()
    {
        if (!SlowTime) Time_Action_Pass = StepTime;
        else
        {
            if (myRigid != null) myRigid.Velocity *= 0.95f;
            Time_Action_Pass = StepTime / 3;
        }
        if (Title.Switch_LookSubTarget && Time_CameraIn > 0) Time_CameraIn -= StepTime;
    }

    /// <summary>While the player was hidden behind the ground or a fence within the last few seconds, it does not
    /// go after the player.</summary>
    public virtual void Manager_SearchPlayer()
    {
        if (!SightTimerInIdle && Time_SearchPlayer > 0) Time_SearchPlayer -= StepTime;
        if (SightBlocked()) Time_SearchPlayer = Time_SearchPlayer_Max;
    }

    /// <summary>The first thing on the line to the player is the ground or a fence.</summary>
    protected bool SightBlocked()
    {
        if (!World.Physics.Linecast(Position, Stage.Pos_Player, out var hit)) return false;
        var tag = hit.GameObject.Tag;
        return tag == Tags.Ground || tag == Tags.Fance;
    }

    // ---- Mutants ----

    /// <summary>Mutants appear on main stages at the two highest levels once half the stages are passed, unless
    /// the override makes half or all of them mutants.</summary>
    public virtual void Manager_Mutant()
    {
        var t = Title;
        var rnd = World.Random;
        switch (t.Num_AllMutant)
        {
            case 2:
                Count_Mutant = 0;
                break;
            case 1:
                Count_Mutant = rnd.Range(0, 2);
                break;
            case 0:
                if (t.Num_StageSelect == 0) Count_Mutant = 1;
                else if (t.Num_EnemyLevel == 4 && t.Num_Stage_Pass >= 15) Count_Mutant = rnd.Range(0, 15);
                else if (t.Num_EnemyLevel == 5 && t.Num_Stage_Pass >= 15) Count_Mutant = rnd.Range(0, 8);
                else Count_Mutant = 1;
                break;
        }
    }

    public void Manager_Mutant_Color()
    {
        if (!IsMutant || MT_Mutant == null) return;
        var parts = MutantLookParts;
        for (int i = 0; i < parts.Count; i++)
        {
            var part = GameObject.FindChild(parts[i])?.GetComponent<Renderer>();
            if (part != null) part.Material = MT_Mutant;
        }
    }
}
