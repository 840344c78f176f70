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
}
