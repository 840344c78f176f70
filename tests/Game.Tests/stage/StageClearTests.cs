/*
 * Brings a stage to its result and checks what is left behind: the title record, the buttons on
 * the result panel and the player's exit. A press at the screen centre cuts the opening short,
 * then the phase is written directly: 4 with the goal flag for a clear, 3 for a game over, or 10
 * at once for a mileage run. Cleared does this for the tests that read the record; the others set
 * up their own run because they need another scene, window size or a living player. Waiting a few
 * frames after phase 10 is part of each check, since its effects come in over several steps.
 */
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Tests.Stage;

/// <summary>Phase 10 writes the stage's result into the title record.</summary>
public class StageClearTests
{
    /// <summary>
    /// Plays a run with character 2 up to phase 10 and returns it with the result recorded; pass
    /// and freeRunPass are the progress before the clear, and passing and points matter under rule
    /// 3 alone.
    /// </summary>
    private static StageRun Cleared(int rule, int level, int stage, int pass, int spop, int passing = 0,
                                    float points = 0, int freeRunPass = 19)
    {
        var run = new StageRun(character: 2, rule: rule, level: level, stage: stage, choose: t =>
        {
            t.Num_Stage_Pass = pass;
            t.Num_Stage_P_Pass = freeRunPass;
            t.Count_SPOP_Active = spop;
        }).Load();
        // The touch ends the opening at once; it is released as soon as the command phase begins
        // so that it is not held on into play.
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        // The player script would publish its own speed and overwrite the 0 set below, which the
        // game set needs in order to see him at rest.
        run.World.Destroy(run.Manager.Script_Player);
        // Lantern results of the running stage are kept as tentative values; the clear has to
        // carry them into the title record, where the tests look for 2 points and lantern 3.
        run.Stage.Count_LanternPoint_Tentative = 2;
        run.Stage.Switch_BreakLantern_Tentative[3] = 1;
        // A mileage run is put straight into phase 10, while the other rules go through phase 4,
        // which needs the goal flag and a player at rest.
        if (rule == 3)
        {
            run.Manager.Count_GR_ML_Passing = passing;
            run.Stage.Count_GRPoint = points;
            run.Stage.EventSwitch = 10;
        }
        else
        {
            run.Stage.EventSwitch = 4;
            run.Stage.Switch_GameRules_Clear = true;
            run.Stage.Speed_Player = 0;
        }
        // At 60 frames a second, 200 frames are about 3.3 s, enough for the two seconds of rest
        // that a game set waits for.
        run.UntilPhase(10, 200);
        run.Host.Frames(3);
        return run;
    }

    /// <summary>The free-run count grows by 2 with the newest main stage but never past the 20 free-run stages.</summary>
    [Theory]
    [InlineData(0, 3, 7, 7, 0, 19, 8, 20, 1, 3)]
    [InlineData(2, 4, 7, 9, 0, 19, 9, 19, 1, 4)]
    [InlineData(1, 2, 7, 7, 3, 19, 8, 20, 0, 0)]
    [InlineData(0, 1, 7, 7, 0, 20, 8, 20, 1, 1)]
    [InlineData(0, 5, 7, 7, 0, 12, 8, 14, 1, 5)]
    [InlineData(2, 5, 30, 30, 0, 20, 31, 20, 1, 5)]
    public void A_clear_records_passes_flags_and_levels(int rule, int level, int stage, int pass, int spop,
                                                        int freeRunPass, int passAfter, int freeRunAfter, int flag,
                                                        int clearLevel)
    {
        // Clearing stage 7 with 7 passed is progress: passes go to 8 and the free-run count from
        // 19 to 20, held there by its limit. With 9 already passed the same clear is a replay and
        // leaves both numbers alone.
        using var run = Cleared(rule, level, stage, pass, spop, freeRunPass: freeRunPass);
        var t = run.Title;
        Assert.Equal(passAfter, t.Num_Stage_Pass);
        Assert.Equal(freeRunAfter, t.Num_Stage_P_Pass);
        // Three active SPOPs still earn the pass, but the flag and the clear level stay 0; the
        // mileage test below puts the limit at 2.
        Assert.Equal(flag, t.ClearFlags(rule)[stage]);
        // The 2 is the character that Cleared plays, as clear levels are kept per character.
        Assert.Equal(clearLevel, t.ClearLevels(rule, 2)[stage]);
        Assert.Equal(2, t.Count_LanternPoint);
        Assert.Equal(1, t.BreakLanterns(stage)[3]);
    }

    /// <summary>Which result buttons a clear offers: next stage (rules 0 to 2 in a main stage) and retry (rules 0 to
    /// 4) only once the tutorial is complete; return always. The lesson just passed counts first: the fourth lesson
    /// is the one that completes the tutorial and opens the main stages.</summary>
    [Theory]
    [InlineData("GameScene_Stage_7", 0, 7, 0, 0, 5, 7, true, true, 5)]
    [InlineData("GameScene_Stage_7", 2, 7, 0, 0, 5, 9, true, true, 5)]
    [InlineData("GameScene_Stage_7", 0, 7, 0, 0, 4, 7, false, false, 4)]
    [InlineData("GameScene_Stage_T_5", 1, 0, 6, 0, 5, 3, false, true, 5)]
    [InlineData("GameScene_Stage_T_4", 4, 0, 4, 0, 4, 0, false, false, 5)]
    [InlineData("GameScene_Stage_T_3", 4, 0, 3, 0, 5, 2, false, true, 5)]
    [InlineData("GameScene_Stage_P_1", 5, 0, 0, 1, 5, 3, false, false, 5)]
    public void The_clear_panel_offers_the_buttons_the_progress_allows(string scene, int rule, int stage, int lesson,
                                                                       int freeRun, int lessonsPassed, int stagesPassed,
                                                                       bool next, bool retry, int lessonsAfter)
    {
        using var run = new StageRun(character: lesson > 0 ? 0 : 1, rule: rule, level: lesson > 0 ? 0 : 1,
                                     stage: stage, choose: t =>
                                     {
                                         t.Num_StageSelect_T = lesson;
                                         t.Num_StageSelect_P = freeRun;
                                         t.Num_Stage_T_Pass = lessonsPassed;
                                         t.Num_Stage_Pass = stagesPassed;
                                     }).Load(scene);
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        run.Stage.EventSwitch = 4;
        run.Stage.Switch_GameRules_Clear = true;
        run.UntilPhase(10, 200);
        run.Host.Frames(30);
        // The buttons come later than the panel: half a second into phase 10 the return button
        // must still be missing, and after another half second it must be there.
        Assert.Null(run.World.Find("Button_Return_GameSet"));
        run.Host.Frames(30);
        Assert.NotNull(run.World.Find("Image_GameSet"));
        Assert.NotNull(run.World.Find("Button_Return_GameSet"));
        Assert.Equal(next, run.World.Find("Button_NextStage_GameSet") != null);
        Assert.Equal(retry, run.World.Find("Button_Retry_GameSet") != null);
        // Passing lesson 4 with 4 passed moves the record to 5, while passing lesson 3 with 5
        // passed leaves it at 5.
        Assert.Equal(lessonsAfter, run.Title.Num_Stage_T_Pass);
    }

    /// <summary>Whatever the result panel offers sits on the panel, spaced evenly about its middle, in a wide window
    /// and a 4:3 one alike: a fresh save's lone return button in the middle, not off to the right.</summary>
    [Theory]
    [InlineData(1920, 1080, false, 0, 2)]
    [InlineData(800, 600, false, 0, 2)]
    [InlineData(800, 600, true, 0, 1)]
    [InlineData(1280, 720, true, 5, 3)]
    public void The_result_buttons_sit_evenly_on_the_panel_in_any_window(int width, int height, bool clear,
                                                                         int lessonsPassed, int buttons)
    {
        using var run = new StageRun(stage: 7, choose: t =>
        {
            t.Num_Stage_T_Pass = lessonsPassed;
            t.Num_Stage_Pass = lessonsPassed > 0 ? 7 : 0;
        });
        // The window size is set before loading so that the interface is laid out for it from the
        // start.
        run.World.Input.ScreenWidth = width;
        run.World.Input.ScreenHeight = height;
        run.Load("GameScene_Stage_7");
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        // A game over is entered directly in phase 3, while a clear has to pass from phase 4 to 10
        // before its panel opens.
        run.Stage.EventSwitch = clear ? 4 : 3;
        run.Stage.Switch_GameRules_Clear = clear;
        if (clear) run.UntilPhase(10, 200);
        run.Host.Frames(90);

        var panel = run.World.Find("Panel_GameSet")!.GetComponent<UiRect>()!.ScreenRect;
        // Buttons that are not offered are dropped here, so the number left tells which case the
        // panel shows.
        var shown = new[] { "Button_Retry_GameSet", "Button_NextStage_GameSet", "Button_Return_GameSet" }
                    .Select(n => run.World.Find(n)).Where(b => b != null)
                    .Select(b => b!.GetComponent<UiRect>()!.ScreenRect).ToArray();
        Assert.Equal(buttons, shown.Length);
        float middle = width / 2f;
        // The midpoint of the outer two centres has to be the window's middle, to one decimal;
        // with a lone button, first and last are the same.
        Assert.Equal(middle, (shown[0].Center.X + shown[^1].Center.X) / 2, 1);
        for (int i = 0; i < shown.Length; i++)
        {
            Assert.True(panel.Contains(shown[i].Min) && panel.Contains(shown[i].Max), $"{shown[i]} off {panel}");
            // The gap between the first two is the measure, so this has something to compare from
            // the third button on.
            if (i > 0) Assert.Equal(shown[1].Center.X - shown[0].Center.X, shown[i].Center.X - shown[i - 1].Center.X, 1);
        }
        if (buttons == 1) Assert.Equal(middle, shown[0].Center.X, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_player_takes_its_leave_and_is_gone_five_seconds_into_the_clear(int character)
    {
        using var run = new StageRun(character: character).Load();
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        run.Host.Frames(30);
        // The reference is kept from before the clear, since the object is gone when its existence
        // is checked. The player script stays in this test because the exit is the player's own
        // movement.
        var player = run.World.Find("Player")!;
        run.Stage.EventSwitch = 4;
        run.Stage.Switch_GameRules_Clear = true;
        run.UntilPhase(10, 300);
        long start = run.World.Time.StepCount;
        float startHeight = player.Transform.Position.Y;
        float top = startHeight;
        run.Host.RunUntil(() =>
        {
            // The condition also serves as a probe: it records the highest published position
            // while waiting for the player to vanish.
            top = MathF.Max(top, run.Stage.Pos_Player.Y);
            return !player.Exists;
        }, 600);
        Assert.False(player.Exists);
        // Counted in fixed steps, so the result is game time and does not depend on the frame
        // rate.
        double gone = (run.World.Time.StepCount - start) * Brewhall.Engine.Core.GameTime.FixedStep;
        Assert.InRange(gone, 4.98, 5.1);
        Assert.Equal(4, run.Manager.Num_EventStage);
        // It rose on its way out (Ise03 by one hop, the others floating up).
        Assert.True(top > startHeight + 1, $"{top} vs {startHeight}");
        Assert.NotNull(run.World.Find("Canvas_GameSet"));
        Assert.Equal(run.Manager.Audio_BGM[0], run.Manager.myAS[0]!.Clip);
        Assert.False(run.Manager.myAS[0]!.Loop);
        run.Host.Frames(30);
        // The player's removal must not push the stage out of phase 10.
        Assert.Equal(10, run.Stage.EventSwitch);
    }

    /// <summary>
    /// Reaching 10 passings earns the stage pass, and 9 does not, though the 50 is still kept as
    /// the best. With 3 SPOPs the pass counts but the best stays 0, while the panel shows the 80.0
    /// just run. The record keeps 123.46 unrounded; the text alone rounds to 123.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 123.46f, 8, 123.46f, "MILEAGE(UPDATE)\n123.5")]
    [InlineData(9, 0, 50f, 7, 50f, "MILEAGE(UPDATE)\n50.0")]
    [InlineData(10, 3, 80f, 8, 0f, "MILEAGE(UPDATE)\n80.0")]
    public void A_mileage_run_records_its_best_and_counts_only_past_the_border_line(
        int passing, int spop, float mileage, int passAfter, float best, string shown)
    {
        using var run = Cleared(3, 1, 7, 7, spop, passing, mileage);
        var t = run.Title;
        Assert.Equal(passAfter, t.Num_Stage_Pass);
        // The flag needs both conditions, unlike the pass, which looks at the passings, and the
        // best, which looks at the SPOPs.
        Assert.Equal(passing >= 10 && spop <= 2 ? 1 : 0, t.ClearFlags(3)[7]);
        Assert.Equal(best, t.MemoryMileage(2)[7]);
        Assert.Equal(shown, run.World.FindAny("Text_Mileage_Best")!.GetComponent<Text>()!.Content);
    }
}
