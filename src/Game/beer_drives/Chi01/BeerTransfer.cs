using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's third move, BeerTransfer (<c>Chi01_BeerSkill_03_BeerTransfer</c>): the first press throws a bottle
/// where the camera looks and a marker stays where it lands; the next press warps her to 3 above the marker in
/// 0.2 s, with a burst at either end. In its Over Beer Drive form a warp point rides ahead of her instead, and each
/// of the next ten presses warps her to it.
/// </summary>
public sealed class BeerTransfer(PlayerBody player) : BeerDriveFrame(player)
{
    private const float WarpTime = 0.2f;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        var m = p.Script_Manager;
        switch (Num_Stage)
        {
            case 0:
                TurnToCamera();
                if (s.Switch_OBD)
                {
                    if (m != null) m.Count_Chi01_Skill03_OBD = 10;
                    Wait(0.6f, 1);
                    break;
                }
                switch (MarkedSlotState)
                {
                    case 1: StartWarp(Burst, next: 3); break;
                    case 3: StartPointWarp(s); break;
                    default: Wait(0.3f, 1); break;
                }
                break;
            case 1:
                if (Waiting()) break;
                Create(s.Switch_OBD ? PlayerRecord.BEffect_Chi01_03_5 : PlayerRecord.BEffect_Chi01_03_1);
                Wait(0.5f, 2);
                break;
            case 2:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 3:
                if (Blending(MarkerTarget())) break;
                Arrive(MarkerTarget(), Burst);
                WriteMarkedSlots(0);
                break;
            case 4:
                var point = m?.Pos_Chi01_Skill03_OBD ?? p.Transform.Position;
                if (Blending(point)) break;
                Arrive(point, PlayerRecord.BEffect_Chi01_03_3);
                if (m != null && --m.Count_Chi01_Skill03_OBD <= 0) WriteMarkedSlots(0);
                break;
            default:
                Close();
                break;
        }
    }

    /// <summary>Three copies warp with the full burst, one or two with the lighter one.</summary>
    private Template Burst => p.Script_Manager?.Count_SkillDuplication[3] == 3
        ? PlayerRecord.BEffect_Chi01_03_3 : PlayerRecord.BEffect_Chi01_03_4;

    private Vector3 MarkerTarget()
    {
        int slot = SkillObject.Slot(Stage);
        return p.Script_Manager is { } m && slot > 0 ? m.Pos_Chi01_Skill03[slot] : p.Transform.Position;
    }

    private void StartWarp(Template burst, int next)
    {
        Create(burst);
        SetLayer(Layers.Player_Invincible);
        p.WarpPos_Start = p.Transform.Position;
        p.Time_SkillCount = 0;
        Num_Stage = next;
    }

    private void StartPointWarp(StageRecord s)
    {
        Create(PlayerRecord.BEffect_Chi01_03_3);
        SetLayer(Layers.Player_Invincible);
        World.Instantiate(PlayerRecord.BEffect_Chi01_03_6, p.Script_Manager?.Pos_Chi01_Skill03_OBD ?? s.Pos_Player,
                          Quaternion.Identity);
        p.WarpPos_Start = p.Transform.Position;
        p.Time_SkillCount = 0;
        Num_Stage = 4;
    }

    /// <summary>The flight from where the warp began, for 0.2 s; false once she is due to arrive.</summary>
    private bool Blending(Vector3 target)
    {
        if (p.Time_SkillCount >= WarpTime) return false;
        p.Transform.Position = Vector3.Lerp(p.WarpPos_Start, target, p.Time_SkillCount * 5);
        p.Time_SkillCount += World.Time.DeltaTime;
        return true;
    }

    /// <summary>Standing she arrives at rest; sliding she keeps her horizontal speed.</summary>
    private void Arrive(Vector3 target, Template burst)
    {
        Create(burst);
        p.Transform.Position = target;
        if (p.myRigid is { } body)
            body.Velocity = Stage.EventSwitch == StagePhase.ActionPhase ? body.Velocity with { Y = 0 } : Vector3.Zero;
        SetLayer(Layers.Player);
        Num_Stage = Closing;
    }
}
