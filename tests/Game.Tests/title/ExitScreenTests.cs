/*
 * Checks the exit screen (mode 6): a quit button that must be held for a second, the save on
 * leaving, and the debug switches. Exit opens the screen and changes the lantern points in the
 * record only, so the store tells afterwards whether a save took place. With auto save on both
 * ways of leaving write the record, and with it off neither does.
 */
using Brewhall.Game.Record;

namespace Brewhall.Game.Tests.Title;

public class ExitScreenTests
{
    private static TitleRun Exit(int autoSave)
    {
        var run = new TitleRun();
        run.Stored(4, 5, 2, autoSave).Load();
        run.OpenMode(6);
        Assert.Equal(6, run.Title.EventSwitch);
        // The store has no lantern points yet and reads 0, so 77 there can only come from a save
        // on the way out.
        run.Title.Count_LanternPoint = 77;
        return run;
    }

    [Theory]
    [InlineData(1, 77)] // saved first
    [InlineData(0, 0)] // quits without writing
    public void Holding_the_quit_button_a_second_quits_saving_only_with_auto_save_on(int autoSave, int stored)
    {
        using var run = Exit(autoSave);
        run.Host.Press(run.Centre("Ev06_GameEnd_Button"));
        // The two waits close in on the second: nothing at 0.9, quit at 1.1.
        run.Host.Seconds(0.9f);
        Assert.False(run.World.QuitRequested);
        run.Host.Seconds(0.2f);
        Assert.True(run.World.QuitRequested);
        Assert.Equal(stored, run.World.Preferences.GetInt(SaveKeys.LanternPoint));
    }

    [Theory]
    [InlineData(false)] // let go over the button
    [InlineData(true)] // slid off it
    public void Letting_go_before_the_second_does_not_quit(bool slideOff)
    {
        using var run = Exit(1);
        var at = run.Centre("Ev06_GameEnd_Button");
        run.Host.Press(at);
        run.Host.Seconds(0.5f);
        // Both ways of letting go must clear the hold. The wait after it brings the total to 2
        // seconds, enough to quit if the hold were still counted.
        if (slideOff) run.Host.DragTo(at + new System.Numerics.Vector2(600, 0));
        run.Host.Release();
        run.Host.Seconds(1.5f);
        Assert.False(run.World.QuitRequested);
        Assert.False(run.Hub.Ev06.Switch_GameEnd);
        Assert.Equal(0, run.World.Preferences.GetInt(SaveKeys.LanternPoint));
    }

    [Theory]
    [InlineData(1, 77)]
    [InlineData(0, 0)]
    public void Closing_the_window_saves_as_the_quit_does(int autoSave, int stored)
    {
        using var run = Exit(autoSave);
        // Closing the window asks for no press, yet follows the same auto save rule as the button.
        run.World.NotifyClosing();
        Assert.Equal(stored, run.World.Preferences.GetInt(SaveKeys.LanternPoint));
    }

    [Fact]
    public void The_debug_panel_is_hidden_unless_asked_for_and_its_switches_turn_over()
    {
        using var run = Exit(1);
        Assert.False(run.Shown("Ev06_Debug"));
        // Switches the hidden panel on by hand, then runs a frame so that its labels are written
        // before they are read.
        run.Hub.Ev06.GO_Ev06_Debug!.SetActive(true);
        run.Host.Frame();
        Assert.Equal("<color=black>OFF</color>", run.World.Find("Ev06_Debug_EasyClear_Button2")!.GetComponent<Brewhall.Engine.Ui.Text>()!.Content);
        string[] buttons = ["Ev06_Debug_LifeDecrease_Button", "Ev06_Debug_BeerNoCost_Button", "Ev06_Debug_BeerAutoCharge_Button",
                            "Ev06_Debug_EasyClear_Button", "Ev06_Debug_OBDInfinite_Button"];
        foreach (var b in buttons) run.Host.Click(b);
        var t = run.Title;
        Assert.True(t.Switch_Debug_LifeDecrease && t.Switch_Debug_BeerNoCost && t.Switch_Debug_BeerAutoCharge
                    && t.Switch_Debug_EasyClear && t.Switch_Debug_OBDboost);
        run.Host.Frame();
        Assert.Equal("<color=red>ON</color>", run.World.Find("Ev06_Debug_OBDInfinite_Button2")!.GetComponent<Brewhall.Engine.Ui.Text>()!.Content);
        // A second click on the same button turns its switch off again.
        run.Host.Click(buttons[0]);
        Assert.False(t.Switch_Debug_LifeDecrease);
    }
}
