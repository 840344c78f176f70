using System.Text.Json.Nodes;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Stage;

/// <summary>The stage's controls played from outside, as a person at the keyboard would: a play script.</summary>
public class ControlsScriptTests
{
    private const string Script = """
        until phase == 1 max 900
        until manager.Num_EventStage == 1 max 60
        print
        keydown Left
        wait 30
        keyup Left
        keydown Keypad7
        wait 20
        keyup Keypad7
        keydown Digit3
        wait 20
        keyup Digit3
        key Escape
        until manager.Switch_Pause == true max 5
        print
        wait 30
        print
        key Escape
        until manager.Switch_Pause == false max 5
        stroke 0 200
        until phase == 2 max 30
        wait 40
        keydown Down
        until stage.Switch_Button_Brake == true max 5
        keyup Down
        until phase == 1 max 1500
        until manager.Num_EventStage == 1 max 60
        wait 60
        print
        set stage.Count_Life 0
        until phase == 3 max 600
        wait 80
        click Button_Retry_GameSet
        until phase == 0 max 5
        print
        """;

    [Fact]
    public void A_script_turns_pitches_and_zooms_pauses_brakes_collects_its_bonus_and_retries()
    {
        var script = PlayScript.Parse("controls.txt", Script, out var error) ?? throw new Xunit.Sdk.XunitException(error);
        const string scene = "GameScene_Stage_1";
        using var world = StageLaunch.Create(scene, 1, null, 1, null, out _)!.CreateWorld(seed: 3);
        var output = new StringWriter();
        int code = HeadlessRun.Script(world, scene, script, records: true, listUi: false, output, new StringWriter());
        Assert.Equal(0, code);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonNode.Parse(l)!.AsObject()).ToArray();
        // Five prints and the line every run ends with.
        Assert.Equal(6, lines.Length);
        float F(int line, string record, string field, int entry = -1)
        {
            var node = lines[line][record]![field]!;
            return entry < 0 ? node.GetValue<float>() : node[entry]!.GetValue<float>();
        }

        // Turned left for half a second at 100 degrees a second, pitched up, zoomed out.
        float turned = (F(1, "stage", "Angle_Camera", 1) - F(0, "stage", "Angle_Camera", 1) + 540) % 360 - 180;
        Assert.InRange(turned, -56, -44);
        Assert.InRange(F(1, "manager", "Angle_Camera_Neck", 0), 320, 335);
        Assert.True(F(1, "stage", "Pos_Camera_Body", 2) < F(0, "stage", "Pos_Camera_Body", 2) - 5);
        // Paused: half a second of frames and not one step.
        Assert.Equal(lines[1]["steps"]!.GetValue<int>(), lines[2]["steps"]!.GetValue<int>());
        // One stroke paid for with vitality; a full stroke without damage pays a beer when it ends.
        Assert.Equal((1f, 9f), (F(3, "manager", "Count_Shot"), F(3, "stage", "Count_Life")));
        Assert.Equal(6, F(3, "stage", "Count_GetBeer"));
        // Lost, then retried: the stage starts over.
        Assert.Equal(("GameScene_Stage_1", 10f), (lines[4]["scene_now"]!.GetValue<string>(), F(4, "stage", "Count_Life")));
    }
}
