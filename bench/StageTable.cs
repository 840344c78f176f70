using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Brewhall.Engine.Core;
using Brewhall.Game.Content;
using Brewhall.Play;

namespace Brewhall.Bench;

/// <summary>
/// `dotnet run -c Release --project bench -- --stages [STROKES]`: one line per stage scene with its objects at load,
/// its load time (the mean of five loads after a first that warms up) and the mean physics-step time over a run of
/// random strokes, as a table for the notes.
/// </summary>
public static class StageTable
{
    public static void Run(int strokes)
    {
        // A first pass warms the code up (every scene loaded once, a few stroke runs, long enough for the runtime to
        // settle on its optimised code), so the first rows measure the stage and not the compiler.
        foreach (var scene in StageScenes.Names)
            StageLaunch.Create(scene, null, null, null, null, out _)!.CreateWorld(1).Dispose();
        foreach (var scene in StageScenes.Names.Take(4))
            StrokePlayer.Run(StageLaunch.Create(scene, null, null, null, null, out _)!, strokes, 1, 600);
        Console.WriteLine("| scene | objects at load | load ms | strokes | steps | step ms mean | step ms max |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var scene in StageScenes.Names)
        {
            var launch = StageLaunch.Create(scene, null, null, null, null, out var error)
                         ?? throw new InvalidOperationException(error);
            int objects = 0;
            double total = 0;
            for (int i = 0; i < 6; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                using var world = launch.CreateWorld(1);
                double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                objects = world.ObjectCount;
                if (i > 0) total += ms;
            }
            using var line = JsonDocument.Parse(StrokePlayer.Run(launch, strokes, 1, 600));
            var r = line.RootElement;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {scene} | {objects} | {total / 5:0.0} | {r.GetProperty("strokes").GetInt32()} | {r.GetProperty("steps").GetInt32()} | {r.GetProperty("step_ms_mean").GetDouble():0.000} | {r.GetProperty("step_ms_max").GetDouble():0.0} |"));
        }
    }
}
