using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Player.Options;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>The two characters' own traits: Ise01's ramming area, live while he is fast, and Ise03's catch area
/// during his raider jump, with the throw of a held Disturber when his Raider throw option is on.</summary>
public sealed partial class Player
{
    /// <summary>Ise01's ramming speed while his sixth move's Over Beer Drive effect lasts, and otherwise.</summary>
    public const float SpeedLine_Skill06_OBD = 60, SpeedLine_Normal = 80;

    /// <summary>Ise01's ramming area, every step while he plays, before his move's sequence.</summary>
    private void Manager_AttackArea_Ise01()
    {
        var s = Stage;
        if (s.EventSwitch == StagePhase.CommandPhase)
        {
            GO_AttackArea_Ise01?.SetActive(false);
            return;
        }
        if (s.EventSwitch != StagePhase.ActionPhase || Title.Num_Character != Characters.Ise01) return;
        if (Title.Switch_Ev03_SPOP_Ise01[1] == 1 && Script_Manager is { Switch_Ise01_FullBrake: true })
        {
            // Intelligent crush: the full brake is a dive whose landing stamps.
            myRigid?.AddForce(new Vector3(0, -100 * World.Time.DeltaTime, 0), ForceMode.VelocityChange);
            return;
        }
        AttackSpeed();
    }

    /// <summary>Switches the ramming area by the speed; Ise01's fifth move drives the area itself.</summary>
    public void AttackSpeed()
    {
        var s = Stage;
        SpeedLine = s.Time_Ise01_Skill06_OBD > 0 ? SpeedLine_Skill06_OBD : SpeedLine_Normal;
        bool active = s.Switch_SkillActive;
        if (s.Speed_Player < SpeedLine)
        {
            if (!active && s.Num_BeerSkill != 5) GO_AttackArea_Ise01?.SetActive(false);
            return;
        }
        if (!active) GO_AttackArea_Ise01?.SetActive(true);
        else if (s.Num_BeerSkill != 5) GO_AttackArea_Ise01?.SetActive(false);
    }

    /// <summary>Ise03's catch area and his throw, every step while he plays, before his move's sequence.</summary>
    private void Manager_AttackArea_Ise03()
    {
        var s = Stage;
        if (s.Switch_Ise03_RaiderJump)
        {
            GO_AttackArea_Ise03?.SetActive(true);
            // Holding a Disturber he drives through the others until he lands.
            if (s.Count_Ise03_Capture >= 1) GameObject.Layer = Layers.Index(Layers.Player_Invincible);
        }
        else
        {
            GO_AttackArea_Ise03?.SetActive(false);
            if (!s.Switch_SkillActive) GameObject.Layer = Layers.Index(Layers.Player);
        }

        var m = Script_Manager;
        if (Title.Switch_Ev03_SPOP_Ise03[2] != 1 || m == null) return;
        if (!s.Switch_Ise03_RaiderJump)
        {
            m.Time_Ise03_SPOP_RaiderThrow = m.Time_Ise03_SPOP_RaiderThrow_Max;
            return;
        }
        if (s.Count_Ise03_Capture < 1) return;
        if (m.Time_Ise03_SPOP_RaiderThrow > 0)
        {
            Transform.EulerAngles = s.Angle_Camera;
            m.Time_Ise03_SPOP_RaiderThrow -= World.Time.DeltaTime;
            return;
        }
        RaiderThrow();
    }

    /// <summary>Raider throw: the held Disturber flies off along the facing; with more held he may jump again.</summary>
    private void RaiderThrow()
    {
        var s = Stage;
        var m = Script_Manager!;
        m.Time_Camera_Vib += 0.1f;
        var thrown = Instantiate(s.Effect_Ise03_SPOP_Throw, Transform.Position, Transform.Rotation);
        if (thrown.GetComponent<Effect42_Ise03_SPOP_2>() is { } t)
        {
            t.GO_Sober?.SetActive(GO_Player_Ise03_Capture_Sober is { ActiveSelf: true });
            t.GO_Vomit?.SetActive(GO_Player_Ise03_Capture_Vomit is { ActiveSelf: true });
            t.GO_Chill?.SetActive(GO_Player_Ise03_Capture_Chill is { ActiveSelf: true });
        }
        if (!SpendCapture()) m.Switch_Ise03_RaiderJump_Limit = false;
        s.Switch_Ise03_RaiderJump = false;
        s.Switch_Button_Brake = false;
    }
}
