using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's third move, Beer Antlion (<c>Ise03_BeerSkill_03_BeerAntlion</c>): standing he winds up and throws a seed
/// where the camera looks, sliding he hops and drops it; where it lands an antlion pit opens. In its Over Beer Drive
/// form he rises weightless and leaves an inhaling ball that swallows Disturbers and beer. In any other phase the
/// move waits at its start.
/// </summary>
public sealed class BeerAntlion(PlayerBody player) : BeerDriveFrame(player)
{
    private const int Last = 20;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (p.Script_Manager is { } m) m.Switch_Ise03_RaiderJump_Lock = true;
                if (s.Switch_OBD)
                {
                    SetLayer("Player_Invincible");
                    Push(0, up: 10);
                    if (p.myRigid != null) p.myRigid.UseGravity = false;
                    Wait(0.8f, 7);
                }
                else if (s.EventSwitch == 2)
                {
                    Push(0, up: 5);
                    Wait(0.5f, 5);
                }
                else if (s.EventSwitch == 1)
                {
                    TurnToCamera();
                    Wait(1.6f, 2);
                }
                break;
            case 2:
                if (!Waiting()) Wait(0.5f, 3);
                break;
            case 3:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_03_1_1);
                Wait(0.3f, 4);
                break;
            case 5:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_03_1_1, SkillPose.Unrotated);
                Wait(0.1f, 6);
                break;
            case 4:
            case 6:
            case 8:
                if (!Waiting()) Num_Stage = Last;
                break;
            case 7:
                if (Waiting()) break;
                if (p.myRigid != null) p.myRigid.UseGravity = true;
                Shake(0.5f);
                Create(PlayerRecord.BEffect_Ise03_03_2);
                Wait(0.5f, 8);
                break;
            default:
                s.Switch_SkillActive = false;
                if (p.Script_Manager is { } manager) manager.Switch_Ise03_RaiderJump_Lock = false;
                if (s.Switch_OBD)
                {
                    SetLayer("Player");
                    s.Switch_OBD = false;
                }
                break;
        }
    }
}
