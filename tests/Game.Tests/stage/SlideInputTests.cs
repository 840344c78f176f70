/*
 * Drives the slide that launches the player and checks its readings, its price and its refusals.
 * The drag is held in run.Stage as Switch_PushSlider and Distance_Canvas_Slide; a long enough
 * release moves EventSwitch from 1, the command phase, to 2, and takes vitality from Count_Life.
 * Some tests send mouse or touch input through the host, in the order press, frame, drag, frames,
 * release, while others set the drag's fields and call Ev01_SlideStart directly. The run is
 * brought into the command phase first, since the slide starts there.
 */
using System.Numerics;
using Brewhall.Engine.Input;

namespace Brewhall.Game.Tests.Stage;

public class SlideInputTests
{
    [Theory]
    [InlineData(30f, false, true)]
    [InlineData(29.9f, false, false)]
    [InlineData(30f, true, true)]
    [InlineData(29.9f, true, false)]
    public void A_drag_is_ready_at_30_pixels_and_a_shorter_one_is_cancelled(float pixels, bool touch, bool launched)
    {
        using var run = new StageRun().Load().InCommandPhase();
        run.Slide(new Vector2(pixels, 0), touch);

        Assert.False(run.Stage.Switch_PushSlider);
        // A launch moves on to phase 2 and takes one of the ten points of vitality; a cancelled
        // drag ends too, but stays in phase 1 and pays nothing.
        Assert.Equal(launched ? 2 : 1, run.Stage.EventSwitch);
        Assert.Equal(launched ? 9 : 10, run.Stage.Count_Life);
        Assert.Equal(launched, run.Manager.Switch_SlideReady);
    }

    /// <summary>
    /// The number shown is half the pixels, and a half is rounded to the even neighbour: 101 gives
    /// 50.5 and shows 50, 199 gives 99.5 and shows 100. From 200 on the text is MAX.
    /// </summary>
    [Theory]
    [InlineData(150f, "75", 150f)]
    [InlineData(101f, "50", 101f)]
    [InlineData(199f, "100", 199f)]
    [InlineData(200f, "MAX", 200f)]
    [InlineData(260f, "MAX", 200f)]
    public void The_power_shows_in_percent_of_200_and_the_release_clamps_to_200(float pixels, string shown, float power)
    {
        using var run = new StageRun().Load().InCommandPhase();
        var host = run.Host;
        host.Press(host.ScreenCentre);
        host.Frame();
        host.DragTo(host.ScreenCentre + new Vector2(0, -pixels));
        host.Frames(3);
        Assert.Equal(shown, run.Manager.Text_SlidePower!.Content);

        host.Release();
        host.Frame();
        Assert.Equal(2, run.Stage.EventSwitch);
        Assert.Equal(power, run.Stage.Distance_Canvas_Slide);
    }

    [Fact]
    public void A_release_at_no_distance_still_launches_with_1()
    {
        using var run = new StageRun().Load().InCommandPhase();
        // The fields are set by hand because a real release at this distance is under 30 pixels
        // and would be cancelled instead of launching.
        run.Stage.Switch_PushSlider = true;
        run.Stage.Distance_Canvas_Slide = 0;
        run.Manager.Ev01_SlideStart();
        Assert.Equal(1, run.Stage.Distance_Canvas_Slide);
    }

    /// <summary>
    /// A finger gives 0.1 units a pixel and the mouse 0.2, so the same 100 pixels aim 10 or 20
    /// units ahead.
    /// </summary>
    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 20f)]
    public void A_mouse_drag_aims_twice_as_far_per_pixel_as_a_finger(bool touch, float units)
    {
        using var run = new StageRun().Load().InCommandPhase();
        var host = run.Host;
        host.UseTouch = touch;
        host.Press(host.ScreenCentre);
        host.Frame();
        host.DragTo(host.ScreenCentre + new Vector2(0, -100));
        host.Frames(3);
        // Dragging down aims forward, opposite the drag.
        Assert.Equal(new Vector3(0, 0, units), run.Manager.Pos_SlideCourse_ToPlayer);
        // The device changes the aim but not the distance, which reads 100 pixels for both.
        Assert.Equal(100, run.Stage.Distance_Canvas_Slide);
    }

    /// <summary>Vitality paid for one stroke: one point, and for Ise03 one more per stack of his fifth move
    /// unless it runs in its stronger form; nothing with the debug switch, the stage's switch or Ise01's decoy.</summary>
    [Theory]
    [InlineData(1, false, false, 0, 0, false, 1)]
    [InlineData(1, true, false, 0, 0, false, 0)]
    [InlineData(1, false, true, 0, 0, false, 0)]
    [InlineData(1, false, false, 2, 0, false, 0)]
    [InlineData(4, false, false, 0, 3, false, 4)]
    [InlineData(4, false, false, 0, 3, true, 1)]
    [InlineData(4, true, false, 0, 3, false, 0)]
    [InlineData(2, false, false, 0, 3, false, 1)]
    public void A_stroke_costs_vitality_unless_spared(int character, bool debug, bool stageSpares, int decoySlot,
                                                       int stacks, bool strongForm, int cost)
    {
        using var run = new StageRun(character).Load().InCommandPhase();
        var manager = run.Manager;
        run.Title.Switch_Debug_LifeDecrease = debug;
        manager.Switch_LifeDecrease = stageSpares;
        manager.Num_Ise01_Skill04_Active = decoySlot;
        manager.Switch_Ise03_Skill05_OBD = strongForm;
        run.Stage.Count_Ise03_Skill05_Active = stacks;
        string text = run.Stage.Effect_Text_Life_Minus1.Name + "(Clone)";
        // One text appears per point paid, so the texts are counted before and after the launch
        // and the difference must equal the cost.
        int textsBefore = run.World.CountNamed(text);

        run.Stage.Switch_PushSlider = true;
        run.Stage.Distance_Canvas_Slide = 120;
        manager.Ev01_SlideStart();

        // Three stacks cost Ise03 1 + 3 = 4 and leave 6 of 10; character 2 with the same stacks
        // pays 1.
        Assert.Equal(10 - cost, run.Stage.Count_Life);
        Assert.Equal(cost, run.World.CountNamed(text) - textsBefore);
        Assert.Equal(2, run.Stage.EventSwitch);
        Assert.Equal(0, manager.Num_EventStage);
    }
    [Fact]
    public void No_step_sees_the_action_phase_before_the_slide_start_pause_has_run_out()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var host = run.Host;
        host.Press(host.ScreenCentre);
        host.Frame();
        host.DragTo(host.ScreenCentre + new Vector2(0, -120));
        host.Frames(3);
        // Counted just before the release, since the frames of the drag may have run steps of
        // their own.
        long steps = run.World.Time.StepCount;
        host.Release();
        host.Frames(11);
        Assert.Equal(2, run.Stage.EventSwitch);
        // The phase already reads 2, yet no step has run after 11 frames and the drag distance is
        // still held; it is back at 0 once the shot is made.
        Assert.Equal(steps, run.World.Time.StepCount);
        Assert.Equal(0, run.Manager.Count_Shot);
        Assert.Equal(120, run.Stage.Distance_Canvas_Slide);

        // The pause must end within these four frames, 12 to 15 after the release.
        host.Frames(4);
        Assert.True(run.World.Time.StepCount > steps);
        Assert.Equal(1, run.Manager.Count_Shot);
        Assert.Equal(0, run.Stage.Distance_Canvas_Slide);
        Assert.True(run.Manager.Script_Player!.myRigid!.Velocity.Length() > 10);
    }
    /// <summary>A press with two fingers down is ignored; a second finger put down during a drag changes nothing,
    /// the drag keeps following the first.</summary>
    [Fact]
    public void A_second_finger_neither_starts_nor_moves_a_drag()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var input = run.World.Input;
        var centre = run.Host.ScreenCentre;
        var other = centre + new Vector2(300, 0);
        input.SetTouches([new Touch(0, TouchPhase.Began, centre), new Touch(1, TouchPhase.Began, other)]);
        run.Host.Frames(2);
        Assert.False(run.Stage.Switch_PushSlider);
        // Both fingers are lifted before the second half, and the phase staying at 1 shows that
        // the lift launched nothing.
        input.SetTouches([new Touch(0, TouchPhase.Ended, centre), new Touch(1, TouchPhase.Ended, other)]);
        run.Host.Frames(2);
        Assert.Equal(1, run.Stage.EventSwitch);

        run.Host.UseTouch = true;
        run.Host.Press(centre);
        // Two frames, so that a step anchors the press point before the finger moves.
        run.Host.Frames(2);
        run.Host.DragTo(centre + new Vector2(0, -100));
        run.Host.Frames(2);
        // The second finger lies 500 pixels from the centre (400 across, 300 up), so a drag that
        // jumped to it would not read 100.
        input.SetTouches([new Touch(0, TouchPhase.Moved, centre + new Vector2(0, -100)),
                          new Touch(1, TouchPhase.Began, centre + new Vector2(400, 300))]);
        run.Host.Frames(3);
        Assert.True(run.Stage.Switch_PushSlider);
        Assert.Equal(100, run.Stage.Distance_Canvas_Slide, 3);
        Assert.Equal(10, run.Manager.Count_SlideCourseMove);
    }

    /// <summary>While a talk of the monk's panel is open a release only takes the marker away: the drag goes on and
    /// nothing is paid. The cancel of the pause button puts the idle look back and pays nothing either.</summary>
    [Fact]
    public void A_release_under_an_open_talk_keeps_the_drag_and_a_cancel_restores_the_idle_look()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var host = run.Host;
        host.Press(host.ScreenCentre);
        host.Frame();
        host.DragTo(host.ScreenCentre + new Vector2(120, 0));
        host.Frames(3);
        Assert.True(manager.GO_SlidePos!.ActiveSelf);
        Assert.False(manager.GO_Canvas_BeerSkill!.ActiveSelf);

        run.Title.Switch_Tutorial = true;
        host.Release();
        host.Frames(2);
        Assert.True(run.Stage.Switch_PushSlider);
        Assert.False(manager.GO_SlideCancelArea!.ActiveSelf);
        Assert.Equal(1, run.Stage.EventSwitch);

        manager.Ev01_SlideReturn();
        Assert.False(run.Stage.Switch_PushSlider);
        Assert.False(manager.GO_SlidePos.ActiveSelf);
        Assert.True(manager.GO_SlideFrame!.ActiveSelf);
        Assert.True(manager.GO_Canvas_BeerSkill.ActiveSelf);
        Assert.Equal("", manager.Text_SlidePower!.Content);
        // With the talk closed, a drag left over would be free to launch; the phase and the full
        // ten points show that none is.
        run.Title.Switch_Tutorial = false;
        host.Frames(3);
        Assert.Equal(1, run.Stage.EventSwitch);
        Assert.Equal(10, run.Stage.Count_Life);
    }
}
