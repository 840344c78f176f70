using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's fixed middle slot, Premium Beer (<c>Ai01_BeerSkill_09_PremiumBeer</c>), in any phase: she drinks a beer
/// hidden on her for 3 beer power (thrown forward first if sliding). It costs nothing and cools by its own stroke
/// count, so its slot's state is never written: the slot stays ready and shows no cooling cover. In the Over Beer
/// Drive form she cannot be hurt while she drinks and then carries a beer aura.
/// </summary>
public sealed class PremiumBeer(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                Wait(0.3f, 1);
                if (s.Switch_OBD) SetLayer(Layers.Player_Invincible);
                if (s.EventSwitch == StagePhase.ActionPhase)
                {
                    TurnToCamera();
                    Push(30);
                }
                break;
            case 1:
                if (Waiting()) break;
                p.GO_Player_Beer_Hand_R?.SetActive(true);
                Wait(1, 2);
                break;
            case 2:
                if (Waiting()) break;
                if (s.EventSwitch is StagePhase.CommandPhase or StagePhase.ActionPhase) s.Count_GetBeer += 3;
                if (!s.Switch_OBD) Create(s.Effect_LifeRecovery);
                Wait(0.6f, 3);
                break;
            case 3:
                if (Waiting()) break;
                if (s.Switch_OBD) Create(PlayerRecord.BEffect_Ai01_09_1);
                Num_Stage = 4;
                break;
            default:
                s.Switch_SkillActive = false;
                if (s.Switch_OBD)
                {
                    SetLayer(Layers.Player);
                    s.Switch_OBD = false;
                }
                p.GO_Player_Beer_Hand_R?.SetActive(false);
                break;
        }
    }
}
