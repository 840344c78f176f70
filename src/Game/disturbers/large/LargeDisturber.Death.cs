using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The death, its reward, and leaving the field.</summary>
public abstract partial class LargeDisturber
{
    /// <summary>Seconds from the death to the removal.</summary>
    protected virtual float RemovalDelay => 1.3f;
    /// <summary>Kinds that keep doing things while they die count the removal down in their own steps (by the
    /// step time, in <see cref="Time_Action"/>), so it comes after a whole number of steps; the others leave it
    /// to a delayed destruction. With a delay of 0 both remove it in the step of its death.</summary>
    protected virtual bool RemovalInSteps => false;
    /// <summary>The point a dying Disturber keeps turned to, or null for a kind that does not turn to anything.</summary>
    /// <remarks>The record holds the camera body's offset on its rig, not where it is, so the body itself is
    /// asked: the dying face is meant for the player to see.</remarks>
    protected virtual Vector3? DyingLookAt => TR_Camera_Body?.Position;
    /// <summary>Most kinds are held still while they die; one that goes limp is left to fall.</summary>
    protected virtual bool StillWhileDying => true;

    /// <summary>How the kind holds still while it dies; runs every step until the removal.</summary>
    protected virtual void HoldWhileDying()
    {
        if (DyingLookAt is { } at)
        {
            var tr = myTR ?? Transform;
            if (Vector3.DistanceSquared(at, tr.Position) > 1e-6f) tr.LookAt(at);
        }
        if (StillWhileDying && myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    /// <summary>The kind's own work at the moment of its death, once, before the destruction effects (its
    /// gravity or colliders off, parts let go).</summary>
    protected virtual void OnDeath() { }

    /// <summary>The destruction effects of the death, once; one at its own position unless the kind shows more.</summary>
    protected virtual void DeathEffects() => Instantiate(Stage.Effect_EnemyDestroy_Big, Position, Quaternion.Identity);

    public void Manager_Destroy()
    {
        HoldWhileDying();
        if (!OwnsLife) return;
        if (!Switch_Death)
        {
            var s = Stage;
            OnDeath();
            DeathEffects();
            KindCount--;
            s.Count_BigEnemy--;
            Death_Bonus();
            Death_Bonus_FB();
            Switch_Death = true;
            if (RemovalInSteps) Time_Action = RemovalDelay;
            else Destroy(GameObject, RemovalDelay);
        }
        if (!RemovalInSteps) return;
        Time_Action -= StepTime;
        if (Time_Action <= 0) Destroy(GameObject);
    }

    public void Death_Bonus()
    {
        var s = Stage;
        if (Title.Num_GameRule != 2)
        {
            s.Bonus_MultiKill++;
            s.Bonus_GiantKill++;
        }
        if (ActionPhase && (GaugeEvenInObd || !s.Switch_OBD)) s.Count_OBD += Script_HP?.Count_GetOBD ?? 0;
        if (Title.Switch_Ev03_SPOP_ALL[0] == 1)
        {
            Instantiate(s.Effect_Item_GetBeer_F, s.Pos_Player, Quaternion.Identity);
            s.Count_GetBeer_F++;
        }
    }

    public void Death_Bonus_FB()
    {
        if (Title.Num_GameRule != 2) return;
        var s = Stage;
        s.Count_GRPoint += DestroyPoints;
        if (s.Count_GRPoint >= s.Count_GRPoint_Max && !s.Switch_GameRules_Clear)
        {
            s.Pos_EventObject = Position;
            s.EventSwitch = StagePhase.GameSet_DD;
            s.Switch_GameRules_Clear = true;
        }
    }

    /// <summary>Switches the own body's gravity off, for a dying kind that should not drop.</summary>
    protected void GravityOff()
    {
        if (myRigid != null) myRigid.UseGravity = false;
    }

    /// <summary>Switches off the colliders on the root object itself (not those of its children).</summary>
    protected void OwnCollidersOff()
    {
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider c) c.Enabled = false;
    }

    // ---- Leaving the field ----

    /// <summary>How many of its colliders are inside the field volume. Every collider on its body reports the
    /// volume, so it is out only once the last one has left, not when a limb or a sensor pokes out.</summary>
    private int fieldTouches;

    protected sealed override void TriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) fieldTouches++;
        TriggerEntered(other);
    }

    protected sealed override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone))
        {
            if (fieldTouches > 0) fieldTouches--;
            if (fieldTouches == 0) LeftField();
        }
        TriggerExited(other);
    }

    /// <summary>The kind's own trigger tests, after the field volume has been counted.</summary>
    protected virtual void TriggerEntered(Collider other) { }
    protected virtual void TriggerExited(Collider other) { }

    /// <summary>Knocked out of the field: counted off and gone, with no effect and no reward.</summary>
    protected virtual void LeftField()
    {
        if (!RemovedOnLeavingField || Switch_Death) return;
        Switch_Death = true;
        KindCount--;
        Stage.Count_BigEnemy--;
        Destroy(GameObject);
    }
}
