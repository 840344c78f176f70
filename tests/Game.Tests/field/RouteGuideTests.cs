using System.Numerics;
using Brewhall.Game.Field.Effects;
using PlayerBody = Brewhall.Game.Player.Player;

namespace Brewhall.Game.Tests.Field;

public class RouteGuideTests
{
    /// <summary>The guide promises the stroke the launch gives: the same factor for every character, sober, a
    /// little drunk and in drunk mode.</summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0f)]
    [InlineData(1, 2.5f)]
    [InlineData(2, 1f)]
    [InlineData(3, 0f)]
    [InlineData(4, 4.8f)]
    public void The_route_guide_flies_with_the_launchs_own_factor(int character, float gauge)
    {
        using var run = new StageRun(character: character).Load().InCommandPhase();
        var host = run.Host;
        run.Stage.Count_BeerDrunkerd = gauge;
        host.Press(host.ScreenCentre);
        host.Frame();
        host.DragTo(host.ScreenCentre + new Vector2(0, -120));
        Effect07_RootGuide? guide = null;
        Assert.True(host.RunUntil(() => (guide = run.World.Objects.Where(o => o.Exists)
            .Select(o => o.GetComponent<Effect07_RootGuide>()).FirstOrDefault(g => g is { MoveSpeed: > 0 })) != null, 60));
        var s = run.Stage;
        Assert.Equal(PlayerBody.LaunchPower(character, s.Switch_DrunkActive, s.Count_BeerDrunkerd), guide!.SlidingAddPower, 4);
    }

    /// <summary>A guide done flying is launched again as a later one, and flies as a new one does: from the player
    /// along the aim, step for step the same path, the same size and the same second (51 steps seen).</summary>
    [Fact]
    public void A_guide_done_flying_is_launched_again_and_flies_as_a_new_one()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var launches = new GuideLaunches(run);
        run.Host.Seconds(3);
        var over = launches.All.Where(f => f.Over).ToList();
        // Five fly at once; from the sixth on, every launch is one of them again.
        Assert.True(over.Count >= 8, $"{over.Count} flights ended");
        Assert.Equal(5, launches.All.Select(f => f.Guide).Distinct().Count());
        var fresh = over[4];
        var again = over[5];
        Assert.Same(over[0].Guide, again.Guide);
        foreach (var flight in over.Skip(4))
        {
            Assert.Equal(51, flight.Path.Count);
            Assert.Equal(fresh.BallScale, flight.BallScale);
            Assert.True(Vector3.Dot(fresh.Forward, flight.Forward) > 0.9999f);
            // The player has settled by the fifth launch: the same place, the same path to the last digit.
            for (int i = 0; i < fresh.Path.Count; i++) Assert.Equal(fresh.Path[i], flight.Path[i]);
        }
    }

    /// <summary>A guide kept for later that something takes down is forgotten: the next launches make new ones
    /// instead of sending off objects that are gone.</summary>
    [Fact]
    public void A_kept_guide_taken_down_is_replaced_by_a_new_one()
    {
        using var run = new StageRun().Load().InCommandPhase();
        var host = run.Host;
        host.Seconds(1);
        var kept = run.World.Objects.Where(o => o.GetComponent<Effect07_RootGuide>() != null).ToList();
        Assert.NotEmpty(kept);
        // A drag begins: every guide in flight is done and kept for later.
        host.Press(host.ScreenCentre);
        host.Frames(3);
        foreach (var o in kept) run.World.Destroy(o);
        host.Frame();
        var launches = new GuideLaunches(run);
        host.Seconds(1);
        Assert.InRange(launches.All.Count, 4, 5);
        Assert.DoesNotContain(launches.All, f => kept.Contains(f.Guide));
    }
}
