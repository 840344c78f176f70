using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's seventh move, Beer Tasty (<c>Ise03_BeerSkill_07_BeerTasty</c>), sliding only. Carrying nothing he
/// charges and, for an eating time, eats every small Disturber he runs into, pausing to chew. Carrying one, he hops,
/// eats it and throws its remains, which leave a stunning puddle. In its Over Beer Drive form he charges where the
/// camera looks with jaws, steered by the turn buttons, and the next press makes a spinning lunge that bites and
/// holds a large enemy. Every vitality he gains stops at his maximum.
/// </summary>
public sealed class BeerTasty(PlayerBody player) : BeerDriveFrame(player)
{
    private const int Last = 20;
    /// <summary>How fast the charge swings round to the camera's heading, degrees per second.</summary>
    private const float TurnRate = 200;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        float dt = World.Time.DeltaTime;
        var m = p.Script_Manager;
        switch (Num_Stage)
        {
            case 0:
                if (p.myRigid is { } body) body.Velocity = Vector3.Zero;
                Create(s.Effect_Trajectory_1);
                float d = s.Count_BD_AppliDrunk;
                if (s.Switch_OBD)
                {
                    TurnToCamera();
                    Lock(true);
                    Create(PlayerRecord.BEffect_Ise03_07_2, SkillPose.Unrotated);
                    Push(20);
                    s.Time_Ise03_Skill07_Active = SkillObject.Drunk(s, d, 0.4f, 5, 7);
                    Num_Stage = 5;
                }
                else if (s.Count_Ise03_Capture != 0)
                {
                    Lock(true);
                    p.myRigid?.AddForce(new Vector3(0, 10, 0), ForceMode.VelocityChange);
                    Create(PlayerRecord.BEffect_Ise03_07_1);
                    Wait(1, 3);
                    p.Heal(SkillObject.Drunk(s, d, 0.1f, 1, 2));
                }
                else
                {
                    TurnToCamera();
                    Create(PlayerRecord.BEffect_Ise03_07_1);
                    s.Time_Ise03_Skill07_Active = SkillObject.Drunk(s, d, 0.5f, 1.5f, 4);
                    Push(50);
                    Num_Stage = 1;
                }
                break;
            case 1:
                if (s.Time_Ise03_Skill07_Active > 0)
                {
                    s.Time_Ise03_Skill07_Active -= dt;
                    if (s.Switch_Button_Brake) Num_Stage = Last;
                }
                else Num_Stage = Last;
                break;
            case 2:
                // The chewing pause an eaten Disturber started; the eating time runs at half speed meanwhile.
                if (p.Time_SkillCount > 0)
                {
                    Lock(true);
                    p.Time_SkillCount -= dt;
                }
                else
                {
                    Lock(false);
                    p.HideCaptureModels();
                    Num_Stage = 1;
                }
                if (s.Time_Ise03_Skill07_Active > 0) s.Time_Ise03_Skill07_Active -= dt / 2;
                break;
            case 3:
                if (Waiting()) break;
                TurnToCamera();
                var remains = Create(PlayerRecord.BEffect_Ise03_07_4).GetComponent<Ise03_BeerSkill07_BeerTasty_4>();
                remains?.ShowFamilies(p);
                p.SpendCapture();
                Wait(0.5f, 4);
                break;
            case 4:
            case 6:
                if (!Waiting()) Num_Stage = Last;
                break;
            case 5:
                Charge(dt);
                break;
            default:
                s.Time_Ise03_Skill07_Active = 0;
                Lock(false);
                s.Switch_SkillActive = false;
                if (s.Switch_OBD)
                {
                    SetLayer("Player");
                    SlotHandshake.Spent(s, SkillObject.Slot(s));
                    s.Switch_OBD = false;
                }
                break;
        }
    }

    private void Lock(bool on)
    {
        if (p.Script_Manager is { } m) m.Switch_Ise03_RaiderJump_Lock = on;
    }

    /// <summary>One step of the charge's swing towards the camera's heading, compared the short way round: a heading
    /// of 350 turns up to a camera at 10, not down through 180.</summary>
    public static float TurnTowards(float yaw, float cameraYaw, float dt)
    {
        float behind = MathUtil.DeltaAngle(yaw, cameraYaw);
        if (behind < 0) return yaw - TurnRate * dt;
        if (behind > 0) return yaw + TurnRate * dt;
        return yaw;
    }

    /// <summary>The Over Beer Drive charge: a steady thrust, swinging round the short way towards the camera's
    /// heading, until the eating time runs out or the lunge press comes.</summary>
    private void Charge(float dt)
    {
        var s = Stage;
        if (s.Time_Ise03_Skill07_Active <= 0)
        {
            Num_Stage = Last;
            return;
        }
        Push(40 * dt);
        s.Time_Ise03_Skill07_Active -= dt;
        var tr = p.Transform;
        float yaw = TurnTowards(tr.EulerAngles.Y, s.Angle_Camera.Y, dt);
        tr.EulerAngles = new Vector3(s.Angle_Camera.X, yaw, s.Angle_Camera.Z);
        int slot = SkillObject.Slot(s);
        if (slot is < 1 or > 3 || s.Count_SkillCooling[slot] != 0) return;
        TurnToCamera();
        if (p.myRigid is { } body) body.Velocity = Vector3.Zero;
        Push(60);
        Wait(2, 6);
    }
}
