/*
 * Tests the stage's buttons from both ends: keys and clicks sent through the host, and direct
 * calls to the handlers in run.Manager.StageButtons. Ready brings a run to the phase a test needs,
 * and Held turns the separate button flags into names to compare. Input sent as keys is seen only
 * when a frame runs, while a direct handler call takes effect at once. The later tests cover
 * pausing, the button layouts, and the scene and title state that each way out of a stage leaves
 * behind.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Input;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

public class ButtonTests
{
    /// <summary>
    /// The names stand in the same order as the flags in Held, which pairs them by index. A flag
    /// added or moved in one list must be added or moved in the other.
    /// </summary>
    private static readonly string[] HeldFlags =
    [
        "Left", "LeftFast", "Right", "Brake", "PitchUp", "PitchDown", "ZoomIn", "ZoomOut",
    ];

    private static string[] Held(StageRun run)
    {
        var m = run.Manager;
        bool[] on =
        [
            m.Switch_Push_Left, m.Switch_Push_Left_Fast, m.Switch_Push_Right, run.Stage.Switch_Button_Brake,
            m.Switch_Push_UpLength, m.Switch_Push_DownLength, m.Switch_Push_ZoomPlus, m.Switch_Push_ZoomMinus,
        ];
        // Names come out in list order whatever was pressed first, and nothing held gives an empty
        // array.
        return HeldFlags.Where((_, i) => on[i]).ToArray();
    }

    /// <summary>A stage in the command phase, or moving fast after a full stroke.</summary>
    private static StageRun Ready(int character, int phase, Action<Record.TitleRecord>? choose = null)
    {
        var run = new StageRun(character: character, choose: choose).Load().InCommandPhase();
        if (phase == 2)
        {
            // A full stroke alone is not enough: the phase must be 2 and the speed above 10 within
            // 60 frames. Otherwise it throws, so a test cannot go on in the wrong state and fail
            // for a misleading reason.
            run.Slide(new Vector2(0, -250));
            if (!run.Host.RunUntil(() => run.Stage.EventSwitch == 2 && run.Stage.Speed_Player > 10, 60))
                throw new Xunit.Sdk.XunitException("the stroke did not get going");
        }
        return run;
    }

    /// <summary>Each key as its button, by phase, character and swap settings: what a press holds, and that the
    /// release lets all of it go.</summary>
    [Theory]
    [InlineData(1, 1, Key.Left, 0, 0, "Left")]
    [InlineData(1, 1, Key.Keypad4, 0, 0, "Left")]
    [InlineData(1, 1, Key.Digit4, 0, 0, "Left")]
    [InlineData(3, 2, Key.Right, 0, 0, "Right")]
    [InlineData(1, 1, Key.Down, 0, 0, "")]
    [InlineData(0, 2, Key.Down, 0, 0, "Brake")]
    [InlineData(2, 2, Key.Digit5, 0, 0, "Brake")]
    [InlineData(3, 2, Key.Keypad5, 0, 0, "Brake")]
    [InlineData(4, 2, Key.Down, 0, 0, "Brake")]
    [InlineData(1, 2, Key.Down, 0, 0, "Brake")]
    [InlineData(1, 1, Key.Keypad7, 0, 0, "PitchUp")]
    [InlineData(1, 1, Key.Keypad7, 1, 0, "PitchDown")]
    [InlineData(1, 2, Key.Digit1, 0, 0, "PitchDown")]
    [InlineData(1, 1, Key.Keypad1, 1, 0, "PitchUp")]
    [InlineData(1, 1, Key.Keypad9, 0, 0, "ZoomIn")]
    [InlineData(1, 1, Key.Keypad9, 0, 1, "ZoomOut")]
    [InlineData(1, 1, Key.Digit3, 0, 0, "ZoomOut")]
    [InlineData(1, 2, Key.Keypad3, 0, 1, "ZoomIn")]
    [InlineData(1, 1, Key.Keypad9, 2, 2, "")]
    public void A_key_holds_what_its_button_holds(int character, int phase, Key key, int pitchSwap, int zoomSwap,
                                                  string held)
    {
        // Setting 1 swaps a pair, so Keypad7 turns from PitchUp to PitchDown; with the zoom
        // setting at 2, Keypad9 holds nothing. Both settings are chosen before the stage loads.
        using var run = Ready(character, phase, t =>
        {
            t.Switch_UpDownButtonRevers = pitchSwap;
            t.Switch_ZoomButton = zoomSwap;
        });
        run.Host.KeyDown(key);
        run.Host.Frame();
        // The whole set is compared, so a key that also holds a second button fails. Down gives an
        // empty set in the command phase and the brake while moving.
        Assert.Equal(held.Length == 0 ? [] : held.Split(' '), Held(run));
        run.Host.KeyUp(key);
        run.Host.Frame();
        Assert.Empty(Held(run));
    }

    [Fact]
    public void Ise03_does_not_brake_while_his_raider_jump_is_locked()
    {
        // The same character, phase and key do brake in the table above, so the lock is the only
        // difference.
        using var run = Ready(4, 2);
        run.Manager.Switch_Ise03_RaiderJump_Lock = true;
        run.Host.KeyDown(Key.Down);
        run.Host.Frame();
        Assert.False(run.Stage.Switch_Button_Brake);
    }

    /// <summary>Frames of 1/100 s, lined up so that the next frame runs a step (and every second one after it).</summary>
    private static void AlignSteps(StageRun run)
    {
        run.Host.FrameTime = 0.01f;
        for (int i = 0; i < 4; i++)
        {
            // A step is 0.02 s, so frames of 0.01 s run one every second time. The loop stops
            // after a frame without a step, which means the next one has it: with run, none it
            // returns on the second frame, with none, run, none on the third.
            long before = run.World.Time.StepCount;
            run.Host.Frame();
            if (run.World.Time.StepCount == before && i > 0) return;
        }
    }

    /// <summary>A second press 0.19 s after the first (nine steps between the two key polls) is a double press;
    /// 0.21 s after it (ten steps, the window's whole length) it is a new single press.</summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void The_turn_and_brake_windows_close_after_two_tenths_of_a_second(int hundredths, bool doubled)
    {
        using var run = Ready(1, 2);
        // Without this the count could shift by one: if the first of 19 frames ran a step, ten
        // steps would fit in instead of nine, and the window would already be closed.
        AlignSteps(run);
        run.Host.KeyDown(Key.Left);
        run.Host.KeyDown(Key.Down);
        run.Host.Frame();
        // Taken after the frame that polled the first press, so the difference below spans poll to
        // poll.
        var t0 = run.World.Time.Time;
        run.Host.KeyUp(Key.Left);
        run.Host.KeyUp(Key.Down);
        // With the frame after the second press this makes 19 or 21 frames. Steps fall on the even
        // ones: nine up to 18, ten up to 20.
        run.Host.Frames(hundredths - 1);
        run.Host.KeyDown(Key.Left);
        run.Host.KeyDown(Key.Down);
        run.Host.Frame();
        // Checks the timing itself first, so that a change in stepping shows up here and not as a
        // wrong button result.
        Assert.Equal(doubled ? 0.18 : 0.2, run.World.Time.Time - t0, 3);
        var m = run.Manager;
        // A double press sets the fast turn in place of the plain one, never both.
        Assert.Equal(doubled, m.Switch_Push_Left_Fast);
        Assert.Equal(!doubled, m.Switch_Push_Left);
        Assert.Equal(doubled, m.Switch_Ise01_FullBrake);
    }

    /// <summary>Ise01's full brake: a hop of 10 up on the ground, 3 in the air; with his option, 50 up and the
    /// ground speed cut to 70 %. A third press waits until the player body has ended the full brake.</summary>
    [Theory]
    [InlineData(0, true, 10f, 1f)]
    [InlineData(0, false, 3f, 1f)]
    [InlineData(1, true, 50f, 0.7f)]
    public void Ise01_brakes_fully_on_a_double_press(int option, bool ground, float up, float keep)
    {
        using var run = Ready(1, 2, t => t.Switch_Ev03_SPOP_Ise01[1] = option);
        var buttons = run.Manager.StageButtons;
        var rb = run.Manager.RB_Player!;
        // The first press and release open the double-press window. No frame runs from here to the
        // end, so every change of velocity comes from the handlers and not from physics.
        buttons.Canvas_Brake_GetButtonDown();
        buttons.Canvas_Brake_GetButtonExit();
        // Set by hand just before the second press, which reads it to choose between the hop of 10
        // and that of 3.
        run.Stage.Switch_Ground_Player = ground;
        var before = rb.Velocity;
        buttons.Canvas_Brake_GetButtonDown();
        var after = rb.Velocity;
        Assert.True(run.Manager.Switch_Ise01_FullBrake);
        // The full brake uses the window up.
        Assert.Equal(0, run.Manager.Time_BrakeBranch);
        Assert.Equal(before.Y + up, after.Y, 3);
        // Only the ground speed is scaled: with the option, X and Z keep 0.7 of their value while
        // Y gains 50.
        Assert.Equal(before.X * keep, after.X, 3);
        Assert.Equal(before.Z * keep, after.Z, 3);
        buttons.Canvas_Brake_GetButtonDown();
        // The full brake flag is still set, so the third press must leave the velocity exactly as
        // it was.
        Assert.Equal(after, rb.Velocity);
    }

    [Fact]
    public void Ise01_braking_during_a_Beer_Drive_opens_no_double_press()
    {
        using var run = Ready(1, 2);
        run.Stage.Switch_SkillActive = true;
        var buttons = run.Manager.StageButtons;
        buttons.Canvas_Brake_GetButtonDown();
        // The brake itself still works during the move; only the window for the second press stays
        // shut.
        Assert.True(run.Stage.Switch_Button_Brake);
        Assert.Equal(0, run.Manager.Time_BrakeBranch);
    }

    [Fact]
    public void The_zoom_pictures_follow_the_swap_setting()
    {
        using var run = new StageRun(choose: t => t.Switch_ZoomButton = 1).Load();
        var m = run.Manager;
        // With the swap on, the plus button carries the minus picture and the reverse. Loading
        // alone sets them, without waiting for the command phase.
        Assert.Equal((m.Button_Zoom_Minus, m.Button_Zoom_Plus), (m.Image_Height_Zoom_Plus!.Sprite, m.Image_Height_Zoom_Minus!.Sprite));
    }

    /// <summary>The one-hand layout hides the first button set with the left brake and drink; its own turn
    /// buttons turn as the first set's do.</summary>
    [Theory]
    [InlineData(0, "Button_LeftTurn")]
    [InlineData(1, "Button_LeftTurn_1")]
    public void Each_button_layout_shows_its_own_set(int layout, string turnLeft)
    {
        using var run = new StageRun(choose: t => t.Num_ButtonPos = layout).Load().InCommandPhase();
        var world = run.World;
        Assert.Equal(layout == 0, world.FindAny("UISet_0")!.ActiveSelf);
        Assert.Equal(layout == 1, world.FindAny("UISet_1")!.ActiveSelf);
        // Checked in the hierarchy, since a button may be hidden through its parent while its own
        // switch stays on.
        Assert.Equal(layout == 0, world.FindAny("Button_Brake_L")!.ActiveInHierarchy);
        Assert.Equal(layout == 0, world.FindAny("DrinkBeer_L")!.ActiveInHierarchy);
        Assert.True(world.FindAny("Button_Brake_R")!.ActiveInHierarchy);
        world.Ui.Click(world.Find(turnLeft)!);
        // The turn time is read because a click presses and lets go at once, so no held flag would
        // remain.
        Assert.True(run.Manager.Time_Push_Left > 0);
    }

    [Fact]
    public void Pause_stops_the_steps_and_a_second_click_resumes()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var menu = run.World.FindAny("Menu_Pause")!;
        run.Host.Click("Button_Pause");
        Assert.True(run.Manager.Switch_Pause);
        Assert.True(menu.ActiveSelf);
        long steps = run.World.Time.StepCount;
        run.Host.Frames(30);
        Assert.Equal(0, run.World.Time.TimeScale);
        // One step may still run as the pause takes hold; after that none may, however many frames
        // pass.
        Assert.InRange(run.World.Time.StepCount - steps, 0, 1);
        // Esc is the pause button: it resumes, though the menu lies over the button.
        run.Host.Tap(Key.Escape);
        Assert.False(run.Manager.Switch_Pause);
        Assert.False(menu.ActiveSelf);
        // Counted afresh, so steps from before the resume do not help to pass the check below.
        steps = run.World.Time.StepCount;
        run.Host.Frames(30);
        Assert.True(run.World.Time.StepCount - steps > 20);
    }

    [Fact]
    public void Pausing_cancels_a_drag_and_no_pause_while_the_monk_talks()
    {
        using var run = new StageRun().Load().InCommandPhase();
        run.Host.Press(run.Host.ScreenCentre);
        run.Host.Frames(2);
        Assert.True(run.Stage.Switch_PushSlider);
        run.Manager.StageButtons.Canvas_PauseButton_Click();
        Assert.False(run.Stage.Switch_PushSlider);
        // The second click resumes. The stage has to be running again, or the last check would not
        // show that the click was refused.
        run.Manager.StageButtons.Canvas_PauseButton_Click();
        run.Title.Switch_Tutorial = true;
        run.Manager.StageButtons.Canvas_PauseButton_Click();
        Assert.False(run.Manager.Switch_Pause);
    }

    /// <summary>
    /// Two taps return the display to where it was, which shows a toggle and not a one-way switch.
    /// </summary>
    [Fact]
    public void The_display_key_toggles_the_display_in_the_command_phase()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var display = run.Manager.GO_Canvas_Display!;
        run.Host.Tap(Key.U);
        Assert.False(display.ActiveSelf);
        run.Host.Tap(Key.U);
        Assert.True(display.ActiveSelf);
    }

    /// <summary>The scene each way out of a stage asks for, from the title record's choice.</summary>
    [Theory]
    [InlineData("retry", 12, 0, 0, "GameScene_Stage_12")]
    [InlineData("retry", 0, 6, 0, "GameScene_Stage_T_5")]
    [InlineData("retry", 0, 3, 0, "GameScene_Stage_T_3")]
    [InlineData("retry", 0, 0, 12, "GameScene_Stage_P_2")]
    [InlineData("retry", 0, 0, 1, "GameScene_Stage_P_1")]
    [InlineData("next", 30, 0, 0, "GameScene_Stage_1")]
    [InlineData("next", 7, 0, 0, "GameScene_Stage_8")]
    [InlineData("return", 4, 0, 0, "TitleScene")]
    public void Each_way_out_asks_for_its_scene(string way, int stage, int lesson, int free, string scene)
    {
        // The number chosen is not always the scene's number: lesson 6 retries T_5, free stage 12
        // retries P_2, and the stage after 30 is 1.
        using var run = new StageRun(stage: stage, choose: t =>
        {
            t.Num_StageSelect_T = lesson;
            t.Num_StageSelect_P = free;
        }).Load();
        // Switched on beforehand, so that the check below proves each way out switches it off.
        run.Title.Switch_Tutorial = true;
        var buttons = run.Manager.StageButtons;
        switch (way)
        {
            case "retry": buttons.Canvas_RetryButton_Click(); break;
            case "next": buttons.Canvas_NextStageButton_Click(); break;
            default: buttons.Canvas_ReturnButton_Click(); break;
        }
        // The request is recorded by the click; the active scene changes only with the next frame.
        Assert.Equal(scene, buttons.LastSceneRequested);
        Assert.False(run.Title.Switch_Tutorial);
        run.Host.Frame();
        Assert.Equal(scene, run.World.ActiveScene);
    }

    /// <summary>Return sets the title hub's state: 11 after a main stage, 1 after a lesson or with the monk's option
    /// on, choosing Ise01 once the tutorial is passed; the stage's phase goes to 0.</summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 11, 2)]
    [InlineData(0, 2, 0, 5, 1, 1)]
    [InlineData(0, 2, 0, 3, 1, 0)]
    [InlineData(3, 0, 1, 5, 1, 1)]
    [InlineData(3, 0, 2, 0, 7, 2)]
    public void Return_tells_the_title_hub_where_to_open(int stage, int lesson, int monkOption, int lessonsPassed,
                                                         int titleState, int characterAfter)
    {
        using var run = new StageRun(character: lesson > 0 ? 0 : 2, stage: stage, choose: t =>
        {
            t.Num_StageSelect_T = lesson;
            t.Switch_Ev03_SPOP_ALL[3] = monkOption;
            t.Num_Stage_T_Pass = lessonsPassed;
            // A start value that differs from 11 and 1 shows when nothing is written: with the
            // monk's option at 2 the title state stays 7 and the character stays 2.
            t.EventSwitch = 7;
        }).Load(lesson > 0 ? "GameScene_Stage_T_2" : "GameScene_Stage_3");
        // A lesson opens with a talk that has to be passed first, while a main stage goes straight
        // to its command phase.
        if (lesson > 0) run.PastOpeningTalk();
        else run.InCommandPhase();
        run.Manager.StageButtons.Canvas_ReturnButton_Click();
        Assert.Equal(titleState, run.Title.EventSwitch);
        // Five lessons passed choose character 1, from a lesson or with the monk's option at 1;
        // with three passed the lesson's character 0 stays.
        Assert.Equal(characterAfter, run.Title.Num_Character);
        Assert.Equal(0, run.Stage.EventSwitch);
    }
}
