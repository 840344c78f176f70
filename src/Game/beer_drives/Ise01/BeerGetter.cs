using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's first move, Beer Getter (<c>Ise01_BeerSkill_01_BeerGetter</c>): he throws a bottle that turns into a
/// little walking machine gathering the beer items of the field; a second press calls it back over him, and it hands
/// in what it gathered. In its Over Beer Drive form the machine, with a cannon on its back, is set down at once.
/// </summary>
public sealed class BeerGetter(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (s.EventSwitch == 2) p.Time_SkillCount = 0.3f;
                else if (s.EventSwitch == 1)
                {
                    p.GO_Player_Beer_Hand_L?.SetActive(true);
                    p.Time_SkillCount = 0.5f;
                    TurnToCamera();
                }
                Num_Stage = 1;
                break;
            case 1:
                if (Waiting()) break;
                p.GO_Player_Beer_Hand_L?.SetActive(false);
                if (s.Switch_OBD)
                {
                    var machine = Create(PlayerRecord.BEffect_Ise01_01_2, SkillPose.Camera).GetComponent<Ise01_BeerSkill01_BeerGetter_2>();
                    for (int slot = 1; slot <= 3; slot++)
                    {
                        if (!s.Switch_SkillActive_Slot[slot]) continue;
                        if (machine != null) machine.Num_Slot = slot;
                        SlotHandshake.Arm(s, slot);
                    }
                }
                else
                {
                    Create(PlayerRecord.BEffect_Ise01_01_1);
                }
                Num_Stage = 2;
                if (s.EventSwitch == 2)
                {
                    Push(10);
                    p.Time_SkillCount = 0.3f;
                }
                else if (s.EventSwitch == 1) p.Time_SkillCount = 0.3f;
                break;
            case 2:
                if (!Waiting()) Num_Stage = Closing;
                break;
            default:
                Close();
                break;
        }
    }
}
