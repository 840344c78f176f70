using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's fourth move, Beer Grasper (<c>Ise03_BeerSkill_04_BeerGrasper</c>): carrying nothing he hops and hovers
/// while a capture marker flies where the camera looks, and the next press (or five seconds) makes it grab one
/// small Disturber; carrying one, he throws it as a beer ball. In its Over Beer Drive form a hand launcher rides on
/// him. He cannot start a raider jump meanwhile.
/// </summary>
public sealed class BeerGrasper(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        float dt = World.Time.DeltaTime;
        switch (Num_Stage)
        {
            case 0:
                TurnToCamera();
                Push(0, up: 10);
                if (p.Script_Manager is { } m) m.Switch_Ise03_RaiderJump_Lock = true;
                if (s.Switch_OBD)
                {
                    s.Switch_Penalty = false;
                    Wait(0.8f, 6);
                }
                else if (s.Count_Ise03_Capture != 0) Wait(0.5f, 4);
                else Wait(0.3f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_04_1_1);
                Wait(5, 2);
                break;
            case 2:
                int slot = SkillObject.Slot(s);
                if (p.Time_SkillCount > 0)
                {
                    // He floats while his horizontal speed fades (by 0.96 a step at the fixed step).
                    if (p.myRigid is { } body)
                    {
                        var v = body.Velocity;
                        body.Velocity = new Vector3(48 * dt * v.X, 0, 48 * dt * v.Z);
                    }
                    p.Time_SkillCount -= dt;
                }
                else SlotHandshake.Spent(s, slot);
                if (slot is >= 1 and <= 3 && s.Count_SkillCooling[slot] == 0) Wait(0.5f, 3);
                break;
            case 3:
            case 5:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 4:
                if (Waiting()) break;
                p.SpendCapture();
                var ball = Create(PlayerRecord.BEffect_Ise03_04_2).GetComponent<Ise03_BeerSkill04_BeerGrasper_2>();
                if (ball != null) ball.Count_BD_AppliDrunk = s.Count_BD_AppliDrunk;
                Wait(0.5f, 5);
                break;
            case 6:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_04_3_1);
                Num_Stage = Closing;
                break;
            default:
                s.Switch_SkillActive = false;
                if (s.Switch_OBD)
                {
                    SetLayer("Player");
                    s.Switch_Penalty = true;
                    s.Switch_OBD = false;
                }
                if (p.Script_Manager is { } manager) manager.Switch_Ise03_RaiderJump_Lock = false;
                break;
        }
    }
}
