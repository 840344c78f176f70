using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests;

/// <summary>Runs a test's own work inside a physics step, after the stage manager's and the player's steps.</summary>
public sealed class StepProbe : GameComponent
{
    public Action? Once;
    public Action? Every;

    protected override void Step()
    {
        var once = Once;
        Once = null;
        once?.Invoke();
        Every?.Invoke();
    }
}

/// <summary>Playing strokes on a stage as a player would: waiting for the slide area, dragging, releasing.</summary>
public static class StrokeHelpers
{
    /// <summary>Lets the opening run out and waits until the slide area is offered.</summary>
    public static StageRun InCommandPhase(this StageRun run)
    {
        run.UntilPhase(1, 400);
        if (!run.Host.RunUntil(() => run.Manager.Num_EventStage == 1, 10))
            throw new Xunit.Sdk.XunitException("the command phase did not offer the slide area");
        return run;
    }

    /// <summary>In a lesson the mark on the start opens the monk's first talk as the command phase begins, and the
    /// slide area waits for it: lets the talk open, closes it with the panel's exit button as a player would, and
    /// waits until the slide area is offered.</summary>
    public static StageRun PastOpeningTalk(this StageRun run)
    {
        run.UntilPhase(1, 400);
        if (!run.Host.RunUntil(() => run.Title.Switch_Tutorial, 30))
            throw new Xunit.Sdk.XunitException("the lesson's first talk did not open");
        run.World.Objects.Select(o => o.GetComponent<Brewhall.Game.Stage.Canvas_Tutorial>()).First(c => c != null)!.PageChangeButton_Exit_Click();
        return run.InCommandPhase();
    }

    public static StepProbe Probe(this StageRun run) => run.World.CreateObject("Probe").AddComponent<StepProbe>();

    /// <summary>Presses the middle of the screen, drags by the offset (window pixels, y up), holds until the drag
    /// duty has measured the end point, and releases.</summary>
    public static void Slide(this StageRun run, Vector2 offset, bool touch = false)
    {
        var host = run.Host;
        host.UseTouch = touch;
        var from = host.ScreenCentre;
        host.Press(from);
        host.Frame();
        host.DragTo(from + offset / 2);
        host.Frames(2);
        host.DragTo(from + offset);
        host.Frames(3);
        host.Release();
        host.Frame();
    }

    /// <summary>Runs until the stroke has ended and the next command phase offers the slide area again.</summary>
    public static void UntilNextCommand(this StageRun run, int maxFrames = 3000)
    {
        var manager = run.Manager;
        if (!run.Host.RunUntil(() => run.Stage.EventSwitch == 2, 30))
            throw new Xunit.Sdk.XunitException("the stroke did not start");
        if (!run.Host.RunUntil(() => run.Stage.EventSwitch == 1 && manager.Num_EventStage == 1, maxFrames))
            throw new Xunit.Sdk.XunitException($"the stroke did not come to rest (phase {run.Stage.EventSwitch})");
    }

    public static int CountNamed(this World world, string name) =>
        world.Objects.Count(o => o.Exists && o.Name == name);
}
