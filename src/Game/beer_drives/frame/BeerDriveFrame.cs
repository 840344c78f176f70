using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Frame;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>How a skill object is placed when a sequence creates it.</summary>
public enum SkillPose
{
    /// <summary>At the player, turned as the player is.</summary>
    Player,
    /// <summary>At the player, turned as the camera rig is.</summary>
    Camera,
    /// <summary>At the player as its child, so it rides along.</summary>
    Riding,
    /// <summary>At the player, unturned.</summary>
    Unrotated,
}

/// <summary>
/// What every move's sequence shares: a stage machine on the body's <c>Num_Stage</c> and <c>Time_SkillCount</c>
/// (stage 0 starts it; a wait acts in the first step that finds its timer at 0 or below; a stage number the
/// sequence does not name is its closing stage, run in the next step), turning the player to the camera or to the
/// pitched aim, pushes along the player's own axes, creating skill objects, camera shake, the player's layer, and
/// the end of the move.
/// </summary>
public abstract class BeerDriveFrame(PlayerBody player) : BeerDrive(player)
{
    /// <summary>The closing stage number the sequences of this frame use.</summary>
    protected const int Closing = 10;

    protected int Num_Stage
    {
        get => p.Num_Stage;
        set => p.Num_Stage = value;
    }

    /// <summary>True (after counting the timer down) while the current stage still waits.</summary>
    protected bool Waiting()
    {
        if (p.Time_SkillCount <= 0) return false;
        p.Time_SkillCount -= World.Time.DeltaTime;
        return true;
    }

    /// <summary>Waits this long, then runs the given stage.</summary>
    protected void Wait(float seconds, int next)
    {
        p.Time_SkillCount = seconds;
        p.Num_Stage = next;
    }

    /// <summary>Whether the move was started from this slot.</summary>
    protected bool FromSlot(int slot) => Stage.Switch_SkillActive_Slot[slot];

    protected void TurnToCamera() => p.Transform.EulerAngles = Stage.Angle_Camera;

    /// <summary>Faces the camera with the camera neck's pitch: always in the air; on the ground only while the
    /// neck looks below its middle, else level.</summary>
    protected void PitchedAim()
    {
        var s = Stage;
        float pitch = 0;
        if (p.Script_Manager is { } m && (!s.Switch_Ground_Player || m.Rote_Camera_Neck.X < m.Length_Center))
            pitch = m.Angle_Camera_Neck.X;
        p.Transform.EulerAngles = new Vector3(pitch, s.Angle_Camera.Y, s.Angle_Camera.Z);
    }

    /// <summary>A velocity change along the player's own axes as it faces now (negative right is left).</summary>
    protected void Push(float forward, float up = 0, float right = 0)
    {
        var tr = p.Transform;
        p.myRigid?.AddForce(tr.Forward * forward + tr.Up * up + tr.Right * right, ForceMode.VelocityChange);
    }

    /// <summary>Stops the player dead, before a push that must not add to the old speed.</summary>
    protected void Halt()
    {
        if (p.myRigid is { } body) body.Velocity = Vector3.Zero;
    }

    /// <summary>Divides the player's velocity, for a sudden brake.</summary>
    protected void SlowDown(float divisor)
    {
        if (p.myRigid is { } body) body.Velocity /= divisor;
    }

    protected GameObject Create(Template template, SkillPose pose = SkillPose.Player)
    {
        var tr = p.Transform;
        return pose switch
        {
            SkillPose.Camera => World.Instantiate(template, tr.Position, Stage.Rote_Camera),
            SkillPose.Riding => World.Instantiate(template, tr.Position, tr.Rotation, tr),
            SkillPose.Unrotated => World.Instantiate(template, tr.Position, Quaternion.Identity),
            _ => World.Instantiate(template, tr.Position, tr.Rotation),
        };
    }

    /// <summary>Shakes the camera for this many more seconds.</summary>
    protected void Shake(float seconds)
    {
        if (p.Script_Manager is { } m) m.Time_Camera_Vib += seconds;
    }

    /// <summary>Puts the player on a layer by name ("Player_Invincible" while it must not be hurt, "Player" after).</summary>
    protected void SetLayer(string layer) => p.GameObject.Layer = Layers.Index(layer);

    /// <summary>The end of a move: the stage side sees it in its next step and clears the rest. The slot keeps
    /// whatever state the presses and the move's objects left in it.</summary>
    protected void Close()
    {
        var s = Stage;
        s.Switch_SkillActive = false;
        if (s.Switch_OBD) s.Switch_OBD = false;
    }

    /// <summary>The end of a move that leaves its marked slots in a state of its own: 1 to wait for the next press
    /// (a claw mode), the ready value to be usable again at once, 0 to cool.</summary>
    protected void Close(int slotState)
    {
        WriteMarkedSlots(slotState);
        Close();
    }

    /// <summary>A move used standing that may be used again in the same command phase: at its end its marked slots
    /// are ready again; ended while sliding they keep what the press wrote (cooling).</summary>
    protected void ReadyIfStanding()
    {
        var s = Stage;
        if (s.EventSwitch != StagePhase.CommandPhase) return;
        for (int slot = 1; slot <= 3; slot++)
            if (s.Switch_SkillActive_Slot[slot]) s.Count_SkillCooling[slot] = s.Count_SkillCooling_Max[slot];
    }

    /// <summary>The marked slot's state (the last marked slot's), -1 when none is marked.</summary>
    protected int MarkedSlotState
    {
        get
        {
            int slot = SkillObject.Slot(Stage);
            return slot == 0 ? -1 : Stage.Count_SkillCooling[slot];
        }
    }
}
