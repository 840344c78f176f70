/*
 * Checks the data window of the options screen (mode 4) against a real store on disk: saving by
 * hand, the reset that needs a long press, and what Esc closes. DataWindow prepares the folder and
 * opens the window, and the tests then drive the buttons by clicks or by press, wait and release.
 * Results on disk are read through a second Preferences opened on the same folder, so values held
 * only in memory cannot pass for saved ones. Dispose removes the folder after each case.
 */
using Brewhall.Engine.Storage;
using Brewhall.Game.Content;
using Brewhall.Game.Record;

namespace Brewhall.Game.Tests.Title;

public sealed class DataScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every case gets a folder of its own and cases
    /// cannot see each other's files.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brewhall-data-" + Guid.NewGuid().ToString("N"));
    private string Neighbour => Path.Combine(dir, "notes.txt");

    public void Dispose()
    {
        // The folder exists only once DataWindow has run, and deleting a missing one would throw.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    /// <summary>The options screen's data window over a store on disk that holds progress, saved twice (so a
    /// backup exists) beside a file of someone else's.</summary>
    private TitleRun DataWindow(int autoSave = 1)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Neighbour, "keep me");
        var store = Preferences.Open(dir, TextWriter.Null);
        store.SetInt(SaveKeys.LanternPoint, 30);
        store.Save();
        var run = new TitleRun(store: store);
        // The progress must be in the store before the second save and before Load. The 30 lantern
        // points from the first save stay in place and serve as the marker that the reset tests
        // look for.
        run.Stored(4, 5, 2, autoSave);
        store.Save();
        run.Load();
        run.OpenMode(4);
        run.Host.Click("Ev04_Data_Button");
        Assert.True(run.Shown("Ev04_Data_Window"));
        return run;
    }

    [Fact]
    public void With_auto_save_off_the_save_button_stores_the_record_and_shows_its_sign_for_half_a_second()
    {
        using var run = DataWindow();
        run.Host.Click("Button_Data_AutoSave");
        run.Host.Frame();
        Assert.Equal(0, run.Title.Switch_AutoSave);
        Assert.True(run.Shown("DispNoSave"));
        // The click changes only the record; the store still says 1 until the save button is used.
        Assert.Equal(1, run.World.Preferences.GetInt(SaveKeys.AutoSave));
        run.Title.Count_LanternPoint = 55;

        run.Host.Click("Button_Data_Save");
        run.Host.Frame();
        Assert.True(run.Shown("Ev04_Data_SaveComp"));
        var disk = Preferences.Open(dir, TextWriter.Null);
        Assert.Equal((0, 55), (disk.GetInt(SaveKeys.AutoSave), disk.GetInt(SaveKeys.LanternPoint)));
        // Runs just past the half second, so the sign must be gone by now.
        run.Host.Seconds(0.55f);
        Assert.False(run.Shown("Ev04_Data_SaveComp"));
    }

    [Theory]
    [InlineData(false)] // the mouse let go over the button itself
    [InlineData(true)] // the finger slid off
    public void A_reset_let_go_before_the_last_sign_deletes_nothing(bool slideOff)
    {
        using var run = DataWindow();
        var at = run.Centre("Button_Data_Delete");
        run.Host.Press(at);
        // Five seconds bring up the third sign but not the commit, which the next test finds done
        // at 6.3 seconds. The four seconds after the release would reach 9 in all, so a countdown
        // that kept running would show itself.
        run.Host.Seconds(5);
        Assert.True(run.Shown("Ev04_Data_DeleteComp3"));
        // The pointer leaves the button while still pressed, so the release happens elsewhere and
        // the reset has to stop without a release on the button.
        if (slideOff) run.Host.DragTo(at + new System.Numerics.Vector2(0, 300));
        run.Host.Release();
        run.Host.Seconds(4);
        Assert.False(run.Shown("Ev04_Data_DeleteComp"));
        Assert.False(run.Hub.Data.Switch_Ev04_DataDelete_Active);
        Assert.Equal(TitleScenes.TitleSceneName, run.World.ActiveScene);
        Assert.Equal(30, Preferences.Open(dir, TextWriter.Null).GetInt(SaveKeys.LanternPoint));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a mode button pressed once the reset cannot be stopped: it still ends
    public void A_reset_held_past_the_last_sign_removes_the_games_files_only_and_starts_again_at_the_caution_screen(bool modeChange)
    {
        using var run = DataWindow();
        run.Host.Press(run.Centre("Button_Data_Delete"));
        run.Host.Seconds(6.3f);
        Assert.True(run.Hub.Data.Committed, $"stage {run.Hub.Data.Count_Ev04_DataDelete_Stage} {run.Hub.Data.Switch_Ev04_DataDelete_Active} {run.Title.EventSwitch} {run.World.ActiveScene}");
        // Letting go now no longer cancels: the mask is up, the music is silent and the reset runs
        // to its end.
        run.Host.Release();
        Assert.True(run.Shown("DispMask"));
        Assert.False(run.Hub.myAS[0].IsPlaying);
        if (modeChange)
        {
            // Calls the hub's handler directly, so the mode change arrives even though the mask is
            // showing.
            run.Hub.ModeChange_GetButtonClick(1);
            run.Host.Frame();
        }
        run.Until(() => run.World.ActiveScene == CautionSceneBuilder.SceneName, 300, "the caution scene");
        Assert.False(File.Exists(Path.Combine(dir, Preferences.FileName)));
        // The backup comes from the second save in DataWindow. The neighbour file checked next
        // shows that the reset leaves the rest of the folder alone.
        Assert.False(File.Exists(Path.Combine(dir, Preferences.FileName + ".bak")));
        Assert.Equal("keep me", File.ReadAllText(Neighbour));
        Assert.Equal(0, run.Title.EventSwitch);
        // The caution screen leads to a cold start on the empty store.
        run.Until(() => run.World.ActiveScene == TitleScenes.TitleSceneName, 900, "the title scene");
        Assert.Equal((0, 0, 0), (run.Title.Num_Stage_Pass, run.Title.Num_Stage_T_Pass, run.Title.Count_LanternPoint));
    }

    [Fact]
    public void Esc_closes_the_open_window_then_the_help_talk_and_else_does_nothing()
    {
        using var run = DataWindow();
        run.Host.Tap(Brewhall.Engine.Input.Key.Escape);
        Assert.False(run.Shown("Ev04_Data_Window"));
        // With no window open, a second Esc must leave mode 4 as it is.
        run.Host.Tap(Brewhall.Engine.Input.Key.Escape);
        Assert.Equal(4, run.Title.EventSwitch);
        run.Host.Click("Mode_Info");
        run.Until(() => run.Shown("Tutorial_Button_Exit"), 300, "the help talk");
        run.Host.Frame();
        run.Host.Tap(Brewhall.Engine.Input.Key.Escape);
        Assert.False(run.Title.Switch_Tutorial);
        Assert.Equal(4, run.Title.EventSwitch);
    }
}
