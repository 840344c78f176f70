using System.Runtime.InteropServices;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Threads for work that can wait while the window draws: the frame's own thread and the software GL driver's
/// rasterising threads come first whenever they want the cores too.
/// </summary>
public static partial class LowPriorityThreads
{
    /// <summary>Linux's nice value for them: such a thread gets about a tenth of a core another thread wants.</summary>
    public const int Nice = 10;

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int prio);

    /// <summary>Runs <paramref name="work"/> once for every index below <paramref name="count"/>, spread over up to one
    /// background thread a core, and returns at once. <paramref name="work"/> handles its own faults: one escaping
    /// it ends the process, as on any thread.</summary>
    public static void For(int count, Action<int> work, string name)
    {
        int next = -1;
        int threads = Math.Min(count, Environment.ProcessorCount);
        for (int t = 0; t < threads; t++)
        {
            new Thread(() =>
            {
                Lower();
                for (int i; (i = Interlocked.Increment(ref next)) < count;) work(i);
            }) { IsBackground = true, Name = name }.Start();
        }
    }

    private static void Lower()
    {
        // The runtime leaves Thread.Priority alone on Linux; there the nice value belongs to each thread (who 0 is
        // the calling one), and raising it needs no privilege.
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
            return;
        }
        try
        {
            SetPriority(0, 0, Nice);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without it the work only runs at the usual priority.
        }
    }
}
