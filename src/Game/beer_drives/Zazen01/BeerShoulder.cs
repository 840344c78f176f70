using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Zazen01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// The monk's first move, BeerShoulder (<c>Zazen01_BeerSkill_01_BeerShoulder</c>): a short dash to the left (slot
/// 1), the right (slot 3) or forward and up (slot 2) with a ramming area riding on him; he cannot be hurt until it
/// ends. In its Over Beer Drive form he stops dead where the dash ends and leaves a spinning area there.
/// </summary>
public sealed class BeerShoulder(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (FromSlot(1) || FromSlot(3))
                {
                    TurnToCamera();
                    Push(20);
                }
                if (FromSlot(2)) PitchedAim();
                Create(s.Effect_Trajectory_2);
                s.Switch_Penalty = false;
                Wait(0.3f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Zazen01_01);
                if (FromSlot(1)) Push(10, right: -30);
                if (FromSlot(2)) Push(30, up: 5);
                if (FromSlot(3)) Push(10, right: 30);
                Wait(0.5f, 2);
                break;
            case 2:
                if (Waiting()) break;
                if (!s.Switch_OBD)
                {
                    Num_Stage = Closing;
                    break;
                }
                Shake(0.5f);
                Create(PlayerRecord.BEffect_Zazen01_01_2);
                SlowDown(5);
                if (FromSlot(1) || FromSlot(3)) Push(0, up: 7);
                Wait(1, 3);
                break;
            case 3:
                if (!Waiting()) Num_Stage = Closing;
                break;
            default:
                s.Switch_Penalty = true;
                s.Switch_SkillActive = false;
                if (FromSlot(2)) TurnToCamera();
                if (s.Switch_OBD) s.Switch_OBD = false;
                break;
        }
    }
}
