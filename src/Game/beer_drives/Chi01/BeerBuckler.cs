using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's first move, BeerBuckler (<c>Chi01_BeerSkill_01_BeerBuckler</c>): standing, she raises a shield in
/// front of her for the next stroke. With the move in all three slots a second use turns the shield into a killing
/// shield and each further use feeds it; the Over Beer Drive form adds a window in which the shield outlives
/// strokes and every blocked attack or touched enemy pays a beer piece.
/// </summary>
public sealed class BeerBuckler(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                Chi01Skill.Show(p.GO_Player_Beer_Hand_L, true);
                if (s.Switch_OBD) p.Time_SkillCount = 1.4f;
                else
                {
                    TurnToCamera();
                    p.Time_SkillCount = 0.4f;
                }
                Num_Stage = 1;
                break;
            case 1:
                if (Waiting()) break;
                Chi01Skill.Show(p.GO_Player_Beer_Hand_L, false);
                Raise();
                if (s.Switch_OBD)
                {
                    var hand = p.GO_Player_Beer_Hand_L?.Transform.Position ?? p.Transform.Position;
                    World.Instantiate(s.Effect_PlayerDamage, hand, Quaternion.Identity);
                    Create(PlayerRecord.BEffect_Chi01_01_2);
                    Wait(0.5f, 2);
                }
                else Wait(0.1f, 2);
                break;
            case 2:
                if (!Waiting()) Num_Stage = 3;
                break;
            default:
                Close();
                break;
        }
    }

    /// <summary>With three copies one shield grows into the killing shield; with fewer every use makes a new one.</summary>
    private void Raise()
    {
        if (p.Script_Manager is not { } m) return;
        if (m.Count_SkillDuplication[1] == 3)
        {
            if (m.Count_Chi01_Skill01_Active == 0)
            {
                m.Count_Chi01_Skill01_Active += 1;
                Create(PlayerRecord.BEffect_Chi01_01);
            }
            else m.Count_Chi01_Skill01_Active += 2;
            return;
        }
        Create(PlayerRecord.BEffect_Chi01_01);
        m.Count_Chi01_Skill01_Active = 1;
    }
}
