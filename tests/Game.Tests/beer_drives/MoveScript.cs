using System.Text.Json.Nodes;
using Brewhall.Engine.Storage;
using Brewhall.Game.Shared;
using Brewhall.Play;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>
/// A character's move played from a script on stage 1, level 3, with the move equipped in all three slots of a
/// save store made for the run, as a player who equipped it on the title hub would start: the lines the script
/// prints come back as their records.
/// </summary>
public static class MoveScript
{
    public const string Scene = "GameScene_Stage_1";

    /// <summary>The script's opening: the fly-over ends, the slide area is offered, and there is beer to pay.</summary>
    public const string Ready = """
        until phase == 1 max 900
        until manager.Num_EventStage == 1 max 60
        set stage.Count_GetBeer 20

        """;

    public static List<JsonObject> Play(int character, int move, string text, int seed = 3)
    {
        var dir = Directory.CreateTempSubdirectory("brewhall-" + Characters.Codes[character].ToLowerInvariant() + "-");
        try
        {
            var store = Preferences.Open(dir.FullName);
            for (int s = 1; s <= 3; s++) store.SetInt("S_BeerS_E_" + Characters.Codes[character] + "_s" + s, move);
            store.Save();
            var script = PlayScript.Parse("move.txt", Ready + text, out var error) ?? throw new Xunit.Sdk.XunitException(error);
            using var world = StageLaunch.Create(Scene, character, 0, 3, null, out _)!.CreateWorld(seed, Preferences.Open(dir.FullName));
            var output = new StringWriter();
            var errors = new StringWriter();
            int code = HeadlessRun.Script(world, Scene, script, records: true, listUi: false, output, errors);
            string o = output.ToString();
            Assert.True(code == 0, errors + o[..Math.Min(3000, o.Length)]);
            return o.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
