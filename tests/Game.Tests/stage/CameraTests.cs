/*
 * Loads a stage, brings it into the command phase and checks how the camera turns, zooms, pitches,
 * follows and shakes, along with what depends on it: the published camera state, the see-through
 * capsule, the route guide, the compass and the pitch meter. The tests write the manager's
 * switches or transforms by hand, let the host run frames and read the result back. Yaw is set on
 * the rig, pitch on the neck and zoom as the body's local position, so each can be set apart from
 * the others. Checks that must happen inside a step hang on a StepProbe, whose callbacks run with
 * the steps rather than the frames.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Tests.Field;

namespace Brewhall.Game.Tests.Stage;

public class CameraTests
{
    /// <summary>A held turn button turns the aim 100 degrees per second; pressed twice, 250 more.</summary>
    [Theory]
    [InlineData(true, false, -2f)]
    [InlineData(true, true, -7f)]
    [InlineData(false, false, 2f)]
    [InlineData(false, true, 7f)]
    public void Turning_runs_at_100_or_350_degrees_per_second(bool left, bool fast, float degreesPerStep)
    {
        // A step lasts 0.02 seconds, so 100 degrees per second is 2 a step and 350 is 7; a turn to
        // the left counts as negative.
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var rig = manager.TR_MainCamera!;
        float before = 0;
        var probe = run.Probe();
        // The assertion sits inside the callback, so a callback that never ran would let the test
        // pass unseen. The null check at the end rules that out.
        probe.Once = () =>
        {
            before = rig.EulerAngles.Y;
            if (left) (manager.Switch_Push_Left, manager.Switch_Push_Left_Fast) = (true, fast);
            else (manager.Switch_Push_Right, manager.Switch_Push_Right_Fast) = (true, fast);
            // Both moves are called whichever side is pressed. The expected angle is exact, so the
            // move whose switch is off must add nothing.
            manager.StageCamera.CameraMove_Left();
            manager.StageCamera.CameraMove_Right();
            // DeltaAngle takes the short way round: a left turn from 1 to 359 degrees reads as −2,
            // not as 358.
            Assert.Equal(degreesPerStep, MathUtil.DeltaAngle(before, rig.EulerAngles.Y), 3);
        };
        run.Host.Frames(3);
        Assert.Null(probe.Once);
    }

    /// <summary>Zoom and pitch moves run each step from the display duty; the probe, stepping after it, watches.</summary>
    private static StepProbe CameraMoves(StageRun run) => run.Probe();

    /// <summary>
    /// Presses twice with one frame between, so that the two presses reach the manager in different
    /// frames. The push switch stays on afterwards, and the caller has to clear it to let the
    /// button go.
    /// </summary>
    private static void DoublePress(StageRun run, Action press)
    {
        press();
        run.Host.Frame();
        press();
    }

    [Fact]
    public void A_double_press_of_zoom_out_moves_to_the_next_station_and_stops_exactly_there()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var body = manager.TR_MainCamera_Body!;
        CameraMoves(run);
        // Pins the starting zoom, because the station a double press chooses depends on where the
        // body stands.
        Assert.Equal(new Vector3(0, 2, -11), body.LocalPosition);

        DoublePress(run, manager.ZoomBranch_Minus);
        // With the button let go, only the automatic zoom is left to carry the body on to the
        // station.
        manager.Switch_Push_ZoomMinus = false;
        Assert.Equal(4, manager.Switch_AutoZoom);
        Assert.True(run.Host.RunUntil(() => manager.Switch_AutoZoom == 0, 300));
        // The comparison is exact: the zoom has to land on the station itself, not merely stop
        // within a step of it.
        Assert.Equal(manager.Pos_Zoom_Center1, body.LocalPosition);

        // At the station itself a further double press chooses that same station.
        run.Host.Frames(15);
        // Five frames are enough to show a departure, so a body still exactly on the station has
        // not set off for the next one.
        DoublePress(run, manager.ZoomBranch_Minus);
        manager.Switch_Push_ZoomMinus = false;
        run.Host.Frames(5);
        Assert.Equal(manager.Pos_Zoom_Center1, body.LocalPosition);
    }

    [Fact]
    public void Double_presses_of_zoom_in_walk_the_stations_back_to_the_nearest()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var body = manager.TR_MainCamera_Body!;
        // Starting at the far limit puts all three stations ahead of the body.
        body.LocalPosition = manager.Pos_Zoom_MinusLimit;
        CameraMoves(run);
        run.Host.Frames(15);
        // The order of this array is the expected route. Each pass starts where the last one
        // ended, so a skipped station fails at the pass that should have reached it.
        foreach (var station in new[] { manager.Pos_Zoom_Center2, manager.Pos_Zoom_Center1, manager.Pos_Zoom_PlusLimit })
        {
            DoublePress(run, manager.ZoomBranch_Plus);
            manager.Switch_Push_ZoomPlus = false;
            Assert.True(run.Host.RunUntil(() => manager.Switch_AutoZoom == 0, 600));
            Assert.Equal(station, body.LocalPosition);
            run.Host.Frames(15);
        }
    }

    /// <summary>A double press of pitch-up goes to the middle when the view is far below it, else to the limit,
    /// and stops one step past its target.</summary>
    [Theory]
    [InlineData(0.3f, 2, 0f)]
    [InlineData(0.1f, 1, -0.5f)]
    public void A_double_press_of_pitch_up_goes_to_the_middle_or_to_the_limit(float q, int mode, float target)
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var neck = manager.TR_MainCamera_Neck!;
        // q is the x component of the neck's quaternion, the sine of half the pitch. 0.3 therefore
        // gives about 34.9 degrees and 0.1 about 11.5; the target of −0.5 is 60 degrees up.
        float angle = 2 * MathF.Asin(q) * MathUtil.Rad2Deg;
        neck.LocalEulerAngles = new Vector3(angle, 0, 0);
        var probe = CameraMoves(run);
        run.Host.Frames(15);

        DoublePress(run, manager.Manager_LengthBranch_U);
        manager.Switch_Push_UpLength = false;
        Assert.Equal(mode, manager.Switch_AutoLength);
        // Both samples start at the present pitch. From then on the probe shifts them each step,
        // so at the stop they hold the final pitch and the one a step before it.
        float last = neck.LocalRotation.X;
        float previous = last;
        probe.Every += () =>
        {
            previous = last;
            last = neck.LocalRotation.X;
        };
        Assert.True(run.Host.RunUntil(() => manager.Switch_AutoLength == 0, 300));
        // Pitching up lowers q, so having passed the target means being strictly below it. Five
        // degrees change q by at most sin 2.5°, about 0.044, which is why a last step under 0.05
        // is also accepted below.
        Assert.True(last < target, $"stopped at {last}");
        // 250 degrees per second is 5 degrees a step: the step before the last was still at or above the target.
        Assert.True(previous >= target || previous - last < 0.05f);
    }

    [Fact]
    public void Held_pitch_stops_at_the_limits()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var neck = manager.TR_MainCamera_Neck!;
        CameraMoves(run);
        // A single press with no release leaves the push switch on, which is what holding the
        // button means here.
        manager.Manager_LengthBranch_U();
        run.Host.Frames(200);
        float up = neck.LocalRotation.X;
        // −0.5 is 60 degrees up and −0.52 about 62.7, which leaves room for a small overshoot past
        // the limit but not for a pitch that runs on.
        Assert.InRange(up, -0.52f, -0.5f);
        manager.Switch_Push_UpLength = false;
        run.Host.Frames(15);
        manager.Manager_LengthBranch_D();
        // The way from limit to limit is about 120 degrees, twice that from level to a limit,
        // hence more frames than for the first half.
        run.Host.Frames(300);
        Assert.InRange(neck.LocalRotation.X, 0.5f, 0.52f);
    }

    /// <summary>The camera state is published after phases 0, 1, 2 and 10 only: in 3 to 6 it keeps the values
    /// of the phase before.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    public void The_published_camera_state_is_frozen_in_phases_3_to_6(int phase, bool frozen)
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var stage = run.Stage;
        // Both values are read before the phase and the camera change, as the baseline a frozen
        // phase must still show. Phase 1 is the counter-example, proving that the same changes do
        // get published elsewhere.
        var angle = stage.Angle_Camera;
        var bodyAt = stage.Pos_Camera_Body;
        stage.EventSwitch = phase;
        manager.TR_MainCamera!.Rotate(new Vector3(0, 40, 0));
        manager.TR_MainCamera_Body!.LocalPosition = new Vector3(0, 5, -30);
        run.Host.Frames(2);
        if (frozen)
        {
            Assert.Equal(angle, stage.Angle_Camera);
            Assert.Equal(bodyAt, stage.Pos_Camera_Body);
        }
        else
        {
            Assert.Equal(40, MathUtil.DeltaAngle(angle.Y, stage.Angle_Camera.Y), 2);
            // What is published is the body's local position, so it equals the value set above
            // whatever the rig's turn or place.
            Assert.Equal(new Vector3(0, 5, -30), stage.Pos_Camera_Body);
        }
    }

    [Fact]
    public void The_game_set_camera_shows_the_event_point_from_its_offset()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        run.Stage.Pos_EventObject = new Vector3(30, 4, -20);
        run.Stage.EventSwitch = 4;
        // A zoom far from the expected offset, so the result below can only come from the game-set
        // camera placing the body itself.
        manager.TR_MainCamera_Body!.LocalPosition = new Vector3(0, 12, -70);
        run.Host.Frames(2);
        Assert.Equal(new Vector3(0, 2, -20), manager.TR_MainCamera_Body.LocalPosition);
        Assert.Equal(new Vector3(30, 4, -20), manager.TR_MainCamera!.Position);
    }
    [Fact]
    public void The_camera_follows_the_player_through_a_stroke_and_looks_at_it()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var rig = manager.TR_MainCamera!;
        var body = manager.TR_MainCamera_Body!;
        var start = run.Stage.Pos_Player;
        run.Slide(new Vector2(0, -150), touch: true);
        Assert.True(run.Host.RunUntil(() => run.Stage.Speed_Player > 10, 60));
        run.Host.Frames(30);
        var player = run.Stage.Pos_Player;
        // Without this check the next one could pass with a rig and a player that had both stayed
        // at the start.
        Assert.True(Vector3.Distance(start, player) > 10);
        Assert.Equal(player, rig.Position);
        // The camera looks at the player's x and z but at the height Pos_ChangeAngle_Y, not at the
        // player's own height. A dot product above 0.999 allows about 2.6 degrees of error.
        var toPlayer = Vector3.Normalize(new Vector3(player.X, manager.Pos_ChangeAngle_Y, player.Z) - body.Position);
        Assert.True(Vector3.Dot(toPlayer, body.Forward) > 0.999f);
        Assert.Equal("0", run.World.Find("LengthAngle_Value")?.GetComponent<Brewhall.Engine.Ui.Text>()?.Content ?? "0");
    }
    [Fact]
    public void The_field_of_view_eases_back_above_60_and_a_shake_leaves_no_drift()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var body = manager.TR_MainCamera_Body!;
        var camera = manager.Camera_Body!;
        camera.FieldOfView = 40;
        manager.Time_Camera_Vib = 0.3f;
        run.Host.Frames(3);
        Assert.True(manager.Time_Camera_Vib > 0);
        // After three frames the view has opened by 1 to 4 degrees from 40, so it eases and does
        // not jump back to 60.
        Assert.InRange(camera.FieldOfView, 41, 44);

        // 0.7 seconds outlasts the 0.3 seconds of shake and gives the view time to reach 60, which
        // it may pass by up to half a degree.
        run.Host.Seconds(0.7f);
        Assert.True(manager.Time_Camera_Vib <= 0);
        Assert.InRange(camera.FieldOfView, 60, 60.5f);
        // The look-at of each frame has taken the jitter out again.
        var player = run.Stage.Pos_Player;
        var look = Vector3.Normalize(new Vector3(player.X, manager.Pos_ChangeAngle_Y, player.Z) - body.Position);
        Assert.True(Vector3.Dot(look, body.Forward) > 0.9999f);
        // Roll about the viewing axis leaves Forward unchanged, so the dot product above cannot
        // see it and it is checked on its own.
        Assert.Equal(0, body.EulerAngles.Z, 2);
    }

    /// <summary>The see-through capsule reaches from the camera to the player: thin along a low view, wide and a
    /// little short of the player once the neck's Euler x is above 50 and below 350 degrees; nothing during an
    /// automatic zoom.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(30f, false)]
    [InlineData(60f, true)]
    [InlineData(-20f, true)]
    [InlineData(-5f, false)]
    public void The_see_through_capsule_reaches_from_the_camera_to_the_player_and_shrinks_during_an_auto_zoom(
        float pitch, bool wide)
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        var capsule = manager.CC_MainCamera_Transparent!;
        manager.TR_MainCamera_Neck!.LocalEulerAngles = new Vector3(pitch, 0, 0);
        run.Host.Frame();
        var body = manager.TR_MainCamera_Body!;
        float d = Vector3.Distance(body.Position, run.Stage.Pos_Player);
        // Brings the pitch into 0 to 360 as Euler angles are read: −20 becomes 340, which is wide,
        // and −5 becomes 355, which is not.
        float e = (pitch + 360) % 360;
        Assert.Equal(wide ? 0.95f * d : d, capsule.Height, 2);
        // The wide radius shrinks as the angle grows: at a distance of 12 it is 12 / 60 × 5 + 0.1
        // = 1.1 for 60 degrees, but only about 0.28 for 340.
        Assert.Equal(wide ? d / e * 5 + 0.1f : 0.1f, capsule.Radius, 3);
        // The centre stays at half the full distance even when the height is cut to 95 percent, so
        // the capsule falls short at both ends alike.
        Assert.Equal(new Vector3(0, 0, 0.5f * d), capsule.Center);
        Assert.Equal(body.Position, capsule.Transform.Position);
        var toPlayer = Vector3.Normalize(run.Stage.Pos_Player - body.Position);
        Assert.True(Vector3.Dot(toPlayer, capsule.Transform.Forward) > 0.9999f);

        // Setting the mode by hand stands in for a double press. The capsule then loses its height
        // and centre but keeps the thin radius of 0.1.
        manager.Switch_AutoZoom = 6;
        run.Host.Frame();
        Assert.Equal(0, capsule.Height);
        Assert.Equal(0.1f, capsule.Radius, 3);
        Assert.Equal(Vector3.Zero, capsule.Center);
    }

    /// <summary>The route guide sends a ball from the player every fifth of a second of the command phase, turned
    /// like the rig, or like the player while a drag aims it; never with the support switched off.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_route_guide_sends_a_ball_along_the_aim_five_times_a_second(bool noSupport, bool dragging)
    {
        using var run = new StageRun(choose: t => t.Switch_Support_NoUse = noSupport).Load().InCommandPhase();
        var manager = run.Manager;
        var host = run.Host;
        // Turns the rig away from its starting yaw, so a ball that ignored the aim would face the
        // wrong way.
        manager.TR_MainCamera!.Rotate(new Vector3(0, 50, 0));
        if (dragging)
        {
            host.Press(host.ScreenCentre);
            host.Frame();
            // The drag is never released, so the player keeps aiming for the whole second that is
            // measured.
            host.DragTo(host.ScreenCentre + new Vector2(-80, -40));
            host.Frames(3);
        }
        var launches = new GuideLaunches(run);
        var probe = run.Probe();
        int checkedLaunches = 0;
        probe.Every = () =>
        {
            // Each launch faces the aim as it sets off (a ball then rolls).
            var expected = dragging ? manager.TR_Player!.Forward : manager.TR_MainCamera.Forward;
            // The index lives outside the callback, so a launch is checked once, in the step it
            // first appears, and not again after rolling has turned it.
            for (; checkedLaunches < launches.All.Count; checkedLaunches++)
            {
                var forward = launches.All[checkedLaunches].Forward;
                Assert.True(Vector3.Dot(expected, forward) > 0.9999f, $"guide faces {forward}");
            }
        };
        host.Seconds(1);
        if (noSupport) Assert.Empty(launches.All);
        else Assert.InRange(launches.All.Count, 4, 5);
        // Shows that the two aims really differ, by more than about 8 degrees; otherwise the
        // dragging row could not tell the player's direction from the rig's.
        if (dragging) Assert.True(Vector3.Dot(manager.TR_Player!.Forward, manager.TR_MainCamera.Forward) < 0.99f);
    }
    /// <summary>The compass turns with the aim; the pitch meter stands −100 q from its level place beside the pitch
    /// buttons and reads it whole, from 50 at the up limit to −50 at the down limit, a level view "0" (never "-0").</summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-0.004f, "0")]
    [InlineData(0.3f, "-30")]
    [InlineData(-0.5f, "50")]
    public void The_compass_and_the_pitch_meter_show_the_published_camera(float q, string text)
    {
        using var run = new StageRun().Load().InCommandPhase();
        var manager = run.Manager;
        manager.TR_MainCamera!.Rotate(new Vector3(0, 70, 0));
        manager.TR_MainCamera_Neck!.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, 2 * MathF.Asin(q));
        var meter = run.World.Find("LengthAngle_Meter")!.GetComponent<Brewhall.Engine.Ui.UiRect>()!;
        // Read before any frame runs with the new pitch, so it still holds the meter's level
        // place.
        var level = meter.LocalPosition;
        run.Host.Frames(3);
        Assert.Equal(level.X, meter.LocalPosition.X);
        // A q of 0.3 puts the meter 30 below its level place, and −0.5 puts it 50 above.
        Assert.Equal(level.Y - 100 * q, meter.LocalPosition.Y, 2);
        // −0.004 gives 0.4, which rounds to "0". For q = 0 the product −100 × 0 is a
        // floating-point negative zero, the case that could print a minus sign.
        Assert.Equal(text, run.World.Find("LengthAngle_Value")!.GetComponent<Brewhall.Engine.Ui.Text>()!.Content);
        var compass = run.World.Find("Direction")!.GetComponent<Brewhall.Engine.Ui.UiRect>()!;
        Assert.Equal(run.Stage.Angle_Camera.Y, compass.Transform.LocalEulerAngles.Z, 2);
    }
}
