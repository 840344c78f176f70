/*
 * Checks the SPOP screen (mode 3): when its mode button appears, which options are released, and
 * how switching them moves the count and the badge. Store writes progress, clear flags and unlocks
 * before Load, since the screen is built from what was loaded. Opening the mode starts a greeting
 * that hides the mode bar, so the tests wait for its end before they read the options.
 */
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;

namespace Brewhall.Game.Tests.Title;

public class SpopScreenTests
{
    /// <summary>A store with the main stages passed, every clear flag of the rules given (rule DD's but stage
    /// <paramref name="missingDD"/>) and the Beer Drives of the characters given unlocked.</summary>
    private static TitleRun Store(int[] rules, int[] characters, int missingDD = 0, int stagePass = 31)
    {
        var run = new TitleRun();
        run.Stored(stagePass, 5, 20);
        var store = run.World.Preferences;
        // Stages count from 1 to 30, so the default missingDD of 0 matches none and every flag is
        // set.
        foreach (int r in rules)
            for (int n = 1; n <= 30; n++)
                if (r != 2 || n != missingDD) store.SetInt(SaveKeys.ClearFlag[r][n], 1);
        foreach (int c in characters)
            for (int n = 2; n <= 8; n++) store.SetInt(SaveKeys.UnLock[c - 1][n], 1);
        return run.Load();
    }

    /// <summary>
    /// Gives an empty text while the badge is hidden, so "" in the steps means that no badge shows.
    /// </summary>
    private static string Badge(TitleRun run) =>
        run.Shown("DispSPOP") ? run.World.Find("DispSPOP_Limit")!.GetComponent<Text>()!.Content : "";

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void The_mode_button_is_there_once_all_thirty_stages_are_passed(int stagePass, bool shown)
    {
        // The stored value runs one ahead of the stages passed: 31 means all thirty, 30 is still
        // one short.
        using var run = Store([], [], stagePass: stagePass);
        run.PassTitleScreen();
        run.Host.Frame();
        Assert.Equal(shown, run.Shown("Mode_Ev03"));
    }

    [Fact]
    public void Each_option_is_offered_by_its_release_and_switches_move_the_count_and_the_badge()
    {
        // Rule 2 lacks the flag of stage 17, so its option alone is missing among the four.
        using var run = Store([0, 1, 2, 3], [1], missingDD: 17);
        run.OpenMode(3);
        // The greeting plays first and keeps the mode bar away.
        Assert.False(run.Shown("Mode_Ev01"));
        run.Until(() => !run.Hub.Switch_Ev03_SPOP_ThankYou_Active, 300, "the end of the greeting");
        run.Host.Frames(3);
        Assert.True(run.Shown("Mode_Ev01"));
        Assert.Equal([true, true, false, true], Enumerable.Range(0, 4).Select(r => run.Shown("Ev03_SPOP_ALL_" + r)));
        Assert.True(run.Shown("Ev03_SPOP_Ise01_0"));

        (string Click, string Badge, int Count)[] steps =
        [
            ("Button_SPOP_ALL_0", "1/2", 1),
            ("Ev03_SPOP_Ise01_1", "2/2", 2),
            ("Button_SPOP_ALL_1", "OVER", 3),
            ("Button_SPOP_ALL_1", "2/2", 2),
            ("Button_SPOP_ALL_3", "OVER", 5),
            ("Button_SPOP_ALL_0", "OVER", 4),
            ("Ev03_SPOP_Ise01_1", "OVER", 3),
            ("Button_SPOP_ALL_3", "", 0),
        ];
        // The limit is 2. Option ALL_3 costs 3 and the others used here 1 each, so 2 becomes 5
        // with ALL_3 on. Taking ALL_0 and Ise01_1 off leaves 3, still over, and taking ALL_3 off
        // gives 0 and hides the badge.
        foreach (var (click, badge, count) in steps)
        {
            run.Host.Click(click);
            run.Host.Frames(2);
            Assert.Equal((badge, count), (Badge(run), run.Title.Count_SPOP_Active));
        }
        run.Host.Click("Button_SPOP_ALL_3");
        run.Host.Frames(2);
        Assert.Equal("<color=red>ON</color>", run.World.Find("Button_SPOP_Text_ALL_3")!.GetComponent<Text>()!.Content);
        Assert.Equal(1, run.Title.Switch_Ev03_SPOP_ALL[3]);
        Assert.Equal("<color=black>OFF</color>", run.World.Find("Button_SPOP_Text_Ise01_0")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_trainee_shows_his_own_three_and_they_stay_locked_until_his_beer_drives_are_open()
    {
        // Only character 2 has his drives open, while the run starts with character 1, whose
        // options therefore show as locked. No clear flag is set, so the four rule options stay
        // away.
        using var run = Store([], [2]);
        run.OpenMode(3);
        run.Until(() => !run.Hub.Switch_Ev03_SPOP_ThankYou_Active, 300, "the end of the greeting");
        Assert.True(run.Shown("Ev03_SPOP_Ise01"));
        Assert.False(run.Shown("Ev03_SPOP_Ise01_0"));
        Assert.True(run.Shown("Ev03_SPOP_Ise01_0_Locked"));
        Assert.All(Enumerable.Range(0, 4), r => Assert.False(run.Shown("Ev03_SPOP_ALL_" + r)));
        run.Hub.ModeChange_GetButtonClick(1);
        run.Host.Frames(3);
        // Steps from character 1 to 2; back in mode 3 the screen must show Chi01's options in
        // place of Ise01's.
        run.Host.Click("Ev01_Button_Next");
        run.Hub.ModeChange_GetButtonClick(3);
        run.Host.Frames(3);
        Assert.True(run.Shown("Ev03_SPOP_Chi01_2"));
        Assert.False(run.Shown("Ev03_SPOP_Ise01"));
    }
}
