/*
 * Checks what the saver writes to the preference store and what the loader makes of it in a title
 * record. The round trip fills a record with Played, saves it with Manager_DataSave, loads it into
 * another through Loader and compares the two with AssertSameStored. Memory stores serve where
 * only the entries matter; a store in a temporary folder is reopened where data must reach the
 * disk. The record's EventSwitch steers a load: at 0 it starts cold and takes everything from the
 * store or the defaults, while at 11 it keeps the session's progress.
 */
using Brewhall.Engine.Storage;
using Brewhall.Game.Record;

namespace Brewhall.Game.Tests.Records;

/// <summary>The save data: the saver's entries, the loaders' defaults, cold and warm starts, checks and the reset.</summary>
public sealed class SaveDataTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder name and log, and
    /// tests running side by side cannot meet in one store.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brewhall-save-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter log = new();

    public void Dispose()
    {
        // A test that keeps to memory stores may never create the folder, and Directory.Delete
        // throws on a missing one.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Dropping empty entries keeps the newline after the last message from counting as a line.
    /// </summary>
    private string[] LogLines => log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Both numbers matter for values the store lacks: newGame 1 opens everything, and lanterns is
    /// the starting lantern count.
    /// </summary>
    private SaveDataLoader Loader(TitleRecord t, Preferences p, int newGame = 0, int lanterns = 0) =>
        new(t, p, log) { Num_Data_NewGame = newGame, Count_LanternPoint_Default = lanterns };

    /// <summary>A record with something different in every stored field.</summary>
    private static TitleRecord Played()
    {
        // Each of these differs from what an empty store gives, such as frame rate 40 against 60
        // or auto save 0 against 1, so an entry lost on the way shows in a comparison.
        var t = new TitleRecord
        {
            Num_Stage_Pass = 12, Num_Stage_T_Pass = 5, Num_Stage_P_Pass = 20, Num_GameRule = 2, Num_EnemyLevel = 4,
            Num_FrameRate = 40, Switch_UpDownButtonRevers = 1, Switch_ZoomButton = 1, Num_ButtonPos = 1,
            Switch_EffectActive = 0, Count_Volume_BGM = 0.55f, Count_Volume_SE = 0.8f, Switch_PlayVideo = 1,
            Switch_AutoSave = 0, Switch_Language = 1, Count_LanternPoint = 37,
        };
        for (int c = 1; c <= 4; c++)
        {
            // The remainders keep slots within 0 to 8 and unlock flags at 0 or 1, which the loader
            // accepts, yet neighbours differ: character 2, slot 3 holds 5.
            for (int s = 1; s <= 3; s++) t.SetSlot(c, s, (c + s) % 9);
            for (int n = 0; n <= 8; n++) t.SkillUnLock(c)[n] = (n + c) % 2;
        }
        for (int n = 1; n <= 30; n++)
        {
            // Stage, rule and character all enter the sums, so that mixed-up indexes show. For
            // stage 4, rule 2 and character 3 the level is 9 % 6 = 3, the clear flag is 1 because
            // 6 divides by 3, and the mileage is 42 + 3 = 45.
            for (int r = 0; r < 4; r++)
            {
                t.ClearFlags(r)[n] = (n + r) % 3 == 0 ? 1 : 0;
                for (int c = 1; c <= 4; c++) t.ClearLevels(r, c)[n] = (n + r + c) % 6;
            }
            for (int c = 1; c <= 4; c++) t.MemoryMileage(c)[n] = n * 10.5f + c;
        }
        // These three lanterns, at both ends of the stage range and in between, are the 3 added in
        // the entry counts below.
        t.BreakLanterns(0)[9] = 1;
        t.BreakLanterns(7)[3] = 1;
        t.BreakLanterns(30)[0] = 1;
        return t;
    }

    private static void AssertSameStored(TitleRecord a, TitleRecord b)
    {
        // Game rule and enemy level are not compared here; a case that depends on them has to
        // check them itself.
        Assert.Equal((a.Num_Stage_Pass, a.Num_Stage_T_Pass, a.Num_Stage_P_Pass), (b.Num_Stage_Pass, b.Num_Stage_T_Pass, b.Num_Stage_P_Pass));
        Assert.Equal((a.Num_FrameRate, a.Switch_UpDownButtonRevers, a.Switch_ZoomButton, a.Num_ButtonPos, a.Switch_EffectActive),
                     (b.Num_FrameRate, b.Switch_UpDownButtonRevers, b.Switch_ZoomButton, b.Num_ButtonPos, b.Switch_EffectActive));
        Assert.Equal((a.Count_Volume_BGM, a.Count_Volume_SE, a.Switch_PlayVideo, a.Switch_AutoSave, a.Switch_Language),
                     (b.Count_Volume_BGM, b.Count_Volume_SE, b.Switch_PlayVideo, b.Switch_AutoSave, b.Switch_Language));
        Assert.Equal(a.Count_LanternPoint, b.Count_LanternPoint);
        for (int c = 1; c <= 4; c++)
        {
            for (int s = 1; s <= 3; s++) Assert.Equal(a.GetSlot(c, s), b.GetSlot(c, s));
            Assert.Equal(a.SkillUnLock(c), b.SkillUnLock(c));
            // Mileage and clear levels are compared from stage 1 on, while clear flags and
            // lanterns include index 0.
            Assert.Equal(a.MemoryMileage(c)[1..], b.MemoryMileage(c)[1..]);
            for (int r = 0; r < 4; r++) Assert.Equal(a.ClearLevels(r, c)[1..], b.ClearLevels(r, c)[1..]);
        }
        for (int r = 0; r < 4; r++) Assert.Equal(a.ClearFlags(r), b.ClearFlags(r));
        for (int s = 0; s <= 30; s++) Assert.Equal(a.BreakLanterns(s), b.BreakLanterns(s));
    }

    /// <summary>Every key the saver writes, spelt out here on its own so that a key misspelt the same way in the
    /// writer and the reader cannot pass: (key, whether it holds a float).</summary>
    private static IEnumerable<(string Key, bool IsFloat)> SavedKeys(TitleRecord t)
    {
        string[] characters = ["Ise01", "Chi01", "Ai01", "Ise03"], rules = ["CP", "AE", "DD", "ML"];
        // The position is the stage index in lantern keys: index 0 is spelt T04 and index 7 is
        // 007.
        string[] stages = ["T04", .. Enumerable.Range(1, 30).Select(n => n.ToString("000"))];
        foreach (var k in new[] { "S_Ev05_SP", "S_Ev05_SP_T", "S_Ev05_SP_P" }) yield return (k, false);
        // Ai01 has no second slot, so the characters give 3 + 3 + 2 + 3 = 11 keys.
        foreach (var c in characters)
            foreach (int k in c == "Ai01" ? new[] { 1, 3 } : [1, 2, 3]) yield return ($"S_BeerS_E_{c}_s{k}", false);
        foreach (var c in characters)
            for (int n = 0; n <= 8; n++) yield return ($"S_BeerS_UL_{c}_{n}", false);
        foreach (var k in new[] { "S_Ev04_FR", "S_Ev04_UDBR", "S_Ev04_ZB", "S_Ev04_BP", "S_Ev04_EA", "S_Ev04_PV",
                                  "S_Ev04_AS", "S_Ev04_LA", "S_LanternPoint" })
            yield return (k, false);
        yield return ("S_Ev04_VolB", true);
        yield return ("S_Ev04_VolS", true);
        // Only a broken lantern has an entry, which is why the list of keys depends on the record.
        for (int s = 0; s <= 30; s++)
            for (int n = 0; n <= 9; n++)
                if (t.BreakLanterns(s)[n] == 1) yield return ($"S_BreakLantern_{stages[s]}_{n}", false);
        // Index 0 is written here, giving 4 * 31 * 5 = 620 keys, but not in the last loop, which
        // gives 4 * 30 = 120.
        foreach (var c in characters)
        {
            for (int n = 0; n <= 30; n++)
            {
                foreach (var r in rules) yield return ($"S_ClearIcon_{r}_{c}_{n}", false);
                yield return ($"S_BestScore_ML_{c}_{n}", true);
            }
        }
        foreach (var r in rules)
            for (int n = 1; n <= 30; n++) yield return ($"S_Ev03_ALL_{r}_{n}", false);
    }

    [Fact]
    public void The_saver_writes_each_key_as_it_is_spelt_and_no_other_and_the_buttons_write_theirs()
    {
        var t = Played();
        var p = Preferences.InMemory();
        SaveData.Manager_DataSave(t, p);
        var expected = SavedKeys(t).ToList();
        // The fixed 801 are 3 for progress, 11 slots, 36 unlocks, 9 whole-number settings with the
        // lantern count, 2 volumes, then 620 and 120 for the stages.
        Assert.Equal(801 + 3, expected.Count);
        Assert.All(expected, e => Assert.True(e.IsFloat ? p.TryGetFloat(e.Key, out _) : p.TryGetInt(e.Key, out _), e.Key));
        // With each expected key found above, an equal count proves that the saver wrote no other
        // key.
        Assert.Equal(expected.Count, p.Count);
        Assert.False(p.HasKey("S_BeerS_E_Ai01_s2"));

        // Rule and level have savers of their own and come after the count, because
        // Manager_DataSave leaves them out.
        SaveData.SaveGameRule(t, p);
        SaveData.SaveEnemyLevel(t, p);
        Assert.Equal((2, 4), (p.GetInt("S_Ev05_GR"), p.GetInt("S_Ev05_EL")));
    }

    [Fact]
    public void A_save_loaded_into_a_fresh_record_gives_the_same_records()
    {
        var played = Played();
        var p = Preferences.Open(dir, log);
        // These two entries are the 2 in the count below, since Manager_DataSave does not write
        // them.
        p.SetInt(SaveKeys.GameRule, 2);
        p.SetInt(SaveKeys.EnemyLevel, 4);
        Assert.True(SaveData.Manager_DataSave(played, p));
        Assert.Equal(SaveData.FixedEntryCount + 3 + 2, p.Count);
        Assert.False(p.HasKey("S_BeerS_E_Ai01_s2"));
        Assert.False(p.HasKey("S_Ev03_ALL_CP_0"));
        Assert.Equal(1, p.GetInt("S_BreakLantern_007_3"));
        Assert.False(p.HasKey("S_BreakLantern_007_2"));

        var fresh = new TitleRecord();
        // Opening the folder a second time makes the data come from disk. The starting count of 99
        // must give way to the stored 37.
        Loader(fresh, Preferences.Open(dir, log), lanterns: 99).LoadAll();
        AssertSameStored(played, fresh);
        Assert.Equal((2, 4), (fresh.Num_GameRule, fresh.Num_EnemyLevel));
        Assert.Empty(LogLines);
    }

    /// <summary>
    /// The columns after newGame are the expected stages, lessons and free runs passed, then the
    /// value expected wherever newGame decides whether something is open.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1, 31, 5, 20, 1)]
    public void An_empty_store_gives_the_defaults(int newGame, int pass, int lessons, int freeRuns, int open)
    {
        var t = new TitleRecord();
        Loader(t, Preferences.InMemory(), newGame, lanterns: 8).LoadAll();
        Assert.Equal((pass, lessons, freeRuns), (t.Num_Stage_Pass, t.Num_Stage_T_Pass, t.Num_Stage_P_Pass));
        Assert.Equal((0, 1), (t.Num_GameRule, t.Num_EnemyLevel));
        Assert.Equal((60, 0, 0, 0, 1, 0, 1, 0), (t.Num_FrameRate, t.Switch_UpDownButtonRevers, t.Switch_ZoomButton,
            t.Num_ButtonPos, t.Switch_EffectActive, t.Switch_PlayVideo, t.Switch_AutoSave, t.Switch_Language));
        Assert.Equal((0.3f, 0.3f), (t.Count_Volume_BGM, t.Count_Volume_SE));
        Assert.Equal(8, t.Count_LanternPoint);
        for (int c = 1; c <= 4; c++)
        {
            // The first two skills are open even with newGame 0; the other seven follow the
            // setting.
            Assert.Equal([1, 1, open, open, open, open, open, open, open], t.SkillUnLock(c));
            // The third character's second slot has no key and reads 0 even when everything is
            // opened.
            Assert.Equal(c == 3 ? 0 : open, t.GetSlot(c, 2));
            Assert.Equal(open, t.ClearLevels(3, c)[30]);
            Assert.Equal(open, t.MemoryMileage(c)[1]);
        }
        Assert.Equal(open, t.ClearFlags(0)[17]);
        Assert.All(Enumerable.Range(0, 31), s => Assert.DoesNotContain(1, t.BreakLanterns(s)));
        Assert.Equal(newGame == 1, t.CommonOptionOffered(2));
        Assert.Equal(newGame == 1, t.CharacterOptionsOffered(4));
        Assert.Empty(LogLines);
    }

    /// <summary>Values a hand edit, an old build or a bad disk may leave: each takes its default and says so.</summary>
    [Theory]
    [InlineData("S_Ev05_GR", 7)]
    [InlineData("S_Ev05_EL", 0)]
    [InlineData("S_Ev05_SP", 32)]
    [InlineData("S_Ev05_SP_T", -1)]
    [InlineData("S_Ev05_SP_P", 21)]
    [InlineData("S_BeerS_E_Chi01_s2", 9)]
    [InlineData("S_BeerS_UL_Ai01_4", 2)]
    [InlineData("S_Ev04_FR", 45)]
    [InlineData("S_Ev04_FR", 1000)]
    [InlineData("S_Ev04_AS", 3)]
    [InlineData("S_LanternPoint", -5)]
    [InlineData("S_BreakLantern_012_4", 9)]
    [InlineData("S_ClearIcon_DD_Ise03_9", 6)]
    [InlineData("S_Ev03_ALL_ML_30", -1)]
    [InlineData("S_Ev04_VolB", float.NaN)]
    [InlineData("S_Ev04_VolS", 1.5f)]
    [InlineData("S_BestScore_ML_Ai01_3", -2f)]
    [InlineData("S_BestScore_ML_Ai01_4", float.PositiveInfinity)]
    [InlineData("S_Ev05_SP", 2.5f)]
    [InlineData("S_Ev04_VolB", 1)]
    public void A_damaged_or_out_of_range_value_takes_its_default_with_one_line(string key, object stored)
    {
        // A store saved from the defaults is sound throughout, so the one bad value is the only
        // cause for a log line, and the result must equal this record.
        var empty = new TitleRecord();
        Loader(empty, Preferences.InMemory()).LoadAll();

        var p = Preferences.InMemory();
        SaveData.Manager_DataSave(empty, p);
        // The value's own type picks the setter, so a row can store the wrong type under a key:
        // 2.5 for the whole-number S_Ev05_SP, or the integer 1 for the float S_Ev04_VolB.
        if (stored is float f) p.SetFloat(key, f);
        else p.SetInt(key, (int)stored);
        var t = new TitleRecord();
        Loader(t, p).LoadAll();

        AssertSameStored(empty, t);
        Assert.Equal((0, 1), (t.Num_GameRule, t.Num_EnemyLevel));
        // Exactly one line is allowed, so a bad value may neither pass in silence nor make the
        // loader doubt its neighbours.
        var line = Assert.Single(LogLines);
        Assert.StartsWith($"save data: \"{key}\" holds ", line);
        Assert.Contains("using", line);
    }

    [Fact]
    public void A_warm_start_keeps_the_sessions_progress_and_rereads_the_chosen_rule_and_level()
    {
        var p = Preferences.InMemory();
        var t = new TitleRecord();
        var loader = Loader(t, p);
        loader.LoadAll();
        // Written after the cold load, 3 and 5 can reach the record only through the second one.
        // The store holds no progress at all, so another cold load would put passed stages and
        // lanterns back to 0.
        p.SetInt(SaveKeys.GameRule, 3);
        p.SetInt(SaveKeys.EnemyLevel, 5);

        // A clear with auto save off, played as a rule lesson at level 0; then the title hub opens again.
        t.EventSwitch = 11;
        t.Num_GameRule = 2;
        t.Num_EnemyLevel = 0;
        t.Num_Stage_Pass = 4;
        t.ClearFlags(0)[3] = 1;
        t.Count_LanternPoint = 6;
        t.ClearLevels(0, 1)[3] = 2;
        loader.LoadAll();

        Assert.Equal((3, 5), (t.Num_GameRule, t.Num_EnemyLevel));
        Assert.Equal(4, t.Num_Stage_Pass);
        Assert.Equal(1, t.ClearFlags(0)[3]);
        Assert.Equal(6, t.Count_LanternPoint);
        Assert.Equal(2, t.ClearLevels(0, 1)[3]);
    }

    [Fact]
    public void A_stage_clear_with_auto_save_on_is_what_the_next_run_loads()
    {
        // The block disposes the world before the folder is opened again, so the later load sees
        // what the run left on disk.
        using (var first = new Engine.Core.World(StageRun.Templates, StageRun.Scenes, 1, Preferences.Open(dir, log)))
        {
            var t = first.Record<TitleRecord>();
            Loader(t, first.Preferences).LoadAll();
            Assert.Equal(1, t.Switch_AutoSave);
            (t.Num_Character, t.Num_GameRule, t.Num_EnemyLevel, t.Num_StageSelect, t.Num_Stage_Pass) = (3, 0, 4, 1, 1);
            t.EventSwitch = 10;
            first.LoadSceneNow("GameScene_Stage_1");
            var host = new Engine.Core.HeadlessHost(first);
            var stage = first.Record<Shared.StageRecord>();
            Assert.True(host.RunUntil(() => stage.EventSwitch == 1, 600));
            // The result is forced only after the stage has reached switch 1: lanterns, switch 4
            // and the clear flag are all set before the next frame, and the stage then runs on to
            // 10 by itself.
            stage.Count_LanternPoint_Tentative = 3;
            stage.EventSwitch = 4;
            stage.Switch_GameRules_Clear = true;
            Assert.True(host.RunUntil(() => stage.EventSwitch == 10, 600));
            host.Frames(2);
        }

        var next = new TitleRecord();
        Loader(next, Preferences.Open(dir, log)).LoadAll();
        // Clearing stage 1 raises the passed count from 1 to 2. The clear level is the enemy level
        // 4, filed under rule 0 and character 3, and the 3 tentative lanterns join a count that
        // started at 0.
        Assert.Equal(2, next.Num_Stage_Pass);
        Assert.Equal(1, next.ClearFlags(0)[1]);
        Assert.Equal(4, next.ClearLevels(0, 3)[1]);
        Assert.Equal(3, next.Count_LanternPoint);
        Assert.Empty(LogLines);
    }

    [Fact]
    public void A_lantern_stored_as_broken_stays_broken_whatever_memory_holds()
    {
        var p = Preferences.InMemory();
        var t = new TitleRecord();
        t.BreakLanterns(5)[2] = 1;
        SaveData.Manager_DataSave(t, p);
        // The second save sees an intact lantern, yet it must neither overwrite nor remove the
        // entry, so a stored 1 is never taken back by saving.
        t.BreakLanterns(5)[2] = 0;
        SaveData.Manager_DataSave(t, p);
        Assert.Equal(1, p.GetInt("S_BreakLantern_005_2"));
    }

    [Fact]
    public void A_data_reset_empties_the_store_and_switches_the_special_options_off_with_their_count()
    {
        var p = Preferences.Open(dir, log);
        var t = Played();
        SaveData.Manager_DataSave(t, p);
        t.EventSwitch = 4;
        t.Switch_Ev03_SPOP_ALL[3] = 1;
        t.CharacterOptions(2)[1] = 1;
        // Four is more than the two options set above, so a reset that merely counted them down
        // would leave 2 instead of 0.
        t.Count_SPOP_Active = 4;

        SaveData.DataReset(t, p);

        Assert.Equal(0, p.Count);
        // A freshly opened store shows that the emptying reached the disk and not just the object
        // in use.
        Assert.Equal(0, Preferences.Open(dir, log).Count);
        Assert.Equal(0, t.EventSwitch);
        Assert.Equal(0, t.Count_SPOP_Active);
        Assert.DoesNotContain(1, t.Switch_Ev03_SPOP_ALL);
        Assert.DoesNotContain(1, t.CharacterOptions(2));
        // The next opening is a cold start: every loaded field takes its default though memory held others.
        Loader(t, p).LoadAll();
        var fresh = new TitleRecord();
        Loader(fresh, Preferences.InMemory()).LoadAll();
        AssertSameStored(fresh, t);
    }
}
