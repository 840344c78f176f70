using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's seventh move, Beer Fusion (<c>Ai01_BeerSkill_07_BeerFusion</c>), used standing: she throws a spinning
/// bottle that bursts into a suction field at the second press, at the ground or a fence, or after 3 s. In the Over
/// Beer Drive form she is invincible for a wind-up of a second and five seconds of a beam that turns with the camera.
/// Ended standing, the slot is ready again.
/// </summary>
public sealed class BeerFusion(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (s.Switch_OBD)
                {
                    SetLayer(Layers.Player_Invincible);
                    Wait(1, 4);
                    break;
                }
                p.GO_Player_Beer_Hand_L?.SetActive(true);
                Wait(0.3f, 1);
                TurnToCamera();
                break;
            case 1:
                if (Waiting()) break;
                p.GO_Player_Beer_Hand_L?.SetActive(false);
                Create(PlayerRecord.BEffect_Ai01_07_1);
                Wait(3, 2);
                break;
            case 2:
                if (!Waiting()) WriteMarkedSlots(0);
                if (FromSlot(1) && s.Count_SkillCooling[1] == 0) Wait(1, 3);
                else if (FromSlot(3) && s.Count_SkillCooling[3] == 0) Wait(0.4f, 3);
                break;
            case 3:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 4:
                if (Waiting())
                {
                    TurnToCamera();
                    break;
                }
                Create(PlayerRecord.BEffect_Ai01_07_3);
                Wait(5, 5);
                break;
            case 5:
                if (Waiting()) TurnToCamera();
                else Num_Stage = Closing;
                break;
            default:
                ReadyIfStanding();
                if (s.Switch_OBD) SetLayer(Layers.Player);
                Close();
                break;
        }
    }
}
