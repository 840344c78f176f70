namespace Brewhall.Game.Record;

/// <summary>
/// The program-wide game record: settings, the current choice, progress, Beer Drive equipment and unlocks, special
/// options, debug switches and a few fixed switches. One instance per world, created on first use with the values
/// below and never re-initialised: a data reset deletes the stored entries but leaves this object as it is.
/// Per-character lists run Ise01, Chi01, Ai01, Ise03; per-rule lists run CP, AE, DD, ML (rules 0 to 3).
/// Per-stage arrays have 31 entries so that stage n (1 to 30) is entry n; entry 0 belongs to no stage.
/// </summary>
public sealed class TitleRecord
{
    public const int StageCount = 30;
    public const int StageArrayLength = StageCount + 1;
    public const int LanternsPerStage = 10;

    /// <summary>Two-letter rule codes by <see cref="Num_GameRule"/> 0 to 3.</summary>
    public static readonly string[] RuleCodes = ["CP", "AE", "DD", "ML"];

    // ---- Title state and current choice ----

    /// <summary>State of the title hub (0 title screen ... 10 launching, 11 returning); 0 at an opening marks a cold start.</summary>
    public int EventSwitch;
    /// <summary>0 Zazen01 (the monk), 1 Ise01, 2 Chi01, 3 Ai01, 4 Ise03.</summary>
    public int Num_Character;
    /// <summary>0 check point, 1 arch enemy, 2 disturber destroy, 3 mileage, 4 tutorial lesson, 5 free run.</summary>
    public int Num_GameRule;
    public int Num_EnemyLevel = 1;
    /// <summary>Main stage chosen, 1 to 30; 0 none.</summary>
    public int Num_StageSelect;
    /// <summary>1 to 4 tutorial lessons, 5 to 8 rule lessons of rules 0 to 3; 0 none.</summary>
    public int Num_StageSelect_T;
    /// <summary>Free-run stage chosen, 1 to 20; 0 none.</summary>
    public int Num_StageSelect_P;
    public int Num_Event05_StagePage = 1;
    public int Count_Tutorial_Talk;
    public bool Switch_Tutorial;

    // ---- Settings (placeholders until the first cold start loads them) ----

    public int Num_FrameRate;
    public int Switch_UpDownButtonRevers;
    public int Switch_ZoomButton;
    public int Num_ButtonPos;
    public int Switch_PlayVideo;
    public float Count_Volume_BGM;
    public float Count_Volume_SE;
    public int Switch_EffectActive;
    public int Switch_AutoSave;
    /// <summary>0 Japanese, 1 English.</summary>
    public int Switch_Language;

    // ---- Progress ----

    public int Num_Stage_Pass;
    public int Num_Stage_T_Pass;
    public int Num_Stage_P_Pass;
    public int Count_LanternPoint;

    public readonly int[] Switch_Ev03_Clear_CP = new int[StageArrayLength];
    public readonly int[] Switch_Ev03_Clear_AE = new int[StageArrayLength];
    public readonly int[] Switch_Ev03_Clear_DD = new int[StageArrayLength];
    public readonly int[] Switch_Ev03_Clear_ML = new int[StageArrayLength];

    public readonly int[] Count_ClearLevel_CP_Ise01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_CP_Chi01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_CP_Ai01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_CP_Ise03 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_AE_Ise01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_AE_Chi01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_AE_Ai01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_AE_Ise03 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_DD_Ise01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_DD_Chi01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_DD_Ai01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_DD_Ise03 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_ML_Ise01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_ML_Chi01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_ML_Ai01 = new int[StageArrayLength];
    public readonly int[] Count_ClearLevel_ML_Ise03 = new int[StageArrayLength];

    public readonly float[] Count_MemoryMileage_Ise01 = new float[StageArrayLength];
    public readonly float[] Count_MemoryMileage_Chi01 = new float[StageArrayLength];
    public readonly float[] Count_MemoryMileage_Ai01 = new float[StageArrayLength];
    public readonly float[] Count_MemoryMileage_Ise03 = new float[StageArrayLength];

    public readonly int[] Switch_BreakLantern_T04 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_001 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_002 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_003 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_004 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_005 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_006 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_007 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_008 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_009 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_010 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_011 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_012 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_013 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_014 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_015 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_016 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_017 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_018 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_019 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_020 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_021 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_022 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_023 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_024 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_025 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_026 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_027 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_028 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_029 = new int[LanternsPerStage];
    public readonly int[] Switch_BreakLantern_030 = new int[LanternsPerStage];

    // ---- Beer Drive equipment (0 empty, 1 to 8 the move) and unlocks ----

    public int Slot01_Ise01, Slot02_Ise01, Slot03_Ise01;
    public int Slot01_Chi01, Slot02_Chi01, Slot03_Chi01;
    /// <summary>Ai01's middle slot always holds Premium Beer, so she has no Slot02 field.</summary>
    public int Slot01_Ai01, Slot03_Ai01;
    public int Slot01_Ise03, Slot02_Ise03, Slot03_Ise03;

    public readonly int[] SkillUnLock_Ise01 = new int[9];
    public readonly int[] SkillUnLock_Chi01 = new int[9];
    public readonly int[] SkillUnLock_Ai01 = new int[9];
    public readonly int[] SkillUnLock_Ise03 = new int[9];

    // ---- Special options (never stored) ----

    /// <summary>0 "Sake extraction", 1 "Exchange of life", 2 "O.B.D Boost", 3 "Osho departure".</summary>
    public readonly int[] Switch_Ev03_SPOP_ALL = new int[4];
    public readonly int[] Switch_Ev03_SPOP_Ise01 = new int[3];
    public readonly int[] Switch_Ev03_SPOP_Chi01 = new int[3];
    public readonly int[] Switch_Ev03_SPOP_Ai01 = new int[3];
    public readonly int[] Switch_Ev03_SPOP_Ise03 = new int[3];
    /// <summary>Weight of the options that are on; above 2 a clear records no flags, levels or best mileages.</summary>
    public int Count_SPOP_Active;

    // ---- Debug switches (never stored) ----

    public bool Switch_Debug_LifeDecrease;
    public bool Switch_Debug_BeerNoCost;
    public bool Switch_Debug_BeerAutoCharge;
    public bool Switch_Debug_EasyClear;
    public bool Switch_Debug_OBDboost;

    // ---- Fixed switches (given at program start, never changed) ----

    public bool Switch_LookSubTarget = true;
    public int Count_GetBeerEnemyReact = 3;
    public bool Switch_Support_NoUse;
    public bool Switch_BirdsEyeView;
    public int Num_AllMutant;

    private readonly int[][] clearFlags;
    private readonly int[][] clearLevels;
    private readonly float[][] memoryMileages;
    private readonly int[][] breakLanterns;
    private readonly int[][] unlocks;
    private readonly int[][] characterOptions;

    public TitleRecord()
    {
        clearFlags = [Switch_Ev03_Clear_CP, Switch_Ev03_Clear_AE, Switch_Ev03_Clear_DD, Switch_Ev03_Clear_ML];
        clearLevels =
        [
            Count_ClearLevel_CP_Ise01, Count_ClearLevel_CP_Chi01, Count_ClearLevel_CP_Ai01, Count_ClearLevel_CP_Ise03,
            Count_ClearLevel_AE_Ise01, Count_ClearLevel_AE_Chi01, Count_ClearLevel_AE_Ai01, Count_ClearLevel_AE_Ise03,
            Count_ClearLevel_DD_Ise01, Count_ClearLevel_DD_Chi01, Count_ClearLevel_DD_Ai01, Count_ClearLevel_DD_Ise03,
            Count_ClearLevel_ML_Ise01, Count_ClearLevel_ML_Chi01, Count_ClearLevel_ML_Ai01, Count_ClearLevel_ML_Ise03,
        ];
        memoryMileages = [Count_MemoryMileage_Ise01, Count_MemoryMileage_Chi01, Count_MemoryMileage_Ai01, Count_MemoryMileage_Ise03];
        breakLanterns =
        [
            Switch_BreakLantern_T04,
            Switch_BreakLantern_001, Switch_BreakLantern_002, Switch_BreakLantern_003, Switch_BreakLantern_004,
            Switch_BreakLantern_005, Switch_BreakLantern_006, Switch_BreakLantern_007, Switch_BreakLantern_008,
            Switch_BreakLantern_009, Switch_BreakLantern_010, Switch_BreakLantern_011, Switch_BreakLantern_012,
            Switch_BreakLantern_013, Switch_BreakLantern_014, Switch_BreakLantern_015, Switch_BreakLantern_016,
            Switch_BreakLantern_017, Switch_BreakLantern_018, Switch_BreakLantern_019, Switch_BreakLantern_020,
            Switch_BreakLantern_021, Switch_BreakLantern_022, Switch_BreakLantern_023, Switch_BreakLantern_024,
            Switch_BreakLantern_025, Switch_BreakLantern_026, Switch_BreakLantern_027, Switch_BreakLantern_028,
            Switch_BreakLantern_029, Switch_BreakLantern_030,
        ];
        unlocks = [SkillUnLock_Ise01, SkillUnLock_Chi01, SkillUnLock_Ai01, SkillUnLock_Ise03];
        characterOptions = [Switch_Ev03_SPOP_Ise01, Switch_Ev03_SPOP_Chi01, Switch_Ev03_SPOP_Ai01, Switch_Ev03_SPOP_Ise03];
    }

    // Index helpers for the code that walks rules, characters or stages (the clear, the save data). They hand out the
    // named arrays themselves, so writing through them is writing the fields.

    /// <summary>Clear flags of rule 0 to 3 (CP, AE, DD, ML).</summary>
    public int[] ClearFlags(int rule) => clearFlags[rule];

    /// <summary>Clear levels of rule 0 to 3 and character 1 to 4 (Ise01, Chi01, Ai01, Ise03).</summary>
    public int[] ClearLevels(int rule, int character) => clearLevels[rule * 4 + character - 1];

    /// <summary>Best mileages of character 1 to 4.</summary>
    public float[] MemoryMileage(int character) => memoryMileages[character - 1];

    /// <summary>Broken-lantern flags: 0 is tutorial lesson 4, 1 to 30 the main stages.</summary>
    public int[] BreakLanterns(int stage) => breakLanterns[stage];

    /// <summary>Unlock flags of character 1 to 4.</summary>
    public int[] SkillUnLock(int character) => unlocks[character - 1];

    /// <summary>The own special options of character 1 to 4.</summary>
    public int[] CharacterOptions(int character) => characterOptions[character - 1];

    /// <summary>The common special option of rule 0 to 3 is offered once every stage is cleared under that rule.</summary>
    public bool CommonOptionOffered(int rule)
    {
        var flags = clearFlags[rule];
        for (int n = 1; n <= StageCount; n++)
            if (flags[n] != 1) return false;
        return true;
    }

    /// <summary>The three special options of character 1 to 4 are offered once its Beer Drives 2 to 8 are unlocked.</summary>
    public bool CharacterOptionsOffered(int character)
    {
        var unlock = unlocks[character - 1];
        for (int n = 2; n <= 8; n++)
            if (unlock[n] != 1) return false;
        return true;
    }

    /// <summary>The Beer Drive equipped in slot 1 to 3 of character 1 to 4; Ai01's middle slot (Premium Beer) and
    /// any other pair read 0.</summary>
    public int GetSlot(int character, int slot) => (character, slot) switch
    {
        (1, 1) => Slot01_Ise01, (1, 2) => Slot02_Ise01, (1, 3) => Slot03_Ise01,
        (2, 1) => Slot01_Chi01, (2, 2) => Slot02_Chi01, (2, 3) => Slot03_Chi01,
        (3, 1) => Slot01_Ai01, (3, 3) => Slot03_Ai01,
        (4, 1) => Slot01_Ise03, (4, 2) => Slot02_Ise03, (4, 3) => Slot03_Ise03,
        _ => 0,
    };

    /// <summary>Equips a Beer Drive in slot 1 to 3 of character 1 to 4; a pair with no field is ignored.</summary>
    public void SetSlot(int character, int slot, int move)
    {
        switch (character, slot)
        {
            case (1, 1): Slot01_Ise01 = move; break;
            case (1, 2): Slot02_Ise01 = move; break;
            case (1, 3): Slot03_Ise01 = move; break;
            case (2, 1): Slot01_Chi01 = move; break;
            case (2, 2): Slot02_Chi01 = move; break;
            case (2, 3): Slot03_Chi01 = move; break;
            case (3, 1): Slot01_Ai01 = move; break;
            case (3, 3): Slot03_Ai01 = move; break;
            case (4, 1): Slot01_Ise03 = move; break;
            case (4, 2): Slot02_Ise03 = move; break;
            case (4, 3): Slot03_Ise03 = move; break;
        }
    }
}
