using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>The drink, move number 0 of every character: the stage manager pays for it and starts it with a
/// 0.7-second timer; the body shows the beer in the drinking hand until the timer runs out.</summary>
public sealed partial class Player
{
    public void ALL_SkillSkill_00_DrinkBeer()
    {
        var stage = Stage;
        switch (Num_Stage)
        {
            case 0:
                Num_Stage = 1;
                break;
            case 1:
                if (Time_SkillCount > 0) Time_SkillCount -= World.Time.DeltaTime;
                else Num_Stage = 2;
                if (stage.Switch_Skill_DrinkBeer_Hand) GO_Player_Beer_Hand_R?.SetActive(true);
                else GO_Player_Beer_Hand_L?.SetActive(true);
                // A raider jump cuts the drink short: it ends in the next step.
                if (Title.Num_Character == Characters.Ise03 && stage.Switch_Ise03_RaiderJump) Num_Stage = 10;
                break;
            default:
                stage.Switch_SkillActive = false;
                stage.Switch_Skill_DrinkBeer = false;
                if (stage.EventSwitch is StagePhase.CommandPhase or StagePhase.ActionPhase)
                {
                    GO_Player_Beer_Hand_L?.SetActive(false);
                    GO_Player_Beer_Hand_R?.SetActive(false);
                    GO_Player_Beer_Back?.SetActive(false);
                }
                break;
        }
    }
}
