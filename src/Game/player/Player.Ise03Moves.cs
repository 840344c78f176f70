namespace Brewhall.Game.Player;

/// <summary>What Ise03's moves ask of the body: spending a carried Disturber, the models that show them on his back,
/// Beer Reverse's start and Beer Tasty's healing.</summary>
public sealed partial class Player
{
    /// <summary>Spends one carried Disturber, if any; true when that was the last one (the models are hidden then).</summary>
    public bool SpendCapture()
    {
        var s = Stage;
        if (s.Count_Ise03_Capture <= 0) return false;
        s.Count_Ise03_Capture--;
        if (s.Count_Ise03_Capture > 0) return false;
        s.Count_Ise03_Capture = 0;
        HideCaptureModels();
        return true;
    }

    public void HideCaptureModels()
    {
        GO_Player_Ise03_Capture_Sober?.SetActive(false);
        GO_Player_Ise03_Capture_Vomit?.SetActive(false);
        GO_Player_Ise03_Capture_Chill?.SetActive(false);
    }

    /// <summary>The normal start of Beer Reverse: no raider jump meanwhile, the gauge two and a half times as high,
    /// and the gathering time by phase (2 s standing, 0.5 s sliding).</summary>
    public void Ise03_06_OBD_zero()
    {
        var s = Stage;
        if (Script_Manager != null) Script_Manager.Switch_Ise03_RaiderJump_Lock = true;
        s.Count_BeerDrunkerd *= 2.5f;
        Num_Stage = 1;
        if (s.EventSwitch == 1) Time_SkillCount = 2;
        else if (s.EventSwitch == 2) Time_SkillCount = 0.5f;
    }

    /// <summary>Beer Tasty's healing: only while below the maximum vitality, and never past it. True when it healed.</summary>
    public bool Heal(float amount)
    {
        var s = Stage;
        float max = Script_Manager?.Count_Life_Max ?? 10;
        if (s.Count_Life >= max) return false;
        s.Count_Life = MathF.Min(s.Count_Life + amount, max);
        return true;
    }
}
