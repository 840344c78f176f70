using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's eighth move, Beer Rewriting (<c>Ise01_BeerSkill_08_BeerRewriting</c>): standing, he hops and a field grows
/// around him that rewrites every small Disturber it reaches into a Beer Satellite, erases enemy shots and hurts large
/// ones. In its Over Beer Drive form he sends up a spinning object that becomes a face riding with him and shooting
/// at Disturbers, each shot bursting into a small rewriting field.
/// </summary>
public sealed class BeerRewriting(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                p.GO_Player_Beer_Hand_R?.SetActive(true);
                Wait(s.Switch_OBD ? 1.1f : 0.9f, 1);
                break;
            case 1:
                if (Waiting()) break;
                if (s.Switch_OBD)
                {
                    p.GO_Player_Beer_Hand_R?.SetActive(false);
                    Create(PlayerRecord.BEffect_Ise01_08_4);
                    Wait(1, 2);
                }
                else
                {
                    p.GO_Player_Ise01_DataHand_R?.SetActive(true);
                    Push(0, 3);
                    Wait(0.6f, 2);
                }
                break;
            case 2:
                if (Waiting()) break;
                if (s.Switch_OBD) Wait(1.5f, 3);
                else
                {
                    Wait(0.5f, 3);
                    Shake(0.5f);
                    Create(PlayerRecord.BEffect_Ise01_08_1);
                }
                break;
            case 3:
                if (!Waiting()) Num_Stage = Closing;
                break;
            default:
                p.GO_Player_Beer_Hand_R?.SetActive(false);
                p.GO_Player_Ise01_DataHand_R?.SetActive(false);
                Close();
                break;
        }
    }
}
