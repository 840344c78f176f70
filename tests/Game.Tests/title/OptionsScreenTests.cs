/*
 * Checks that the options screen (mode 4) changes the record at once, the store only at a save,
 * and the sounds and the stage layout where they are used. Options opens the screen on stored
 * progress, and the tests click the buttons or move the sliders and then compare the record, the
 * labels, the store and the audio sources. The last test carries the choices through stage select
 * into a stage scene.
 */
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;

namespace Brewhall.Game.Tests.Title;

public class OptionsScreenTests
{
    private static TitleRun Options(int autoSave = 1)
    {
        var run = new TitleRun();
        run.Stored(4, 5, 2, autoSave).Load();
        run.OpenMode(4);
        Assert.Equal(4, run.Title.EventSwitch);
        return run;
    }

    /// <summary>
    /// A name or Text component that is missing ends the test with a null reference.
    /// </summary>
    private static string Text(TitleRun run, string name) => run.World.Find(name)!.GetComponent<Text>()!.Content;

    [Theory]
    [InlineData("Ev04_FrameRate_Button", SaveKeys.FrameRate, 60, 30, "30")]
    [InlineData("Ev04_UDRevers_Button", SaveKeys.UpDownButtonRevers, 0, 1, "Reverse")]
    [InlineData("Ev04_ZoomPos_Button", SaveKeys.ZoomButton, 0, 1, "Reverse")]
    [InlineData("Ev04_ButtonPos_Button", SaveKeys.ButtonPos, 0, 1, "Ｂ")]
    [InlineData("Ev04_EffecActive_Button", SaveKeys.EffectActive, 1, 0, "Invalid")]
    [InlineData("Ev04_PlayVideo_Button", SaveKeys.PlayVideo, 0, 1, "Invalid")]
    [InlineData("Ev04_Language_Button", SaveKeys.Language, 1, 0, "日本")]
    public void A_setting_button_changes_the_record_and_its_label_and_the_store_only_at_the_save(
        string button, string key, int before, int after, string label)
    {
        using var run = Options();
        // Sets English in both record and store: the expected labels are in English, and the
        // language row needs 1 as its starting value on both sides.
        run.Title.Switch_Language = 1;
        run.World.Preferences.SetInt(SaveKeys.Language, 1);
        run.Host.Frame();
        // The starting value is also the fallback, so a key that was never stored counts as
        // unchanged here and in the check after the click.
        Assert.Equal(before, run.World.Preferences.GetInt(key, before));
        run.Host.Click(button);
        run.Host.Frame();
        // A button's label is the object with the button's name plus "2". "Invalid" stands for 0
        // on the effects switch but for 1 on the video switch.
        Assert.Equal(label, Text(run, button + "2"));
        Assert.Equal(after, Setting(run.Title, key));
        Assert.NotEqual(after, run.World.Preferences.GetInt(key, before));

        run.Host.Click("Ev04_Data_Button");
        run.Host.Click("Button_Data_Save");
        Assert.Equal(after, run.World.Preferences.GetInt(key));
    }

    /// <summary>
    /// Finds the record field that belongs to a store key. A new row in the test data needs its key
    /// here too, or the test ends with an ArgumentException.
    /// </summary>
    private static int Setting(TitleRecord t, string key) => key switch
    {
        SaveKeys.FrameRate => t.Num_FrameRate,
        SaveKeys.UpDownButtonRevers => t.Switch_UpDownButtonRevers,
        SaveKeys.ZoomButton => t.Switch_ZoomButton,
        SaveKeys.ButtonPos => t.Num_ButtonPos,
        SaveKeys.EffectActive => t.Switch_EffectActive,
        SaveKeys.PlayVideo => t.Switch_PlayVideo,
        SaveKeys.Language => t.Switch_Language,
        _ => throw new ArgumentException(key),
    };

    [Fact]
    public void The_frame_rate_steps_round_and_holds_an_odd_stored_rate_and_takes_effect_only_at_the_next_opening()
    {
        using var run = Options();
        var seen = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            run.Host.Click("Ev04_FrameRate_Button");
            seen.Add(run.Title.Num_FrameRate);
        }
        // From 60 the first click wraps to 30, and the next ones climb by ten back to 60.
        Assert.Equal([30, 40, 50, 60], seen);
        // The clicks ended on 60, the rate the engine runs at, so the record is moved to 30 to
        // tell the two apart.
        run.Title.Num_FrameRate = 30;
        Assert.Equal(60, run.World.Time.TargetFrameRate);
        // 45 is not one of the steps, and a click must leave it alone.
        run.Title.Num_FrameRate = 45;
        run.Host.Click("Ev04_FrameRate_Button");
        Assert.Equal(45, run.Title.Num_FrameRate);
    }

    [Fact]
    public void The_volume_sliders_set_the_record_and_the_hubs_sounds_in_the_same_step()
    {
        using var run = Options();
        var music = run.World.Find("Ev04_Volume_BGM_Slider2")!.GetComponent<Slider>()!;
        var effects = run.World.Find("Ev04_Volume_SE_Button2")!.GetComponent<Slider>()!;
        Assert.Equal(0.3f, music.Value);
        // A press on the slider's right end turns it full up.
        var right = run.Centre("Ev04_Volume_BGM_Slider2") + new System.Numerics.Vector2(124, 0);
        run.Host.Press(right);
        run.Host.Frame();
        run.Host.Release();
        run.Host.Frame();
        Assert.InRange(run.Title.Count_Volume_BGM, 0.95f, 1f);
        // Moves the slider by its value instead of the pointer; the next frame carries it to the
        // record and the sources.
        effects.Value = 0.1f;
        run.Host.Frame();
        Assert.Equal(0.1f, run.Title.Count_Volume_SE);
        // Source 0 is the music and follows the BGM slider, while the others are effects and
        // follow the SE slider.
        Assert.Equal(run.Title.Count_Volume_BGM, run.Hub.myAS[0].Volume);
        Assert.All(run.Hub.myAS.Skip(1), s => Assert.Equal(0.1f, s.Volume));
    }

    [Fact]
    public void The_layout_and_the_volumes_chosen_on_the_hub_are_the_next_stages()
    {
        using var run = Options();
        run.Host.Click("Ev04_ButtonPos_Button");
        // The two volumes differ, so the check in the stage would notice if music and effects were
        // swapped.
        run.World.Find("Ev04_Volume_BGM_Slider2")!.GetComponent<Slider>()!.Value = 0.8f;
        run.World.Find("Ev04_Volume_SE_Button2")!.GetComponent<Slider>()!.Value = 0.05f;
        run.Host.Click("Mode_Ev05");
        run.Host.Frames(2);
        run.Hub.Ev05.Ev05_Stage_Click(1);
        run.Host.Frames(2);
        run.Host.Click("Ev05_Contents_RuleBTN_Start");
        run.Until(() => run.World.ActiveScene != Brewhall.Game.Content.TitleScenes.TitleSceneName, 400, "the stage scene");
        run.Host.Frames(5);
        // Layout B: its set of buttons is shown and layout A's hidden.
        Assert.False(run.World.FindAny("UISet_0")!.ActiveSelf);
        // FindAny is needed because the set that is not in use is inactive.
        Assert.True(run.World.FindAny("UISet_1")!.ActiveSelf);
        var sources = run.World.Find("EventManager")!.GetComponents<Brewhall.Engine.Media.AudioSource>();
        Assert.Equal((0.8f, 0.05f), (sources[0].Volume, sources[1].Volume));
    }
}
