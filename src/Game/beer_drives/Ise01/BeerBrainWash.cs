using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's seventh move, Beer Brainwash (<c>Ise01_BeerSkill_07_BeerBrainWash</c>): sliding, he stops while a sensor
/// looks for a small Disturber, then rams it (or straight on); the first one he touches is brainwashed into a servant,
/// and he recoils leaving a blast that brainwashes what it meets. In its Over Beer Drive form he hops and a turret on
/// him shoots brainwashing shots for 8 s of sliding.
/// </summary>
public sealed class BeerBrainWash(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                Glasses(true);
                if (s.Switch_OBD)
                {
                    Push(0, 10);
                    Wait(1, 4);
                    break;
                }
                s.Switch_Ise01_Skill07 = true;
                PitchedAim();
                Create(PlayerRecord.BEffect_Ise01_07_1);
                p.GO_Player_Beer_Back?.SetActive(true);
                Wait(0.7f, 1);
                break;
            case 1:
                if (Waiting())
                {
                    Halt();
                    break;
                }
                if (p.Switch_LockOn) Face(p.Pos_Attack);
                Push(80);
                Push(0, 3);
                World.Instantiate(s.Effect_Trajectory_1, p.Transform.Position, p.Transform.Rotation);
                Wait(1, 2);
                break;
            case 2:
                if (Waiting()) break;
                Halt();
                Num_Stage = Closing;
                break;
            case 3:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 4:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise01_07_4_1);
                Num_Stage = Closing;
                break;
            default:
                var angles = p.Transform.EulerAngles;
                p.Transform.EulerAngles = new Vector3(0, angles.Y, angles.Z);
                p.GO_Player_Beer_Back?.SetActive(false);
                Glasses(false);
                s.Switch_Ise01_Skill07 = false;
                Close();
                break;
        }
    }

    /// <summary>The ram struck a small Disturber: he bounces back off it, leaving the brainwash blast, and his
    /// contacts are ordinary again.</summary>
    public void BeerSkillAction_Ise01_07_2()
    {
        Stage.Switch_Ise01_Skill07 = false;
        Halt();
        Push(-15);
        Push(0, 7);
        World.Instantiate(PlayerRecord.BEffect_Ise01_07_5, p.Transform.Position, Quaternion.Identity);
        Glasses(false);
        Wait(0.5f, 3);
    }

    /// <summary>Turns him to face a point, for a dash that goes straight at it.</summary>
    public void Face(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, p.Transform.Position) > 1e-6f) p.Transform.LookAt(point);
    }

    /// <summary>Stops him and dashes him at a Disturber the sensor found during the dash.</summary>
    public void Redirect(Vector3 target)
    {
        Halt();
        Face(target);
        Push(80);
    }

    private void Glasses(bool shown)
    {
        p.GO_Player_Beer_Hand_L?.SetActive(shown);
        p.GO_Player_Beer_Hand_R?.SetActive(shown);
    }
}
