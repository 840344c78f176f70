using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's third move, Beer Strife (<c>Ise01_BeerSkill_03_BeerShot</c>): standing, he winds up and fires a shot along
/// the camera that leaves a trail: it kills what it touches and flings him along it when he slides in. A press during
/// the wind-up buys a second shot, aimed where the camera then looks. In its Over Beer Drive form he holds two beams
/// for 5 s that sweep either side of him, each further press closing or opening them.
/// </summary>
public sealed class BeerShot(PlayerBody player) : BeerDriveFrame(player)
{
    private const int OpenEnd = 14, ClosedEnd = 15;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                TurnToCamera();
                p.GO_Player_Beer_Hand_R?.SetActive(true);
                if (s.Switch_OBD)
                {
                    p.GO_Player_Beer_Hand_L?.SetActive(true);
                    Wait(1.4f, 3);
                }
                else Wait(1.4f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Fire();
                if (MarkedSlotState == 1)
                {
                    p.GO_Player_Beer_Hand_L?.SetActive(true);
                    Wait(1.4f, 2);
                }
                else Wait(0.5f, Closing);
                WriteMarkedSlots(0);
                break;
            case 2:
                if (Waiting())
                {
                    TurnToCamera();
                    break;
                }
                Fire();
                Wait(0.5f, Closing);
                break;
            case 3:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise01_03_2);
                Wait(5, 4);
                break;
            case 4:
                Beams(OpenEnd, 1, 5);
                break;
            case 5:
                Beams(ClosedEnd, 2, 4);
                break;
            default:
                // Each press between the beams' stages swaps them; the 5 s run on regardless.
                if (s.Switch_OBD)
                {
                    s.Switch_OBD = false;
                    WriteMarkedSlots(0);
                }
                if (Waiting()) break;
                p.GO_Player_Beer_Hand_L?.SetActive(false);
                p.GO_Player_Beer_Hand_R?.SetActive(false);
                s.Switch_SkillActive = false;
                break;
        }
    }

    private void Fire()
    {
        Shake(0.2f);
        Create(PlayerRecord.BEffect_Ise01_03);
    }

    /// <summary>The beams held open or closed: the time runs on, and a press (the slot's state) swaps the stage.</summary>
    private void Beams(int end, int swapState, int swapTo)
    {
        p.Time_SkillCount -= World.Time.DeltaTime;
        if (p.Time_SkillCount <= 0) Wait(0.3f, end);
        if (MarkedSlotState == swapState) Num_Stage = swapTo;
    }
}
