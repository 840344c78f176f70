using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's sixth move, BeerChaser (<c>Chi01_BeerSkill_06_BeerChaser</c>): a moment after the press homing energy
/// balls (one long-lived cutter with three copies) spread around her and hunt Disturbers once she slides. In its
/// Over Beer Drive form she turns to the camera and throws one large cutter forward.
/// </summary>
public sealed class BeerChaser(PlayerBody player) : BeerDriveFrame(player)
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
                    TurnToCamera();
                    Wait(0.3f, 1);
                }
                else Wait(0.2f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Create(s.Switch_OBD ? PlayerRecord.BEffect_Chi01_06_2 : PlayerRecord.BEffect_Chi01_06_1_1);
                Wait(0.2f, 2);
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
