using System.Numerics;
using Brewhall.Game.Shared;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's fourth move, BeerInjection (<c>Chi01_BeerSkill_04_BeerInjection</c>): while she slides the beer pack on
/// her back lifts her into a jet flight with a damaging zone around her, steered by the camera; the second press
/// ends it with a dive. Its Over Beer Drive form gives the slot ten charges, each press a forward hop with a blast.
/// </summary>
public sealed class BeerInjection(PlayerBody player) : BeerDriveFrame(player)
{
    /// <summary>Flight time at d = 0 by copies equipped (index); each unit of d adds 0.6 s.</summary>
    private static readonly float[] FlightTime = [5, 5, 7, 8];

    private int Copies => Math.Clamp(p.Script_Manager?.Count_SkillDuplication[4] ?? 1, 1, 3);

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        var m = p.Script_Manager;
        int slot = SkillObject.Slot(s);
        switch (Num_Stage)
        {
            case 0:
                Chi01Skill.Show(p.GO_Player_Beer_Back, true);
                if (s.Switch_OBD)
                {
                    Push(0, up: 10);
                    Shake(0.2f);
                    Create(PlayerRecord.BEffect_Chi01_04_5);
                    Wait(1, 4);
                }
                else if (MarkedSlotState == 2)
                {
                    Shake(0.1f);
                    if (m != null)
                    {
                        m.Switch_Chi01_Skill04_OBD = true;
                        m.Count_Chi01_Skill04_OBD[slot]--;
                    }
                    Num_Stage = 5;
                }
                else Num_Stage = 1;
                break;
            case 1:
                TurnToCamera();
                float wait = 0.5f;
                if (!s.Switch_Ground_Player)
                {
                    SlowDown(3);
                    wait = 0.1f;
                }
                Push(0, up: 20);
                Wait(wait, 2);
                break;
            case 2:
                if (Waiting()) break;
                Create(Copies switch
                {
                    3 => PlayerRecord.BEffect_Chi01_04_3,
                    2 => PlayerRecord.BEffect_Chi01_04_2,
                    _ => PlayerRecord.BEffect_Chi01_04_1,
                });
                Wait(FlightTime[Copies] + 0.6f * s.Count_BD_AppliDrunk, 3);
                break;
            case 3:
                Fly(s);
                break;
            case 4:
                if (Waiting()) break;
                if (m != null)
                    for (int k = 1; k <= 3; k++)
                        if (s.Switch_SkillActive_Slot[k]) m.Count_Chi01_Skill04_OBD[k] = 10;
                Num_Stage = Closing;
                break;
            case 5:
                TurnToCamera();
                if (p.myRigid is { } r) r.Velocity = r.Velocity with { Y = 0 };
                Push(20, up: 20);
                var blast = Create(PlayerRecord.BEffect_Chi01_04_4).GetComponent<Chi01_BeerSkill04_BeerInjection_4>();
                if (blast != null) blast.Count_BeerDrunkerd = s.Count_BeerDrunkerd;
                Wait(0.5f, 6);
                break;
            case 6:
                if (!Waiting()) Num_Stage = Closing;
                break;
            default:
                End(s, slot);
                break;
        }
    }

    /// <summary>The jet: lift and thrust that weaken as the time runs down, the brake slowing her; a second press
    /// (the slot found at 0) dives, touching ground lands.</summary>
    private void Fly(StageRecord s)
    {
        float dt = World.Time.DeltaTime;
        var body = p.myRigid;
        if (p.Time_SkillCount > 0)
        {
            p.Time_SkillCount -= dt;
            TurnToCamera();
            float t = p.Time_SkillCount;
            var tr = p.Transform;
            body?.AddForce(tr.Up * (t * 15 * dt) + tr.Forward * ((t * 20 + 50) * dt), ForceMode.Impulse);
            if (s.Switch_Button_Brake && body != null)
            {
                float keep = 49 * dt;
                body.Velocity = new Vector3(body.Velocity.X * keep, body.Velocity.Y, body.Velocity.Z * keep);
            }
        }
        else Num_Stage = Closing;
        if (MarkedSlotState == 0)
        {
            p.Time_SkillCount = 0;
            if (body != null) body.Velocity = Vector3.Zero;
            Push(50, up: -15);
        }
        if (s.Switch_Ground_Player) p.Time_SkillCount = 0;
    }

    private void End(StageRecord s, int slot)
    {
        Close();
        var m = p.Script_Manager;
        if (m != null) m.Switch_Chi01_Skill04_OBD = false;
        if (slot > 0)
        {
            int state = s.Count_SkillCooling[slot];
            if (state == 1 || (state == 2 && m != null && m.Count_Chi01_Skill04_OBD[slot] < 1)) s.Count_SkillCooling[slot] = 0;
        }
        Chi01Skill.Show(p.GO_Player_Beer_Back, false);
    }
}
