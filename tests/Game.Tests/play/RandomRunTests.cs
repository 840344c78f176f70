using System.Text.Json.Nodes;
using Brewhall.Engine.Storage;
using Brewhall.Game.Record;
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

    [Fact]
    public async Task A_random_lesson_run_reads_the_monk_through_clears_and_saves_the_clear()
    {
        var dir = Directory.CreateTempSubdirectory("brewhall-run-").FullName;
        try
        {
            // The hub's first talk has opened lesson 1.
            using (var store = Preferences.Open(dir)) { store.SetInt(SaveKeys.StageTPass, 1); store.Save(); }

            var run = await GameProcess.Run(["--headless", "--scene", "GameScene_Stage_T_1", "--until-end"], dataDir: dir);
            var line = JsonNode.Parse(run.LastLine)!.AsObject();
            Assert.True((int)line["strokes"]! > 0, run.Output);
            Assert.Equal(10, (int)line["phase"]!);

            var title = new TitleRecord();
            using var saved = Preferences.Open(dir);
            new SaveDataLoader(title, saved).LoadAll();
            Assert.Equal(2, title.Num_Stage_T_Pass);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
