using System.Globalization;

namespace Brewhall.Game.Record;

/// <summary>
/// The keys of the save data in the preferences store, built once. Numbers are written in decimal without leading
/// zeros, except the three-digit stage codes of the broken-lantern keys (stage 7 is "007").
/// Per-character tables run Ise01, Chi01, Ai01, Ise03 (index 0 to 3); per-rule tables CP, AE, DD, ML.
/// </summary>
public static class SaveKeys
{
    public const string StagePass = "S_Ev05_SP";
    public const string StageTPass = "S_Ev05_SP_T";
    public const string StagePPass = "S_Ev05_SP_P";
    public const string GameRule = "S_Ev05_GR";
    public const string EnemyLevel = "S_Ev05_EL";

    public const string FrameRate = "S_Ev04_FR";
    public const string UpDownButtonRevers = "S_Ev04_UDBR";
    public const string ZoomButton = "S_Ev04_ZB";
    public const string ButtonPos = "S_Ev04_BP";
    public const string EffectActive = "S_Ev04_EA";
    public const string VolumeBGM = "S_Ev04_VolB";
    public const string VolumeSE = "S_Ev04_VolS";
    public const string PlayVideo = "S_Ev04_PV";
    public const string AutoSave = "S_Ev04_AS";
    public const string Language = "S_Ev04_LA";

    public const string LanternPoint = "S_LanternPoint";

    /// <summary>The four playable characters' codes, in the save data's order.</summary>
    public static readonly string[] Characters = Shared.Characters.TraineeCodes;

    /// <summary>Stage codes of the broken-lantern keys: T04 first, then 001 to 030.</summary>
    public static readonly string[] LanternStages =
        ["T04", .. Enumerable.Range(1, TitleRecord.StageCount).Select(n => n.ToString("000", CultureInfo.InvariantCulture))];

    /// <summary>Equipped slots: character index, slot number. Ai01 has no middle slot of her own.</summary>
    public static readonly (int character, int slot)[] Slots =
        [(0, 1), (0, 2), (0, 3), (1, 1), (1, 2), (1, 3), (2, 1), (2, 3), (3, 1), (3, 2), (3, 3)];

    /// <summary>"S_BeerS_E_" + character + "_s" + slot, in the order of <see cref="Slots"/>.</summary>
    public static readonly string[] Slot = Slots.Select(s => "S_BeerS_E_" + Characters[s.character] + "_s" + s.slot).ToArray();

    /// <summary>[character][n], n 0 to 8.</summary>
    public static readonly string[][] UnLock = PerCharacter(9, (c, n) => "S_BeerS_UL_" + c + "_" + n);

    /// <summary>[rule × 4 + character][n], n 0 to 30.</summary>
    public static readonly string[][] ClearIcon =
        Enumerable.Range(0, 16)
            .Select(i => Numbered(TitleRecord.StageArrayLength,
                                  n => "S_ClearIcon_" + TitleRecord.RuleCodes[i / 4] + "_" + Characters[i % 4] + "_" + n))
            .ToArray();

    /// <summary>[character][n], n 0 to 30.</summary>
    public static readonly string[][] BestScore = PerCharacter(TitleRecord.StageArrayLength, (c, n) => "S_BestScore_ML_" + c + "_" + n);

    /// <summary>[rule][n], n 0 to 30 (entry 0 is never written).</summary>
    public static readonly string[][] ClearFlag =
        TitleRecord.RuleCodes.Select(r => Numbered(TitleRecord.StageArrayLength, n => "S_Ev03_ALL_" + r + "_" + n)).ToArray();

    /// <summary>[stage 0 (T04) to 30][lantern 0 to 9].</summary>
    public static readonly string[][] BreakLantern =
        LanternStages.Select(s => Numbered(TitleRecord.LanternsPerStage, n => "S_BreakLantern_" + s + "_" + n)).ToArray();

    private static string[][] PerCharacter(int count, Func<string, string, string> key) =>
        Characters.Select(c => Numbered(count, n => key(c, n))).ToArray();

    private static string[] Numbered(int count, Func<string, string> key) =>
        Enumerable.Range(0, count).Select(n => key(n.ToString(CultureInfo.InvariantCulture))).ToArray();
}
