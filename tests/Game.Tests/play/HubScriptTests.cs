/*
 * Plays the title scene headless from script text and checks the outcome. Run parses the script,
 * plays it against the store a test gives it, and returns the printed record lines as JSON, in
 * order. Both tests take their store from Finished and put ToCharacterScreen before their own
 * steps, so their first click waits for the hub. Run hands out the world, which the calling test
 * must dispose.
 */
using System.Text.Json.Nodes;
using Brewhall.Engine.Core;
using Brewhall.Engine.Storage;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

/// <summary>The title hub's option screens played from scripts with the mouse, as a player would, read back
/// through the records.</summary>
public class HubScriptTests
{
    /// <summary>A store of a player with everything cleared and open, auto save on.</summary>
    private static Preferences Finished()
    {
        var store = Preferences.InMemory();
        store.SetInt(SaveKeys.StagePass, 31);
        store.SetInt(SaveKeys.StageTPass, 5);
        store.SetInt(SaveKeys.StagePPass, 20);
        store.SetInt(SaveKeys.Language, 1);
        for (int r = 0; r < 4; r++)
            for (int n = 1; n <= 30; n++) store.SetInt(SaveKeys.ClearFlag[r][n], 1);
        for (int c = 0; c < 4; c++)
            for (int n = 2; n <= 8; n++) store.SetInt(SaveKeys.UnLock[c][n], 1);
        // No AutoSave key is written here. The layout test clicks that switch once and expects 0,
        // so it relies on a missing key meaning on.
        return store;
    }

    /// <summary>
    /// A parse error or a non-zero exit code fails the test here with the player's own message.
    /// </summary>
    private static List<JsonObject> Run(string text, Preferences store, out World world)
    {
        var script = PlayScript.Parse("hub.txt", text, out var error) ?? throw new Xunit.Sdk.XunitException(error);
        world = new World(GameContent.Templates, GameContent.Scenes, 1, store);
        world.LoadSceneNow(TitleScenes.TitleSceneName);
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = HeadlessRun.Script(world, TitleScenes.TitleSceneName, script, records: true, listUi: false, output, errors);
        Assert.True(code == 0, errors.ToString());
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
    }

    /// <summary>
    /// A raw string ends without a newline, so a script appended to this one must begin with an
    /// empty line, or its first command would join "wait 2".
    /// </summary>
    private const string ToCharacterScreen = """
        until manager.Num_Event == 4 max 600
        wait 2
        click TapStartArea
        until title.EventSwitch == 1 max 300
        wait 2
        """;

    [Fact]
    public void A_script_switches_every_special_option_and_the_count_follows_the_weights()
    {
        // Each click is followed by its own print, so the records show the count after every
        // single switch.
        var clicks = string.Join('\n', Enumerable.Range(0, 4).Select(r => $"click Button_SPOP_ALL_{r}\nprint"));
        var own = string.Join('\n', Enumerable.Range(0, 3).Select(i => $"click Ev03_SPOP_Ise01_{i}\nprint"));
        var lines = Run(ToCharacterScreen + """

            click Mode_Ev03
            until manager.Switch_Ev03_SPOP_ThankYou_Active == false max 300
            wait 2

            """ + clicks + "\n" + own + "\n", Finished(), out var world);
        using var _ = world;
        // Four prints from clicks and three from own make seven. The fourth switch weighs 3 and
        // the others 1: 1, 2, 3, then 3 + 3 = 6, then 7, 8, 9.
        int[] counts = lines.Take(7).Select(l => (int)l["title"]!["Count_SPOP_Active"]!).ToArray();
        Assert.Equal([1, 2, 3, 6, 7, 8, 9], counts);
        Assert.All(lines[6]["title"]!["Switch_Ev03_SPOP_Ise01"]!.AsArray(), v => Assert.Equal(1, (int)v!));
    }

    [Fact]
    public void A_script_changes_the_layout_turns_auto_save_off_saves_by_hand_and_quits_by_holding_exit()
    {
        var store = Finished();
        // The "until" with max 1 works as an assertion: had the short press set Switch_GameEnd,
        // the bound would run out and Run would fail on the exit code. The 80 frames after the
        // release outlast the 70-frame hold that quits.
        var lines = Run(ToCharacterScreen + """

            click Mode_Ev04
            wait 2
            click Ev04_ButtonPos_Button
            click Ev04_Data_Button
            click Button_Data_AutoSave
            click Button_Data_Save
            print
            click Ev04_Data_Window_Close
            click Mode_Ev06
            wait 2
            press 960 570
            wait 20
            release 960 570
            wait 80
            print
            until manager.Ev06.Switch_GameEnd == false max 1
            press 960 570
            wait 70
            print
            """, store, out var world);
        using var _ = world;
        Assert.Equal((1, 0), ((int)lines[0]["title"]!["Num_ButtonPos"]!, (int)lines[0]["title"]!["Switch_AutoSave"]!));
        Assert.Equal((1, 0), (store.GetInt(SaveKeys.ButtonPos), store.GetInt(SaveKeys.AutoSave)));
        // Held too briefly it quit nothing; held past the second it quits, saving nothing more with auto save off.
        Assert.Equal(6, (int)lines[1]["title"]!["EventSwitch"]!);
        Assert.True(world.QuitRequested);
    }
}
