using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's second move, Beer Mine (<c>Ise01_BeerSkill_02_BeerMine</c>): he hops and lets a big bomb go that settles as
/// a mine (thrown ahead instead when the slot is pressed again during the wind-up); the next press sets it off. In its
/// Over Beer Drive form he hops back and the mine itself is sent rolling forward at once, armed.
/// </summary>
public sealed class BeerMine(PlayerBody player) : BeerDriveFrame(player)
{
    private const int BombClosing = 12, MineClosing = 14;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (s.Switch_OBD)
                {
                    TurnToCamera();
                    Push(-10, 5);
                    Wait(0.5f, 3);
                }
                else
                {
                    if (s.EventSwitch == 2)
                    {
                        p.Time_SkillCount = 0.3f;
                        SlowDown(3);
                        Push(0, 10);
                    }
                    else if (s.EventSwitch == 1)
                    {
                        p.Time_SkillCount = 0.5f;
                        Push(0, 10);
                    }
                    Num_Stage = 1;
                }
                p.GO_Player_Beer_Hand_L?.SetActive(true);
                break;
            case 1:
                if (Waiting()) break;
                p.GO_Player_Beer_Hand_L?.SetActive(false);
                Create(PlayerRecord.BEffect_Ise01_02_1);
                Wait(0.3f, 2);
                break;
            case 2:
                if (!Waiting()) Num_Stage = BombClosing;
                break;
            case 3:
                if (Waiting()) break;
                p.GO_Player_Beer_Hand_L?.SetActive(false);
                var mine = Create(PlayerRecord.BEffect_Ise01_02_2).GetComponent<Ise01_BeerSkill02_BeerMine_2>();
                if (mine != null) mine.Switch_OBD_Active = true;
                for (int slot = 1; slot <= 3; slot++)
                {
                    if (!s.Switch_SkillActive_Slot[slot]) continue;
                    SlotHandshake.Arm(s, slot);
                    if (mine != null) mine.Num_Slot = slot;
                }
                Wait(0.3f, 4);
                break;
            case 4:
                if (!Waiting()) Num_Stage = MineClosing;
                break;
            default:
                Close();
                break;
        }
    }
}
