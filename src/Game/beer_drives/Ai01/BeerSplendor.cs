using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's first move, Beer Splendor (<c>Ai01_BeerSkill_01_BeerSplendor</c>), used while sliding: with a beer on
/// her back and one in each hand she is thrown forward if airborne, then spins and rises for two seconds while a
/// sprinkler riding on her flings beer drops all around.
/// </summary>
public sealed class BeerSplendor(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                ShowBeers(true);
                TurnToCamera();
                Wait(0.4f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Wait(2, 2);
                Create(PlayerRecord.BEffect_Ai01_01_1);
                if (!s.Switch_Ground_Player)
                {
                    if (p.myRigid is { } body) body.Velocity = Vector3.Zero;
                    TurnToCamera();
                    Push(30);
                }
                break;
            case 2:
                if (p.Time_SkillCount > 0)
                {
                    float dt = World.Time.DeltaTime;
                    p.Transform.Rotate(new Vector3(0, -1500 * dt, 0));
                    if (p.myRigid is { } body)
                    {
                        var v = body.Velocity;
                        body.Velocity = new Vector3(v.X * 0.99f, v.Y, v.Z * 0.99f);
                        body.AddForce(Vector3.UnitY * (p.Time_SkillCount * 10000 * dt));
                    }
                    p.Time_SkillCount -= dt;
                }
                else Num_Stage = 3;
                break;
            default:
                Close();
                ShowBeers(false);
                break;
        }
    }

    private void ShowBeers(bool shown)
    {
        p.GO_Player_Beer_Back?.SetActive(shown);
        p.GO_Player_Beer_Hand_L?.SetActive(shown);
        p.GO_Player_Beer_Hand_R?.SetActive(shown);
    }
}
