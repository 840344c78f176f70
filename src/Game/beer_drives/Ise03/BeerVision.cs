using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's eighth move, Beer Vision (<c>Ise03_BeerSkill_08_BeerVision</c>), standing: he hops, turns to where the
/// camera looks and a second later gazes for two seconds, felling the small Disturbers in his gaze. In its Over Beer
/// Drive form a pair of eyes settles on his head and stays after the move, firing beams at Disturbers in their line
/// while he slides, until both have fired all theirs.
/// </summary>
public sealed class BeerVision(PlayerBody player) : BeerDriveFrame(player)
{
    private const int Last = 20;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (s.Switch_OBD)
                {
                    Wait(1, 2);
                    break;
                }
                TurnToCamera();
                Push(0, up: 5);
                Wait(1, 1);
                break;
            case 1:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_08_1);
                Wait(2, 3);
                break;
            case 2:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_08_2_1);
                Wait(0.2f, 3);
                break;
            case 3:
                if (!Waiting()) Num_Stage = Last;
                break;
            default:
                s.Switch_SkillActive = false;
                if (s.Switch_OBD)
                {
                    SetLayer("Player");
                    s.Switch_OBD = false;
                }
                break;
        }
    }
}
