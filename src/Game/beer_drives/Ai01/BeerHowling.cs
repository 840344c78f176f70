using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's fifth move, Beer Howling (<c>Ai01_BeerSkill_05_BeerHowling</c>), in either phase: three widening waves go
/// out along the camera's aim, 0.15 s apart, and burst the beer pieces lying in their way into blooms. In the Over
/// Beer Drive form she hops and sends one wave that grows all around her.
/// </summary>
public sealed class BeerHowling(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                Wait(0.2f, 1);
                if (s.Switch_OBD) Push(0, up: 5);
                else
                {
                    TurnToCamera();
                    p.Ai01_FireCount = 3;
                }
                break;
            case 1:
                if (Waiting()) break;
                if (s.Switch_OBD)
                {
                    Create(PlayerRecord.BEffect_Ai01_05_4);
                    Wait(1, 3);
                }
                else Wait(0, 2);
                break;
            case 2:
                if (Waiting()) break;
                if (p.Ai01_FireCount > 0)
                {
                    Create(PlayerRecord.BEffect_Ai01_05_1);
                    p.Time_SkillCount = 0.15f;
                    p.Ai01_FireCount--;
                }
                else Num_Stage = Closing;
                break;
            case 3:
                if (!Waiting()) Num_Stage = Closing;
                break;
            default:
                ReadyIfStanding();
                Close();
                break;
        }
    }
}
