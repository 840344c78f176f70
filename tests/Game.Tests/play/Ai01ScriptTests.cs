using System.Text.Json.Nodes;
using Brewhall.Engine.Storage;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

/// <summary>Each of Ai01's moves played from a script, equipped through a prepared save store as the title hub's
/// Beer Drive screen would leave it: its slot pressed in the phase its move allows, the records show it at work.</summary>
public class Ai01ScriptTests
{
    private const string Scene = "GameScene_Stage_1";

    // move, a stroke first (moves used while sliding), frames after the press, the beer power left
    [Theory]
    [InlineData(1, true, 20, 18)]
    [InlineData(2, true, 10, 18)]
    [InlineData(3, false, 10, 18)]
    [InlineData(4, false, 10, 18)]
    [InlineData(5, false, 10, 18)]
    [InlineData(6, false, 10, 15)]
    [InlineData(7, false, 10, 17)]
    [InlineData(8, false, 10, 16)]
    public void An_equipped_move_pressed_in_its_phase_is_paid_for_and_keeps_running(int move, bool sliding, int frames, int beerLeft)
    {
        var store = Preferences.InMemory();
        store.SetInt("S_BeerS_E_Ai01_s1", move);
        string stroke = sliding ? "stroke 0 150\nuntil phase == 2 max 30\nwait 20\n" : "";
        var stage = Run(store, $"""
            until phase == 1 max 900
            until manager.Num_EventStage == 1 max 60
            {stroke}set stage.Count_GetBeer 20
            wait 1
            click SkillSlot_Ai01_1
            wait {frames}
            print
            """);
        Assert.Equal(move, (int)stage["stage"]!["Num_BeerSkill"]!);
        Assert.Equal(beerLeft, (int)stage["stage"]!["Count_GetBeer"]!);
        // Still at work: the move did not end in its first step.
        Assert.True((bool)stage["stage"]!["Switch_SkillActive"]!);
        Assert.True((int)stage["body"]!["Num_Stage"]! >= 1);
    }

    [Fact]
    public void Premium_Beer_pressed_standing_adds_three_beer_and_leaves_its_slot_ready()
    {
        var stage = Run(Preferences.InMemory(), """
            until phase == 1 max 900
            until manager.Num_EventStage == 1 max 60
            set stage.Count_Ai01_Skill09_CoolTime 0
            set stage.Count_GetBeer 4
            wait 1
            click SkillSlot_Ai01_2
            until stage.Switch_SkillActive == false max 200
            wait 2
            print
            """);
        Assert.Equal(7, (int)stage["stage"]!["Count_GetBeer"]!);
        Assert.Equal(5, (int)stage["stage"]!["Count_Ai01_Skill09_CoolTime"]!);
        Assert.Equal(1, (int)stage["stage"]!["Count_SkillCooling"]![2]!);
    }

    private static JsonObject Run(Preferences store, string text)
    {
        var script = PlayScript.Parse("ai01.txt", text, out var error) ?? throw new Xunit.Sdk.XunitException(error);
        using var world = StageLaunch.Create(Scene, 3, null, 1, null, out _)!.CreateWorld(seed: 2, store);
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = HeadlessRun.Script(world, Scene, script, records: true, listUi: false, output, errors);
        Assert.True(code == 0, errors.ToString());
        var line = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
        return JsonNode.Parse(line)!.AsObject();
    }
}
