using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's fourth move, Beer Deceive (<c>Ise01_BeerSkill_04_BeerDeceive</c>): standing, he leaves a phantom that
/// takes the next stroke on itself (no vitality paid, no hurt, and back to the launch point at rest); moving, he
/// snaps back to where he last launched. Its Over Beer Drive form leaves a phantom trailing him instead.
/// </summary>
public sealed class BeerDeceive(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (s.EventSwitch == 2)
                {
                    Create(PlayerRecord.BEffect_Ise01_04_2);
                    Wait(0.2f, 1);
                }
                else if (s.EventSwitch == 1)
                {
                    p.GO_Player_Ise01_DataHand_L?.SetActive(true);
                    Wait(1, 1);
                }
                break;
            case 1:
                if (Waiting()) break;
                if (s.EventSwitch == 1)
                {
                    p.GO_Player_Ise01_DataHand_L?.SetActive(false);
                    Create(PlayerRecord.BEffect_Ise01_04_1);
                    Num_Stage = Closing;
                }
                else if (s.EventSwitch == 2)
                {
                    Snap();
                    Num_Stage = Closing;
                }
                break;
            default:
                Close();
                break;
        }
    }

    /// <summary>The moving form: back to the launch point, unless this slot's phantom already holds the stroke.</summary>
    private void Snap()
    {
        var s = Stage;
        var m = p.Script_Manager;
        int k = m?.Num_Ise01_Skill04_Active ?? 0;
        if (k == 0)
        {
            Halt();
            p.Transform.Position = s.Pos_Ise01_Skill04;
            Create(PlayerRecord.BEffect_Ise01_04_1);
            return;
        }
        if (FromSlot(k)) return;
        // Another slot's phantom holds the stroke: this one takes over where the player is, and the old one goes.
        Halt();
        Create(PlayerRecord.BEffect_Ise01_04_1);
        s.Count_SkillCooling[k] = 0;
        if (!s.Switch_OBD) p.Transform.Position = s.Pos_Ise01_Skill04;
    }
}
