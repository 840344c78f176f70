using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

public class BodyLinkSortTests
{
    /// <summary>Every length takes one of three sorts (inserting, by numbers on the stack, by the comparer): each
    /// puts the links themselves, not only their numbers, into the order of making.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(512)]
    [InlineData(513)]
    public void Links_of_any_count_come_out_in_the_order_of_making(int count)
    {
        using var world = NewWorld();
        var transform = world.CreateObject("Part", default).Transform;
        var random = new Random(count);
        // Gaps between the numbers, as links come and go.
        var links = Enumerable.Range(0, count).Select(i => new BodyLink(null!, transform, null, 3 * i + random.Next(3)))
                              .OrderBy(_ => random.Next()).ToList();
        var expected = links.OrderBy(l => l.Sequence).ToList();

        BodyLink.SortBySequence(links);

        Assert.Equal(expected, links);
    }
}
