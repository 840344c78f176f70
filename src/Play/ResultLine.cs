using System.Text;
using System.Text.Json;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Play;

/// <summary>
/// The one JSON line a run prints: the scene, the phase and the counts a check reads most, timings, and with
/// <c>--records</c> every field of the records, the player body and the scene's manager. A script's
/// <c>until</c> may test any top-level field by its name.
/// </summary>
public static class ResultLine
{
    private sealed record Entry(string Name, Type Type, Func<World, RunClock, object?> Read);

    private static StageRecord Stage(World w) => w.Record<StageRecord>();

    /// <summary>The stage manager the line shows fields of at the top, read straight: every line has them, and
    /// finding them by name costs a look through the whole manager's type. Null on a scene with none.</summary>
    private static EventManager? Manager(World w) => RecordRoots.Get(w, "manager") as EventManager;

    private static readonly Entry[] entries =
    [
        new("scene", typeof(string), static (_, c) => c.Scene),
        new("scene_now", typeof(string), static (w, _) => w.ActiveScene),
        new("frames", typeof(long), static (_, c) => c.Frames),
        new("steps", typeof(long), static (w, _) => w.Time.StepCount),
        new("phase", typeof(int), static (w, _) => Stage(w).EventSwitch),
        new("EventSwitch", typeof(int), static (w, _) => Stage(w).EventSwitch),
        new("Num_EventStage", typeof(int), static (w, _) => Manager(w)?.Num_EventStage ?? 0),
        new("Count_Life", typeof(float), static (w, _) => Stage(w).Count_Life),
        new("Count_Shot", typeof(int), static (w, _) => Manager(w)?.Count_Shot ?? 0),
        new("Count_GetBeer", typeof(int), static (w, _) => Stage(w).Count_GetBeer),
        new("Count_GetBeer_F", typeof(int), static (w, _) => Stage(w).Count_GetBeer_F),
        new("Count_GRPoint", typeof(float), static (w, _) => Stage(w).Count_GRPoint),
        new("Count_GRPoint_Max", typeof(float), static (w, _) => Stage(w).Count_GRPoint_Max),
        new("time_scale", typeof(float), static (w, _) => w.Time.TimeScale),
        new("fps_target", typeof(int), static (w, _) => w.Time.TargetFrameRate),
        new("wall_ms", typeof(double), static (_, c) => Math.Round(c.WallMs, 3)),
        new("step_ms_mean", typeof(double), static (w, _) =>
            w.Time.StepCount > 0 ? Math.Round(w.StepWallTotal.TotalMilliseconds / w.Time.StepCount, 4) : 0.0),
        new("step_ms_max", typeof(double), static (w, _) => Math.Round(w.StepWallMax.TotalMilliseconds, 4)),
        new("step_us_p50", typeof(double), static (w, _) => w.StepTimes.Percentile(0.5)),
        new("step_us_p99", typeof(double), static (w, _) => w.StepTimes.Percentile(0.99)),
        new("startup_ms", typeof(double), static (w, _) => StartupMs(w)),
        new("gc_count", typeof(int), static (_, c) => c.GcCount),
        new("steps_per_s", typeof(double), static (w, c) =>
            c.WallMs > 0 ? Math.Round(w.Time.StepCount / (c.WallMs / 1000), 1) : 0.0),
        new("exceptions", typeof(int), static (w, _) => w.ExceptionCount),
        new("objects", typeof(int), static (w, _) => w.ObjectCount),
    ];

    /// <summary>Process start to the first step, in milliseconds; 0 before any step.</summary>
    private static double StartupMs(World w)
    {
        if (w.FirstStepUtc is not { } first) return 0.0;
        var started = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();
        return Math.Round((first - started).TotalMilliseconds, 1);
    }

    /// <summary>The fields that depend on the machine and its load (times, collections), not on the play.</summary>
    public static readonly string[] TimingNames =
        ["wall_ms", "step_ms_mean", "step_ms_max", "step_us_p50", "step_us_p99", "startup_ms", "gc_count", "steps_per_s"];

    public static IEnumerable<string> TopLevelNames => entries.Select(e => e.Name);

    /// <summary>The declared type of a top-level field, or null when the line has none of that name.</summary>
    public static Type? TopLevelType(string name) => entries.FirstOrDefault(e => e.Name == name)?.Type;

    public static object? TopLevel(string name, World world, RunClock clock) =>
        entries.First(e => e.Name == name).Read(world, clock);

    /// <summary>The line now. <paramref name="extra"/> fields follow the standard ones (a stroke run's count).</summary>
    public static string Build(World world, RunClock clock, bool records, params (string Name, object? Value)[] extra)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var e in entries)
            {
                json.WritePropertyName(e.Name);
                FieldTree.WriteValue(json, e.Read(world, clock));
            }
            foreach (var (name, value) in extra)
            {
                json.WritePropertyName(name);
                FieldTree.WriteValue(json, value);
            }
            if (records)
            {
                foreach (var root in RecordRoots.Names)
                {
                    json.WritePropertyName(root);
                    FieldTree.WriteObject(json, RecordRoots.Get(world, root));
                }
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
