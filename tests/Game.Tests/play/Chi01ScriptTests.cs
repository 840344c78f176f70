using System.Text.Json.Nodes;
using Brewhall.Engine.Storage;
using Brewhall.Game.Record;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

/// <summary>Each of Chi01's moves played from a script on a stage started from a store that equips it, as a player
/// would: the slot pressed in the phase its move allows, the move paid and its sequence running.</summary>
public class Chi01ScriptTests
{
    private const string Scene = "GameScene_Stage_1";

    // move, pressed while sliding, the slot's state after the press, beer and pieces paid
    [Theory]
    [InlineData(1, false, 0, 2, 0)]
    [InlineData(2, false, 0, 0, 2)]
    [InlineData(3, false, 2, 1, 0)]
    [InlineData(4, true, 1, 2, 0)]
    [InlineData(5, true, 0, 0, 1)]
    [InlineData(6, false, 0, 0, 2)]
    [InlineData(7, false, 0, 0, 2)]
    [InlineData(8, false, 0, 5, 0)]
    public void A_move_equipped_from_the_store_is_paid_and_runs_its_sequence(int move, bool sliding, int state, int beer, int pieces)
    {
        string folder = Path.Combine(Path.GetTempPath(), "brewhall-chi01-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = Preferences.Open(folder, TextWriter.Null);
            store.SetInt(SaveKeys.Slot[3], move);
            Assert.True(store.Save());
            string text = """
                until phase == 1 max 900
                until manager.Num_EventStage == 1 max 60
                set stage.Count_GetBeer 10
                set stage.Count_GetBeer_F 4
                wait 2
                """ + "\n" + (sliding ? "stroke 0 120\nuntil phase == 2 max 30\nwait 30\n" : "") + """
                print
                click SkillSlot_Chi01_1
                print
                until body.Num_Stage >= 1 max 60
                print
                """;
            var script = PlayScript.Parse("chi01.txt", text, out var error) ?? throw new Xunit.Sdk.XunitException(error);
            var launch = StageLaunch.Create(Scene, 2, null, 1, null, out error) ?? throw new Xunit.Sdk.XunitException(error);
            using var world = launch.CreateWorld(seed: 3, Preferences.Open(folder, TextWriter.Null));
            var output = new StringWriter();
            var errors = new StringWriter();
            int code = HeadlessRun.Script(world, Scene, script, records: true, listUi: false, output, errors);
            Assert.True(code == 0, errors.ToString());
            var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
            var before = lines[0]["stage"]!;
            var pressed = lines[1]["stage"]!;
            Assert.Equal(move, (int)pressed["Num_BeerSkill"]!);
            Assert.True((bool)pressed["Switch_SkillActive"]!);
            Assert.Equal(state, (int)pressed["Count_SkillCooling"]![1]!);
            Assert.Equal(beer, (int)before["Count_GetBeer"]! - (int)pressed["Count_GetBeer"]!);
            Assert.Equal(pieces, (int)before["Count_GetBeer_F"]! - (int)pressed["Count_GetBeer_F"]!);
            // The sequence runs on instead of ending at once.
            Assert.True((bool)lines[2]["stage"]!["Switch_SkillActive"]!);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
