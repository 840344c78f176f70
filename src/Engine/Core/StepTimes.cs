namespace Brewhall.Engine.Core;

/// <summary>
/// How long the steps took, kept as a histogram so that a long run costs no more memory than a short one: to the
/// microsecond below a millisecond, to ten below ten milliseconds, to a millisecond above (up to a second).
/// </summary>
public sealed class StepTimes
{
    private const int Fine = 1000, Middle = 900, Coarse = 990;
    private int[]? counts;

    public long Count { get; private set; }

    public void Add(TimeSpan took)
    {
        counts ??= new int[Fine + Middle + Coarse];
        double us = took.Ticks / (double)TimeSpan.TicksPerMicrosecond;
        counts[Bucket(us)]++;
        Count++;
    }

    private static int Bucket(double us)
    {
        if (us < Fine) return (int)us;
        if (us < 10_000) return Fine + (int)((us - Fine) / 10);
        return Math.Min(Fine + Middle + (int)((us - 10_000) / 1000), Fine + Middle + Coarse - 1);
    }

    private static double Low(int bucket) =>
        bucket < Fine ? bucket
        : bucket < Fine + Middle ? Fine + (bucket - Fine) * 10.0
        : 10_000 + (bucket - Fine - Middle) * 1000.0;

    /// <summary>The step time in microseconds below which the given fraction of the steps fell (0.5 the median),
    /// read at the lower edge of its bucket; 0 before any step.</summary>
    public double Percentile(double fraction)
    {
        if (counts == null || Count == 0) return 0;
        long rank = Math.Max(1, (long)Math.Ceiling(fraction * Count));
        long seen = 0;
        for (int i = 0; i < counts.Length; i++)
        {
            seen += counts[i];
            if (seen >= rank) return Low(i);
        }
        return Low(counts.Length - 1);
    }
}
