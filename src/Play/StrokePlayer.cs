using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Play;

/// <summary>
/// <c>--headless --strokes N</c>: plays N strokes after the opening as a player would. Each stroke waits for the
/// command phase to offer the slide area, puts a finger on it, drags a random direction and length, holds a
/// moment, lets go, and waits for the next command phase. It stops early when the stage ends or stops offering
/// strokes (no vitality or strokes left), and prints the stage's JSON line with the strokes played.
/// <c>--until-end</c> is the same with no count: strokes until game over or clear, within a bound of game time.
/// A handler that throws is counted and reported, not fatal, so the line can tell how many did.
/// </summary>
public static class StrokePlayer
{
    /// <summary>Frames one stroke may take before the run gives up waiting (a minute of game time).</summary>
    private const int StrokeFrameBound = 60 * 60;

    /// <summary>Frames the clear may take to record itself.</summary>
    private const int ClearFrameBound = 60 * 10;

    /// <summary>How long a reader looks at a page of the monk's talk before turning it, and the button that does.</summary>
    private const int TalkPageFrames = 20;
    private const string TalkNextButton = "Tutorial_Button_Next";

    /// <param name="atEnd">Given the world once the strokes are played, before it goes (a benchmark measures
    /// the late state there).</param>
    public static string Run(StageLaunch launch, int strokes, int seed, double maxSeconds = double.PositiveInfinity,
                             bool records = false, Action<World>? atEnd = null)
    {
        using var world = launch.CreateWorld(seed);
        var host = HeadlessRun.Host(world, errors: null);
        host.UseTouch = true;
        // The player's hand has its own luck, so the world's random source runs as it would without it.
        var hand = new Random(seed);
        var stage = world.Record<StageRecord>();
        var title = world.Record<TitleRecord>();
        var slideArea = world.FindAny("Button_Slide");

        var clock = new RunClock(launch.Scene);
        int played = 0;
        string stoppedBy = "strokes";

        bool OutOfTime() => world.Time.Time >= maxSeconds;

        bool Wait(Func<bool> condition, int bound)
        {
            for (int i = 0; i < bound; i++)
            {
                if (condition()) return true;
                if (OutOfTime()) return false;
                // The monk's talks hold the stage until they are read: turn the pages as a reader would.
                if (title.Switch_Tutorial && i % TalkPageFrames == TalkPageFrames - 1 && world.Find(TalkNextButton) is { } next)
                    world.Ui.Click(next);
                host.Frame();
                clock.Frames++;
            }
            return condition();
        }

        int SubStage() => RecordRoots.Get(world, "manager") is EventManager manager ? manager.Num_EventStage : -1;

        void Frames(int n)
        {
            host.Frames(n);
            clock.Frames += n;
        }

        bool Ended() => stage.EventSwitch is StagePhase.GameOver or StagePhase.GameClear || RecordRoots.Get(world, "manager") == null;
        bool Offered() => stage.EventSwitch == StagePhase.CommandPhase && !stage.Switch_SkillActive && !title.Switch_Tutorial &&
                          SubStage() == 1 && slideArea is { ActiveInHierarchy: true };

        for (int s = 0; s < strokes; s++)
        {
            if (!Wait(() => Ended() || Offered(), StrokeFrameBound) || Ended())
            {
                stoppedBy = Ended() ? "stage_end" : OutOfTime() ? "max_seconds" : "no_command_phase";
                break;
            }

            var from = RecordRoots.SlideAreaCentre(world);
            double angle = hand.NextDouble() * Math.PI * 2;
            float length = 40 + (float)hand.NextDouble() * 200;
            var to = from + new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * length;

            host.Press(from);
            Frames(1);
            const int moves = 8;
            for (int m = 1; m <= moves; m++)
            {
                host.DragTo(Vector2.Lerp(from, to, m / (float)moves));
                Frames(1);
            }
            // Hold still long enough for the drag duty to measure where the finger stopped.
            Frames(3);
            host.Release();
            Frames(1);
            if (stage.EventSwitch == StagePhase.ActionPhase) played++;

            if (!Wait(() => Ended() || stage.EventSwitch != StagePhase.ActionPhase, StrokeFrameBound))
            {
                stoppedBy = OutOfTime() ? "max_seconds" : "no_rest";
                break;
            }
        }
        if (stoppedBy == "strokes" && Ended()) stoppedBy = "stage_end";
        // A clear records and saves itself in its first step: a run that ends there lets that step happen, as
        // the game would before anyone could close it.
        if (stage.EventSwitch == StagePhase.GameClear) Wait(() => SubStage() != 0, ClearFrameBound);

        var line = ResultLine.Build(world, clock, records, ("strokes", played), ("stopped_by", stoppedBy));
        atEnd?.Invoke(world);
        return line;
    }
}
