using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's second move, Beer Trail (<c>Ai01_BeerSkill_02_BeerTrail</c>), used while sliding: she hops and fires five
/// homing beer missiles along the camera's aim, 0.1 s apart; the later ones follow the aim of their moment, a little
/// scattered. In the Over Beer Drive form she fires one volley of twenty after a second.
/// </summary>
public sealed class BeerTrail(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                TurnToCamera();
                if (s.Switch_OBD)
                {
                    p.Ai01_FireCount = 1;
                    p.Time_SkillCount = 1;
                    Push(0, up: 10);
                }
                else
                {
                    p.Ai01_FireCount = 5;
                    p.Time_SkillCount = 0.1f;
                    Push(0, up: 7);
                }
                p.Ai01_02_FireRote = s.Rote_Camera;
                Num_Stage = 1;
                break;
            case 1:
                if (Waiting()) break;
                if (p.Ai01_FireCount == 0)
                {
                    Wait(0.2f, 2);
                    break;
                }
                if (s.Switch_OBD)
                {
                    Shake(0.2f);
                    Create(PlayerRecord.BEffect_Ai01_02_3, SkillPose.Camera);
                }
                else
                {
                    World.Instantiate(PlayerRecord.BEffect_Ai01_02_1, p.Transform.Position, p.Ai01_02_FireRote);
                }
                p.Time_SkillCount = 0.1f;
                p.Ai01_FireCount--;
                if (p.Ai01_FireCount <= 3) p.Ai01_02_FireRote = Scattered(s.Rote_Camera);
                break;
            case 2:
                if (!Waiting()) Num_Stage = 3;
                break;
            default:
                Close();
                break;
        }
    }

    /// <summary>The camera's aim with each of its four parts nudged a little. The nudged parts no longer make a
    /// rotation, so they are brought back to unit length; left as they were they would also stretch the missile.</summary>
    private Quaternion Scattered(Quaternion aim)
    {
        var r = World.Random;
        var q = new Quaternion(aim.X + r.Range(-0.05f, 0.06f), aim.Y + r.Range(-0.05f, 0.06f),
                               aim.Z + r.Range(-0.05f, 0.06f), aim.W + r.Range(-0.05f, 0.06f));
        return Quaternion.Normalize(q);
    }
}
