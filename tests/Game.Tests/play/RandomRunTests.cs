using System.Text.Json.Nodes;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

/// <summary>Headless random runs end as a player's game ends.</summary>
public class RandomRunTests
{
    private static JsonObject Run(string scene, int character, int? rule, int level, int seed)
    {
        var launch = StageLaunch.Create(scene, character, rule, level, null, out var error) ?? throw new(error);
        return JsonNode.Parse(StrokePlayer.Run(launch, int.MaxValue, seed, 600))!.AsObject();
    }

    // This seed rests the monk on a moving platform and a turning disc above holes: were those return points, every
    // fall would drop him back through, and the mileage rule (which never ends a stage for falls) would never end.
    [Theory]
    [InlineData("GameScene_Stage_21")]
    [InlineData("GameScene_Stage_22")]
    public void A_mileage_run_whose_trainee_rests_on_moving_ground_still_ends(string scene)
    {
        var line = Run(scene, 0, 3, 3, int.MinValue);
        Assert.Equal("stage_end", (string?)line["stopped_by"]);
        Assert.Equal(0, (int)line["exceptions"]!);
    }
}
