using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's seventh move, BeerGeyser (<c>Chi01_BeerSkill_07_BeerGeyser</c>): standing, she hurls an emitter that
/// runs along the ground raising pillars of fire; in its Over Beer Drive form she lets go of a launcher that drifts
/// forward, stops and fires a dense barrage. Both objects leave her hand when the sequence reaches its step 2.
/// </summary>
public sealed class BeerGeyser(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                TurnToCamera();
                Create(s.Switch_OBD ? PlayerRecord.BEffect_Chi01_07_3 : PlayerRecord.BEffect_Chi01_07_1);
                Wait(s.Switch_OBD ? 1 : 1.5f, 1);
                break;
            case 1:
                if (Waiting()) break;
                if (s.Switch_OBD)
                {
                    Push(-5);
                    Wait(0.7f, 2);
                }
                else Wait(0.8f, 2);
                break;
            case 2:
                if (!Waiting()) Num_Stage = Closing;
                break;
            default:
                Close();
                break;
        }
    }
}
