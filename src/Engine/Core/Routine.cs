using System.Collections;

namespace Brewhall.Engine.Core;

/// <summary>A running iterator, resumed once per frame after the frame handlers. Yield <c>null</c> to wait one
/// frame, a <see cref="Wait"/> to wait seconds, or another <see cref="Routine"/> to wait for it to end.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
        Deactivations = owner.GameObject.Deactivations;
    }

    /// <summary>The owner's count of deactivations at the start: a routine ends when its object goes inactive,
    /// even if it is active again by the time routines resume.</summary>
    internal int Deactivations { get; }

    internal Component Owner { get; }
    internal IEnumerator Body { get; }
    internal double WakeScaled { get; set; }
    internal double WakeUnscaled { get; set; }
    internal Routine? Awaiting { get; set; }
    internal long LastAdvancedFrame { get; set; } = -1;
    public bool Running { get; internal set; } = true;

    public void Stop() => Running = false;
}

/// <summary>What a routine yields to sleep: scaled game seconds, or real seconds that ignore the time scale.</summary>
public sealed class Wait
{
    public float Seconds { get; }
    public bool Realtime { get; }

    private Wait(float seconds, bool realtime)
    {
        Seconds = seconds;
        Realtime = realtime;
    }

    public static Wait For(float seconds) => new(seconds, false);
    public static Wait ForRealtime(float seconds) => new(seconds, true);
}

/// <summary>The routines of one world.</summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> running = new();
    private readonly List<Routine> added = new();

    internal RoutineRunner(World world) => this.world = world;

    public int Count => running.Count + added.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // A routine lives only while its object is active: on an inactive one it does not start at all, and as
        // that is always a mistake of the caller (the routine's work would silently never happen), it is reported
        // like a faulty handler: a failure headless, one line in the window.
        if (!owner.Alive || !owner.GameObject.ActiveInHierarchy)
        {
            r.Running = false;
            world.ReportHandlerError(owner, "StartRoutine", new InvalidOperationException(
                $"a routine cannot start on \"{owner.GameObject.Name}\": it is {(owner.Alive ? "inactive" : "destroyed")}"));
            return r;
        }
        // Like a call, a new routine runs up to its first yield at once.
        if (Advance(r)) added.Add(r);
        return r;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in running) if (r.Owner == owner) r.Running = false;
        foreach (var r in added) if (r.Owner == owner) r.Running = false;
    }

    internal void Clear()
    {
        foreach (var r in running) r.Running = false;
        foreach (var r in added) r.Running = false;
        running.Clear();
        added.Clear();
    }

    internal void Resume()
    {
        running.AddRange(added);
        added.Clear();
        double now = world.Time.Time;
        double real = world.Time.UnscaledTime;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (!r.Running) continue;
            if (!r.Owner.Alive || !r.Owner.GameObject.ActiveInHierarchy
                || r.Owner.GameObject.Deactivations != r.Deactivations) { r.Running = false; continue; }
            if (r.Awaiting is { Running: true }) continue;
            // A yield of one frame always waits for the next frame, even for a routine started in this one.
            if (r.LastAdvancedFrame == world.Time.FrameCount) continue;
            if (now + GameTime.Slack < r.WakeScaled || real + GameTime.Slack < r.WakeUnscaled) continue;
            if (!Advance(r)) r.Running = false;
        }
        running.RemoveAll(static r => !r.Running);
    }

    private bool Advance(Routine r)
    {
        bool more;
        r.LastAdvancedFrame = world.Time.FrameCount;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e)
        {
            world.ReportHandlerError(r.Owner, "routine", e);
            return false;
        }
        if (!more) { r.Running = false; return false; }
        r.Awaiting = null;
        r.WakeScaled = 0;
        r.WakeUnscaled = 0;
        switch (r.Body.Current)
        {
            case Wait { Realtime: true } w: r.WakeUnscaled = world.Time.UnscaledTime + w.Seconds; break;
            case Wait w: r.WakeScaled = world.Time.Time + w.Seconds; break;
            case Routine other: r.Awaiting = other; break;
        }
        return true;
    }
}
