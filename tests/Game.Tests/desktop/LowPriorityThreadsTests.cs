/*
 * Runs numbered work through LowPriorityThreads.For and records, per index, how often it ran and
 * on what kind of thread.
 */
using Brewhall.Engine.Desktop;

namespace Brewhall.Game.Tests.Desktop;

public class LowPriorityThreadsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(313)]
    public void Every_index_runs_once_on_a_background_thread_given_way_to(int count)
    {
        var runs = new int[count];
        var nice = new int[count];
        var background = new bool[count];
        using var done = new CountdownEvent(count);
        LowPriorityThreads.For(count, i =>
        {
            Interlocked.Increment(ref runs[i]);
            background[i] = Thread.CurrentThread.IsBackground;
            // The value can be read from /proc on Linux only; elsewhere the slot takes the
            // expected constant.
            nice[i] = OperatingSystem.IsLinux() ? NiceOfThisThread() : LowPriorityThreads.Nice;
            // Signalled last, so every slot is filled before Wait returns and the checks read the
            // arrays.
            done.Signal();
        }, "Test worker");

        Assert.True(done.Wait(TimeSpan.FromMinutes(1)), "the work did not finish");
        Assert.All(runs, n => Assert.Equal(1, n));
        Assert.All(background, Assert.True);
        Assert.All(nice, n => Assert.Equal(LowPriorityThreads.Nice, n));
    }

    /// <summary>The nice value is the 19th field of the thread's stat line, counted after the name in brackets.</summary>
    private static int NiceOfThisThread()
    {
        string stat = File.ReadAllText("/proc/thread-self/stat");
        // The name may itself hold spaces or brackets, so the split starts after the last bracket.
        // Field 3 then has index 0, and field 19 index 16.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16]);
    }
}
