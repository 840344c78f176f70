using System.Globalization;
using Brewhall.Engine.Storage;

namespace Brewhall.Game.Record;

/// <summary>
/// Reading the stored part of the title record back when the title hub opens: the eight loaders, each for its own
/// group of fields, and the configured values that give their defaults. At a cold start (the title record's
/// <c>EventSwitch</c> 0: the first opening after program start and the opening after a data reset) everything is
/// loaded; at a warm start (a return from a stage) only the rule and level the stage-select buttons stored come
/// back, and all progress stays as the session left it in memory, saved or not, until the next save.
/// Every value read is checked against the range its field allows: a value of the wrong kind or out of range takes
/// its default, with one line on the error output.
/// </summary>
public sealed class SaveDataLoader(TitleRecord title, Preferences store, TextWriter? log = null)
{
    /// <summary>The new-game setting D: 0 a normal game, 1 everything open. Defaults of the slots, unlocks 2 to 8,
    /// clear levels, best mileages and clear flags.</summary>
    public int Num_Data_NewGame;
    /// <summary>L: lantern points when none are stored.</summary>
    public int Count_LanternPoint_Default;
    public int Num_Stage_Pass_Default, Num_Stage_T_Pass_Default, Num_Stage_P_Pass_Default;

    private readonly TextWriter log = log ?? Console.Error;

    /// <summary>Frame rates the options button steps through.</summary>
    private static readonly int[] FrameRates = [30, 40, 50, 60];

    public bool IsColdStart => title.EventSwitch == 0;

    /// <summary>The first thing the title hub's set-up does: the pass-count defaults from D (31, 5, 20 for
    /// everything open; 0, 0, 0 for a normal game; any other D keeps what is configured).</summary>
    public void SetPassDefaults()
    {
        if (Num_Data_NewGame == 1) (Num_Stage_Pass_Default, Num_Stage_T_Pass_Default, Num_Stage_P_Pass_Default) = (31, 5, 20);
        else if (Num_Data_NewGame == 0) (Num_Stage_Pass_Default, Num_Stage_T_Pass_Default, Num_Stage_P_Pass_Default) = (0, 0, 0);
    }

    /// <summary>Every loader in the order the title hub's set-up runs them, for a run that starts without the title
    /// hub (a stage started from the command line with a data folder).</summary>
    public void LoadAll()
    {
        SetPassDefaults();
        ClearDate_DateLoad();
        BeerDrive_UnLock_DataLoad();
        BeerDrive_Equip_DataLoad_Awake();
        BeerDrive_LanternPoint_DataLoad_Awake();
        BreakLantern_DataLoad_Awake();
        Ev04_DateLoad_Awake();
        Ev05_DataLoad();
        Ev03_DateLoad_Awake();
    }

    /// <summary>Clear levels and best mileages, cold start only.</summary>
    public void ClearDate_DateLoad()
    {
        if (!IsColdStart) return;
        int d = Num_Data_NewGame;
        for (int n = 1; n <= TitleRecord.StageCount; n++)
        {
            for (int i = 0; i < 16; i++)
                title.ClearLevels(i / 4, i % 4 + 1)[n] = Int(SaveKeys.ClearIcon[i][n], d, 0, 5);
            for (int c = 0; c < 4; c++)
                title.MemoryMileage(c + 1)[n] = Float(SaveKeys.BestScore[c][n], d, 0, float.MaxValue);
        }
    }

    /// <summary>The ten settings, cold start only.</summary>
    public void Ev04_DateLoad_Awake()
    {
        if (!IsColdStart) return;
        title.Num_FrameRate = Int(SaveKeys.FrameRate, 60, 30, 60);
        if (Array.IndexOf(FrameRates, title.Num_FrameRate) < 0)
        {
            Report(SaveKeys.FrameRate, title.Num_FrameRate.ToString(CultureInfo.InvariantCulture), "30, 40, 50 or 60", "60");
            title.Num_FrameRate = 60;
        }
        title.Switch_UpDownButtonRevers = Int(SaveKeys.UpDownButtonRevers, 0, 0, 1);
        title.Switch_ZoomButton = Int(SaveKeys.ZoomButton, 0, 0, 1);
        title.Num_ButtonPos = Int(SaveKeys.ButtonPos, 0, 0, 1);
        title.Switch_EffectActive = Int(SaveKeys.EffectActive, 1, 0, 1);
        title.Switch_PlayVideo = Int(SaveKeys.PlayVideo, 0, 0, 1);
        title.Count_Volume_BGM = Float(SaveKeys.VolumeBGM, 0.3f, 0, 1);
        title.Count_Volume_SE = Float(SaveKeys.VolumeSE, 0.3f, 0, 1);
        title.Switch_AutoSave = Int(SaveKeys.AutoSave, 1, 0, 1);
        title.Switch_Language = Int(SaveKeys.Language, 0, 0, 1);
    }

    /// <summary>The rule and level the stage-select buttons stored, at every opening, so that a lesson or free run
    /// that set its own leaves no trace; the three pass counts at a cold start only. The title hub copies the rule and
    /// level into its remembered pair after this.</summary>
    public void Ev05_DataLoad()
    {
        title.Num_GameRule = Int(SaveKeys.GameRule, 0, 0, 3);
        title.Num_EnemyLevel = Int(SaveKeys.EnemyLevel, 1, 1, 5);
        if (!IsColdStart) return;
        title.Num_Stage_Pass = Int(SaveKeys.StagePass, Num_Stage_Pass_Default, 0, TitleRecord.StageCount + 1);
        title.Num_Stage_T_Pass = Int(SaveKeys.StageTPass, Num_Stage_T_Pass_Default, 0, 5);
        title.Num_Stage_P_Pass = Int(SaveKeys.StagePPass, Num_Stage_P_Pass_Default, 0, 20);
    }

    /// <summary>The clear flags, cold start only. What the special-options screen then offers follows from the
    /// record: <see cref="TitleRecord.CommonOptionOffered"/> and <see cref="TitleRecord.CharacterOptionsOffered"/>.</summary>
    public void Ev03_DateLoad_Awake()
    {
        if (!IsColdStart) return;
        for (int r = 0; r < 4; r++)
        {
            var flags = title.ClearFlags(r);
            for (int n = 1; n <= TitleRecord.StageCount; n++) flags[n] = Int(SaveKeys.ClearFlag[r][n], Num_Data_NewGame, 0, 1);
        }
    }

    /// <summary>Beer Drive unlocks, cold start only; Beer Drive 1 (and entry 0, no Beer Drive) is open when absent.</summary>
    public void BeerDrive_UnLock_DataLoad()
    {
        if (!IsColdStart) return;
        for (int n = 2; n <= 8; n++)
            for (int c = 0; c < 4; c++) title.SkillUnLock(c + 1)[n] = Int(SaveKeys.UnLock[c][n], Num_Data_NewGame, 0, 1);
        for (int n = 0; n <= 1; n++)
            for (int c = 0; c < 4; c++) title.SkillUnLock(c + 1)[n] = Int(SaveKeys.UnLock[c][n], 1, 0, 1);
    }

    /// <summary>The equipped slots (0 empty, 1 to 8 a Beer Drive), cold start only.</summary>
    public void BeerDrive_Equip_DataLoad_Awake()
    {
        if (!IsColdStart) return;
        for (int i = 0; i < SaveKeys.Slots.Length; i++)
        {
            var (c, s) = SaveKeys.Slots[i];
            title.SetSlot(c + 1, s, Int(SaveKeys.Slot[i], Num_Data_NewGame, 0, 8));
        }
    }

    /// <summary>Lantern points, cold start only.</summary>
    public void BeerDrive_LanternPoint_DataLoad_Awake()
    {
        if (!IsColdStart) return;
        title.Count_LanternPoint = Int(SaveKeys.LanternPoint, Count_LanternPoint_Default, 0, int.MaxValue);
    }

    /// <summary>Broken-lantern flags, cold start only.</summary>
    public void BreakLantern_DataLoad_Awake()
    {
        if (!IsColdStart) return;
        for (int n = 0; n < TitleRecord.LanternsPerStage; n++)
            for (int s = 0; s <= TitleRecord.StageCount; s++)
                title.BreakLanterns(s)[n] = Int(SaveKeys.BreakLantern[s][n], 0, 0, 1);
    }

    // ---- reading with a check ----

    private int Int(string key, int fallback, int min, int max)
    {
        if (store.TryGetInt(key, out int v))
        {
            if (v >= min && v <= max) return v;
            Report(key, v.ToString(CultureInfo.InvariantCulture), Range(min, max), fallback.ToString(CultureInfo.InvariantCulture));
        }
        else if (store.HasKey(key)) Report(key, "a value that is not a whole number", Range(min, max), fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    private float Float(string key, float fallback, float min, float max)
    {
        if (store.TryGetFloat(key, out float v))
        {
            if (float.IsFinite(v) && v >= min && v <= max) return v;
            Report(key, v.ToString(CultureInfo.InvariantCulture), Range(min, max), fallback.ToString(CultureInfo.InvariantCulture));
        }
        else if (store.HasKey(key)) Report(key, "a value that is not a number", Range(min, max), fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    private static string Range(float min, float max) =>
        max >= int.MaxValue ? $"{min.ToString(CultureInfo.InvariantCulture)} or more"
            : $"{min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}";

    private void Report(string key, string held, string allowed, string used) =>
        log.WriteLine($"save data: \"{key}\" holds {held}, not {allowed}; using {used}");
}
