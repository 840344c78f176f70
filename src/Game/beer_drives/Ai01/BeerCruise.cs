using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ai01's sixth move, Beer Cruise (<c>Ai01_BeerSkill_06_BeerCruise</c>), started standing: she jumps, a giant beer
/// is made under her and she rides it, unhurtable, until its slot is sent cooling (a second press, its life, a fence
/// at speed, the ground, the field's edge); then she jumps clear. The move stays active for the whole ride, so the
/// other slots stay locked and the stroke does not end under her. In the Over Beer Drive form an airship is called
/// above her instead.
/// </summary>
public sealed class BeerCruise(PlayerBody player) : BeerDriveFrame(player)
{
    private static readonly int[] RideSlots = [1, 3];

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
                    Wait(1.3f, 5);
                    break;
                }
                s.Switch_Penalty = false;
                Push(0, up: 10);
                Wait(0.4f, 1);
                p.Pos_Missile = s.Pos_Player;
                break;
            case 1:
                if (Waiting()) break;
                Wait(1, 2);
                World.Instantiate(PlayerRecord.BEffect_Ai01_06_1, p.Pos_Missile, p.Transform.Rotation);
                break;
            case 2:
                if (Waiting()) break;
                Shake(0.5f);
                Num_Stage = 3;
                break;
            case 3:
                if (s.Switch_Ground_Player) WriteMarkedSlots(0);
                foreach (int slot in RideSlots)
                {
                    if (!s.Switch_SkillActive_Slot[slot] || s.Count_SkillCooling[slot] != 0) continue;
                    if (p.myRigid is { } body) body.Velocity = new Vector3(body.Velocity.X / 2, body.Velocity.Y, body.Velocity.Z / 2);
                    Push(0, up: 20);
                    Wait(0, 4);
                    break;
                }
                break;
            case 4:
                s.Switch_Penalty = true;
                Num_Stage = 20;
                break;
            case 5:
                if (Waiting()) break;
                World.Instantiate(PlayerRecord.BEffect_Ai01_06_2, s.Pos_Player + new Vector3(0, 4, 0), p.Transform.Rotation);
                Num_Stage = 20;
                break;
            default:
                Close();
                break;
        }
    }
}
