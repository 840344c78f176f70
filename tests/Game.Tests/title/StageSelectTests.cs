/*
 * Runs the title scene headless and checks what stage select opens, shows, launches and stores.
 * Each test writes progress into the preferences before the scene loads, then drives the hub by
 * clicks on named objects or by direct calls to the Ev05 handlers. Results are read from three
 * places: the title record, the objects in the world and the stored preferences. The title record
 * outlives scene changes, so tests that launch a stage go on reading it after the title scene is
 * gone.
 */
using Brewhall.Engine.Storage;
using Brewhall.Game.Shared;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Stage;
using Brewhall.Game.Title;

namespace Brewhall.Game.Tests.Title;

public class StageSelectTests
{
    /// <summary>
    /// FindAny also reaches objects that are not on show, and ActiveSelf is the object's own flag,
    /// so a button counts as open even while its page or screen is hidden. A name that does not
    /// exist throws instead of counting as hidden.
    /// </summary>
    private static bool ShownSelf(TitleRun run, string name) => run.World.FindAny(name)!.ActiveSelf;

    /// <summary>
    /// Both ends are included: 1 to 4 gives Range(1, 4), the numbers 1, 2, 3, 4. The result is how
    /// many are on, not which ones.
    /// </summary>
    private static int CountShown(TitleRun run, string prefix, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Count(n => ShownSelf(run, prefix + n));

    /// <summary>
    /// The rows sit on the borders. Lesson pass 5 adds the trials to the four lessons. Stage pass
    /// 16 still opens page 1, while 17 opens page 2 and its tab. Stage pass 31 shows 30 stages,
    /// since there are only 30 buttons to count.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, false, 0, 0, 0, false, false)]
    [InlineData(3, 0, 0, 3, false, 0, 0, 0, false, false)]
    [InlineData(4, 0, 0, 4, false, 0, 0, 0, false, false)]   // the rule lessons wait for the fourth lesson's pass
    [InlineData(5, 16, 8, 4, true, 8, 16, 1, true, false)]
    [InlineData(5, 17, 20, 4, true, 20, 17, 2, true, true)]
    [InlineData(5, 31, 20, 4, true, 20, 30, 2, true, true)]
    public void Progress_opens_the_buttons_the_page_and_the_tabs(int lessonPass, int stagePass, int freePass,
        int lessons, bool trials, int freeRuns, int stages, int page, bool tab1, bool tab2)
    {
        using var run = new TitleRun();
        // No frame is run after the load, so the buttons must already be set by the loading
        // itself.
        run.Stored(stagePass, lessonPass, freePass).Load();
        Assert.Equal(lessons, CountShown(run, "Button_T_", 1, 4));
        Assert.All(StageSelect.TrialButtons, b => Assert.Equal(trials, ShownSelf(run, b)));
        Assert.Equal(freeRuns, CountShown(run, "Button_P_", 1, 20));
        Assert.Equal(stages, CountShown(run, "Button_Stage_", 1, 30));
        Assert.Equal(page, run.Title.Num_Event05_StagePage);
        Assert.Equal((true, tab1, tab2), (ShownSelf(run, "Button_Tab_0"), ShownSelf(run, "Button_Tab_1"), ShownSelf(run, "Button_Tab_2")));
        // The hint marks: the newest lesson's alone while the lessons last, none after them.
        if (lessonPass >= 1)
            for (int n = 1; n <= 4; n++) Assert.Equal(n == lessonPass, ShownSelf(run, "Mark_StageSelect_T_" + n));
    }

    /// <summary>Opens stage select for a player who has everything open.</summary>
    private static TitleRun Everything(int language = 1)
    {
        // The run is handed back open, so the caller has to dispose it. Language and progress go
        // into the store before Load, and the title screen must be passed before stage select can
        // be reached.
        var run = new TitleRun();
        run.World.Preferences.SetInt(SaveKeys.Language, language);
        run.Stored(31, 5, 20).Load();
        run.PassTitleScreen();
        run.OpenStageSelect();
        // The buttons sweep in from the left.
        run.Host.Frames(40);
        return run;
    }

    /// <summary>
    /// The number pressed is not always the number of the scene: trial 3 loads T_5, and free run 12
    /// loads P_2 while free run 1 loads P_1.
    /// </summary>
    [Theory]
    [InlineData("main", 3, "GameScene_Stage_3", 2)]
    [InlineData("lesson", 3, "GameScene_Stage_T_3", 4)]
    [InlineData("trial", 3, "GameScene_Stage_T_5", 3)]
    [InlineData("free", 1, "GameScene_Stage_P_1", 5)]
    [InlineData("free", 12, "GameScene_Stage_P_2", 5)]
    public void Start_launches_the_chosen_stage_under_its_rule(string kind, int n, string scene, int rule)
    {
        using var run = Everything();
        var select = run.Hub.Ev05;
        // Rule 2 is set beforehand to tell the kinds apart: a main stage has to keep it, while a
        // lesson replaces it with 4, trial 3 with 3 and a free run with 5.
        run.Title.Num_GameRule = 2;
        switch (kind)
        {
            case "main": select.Ev05_Stage_Click(n); break;
            case "lesson": select.Ev05_Stage_T_Click(n); break;
            case "trial": select.Ev05_Stage_T_05_Click(n); break;
            default: select.Ev05_Stage_P_Click(n); break;
        }
        run.Host.Frames(3);
        run.Host.Click("Ev05_Contents_RuleBTN_Start");
        Assert.Equal(10, run.Title.EventSwitch);
        // The white mask comes down before the stage loads.
        var mask = run.World.FindAny("DispMask")!;
        // The wait also ends if the scene changes without a mask, so that case fails at the scene
        // check below and not as a timeout.
        run.Until(() => mask.ActiveSelf || run.World.ActiveScene != TitleScenes.TitleSceneName, maxFrames: 400, what: "the mask");
        Assert.Equal(TitleScenes.TitleSceneName, run.World.ActiveScene);
        run.Until(() => run.World.ActiveScene != TitleScenes.TitleSceneName, maxFrames: 400, what: "the stage scene");
        Assert.Equal(scene, run.World.ActiveScene);
        Assert.Equal(rule, run.Title.Num_GameRule);
        // State 10 is still in the record after the stage scene has loaded.
        Assert.Equal(10, run.Title.EventSwitch);
        // Lessons and trials force character 0. The other kinds keep character 1, which the title
        // screen picked because stages are already passed.
        Assert.Equal(kind == "lesson" || kind == "trial" ? 0 : 1, run.Title.Num_Character);
    }

    [Fact]
    public void Start_with_nothing_chosen_stays_on_stage_select()
    {
        using var run = Everything();
        // The handler is called directly, since no stage has been pressed that would open the
        // panel with the start button. The 300 frames leave time for a delayed launch to show
        // itself.
        run.Hub.Ev05.Ev05_StageInfo_Start_Click();
        run.Host.Frames(300);
        Assert.Equal(5, run.Title.EventSwitch);
        Assert.Equal(TitleScenes.TitleSceneName, run.World.ActiveScene);
    }

    [Fact]
    public void The_rule_and_level_buttons_cycle_and_store_their_choice_at_once()
    {
        using var run = Everything();
        // With 31 stages passed the list opens on page 2, so tab 1 has to be pressed before
        // Button_Stage_2 can be.
        run.Host.Click("Button_Tab_1");
        run.Host.Frames(2);
        run.Host.Click("Button_Stage_2");
        run.Host.Frames(2);
        var rules = new List<(int, string, int)>();
        for (int i = 0; i < 4; i++)
        {
            run.Host.Click("Ev05_Contents_RuleBTN_GR");
            run.Host.Frames(2);
            // The default of -1 keeps a missing entry from passing as the valid rule 0.
            rules.Add((run.Title.Num_GameRule, run.World.FindAny("Ev05_Contents_RuleBTN_GR_Text")!.GetComponent<Engine.Ui.Text>()!.Content,
                       run.World.Preferences.GetInt(SaveKeys.GameRule, -1)));
        }
        // The rule starts at 0, so four presses go through 1, 2 and 3 and back to 0.
        Assert.Equal([(1, "AE", 1), (2, "DD", 2), (3, "MA", 3), (0, "CP", 0)], rules);
        var levels = new List<(int, int)>();
        for (int i = 0; i < 5; i++)
        {
            run.Host.Click("Ev05_Contents_RuleBTN_EL");
            levels.Add((run.Title.Num_EnemyLevel, run.World.Preferences.GetInt(SaveKeys.EnemyLevel, -1)));
        }
        // Levels wrap from 5 to 1 and never reach 0 by this button; the fifth press is the one
        // that shows the wrap.
        Assert.Equal([(2, 2), (3, 3), (4, 4), (5, 5), (1, 1)], levels);
        // The hub's own copies must end on the same values as the title record: rule 0 and level
        // 1.
        Assert.Equal((0, 1), (run.Hub.Num_GameRule_M, run.Hub.Num_EnemyLevel_M));
    }

    [Fact]
    public void A_free_run_pressed_after_a_lesson_is_what_the_panel_shows_and_what_starts()
    {
        using var run = Everything();
        run.Hub.Ev05.Ev05_Stage_T_Click(2);
        // The second press comes without a cancel in between, so it has to replace everything the
        // lesson set, including rule 4.
        run.Hub.Ev05.Ev05_Stage_P_Click(3);
        run.Host.Frames(2);
        Assert.Equal("FREE RUN 3", run.World.FindAny("Ev05_Contents_Info_RuleText2")!.GetComponent<Engine.Ui.Text>()!.Content);
        Assert.False(run.Shown("Ev05_Contents_RuleBTN_GR"));
        Assert.True(run.Shown("Ev05_Contents_RuleBTN_EL"));
        // StageScene works out the scene name from the title record alone, so the choice is
        // checked without launching anything.
        Assert.Equal("GameScene_Stage_P_2", LaunchAndReturn.StageScene(run.Title));
        Assert.Equal(5, run.Title.Num_GameRule);
    }

    [Fact]
    public void The_rule_and_level_chosen_reach_the_disk_at_once()
    {
        var dir = Directory.CreateTempSubdirectory("brewhall-select-").FullName;
        try
        {
            // The inner block disposes the run before the folder is opened again, so the values
            // below come from disk and not from the first run's memory.
            using (var run = new TitleRun(store: Preferences.Open(dir)))
            {
                run.Stored(31, 5, 20).Load();
                run.PassTitleScreen();
                run.OpenStageSelect();
                run.Hub.Ev05.Ev05_Rule_Button_Click();
                run.Hub.Ev05.Ev05_Level_Button_Click();
            }
            using var disk = Preferences.Open(dir);
            // One press each moves the rule from 0 to 1 and the level from 1 to 2.
            Assert.Equal((1, 2), (disk.GetInt(SaveKeys.GameRule, -1), disk.GetInt(SaveKeys.EnemyLevel, -1)));
        }
        finally
        {
            // The second store is disposed when the try block is left, before the folder is
            // deleted, and the folder goes even if a check fails.
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_lesson_sets_the_monk_and_cancel_gives_back_the_choice()
    {
        using var run = Everything();
        run.Hub.Ev05.Ev05_Stage_T_Click(4);
        Assert.Equal((0, 1), (run.Title.Num_Character, run.Title.Num_EnemyLevel));
        // The trial is pressed while the lesson is still chosen. It sets level 0 and rule 1, where
        // the lesson left the level at 1.
        run.Hub.Ev05.Ev05_Stage_T_05_Click(1);
        Assert.Equal((0, 0, 1), (run.Title.Num_Character, run.Title.Num_EnemyLevel, run.Title.Num_GameRule));
        run.Host.Frames(2);
        Assert.False(run.Shown("Ev05_Contents_RuleBTN_GR"));
        run.Host.Click("Ev05_Contents_Cancel");
        // Cancel goes back to the values from before the first press, not to those the lesson had
        // set in between.
        Assert.Equal((1, 1, 0), (run.Title.Num_Character, run.Title.Num_EnemyLevel, run.Title.Num_GameRule));
        run.Host.Frames(2);
        Assert.False(run.Shown("Ev05_Contents"));
    }

    [Fact]
    public void A_main_stage_shows_the_characters_records_and_clear_seals()
    {
        using var run = new TitleRun();
        run.World.Preferences.SetInt(SaveKeys.ClearIcon[4][5], 4); // AE of Ise01 on stage 5 at level 4
        // The first index is one less than the character's number: 0 here is Ise01, who is
        // character 1. The panel rounds to one decimal, so 123.46 reads 123.5.
        run.World.Preferences.SetFloat(SaveKeys.BestScore[0][5], 123.46f);
        run.Stored(31, 5, 20).Load();
        run.PassTitleScreen();
        run.OpenStageSelect();
        Assert.Equal("GameClear_4", run.World.FindAny("Ise01_AE_5")!.GetComponent<Engine.Ui.Image>()!.Sprite);
        Assert.True(run.World.FindAny("ClearMark_Ise01_5")!.ActiveSelf);
        Assert.False(run.World.FindAny("ClearMark_Chi01_5")!.ActiveSelf);
        run.Hub.Ev05.Ev05_Stage_Click(5);
        run.Host.Frames(2);
        Assert.Equal("GameClear_4", run.World.FindAny("Ev05_Contents_Record_Ise01_GR_AE")!.GetComponent<Engine.Ui.Image>()!.Sprite);
        // Nothing was stored for this rule, and a missing record shows as GameClear_0.
        Assert.Equal("GameClear_0", run.World.FindAny("Ev05_Contents_Record_Ise01_GR_CP")!.GetComponent<Engine.Ui.Image>()!.Sprite);
        Assert.Equal("BEST MILEAGE : 123.5", run.World.FindAny("Ev05_Contents_Record_Ise01_BestMileage")!.GetComponent<Engine.Ui.Text>()!.Content);
        Assert.Equal("5", run.World.FindAny("Ev05_Contents_Info_Stage2")!.GetComponent<Engine.Ui.Text>()!.Content);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_main_stage_shows_the_chosen_characters_records_alone(int character)
    {
        using var run = new TitleRun();
        run.Stored(31, 5, 20).Load();
        run.PassTitleScreen();
        // Set only after the title screen, which picks a character itself and would overwrite an
        // earlier choice.
        run.Title.Num_Character = character;
        run.OpenStageSelect();
        run.Hub.Ev05.Ev05_Stage_Click(5);
        run.Host.Frames(2);
        // Character 0 has a record block under a name of its own, so the loop over the character
        // codes starts at 1.
        Assert.Equal(character == 0, run.World.FindAny("Ev05_Contents_Record_Zazen01")!.ActiveSelf);
        for (int c = 1; c <= 4; c++)
            Assert.Equal(c == character, run.World.FindAny("Ev05_Contents_Record_" + Characters.Codes[c])!.ActiveSelf);
    }

    [Theory]
    [InlineData("main", 11)]
    [InlineData("lesson", 1)]
    public void The_stage_returns_to_the_hub_through_the_return_animation_or_straight_to_the_characters(string kind, int state)
    {
        using var run = Everything();
        if (kind == "main") run.Hub.Ev05.Ev05_Stage_Click(1);
        else run.Hub.Ev05.Ev05_Stage_T_Click(1);
        run.Host.Frames(2);
        run.Host.Click("Ev05_Contents_RuleBTN_Start");
        run.Until(() => run.World.ActiveScene != TitleScenes.TitleSceneName, maxFrames: 400, what: "the stage scene");
        run.Host.Frames(5);
        run.World.Find("EventManager")!.GetComponent<EventManager>()!.StageButtons.Canvas_ReturnButton_Click();
        // The clock is read at the press. The animation's 0.8 + 2 = 2.8 s lies above the 2.5 s
        // limit used at the end, and a lesson's direct return stays below it.
        double returned = run.World.Time.Time;
        // The state is already set while the stage scene is still up; the title scene follows in
        // the next frame.
        Assert.Equal(state, run.Title.EventSwitch);
        run.Host.Frame();
        Assert.Equal(TitleScenes.TitleSceneName, run.World.ActiveScene);
        run.Until(() => run.Title.EventSwitch == 1, maxFrames: 400, what: "the character screen");
        // This holds for the lesson too: character 0 was only lent for it, and the player's own
        // choice is back.
        Assert.Equal(1, run.Title.Num_Character);
        // The return animation runs 0.8 s and 2 s; a lesson comes back at once.
        Assert.Equal(state == 11, run.World.Time.Time - returned > 2.5);
    }
}
