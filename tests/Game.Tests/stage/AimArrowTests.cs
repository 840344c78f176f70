/*
 * Checks on a running stage what the player sees while drawing a stroke: the aim arrow on the
 * ground, and the cue that answers a press made too early. Both classes load a StageRun, reach the
 * command phase and send pointer input through its Host, letting frames pass before reading the
 * components. Phase 2 of Stage.EventSwitch is the moving phase, in which a new press gets the
 * waiting cue instead of an aim.
 */
using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

public class AimArrowTests
{
    /// <summary>Presses the middle of the screen and drags by the offset (window pixels, y up), holding on.</summary>
    private static AimArrow Drag(StageRun run, Vector2 offset)
    {
        var host = run.Host;
        var from = host.ScreenCentre;
        // The press gets a frame of its own, so the stroke starts at the centre before the pointer
        // moves. The pointer is still down on return; the caller releases it.
        host.Press(from);
        host.Frame();
        host.DragTo(from + offset);
        host.Frames(3);
        return run.World.FindAny("AimArrow")!.GetComponent<AimArrow>()!;
    }

    [Theory]
    [InlineData(0, -15, false, 0.1f)]
    [InlineData(0, -100, true, 0.5f)]
    [InlineData(60, -300, true, 1f)]
    public void The_aim_lies_on_the_ground_the_way_the_stroke_goes_as_long_as_its_power(float dx, float dy, bool ready, float power)
    {
        using var run = new StageRun().Load().InCommandPhase();
        var arrow = Drag(run, new Vector2(dx, dy));
        Assert.True(arrow.Showing);
        Assert.Equal(ready, run.Manager.Switch_SlideReady);
        Assert.Equal(AimArrow.ShortLength + (AimArrow.FullLength - AimArrow.ShortLength) * power, arrow.Length, 0.6f);
        // Too short a stroke is Pale, a ready one Ready, and one at full power Full; the green
        // channel alone tells them apart here.
        Assert.Equal(ready ? power >= 1 ? AimArrow.Full.G : AimArrow.Ready.G : AimArrow.Pale.G, arrow.Colour.G, 3);
        // The head lies ahead of the player along the facing the launch takes, at the player's feet.
        var player = run.World.FindAny("Player")!.Transform;
        var head = run.World.FindAny("AimArrow_Head")!.GetComponent<Renderer>()!.WorldBoundsCentre - player.Position;
        Assert.True(Vector3.Dot(head, player.Forward) > arrow.Length, $"head {head}, facing {player.Forward}");
        Assert.True(head.Y < -0.8f, $"head {head}");
    }

    [Fact]
    public void The_aim_goes_when_the_drag_is_taken_back_and_after_the_launch()
    {
        using var run = new StageRun().Load().InCommandPhase();
        // Ten pixels are too few to launch, so the release only hides the arrow.
        var arrow = Drag(run, new Vector2(0, -10));
        run.Host.Release();
        run.Host.Frame();
        Assert.False(arrow.Showing);
        run.Host.Frames(3);
        Drag(run, new Vector2(0, -150));
        run.Host.Release();
        run.Host.Frames(40);
        Assert.Equal(2, run.Stage.EventSwitch);
        Assert.False(arrow.Showing);
    }
}

public class RestCueTests
{
    [Fact]
    public void A_press_while_the_stroke_still_runs_shows_the_wait_where_it_lands_until_let_go()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var cue = run.World.FindAny("EventManager")!.GetComponent<RestCue>()!;
        var host = run.Host;
        host.Press(host.ScreenCentre);
        host.Frame();
        // In the command phase a press may start a stroke, so no wait is shown.
        Assert.Equal(0, cue.Strength);
        host.Release();
        host.Frame();

        run.Slide(new Vector2(0, -150));
        Assert.Equal(2, run.Stage.EventSwitch);
        var at = host.ScreenCentre + new Vector2(40, -30);
        host.Press(at);
        host.Frame();
        Assert.Equal(1, cue.Strength);
        Assert.True(run.World.FindAny("RestCue")!.ActiveInHierarchy);
        Assert.Equal(at.X, run.World.FindAny("RestCue")!.GetComponent<Brewhall.Engine.Ui.UiRect>()!.ScreenPosition.X, 1);
        host.Frames(30);
        Assert.Equal(1, cue.Strength);
        host.Release();
        // The cue is not checked right after the release; it gets 40 frames to reach zero and go
        // inactive.
        host.Frames(40);
        Assert.Equal(0, cue.Strength);
        Assert.False(run.World.FindAny("RestCue")!.ActiveInHierarchy);
    }
}
