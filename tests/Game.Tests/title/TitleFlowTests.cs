/*
 * Follows a player from the first scene to the character screen and checks which way the stored
 * progress sends them. Progress is written before Load, since the scene takes it up while loading.
 * After that the title's EventSwitch tells where the hub is: 0 is the title screen, 7 the first
 * talk, 8 the closing talk and 1 the character screen. The remaining tests cover early taps,
 * saving with auto save off, the frame rate and the privacy button.
 */
using Brewhall.Game.Content;
using Brewhall.Game.Record;

namespace Brewhall.Game.Tests.Title;

public class TitleFlowTests
{
    [Fact]
    public void A_cold_start_goes_from_the_caution_screen_through_the_title_and_the_first_talk_to_lesson_one()
    {
        using var run = new TitleRun().Load(CautionSceneBuilder.SceneName);
        run.Until(() => run.World.ActiveScene == TitleScenes.TitleSceneName, what: "the title scene");
        run.PassTitleScreen();
        Assert.Equal(7, run.Title.EventSwitch);
        Assert.Equal(0, run.Title.Num_Character);
        // ReadTalk returns the number of Next presses. Four pages take four, as the press on the
        // last page ends the talk.
        Assert.Equal(4, run.ReadTalk());
        run.Until(() => run.Title.EventSwitch == 1, what: "the character screen");
        Assert.Equal(1, run.Title.Num_Stage_T_Pass);
        run.Host.Frame();
        run.Host.Click("Mode_Ev05");
        run.Host.Frame();
        Assert.True(run.Shown("Button_T_1"));
        Assert.False(run.Shown("Button_T_2"));
    }

    [Theory]
    [InlineData(0, 0, 7, 0)] // a new player meets the monk's first talk
    [InlineData(0, 3, 1, 0)] // lessons open but unfinished: the monk, straight to the character screen
    [InlineData(4, 5, 1, 1)] // stages passed: Ise01
    public void The_title_screen_hands_over_by_progress(int stagePass, int lessonPass, int state, int character)
    {
        using var run = new TitleRun();
        run.Stored(stagePass, lessonPass).Load();
        run.PassTitleScreen();
        Assert.Equal(state, run.Title.EventSwitch);
        Assert.Equal(character, run.Title.Num_Character);
        // The hub keeps its own copy of the character, which has to agree with the title record.
        Assert.Equal(character, run.Hub.Num_Character_M);
    }

    [Fact]
    public void A_tap_before_the_letters_arrive_does_nothing()
    {
        using var run = new TitleRun().Load();
        // After 20 frames the intro is still running, so the tap area is not there yet.
        run.Host.Frames(20);
        Assert.False(run.Shown("TapStartArea"));
        Assert.Equal(0, run.Title.EventSwitch);
        Assert.False(run.World.Ui.TryClick(run.World.FindAny("Image_Title_Face")!));
        Assert.Equal(0, run.Title.EventSwitch);
    }

    [Fact]
    public void The_first_talk_is_saved_with_auto_save_off()
    {
        using var run = new TitleRun();
        run.Stored(0, 0, autoSave: 0).Load();
        run.PassTitleScreen();
        run.ReadTalk();
        run.Until(() => run.Title.EventSwitch == 1);
        // Read from the store and not from the title record, as only the store shows that the save
        // took place.
        Assert.Equal(1, run.World.Preferences.GetInt(SaveKeys.StageTPass));
        Assert.Equal(0, run.Title.Switch_AutoSave);
        Assert.True(run.Shown("DispNoSave"));
    }

    [Fact]
    public void After_the_lessons_a_cold_start_goes_to_the_closing_talk_which_opens_the_first_stages_and_shows_the_displays()
    {
        using var run = new TitleRun();
        run.Stored(0, 5, autoSave: 0).Load();
        // All lessons passed and no stage passed leads straight to state 8 on loading, so there is
        // no title screen to tap here.
        Assert.Equal(8, run.Title.EventSwitch);
        Assert.False(run.Shown("Disps"));
        Assert.Equal(3, run.ReadTalk());
        run.Until(() => run.Title.EventSwitch == 1, maxFrames: 1200, what: "the end of the closing talk");
        Assert.Equal((1, 2, 1), (run.Title.Num_Stage_Pass, run.Title.Num_Stage_P_Pass, run.Title.Num_Character));
        // Auto save is off in this run too, yet both passes have to reach the store.
        Assert.Equal(1, run.World.Preferences.GetInt(SaveKeys.StagePass));
        Assert.Equal(2, run.World.Preferences.GetInt(SaveKeys.StagePPass));
        Assert.True(run.Shown("Disps"));
        run.Host.Frame();
        Assert.True(run.Shown("Mode_Ev02"));
        run.Host.Click("Mode_Ev05");
        run.Host.Frame();
        Assert.True(run.Shown("Button_Tab_1"));
        // The first main stage's button lies on tab 1, so it counts as shown only once that tab
        // has been pressed.
        run.Host.Click("Button_Tab_1");
        run.Host.Frame();
        Assert.True(run.Shown("Button_Stage_1"));
        Assert.False(run.Shown("Button_Stage_2"));
    }

    [Fact]
    public void The_stored_frame_rate_is_in_force_from_the_first_opening()
    {
        using var run = new TitleRun();
        // Written before Load and checked without running a frame, so the loading itself must
        // apply it.
        run.World.Preferences.SetInt(SaveKeys.FrameRate, 30);
        run.Load();
        Assert.Equal(30, run.World.Time.TargetFrameRate);
    }

    [Theory]
    [InlineData("https://brewhall.example.org/privacy", 1)]
    [InlineData("", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void The_privacy_button_opens_only_the_https_address_of_the_setting(string url, int opened)
    {
        using var run = new TitleRun().Load();
        // Set on the hub after loading and before the press, so the press uses this address.
        run.Hub.Url_Privacy = url;
        run.Host.Frames(3);
        var previous = Console.Error;
        // Error output is silenced for the press alone, and the finally block restores it even if
        // the click throws.
        Console.SetError(TextWriter.Null);
        try
        {
            run.Host.Click("Button_Privacy");
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Equal(opened, run.World.OpenedUrls.Count);
        // Once the title is up, a button that could open nothing is not offered.
        run.Host.Seconds(3);
        Assert.Equal(url.Length > 0, run.World.FindAny("Button_Privacy")!.ActiveSelf);
    }

    [Fact]
    public void The_privacy_button_ships_with_no_address_and_the_title_letters_fade_with_their_tiles()
    {
        using var run = new TitleRun().Load();
        Assert.Equal("", run.Hub.Url_Privacy);
        run.Host.Seconds(3);
        run.Host.Click("TapStartArea");
        // Half a second lands in the middle of the fade. The range check below makes sure of that,
        // since two equal values at the very start or end would prove nothing.
        run.Host.Seconds(0.5f);
        var tile = run.World.FindAny("Image_Title_Moji_0")!.GetComponent<Engine.Ui.Image>()!;
        var letter = run.World.FindAny("Image_Title_Moji_0_Text")!.GetComponent<Engine.Ui.Text>()!;
        Assert.InRange(tile.Alpha, 0.1f, 0.9f);
        // The two are compared to two decimals, so tiny rounding differences do not matter.
        Assert.Equal(tile.Alpha, letter.Alpha, 2);
    }
}
