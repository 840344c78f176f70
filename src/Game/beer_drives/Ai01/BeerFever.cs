using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's eighth move, Beer Fever (<c>Ai01_BeerSkill_08_BeerFever</c>), used standing: a fever zone builds up around
/// her, four bottles one every 0.6 s, and a burst pushes the Disturbers near her away; the slot then waits (2) for
/// the press that closes the zone. In the Over Beer Drive form a beam launcher comes to ride on her after 1.5 s and
/// the slot waits (1) for her to hold it down.
/// </summary>
public sealed class BeerFever(PlayerBody player) : BeerDriveFrame(player)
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
                    Wait(1.5f, 6);
                    break;
                }
                Create(PlayerRecord.BEffect_Ai01_08_1);
                Wait(0.6f, 1);
                break;
            case 1:
            case 2:
            case 3:
                if (!Waiting()) Wait(0.6f, Num_Stage + 1);
                break;
            case 4:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ai01_08_2);
                Wait(1, 5);
                break;
            case 5:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 6:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ai01_08_3);
                Num_Stage = Closing;
                break;
            default:
                // The slot is handed on, not cooled: the zone or the launcher now waits on it.
                if (s.Switch_OBD)
                {
                    WriteMarkedSlots(1);
                    s.Switch_OBD = false;
                }
                else WriteMarkedSlots(2);
                s.Switch_SkillActive = false;
                break;
        }
    }
}
