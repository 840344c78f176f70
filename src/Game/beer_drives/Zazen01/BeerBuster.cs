using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Zazen01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// The monk's second move, BeerBuster (<c>Zazen01_BeerSkill_02_BeerBuster</c>): standing, he fires 20 beer shots
/// where the camera looks, one every other step; in its Over Beer Drive form he raises a field around himself for
/// five seconds instead.
/// </summary>
public sealed class BeerBuster(PlayerBody player) : BeerDriveFrame(player)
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
                    Wait(1, 3);
                    break;
                }
                p.BSkill_Zazen01_02_FireCount = 20;
                Wait(1, 1);
                break;
            case 1:
                TurnToCamera();
                if (Waiting()) break;
                if (p.BSkill_Zazen01_02_FireCount == 0)
                {
                    Wait(0.5f, 2);
                    break;
                }
                Create(PlayerRecord.BEffect_Zazen01_02_2);
                p.BSkill_Zazen01_02_FireCount--;
                p.Time_SkillCount = 0.02f;
                break;
            case 2:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 3:
                TurnToCamera();
                if (Waiting()) break;
                Shake(2);
                Create(PlayerRecord.BEffect_Zazen01_02_4);
                Wait(5, 4);
                break;
            case 4:
                TurnToCamera();
                if (!Waiting()) Num_Stage = Closing;
                break;
            default:
                Close();
                break;
        }
    }
}
