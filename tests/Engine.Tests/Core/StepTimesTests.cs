using Brewhall.Engine.Core;

namespace Brewhall.Engine.Tests.Core;

public class StepTimesTests
{
    [Theory]
    [InlineData(0.5, 20)]       // the median of 1..100 µs, plus two slow steps
    [InlineData(0.97, 4_500)]   // the tail lands on a slow step, at its bucket's edge
    [InlineData(1.0, 250_000)]
    public void Percentiles_read_the_steps_at_the_resolution_of_their_size(double fraction, double expected)
    {
        var times = new StepTimes();
        Assert.Equal(0, times.Percentile(0.5));
        for (int i = 0; i < 40; i++) times.Add(TimeSpan.FromMicroseconds(i % 40 + 0.5));
        times.Add(TimeSpan.FromMicroseconds(4_505));
        times.Add(TimeSpan.FromMicroseconds(250_050));
        Assert.Equal(42, times.Count);
        Assert.Equal(expected, times.Percentile(fraction));
    }
}
