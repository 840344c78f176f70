using System.Text.Json.Nodes;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

/// <summary>The monk's Beer Drives played from a script, as a player would: slot buttons, the drink, the gauge.</summary>
public class MonkScriptTests
{
    private const string Scene = "GameScene_Stage_1";

    [Fact]
    public void A_script_dashes_left_and_right_fires_BeerBuster_and_drinks()
    {
        const string text = """
            until phase == 1 max 900
            until manager.Num_EventStage == 1 max 60
            stroke 0 250
            until phase == 2 max 30
            wait 30
            click SkillSlot_Zazen01_1
            until body.Num_Stage == 2 max 60
            print
            until stage.Switch_SkillActive == false max 120
            wait 2
            click SkillSlot_Zazen01_3
            until body.Num_Stage == 2 max 60
            print
            until phase == 1 max 3000
            until manager.Num_EventStage == 1 max 60
            until manager.Switch_BonusActive == false max 600
            click SkillSlot_Zazen01_2
            print
            until body.BSkill_Zazen01_02_FireCount == 0 max 200
            until stage.Switch_SkillActive == false max 120
            wait 2
            set stage.Count_Life 5
            click DrinkBeer_R
            print
            """;
        var script = PlayScript.Parse("monk.txt", text, out var error) ?? throw new Xunit.Sdk.XunitException(error);
        using var world = StageLaunch.Create(Scene, 0, null, 1, null, out _)!.CreateWorld(seed: 3);
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = HeadlessRun.Script(world, Scene, script, records: true, listUi: false, output, errors);
        Assert.True(code == 0, errors.ToString() + output.ToString()[..Math.Min(3000, output.ToString().Length)]);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonNode.Parse(l)!.AsObject()["stage"]!.AsObject()).ToList();

        // The left dash from slot 1, the right dash from slot 3: each a beer, each slot cooling after its use.
        Assert.Equal(1, (int)lines[0]["Num_BeerSkill"]!);
        Assert.Equal(4, (int)lines[0]["Count_GetBeer"]!);
        Assert.Equal(0, (int)lines[0]["Count_SkillCooling"]![1]!);
        Assert.Equal(3, (int)lines[1]["Count_GetBeer"]!);
        Assert.Equal(0, (int)lines[1]["Count_SkillCooling"]![3]!);
        Assert.True((float)lines[1]["Count_OBD"]! > 0, "the gauge fills while he slides");
        // Standing again (once the stroke's bonuses are paid): BeerBuster from slot 2, then a drink for two
        // vitality.
        Assert.Equal(2, (int)lines[2]["Num_BeerSkill"]!);
        int beer = (int)lines[2]["Count_GetBeer"]!;
        Assert.Equal(beer - 1, (int)lines[3]["Count_GetBeer"]!);
        Assert.Equal(7f, (float)lines[3]["Count_Life"]!);
        Assert.True((bool)lines[3]["Switch_Skill_DrinkBeer"]!);
    }
}
