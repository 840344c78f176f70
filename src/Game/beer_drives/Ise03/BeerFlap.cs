using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's first move, Beer Flap (<c>Ise03_BeerSkill_01_BeerFlap</c>): he swims upward. Carrying nothing he loses
/// half his horizontal speed and is lifted for a while; carrying a Disturber he turns to the camera and rises hard
/// inside a propeller that hits what he touches. A raider jump ends it. In its Over Beer Drive form he is thrown up
/// and then gets a flight controller that lifts him while the slot is held, five seconds of holding in all.
/// </summary>
public sealed class BeerFlap(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        float dt = World.Time.DeltaTime;
        switch (Num_Stage)
        {
            case 0:
                if (s.Switch_OBD)
                {
                    SetLayer("Player_Invincible");
                    TurnToCamera();
                    Push(0, up: 15);
                    Wait(1, 3);
                }
                else Num_Stage = 1;
                break;
            case 1:
                if (s.Count_Ise03_Capture != 0)
                {
                    TurnToCamera();
                    Create(PlayerRecord.BEffect_Ise03_01_1);
                    p.Time_SkillCount = 2;
                    Push(0, up: 2);
                }
                else
                {
                    // The threshold of this lift is 4, not the usual drunk threshold.
                    float d = s.Count_BD_AppliDrunk;
                    p.Time_SkillCount = d < 4 ? 1.5f + 0.2f * d : 3;
                    if (p.myRigid is { } body)
                    {
                        var v = body.Velocity;
                        body.Velocity = new Vector3(v.X / 2, 0, v.Z / 2);
                        body.AddForce(new Vector3(0, 10, 0), ForceMode.VelocityChange);
                    }
                }
                Num_Stage = 2;
                break;
            case 2:
                if (p.Time_SkillCount > 0)
                {
                    p.Time_SkillCount -= dt;
                    float lift = s.Count_Ise03_Capture != 0 ? p.Time_SkillCount / 3 : 10 * dt;
                    p.myRigid?.AddForce(new Vector3(0, lift, 0), ForceMode.VelocityChange);
                }
                else Num_Stage = Closing;
                if (s.Switch_Ise03_RaiderJump)
                {
                    TurnToCamera();
                    Num_Stage = Closing;
                }
                break;
            case 3:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_01_2, SkillPose.Unrotated);
                Num_Stage = Closing;
                break;
            default:
                s.Switch_SkillActive = false;
                if (s.Count_Ise03_Capture > 0) s.Switch_Button_Brake = false;
                if (s.Switch_OBD)
                {
                    SetLayer("Player");
                    s.Switch_OBD = false;
                }
                break;
        }
    }
}
