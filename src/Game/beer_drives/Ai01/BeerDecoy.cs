using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's third move, Beer Decoy (<c>Ai01_BeerSkill_03_BeerDecoy</c>), in either phase: she leaves a doll of herself
/// where she stands and flips backwards and up out of the way (straight up while braking). Used standing, the slot
/// is ready again when the flip is over.
/// </summary>
public sealed class BeerDecoy(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                TurnToCamera();
                Wait(0.2f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Wait(0.5f, 2);
                Create(PlayerRecord.BEffect_Ai01_03);
                if (!s.Switch_Button_Brake)
                {
                    if (p.myRigid is { } body) body.Velocity = Vector3.Zero;
                    Push(-15);
                }
                Push(0, up: 15);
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
