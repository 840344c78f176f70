using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's fourth move, Beer Drone (<c>Ai01_BeerSkill_04_BeerDrone</c>), used standing: she sets a beer machine gun
/// beside her, its muzzle fixed the way the camera faces. The slot is ready again at once, so several guns can be
/// set in one command phase.
/// </summary>
public sealed class BeerDrone(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        if (!Stage.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                TurnToCamera();
                Wait(0.3f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Wait(0.5f, 2);
                Create(PlayerRecord.BEffect_Ai01_04_1);
                break;
            case 2:
                if (!Waiting()) Num_Stage = 3;
                break;
            default:
                ReadyIfStanding();
                Close();
                break;
        }
    }
}
