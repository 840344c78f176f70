using Brewhall.Engine.Storage;

namespace Brewhall.Game.Record;

/// <summary>
/// Writing the stored part of the title record to the preferences store: the whole set (the title hub's and the
/// stage's save, one routine for both), the two entries the stage-select buttons write at once, and the data reset.
/// </summary>
public static class SaveData
{
    /// <summary>Entries every save writes, besides one per broken lantern.</summary>
    public const int FixedEntryCount = 801;

    /// <summary>
    /// Writes every stored field of the title record and the lantern flags that are 1, then makes it durable. Reads
    /// the record only. False when the disk refused (the store has said why in one line); the values stay in the
    /// store's memory for the next save.
    /// </summary>
    public static bool Manager_DataSave(TitleRecord t, Preferences p)
    {
        p.SetInt(SaveKeys.StagePass, t.Num_Stage_Pass);
        p.SetInt(SaveKeys.StageTPass, t.Num_Stage_T_Pass);
        p.SetInt(SaveKeys.StagePPass, t.Num_Stage_P_Pass);

        for (int i = 0; i < SaveKeys.Slots.Length; i++)
        {
            var (c, s) = SaveKeys.Slots[i];
            p.SetInt(SaveKeys.Slot[i], t.GetSlot(c + 1, s));
        }

        for (int n = 0; n <= 8; n++)
            for (int c = 0; c < 4; c++)
                p.SetInt(SaveKeys.UnLock[c][n], t.SkillUnLock(c + 1)[n]);

        p.SetInt(SaveKeys.FrameRate, t.Num_FrameRate);
        p.SetInt(SaveKeys.UpDownButtonRevers, t.Switch_UpDownButtonRevers);
        p.SetInt(SaveKeys.ZoomButton, t.Switch_ZoomButton);
        p.SetInt(SaveKeys.ButtonPos, t.Num_ButtonPos);
        p.SetInt(SaveKeys.EffectActive, t.Switch_EffectActive);
        p.SetFloat(SaveKeys.VolumeBGM, t.Count_Volume_BGM);
        p.SetFloat(SaveKeys.VolumeSE, t.Count_Volume_SE);
        p.SetInt(SaveKeys.PlayVideo, t.Switch_PlayVideo);
        p.SetInt(SaveKeys.AutoSave, t.Switch_AutoSave);
        p.SetInt(SaveKeys.Language, t.Switch_Language);

        p.SetInt(SaveKeys.LanternPoint, t.Count_LanternPoint);

        // A lantern flag that is 0 is never written, so it cannot undo one stored as broken.
        for (int n = 0; n < TitleRecord.LanternsPerStage; n++)
            for (int s = 0; s <= TitleRecord.StageCount; s++)
                if (t.BreakLanterns(s)[n] == 1) p.SetInt(SaveKeys.BreakLantern[s][n], 1);

        for (int n = 0; n <= TitleRecord.StageCount; n++)
        {
            for (int i = 0; i < 16; i++) p.SetInt(SaveKeys.ClearIcon[i][n], t.ClearLevels(i / 4, i % 4 + 1)[n]);
            for (int c = 0; c < 4; c++) p.SetFloat(SaveKeys.BestScore[c][n], t.MemoryMileage(c + 1)[n]);
        }

        for (int n = 1; n <= TitleRecord.StageCount; n++)
            for (int r = 0; r < 4; r++)
                p.SetInt(SaveKeys.ClearFlag[r][n], t.ClearFlags(r)[n]);

        return p.Save();
    }

    /// <summary>The stage-select screen's rule button stores the rule it stepped to (no flush).</summary>
    public static void SaveGameRule(TitleRecord t, Preferences p) => p.SetInt(SaveKeys.GameRule, t.Num_GameRule);

    /// <summary>The level button stores the level it stepped to (no flush).</summary>
    public static void SaveEnemyLevel(TitleRecord t, Preferences p) => p.SetInt(SaveKeys.EnemyLevel, t.Num_EnemyLevel);

    /// <summary>
    /// The data reset: every stored entry goes (on the disk at once), and the next opening of the title hub is a cold
    /// start that loads every default. The rest of the record stays in memory, except the special options: they are
    /// switched off together with their weight, which the cold start sets to 0, so the two never disagree.
    /// </summary>
    public static void DataReset(TitleRecord t, Preferences p)
    {
        p.DeleteAll();
        t.EventSwitch = 0;
        Array.Clear(t.Switch_Ev03_SPOP_ALL);
        for (int c = 1; c <= 4; c++) Array.Clear(t.CharacterOptions(c));
        t.Count_SPOP_Active = 0;
    }
}
