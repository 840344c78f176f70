using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's sixth move, Beer Pulsar (<c>Ise01_BeerSkill_06_BeerPulser</c>): standing, he shoots a ball ahead on a wire
/// whose near ball he keeps at his side, so the wire sweeps with him, erasing enemy shots and throwing Disturbers
/// away; a second press lets go of it. In its Over Beer Drive form his senses sharpen: slow time, an aura on him.
/// </summary>
public sealed class BeerPulser(PlayerBody player) : BeerDriveFrame(player)
{
    private const int WireEnd = 10, AuraEnd = 13;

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
                Props(true);
                TurnToCamera();
                // The first press holds the slot at 1; the releasing press has written 0.
                Wait(MarkedSlotState == 1 ? 0.7f : 0.1f, MarkedSlotState == 1 ? 1 : WireEnd);
                break;
            case 1:
                if (Waiting()) break;
                Num_Stage = WireEnd;
                Create(PlayerRecord.BEffect_Ise01_06);
                break;
            case 2:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise01_06_2, SkillPose.Riding);
                Push(0, 5);
                Wait(1, 3);
                break;
            case 3:
                if (Waiting()) break;
                WriteMarkedSlots(0);
                Num_Stage = AuraEnd;
                break;
            default:
                Close();
                Props(false);
                break;
        }
    }

    private void Props(bool shown)
    {
        p.GO_Player_Beer_Hand_L?.SetActive(shown);
        p.GO_Player_Beer_Hand_R?.SetActive(shown);
        p.GO_Player_Ise01_DataHand_L?.SetActive(shown);
        p.GO_Player_Ise01_DataHand_R?.SetActive(shown);
    }
}
