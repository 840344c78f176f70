using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's fifth move, Beer Pain (<c>Ise03_BeerSkill_05_BeerPain</c>): each standing use adds a stack of pain that
/// strengthens his launch and costs him vitality; the first one puts an aura on him, and a second later the slot is
/// armed. A press of the armed slot while sliding is a Pain Dash forward, stronger the more stacks he has. In any
/// other phase, or with no stack, it waits at its start.
/// </summary>
public sealed class BeerPain(PlayerBody player) : BeerDriveFrame(player)
{
    private const int Last = 20;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        float dt = World.Time.DeltaTime;
        switch (Num_Stage)
        {
            case 0:
                if (s.EventSwitch == 1)
                {
                    if (s.Switch_OBD && p.Script_Manager is { } m) m.Switch_Ise03_Skill05_OBD = true;
                    if (s.Count_Ise03_Skill05_Active <= 0) Create(PlayerRecord.BEffect_Ise03_05_1);
                    s.Count_Ise03_Skill05_Active++;
                    Shake(1);
                    Wait(1, 1);
                }
                else if (s.EventSwitch == 2 && s.Count_Ise03_Skill05_Active > 0)
                {
                    TurnToCamera();
                    Create(s.Effect_Trajectory_1);
                    if (p.myRigid is { } body)
                    {
                        var v = body.Velocity;
                        body.Velocity = new Vector3(v.X / 2, v.Y, v.Z / 2);
                    }
                    Wait(1, 2);
                }
                break;
            case 1:
                if (Waiting()) break;
                // Armed: from now a press while sliding dashes, a press while standing takes a stack off.
                SlotHandshake.Arm(s, SkillObject.Slot(s));
                Num_Stage = Last;
                break;
            case 2:
                if (p.Time_SkillCount > 0)
                {
                    Push(100 * dt * 0.3f * s.Count_Ise03_Skill05_Active);
                    p.Time_SkillCount -= dt;
                }
                else Num_Stage = Last;
                if (s.Switch_Ise03_RaiderJump) Num_Stage = Last;
                break;
            default:
                if (s.Switch_OBD)
                {
                    SetLayer("Player");
                    s.Switch_OBD = false;
                }
                s.Switch_SkillActive = false;
                break;
        }
    }
}
