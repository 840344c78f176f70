using System.Diagnostics;

namespace Brewhall.Play;

/// <summary>What a run counts beside the world's own clock: the scene it started in, the frames it ran, the wall
/// time and garbage collections since it began.</summary>
public sealed class RunClock
{
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly int gcBefore = Collections();

    public RunClock(string scene) => Scene = scene;

    public string Scene { get; }
    public long Frames { get; set; }

    public double WallMs => Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    public int GcCount => Collections() - gcBefore;

    private static int Collections() => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
}
