using System.Text.Json.Nodes;
using Brewhall.Engine.Core;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Title;

/// <summary>
/// The whole road of a new player, played by the team's own script (tools/gallery/road.txt) on the real scenes:
/// from the caution screen and an empty store through the first talk and lesson 1, back to the hub, then a
/// character, main stage 1 with a rule and a level, and back again. Running the kept script keeps it honest.
/// </summary>
public class NewPlayerRoadTests
{
    private const string StopAfterLesson = "# stop: lesson-clear";

    [Fact]
    public void A_new_player_goes_from_the_caution_screen_through_lesson_one_and_a_main_stage_and_back_to_the_hub()
    {
        var lines = File.ReadAllLines(RoadScript());
        int cut = Array.IndexOf(lines, StopAfterLesson) + 2; // the stop and its print
        Assert.True(cut > 1, "the road script marks the end of lesson 1");

        using var world = new World(GameContent.Templates, GameContent.Scenes, seed: 1);
        world.LoadSceneNow(CautionSceneBuilder.SceneName);
        var first = Play(world, lines[..cut]);
        var store = world.Preferences;

        // Lesson 1 cleared: its pass is in the record and already in the store, as the clear saved it.
        Assert.Equal(1, store.GetInt(SaveKeys.AutoSave));
        Assert.Equal(2, store.GetInt(SaveKeys.StageTPass));
        Assert.Equal(0, store.GetInt(SaveKeys.StagePass));

        var rest = Play(world, lines[cut..]);
        var stops = first.Concat(rest).Select(l => ((string)l["scene_now"]!, (int)l["title"]!["EventSwitch"]!)).ToList();
        Assert.Equal(
        [
            ("TitleScene", 7),           // the monk's first talk
            ("GameScene_Stage_T_1", 10), // lesson 1: its talk at the start
            ("GameScene_Stage_T_1", 10), //          in play
            ("GameScene_Stage_T_1", 10), //           cleared
            ("TitleScene", 8),           // back at the hub: the closing talk of the lessons
            ("TitleScene", 1),           // the character screen
            ("TitleScene", 5),           // stage select
            ("GameScene_Stage_1", 10),   // main stage 1 in play
            ("TitleScene", 1),           // back at the hub
        ], stops.Take(9));

        // Lesson 1 opened at rest with talk 2 showing, before any stroke; closed, the lesson went on at rest, and
        // it ended at its goal.
        Assert.Equal((2, 1), ((int)first[1]["title"]!["Count_Tutorial_Talk"]!, (int)first[1]["phase"]!));
        Assert.Equal((0, 1), ((int)first[2]["title"]!["Count_Tutorial_Talk"]!, (int)first[2]["phase"]!));
        Assert.Equal(10, (int)first[3]["phase"]!);
        Assert.Equal(2, (int)first[3]["title"]!["Num_Stage_T_Pass"]!);

        // The choices: Chi01, main stage 1, the arch enemy at level 2, kept by the store at once.
        var select = rest[2]["title"]!;
        Assert.Equal((2, 1, 0, 1, 2), ((int)select["Num_Character"]!, (int)select["Num_StageSelect"]!,
            (int)select["Num_StageSelect_T"]!, (int)select["Num_GameRule"]!, (int)select["Num_EnemyLevel"]!));
        Assert.Equal(1, store.GetInt(SaveKeys.GameRule));
        Assert.Equal(2, store.GetInt(SaveKeys.EnemyLevel));
        // The stage was launched with them and its first stroke flew.
        var main = rest[3];
        Assert.Equal((2, 1, 2), ((int)main["title"]!["Num_Character"]!, (int)main["title"]!["Num_GameRule"]!,
            (int)main["title"]!["Num_EnemyLevel"]!));
        Assert.Equal(2, (int)main["phase"]!);

        // Back at the hub with the choice kept and the progress the closing talk saved.
        var back = rest[4]["title"]!;
        Assert.Equal(TitleScenes.TitleSceneName, world.ActiveScene);
        Assert.Equal((2, 1, 2), ((int)back["Num_Character"]!, (int)back["Num_GameRule"]!, (int)back["Num_EnemyLevel"]!));
        Assert.Equal((5, 1), (store.GetInt(SaveKeys.StageTPass), store.GetInt(SaveKeys.StagePass)));
    }

    /// <summary>Plays script lines on the world as it stands and returns every printed line.</summary>
    private static List<JsonObject> Play(World world, string[] lines)
    {
        var script = PlayScript.Parse("road.txt", string.Join('\n', lines), out var error)
                     ?? throw new Xunit.Sdk.XunitException(error);
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = HeadlessRun.Script(world, world.ActiveScene, script, records: true, listUi: false, output, errors);
        Assert.True(code == 0, errors.ToString());
        var printed = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
        printed.RemoveAt(printed.Count - 1); // the line every run ends with
        return printed;
    }

    private static string RoadScript()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "Brewhall.slnx"))) dir = dir.Parent!;
        return Path.Combine(dir.FullName, "tools", "gallery", "road.txt");
    }
}
