using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's second move, Beer Dive (<c>Ise03_BeerSkill_02_BeerDive</c>), sliding only: he stops dead, rises, hangs
/// and dives straight down in a sphere that blasts what he passes. The landing depends on the form and on what he
/// carries at that moment: an effect, a landing blast, a crush blast that freezes the game for nine frames, or a
/// grinder that holds him in place. He cannot be hurt, nor start a raider jump, until the move ends.
/// </summary>
public sealed class BeerDive(PlayerBody player) : BeerDriveFrame(player)
{
    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (p.myRigid is { } body) body.Velocity = Vector3.Zero;
                s.Switch_Penalty = false;
                if (p.Script_Manager is { } m) m.Switch_Ise03_RaiderJump_Lock = true;
                if (s.Switch_OBD && s.Count_Ise03_Capture >= 1) SetLayer("Player_Invincible");
                Wait(0.3f, 1);
                break;
            case 1:
                if (p.Time_SkillCount > 0)
                {
                    Push(0, up: 100 * World.Time.DeltaTime);
                    p.Time_SkillCount -= World.Time.DeltaTime;
                }
                else Wait(s.Switch_OBD ? 0.5f : 0.2f, 2);
                break;
            case 2:
                if (p.Time_SkillCount > 0)
                {
                    p.Time_SkillCount -= World.Time.DeltaTime;
                    if (p.myRigid is { } held) held.Velocity = Vector3.Zero;
                    break;
                }
                Wait(3, 3);
                Create(PlayerRecord.BEffect_Ise03_02_1);
                p.myRigid?.AddForce(new Vector3(0, -100, 0), ForceMode.VelocityChange);
                break;
            case 3:
                if (!Waiting()) Wait(1, 4);
                if (s.Switch_Ground_Player) Land();
                break;
            case 4:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 5:
                if (!Waiting()) Wait(0.7f, 4);
                break;
            default:
                s.Switch_SkillActive = false;
                if (s.Switch_OBD)
                {
                    SetLayer("Player");
                    s.Switch_OBD = false;
                }
                if (p.Script_Manager is { } manager) manager.Switch_Ise03_RaiderJump_Lock = false;
                s.Switch_Penalty = true;
                break;
        }
    }

    /// <summary>What the landing leaves is decided by the captures at this moment.</summary>
    private void Land()
    {
        var s = Stage;
        if (s.Count_Ise03_Capture == 0)
        {
            Shake(0.2f);
            Wait(0.3f, 4);
            Create(PlayerRecord.BEffect_Ise03_02_2, SkillPose.Unrotated);
        }
        else if (!s.Switch_OBD)
        {
            Shake(0.5f);
            Wait(0.7f, 4);
            Create(PlayerRecord.BEffect_Ise03_02_3, SkillPose.Unrotated);
        }
        else
        {
            Shake(2);
            Wait(2, 5);
            Create(PlayerRecord.BEffect_Ise03_02_4, SkillPose.Unrotated);
        }
    }
}
