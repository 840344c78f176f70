/*
 * Loads the free-run scene with a chosen practice set and counts the large kinds standing on it,
 * then checks the set table itself without a stage, by comparing template paths.
 */
using Brewhall.Engine.Core;
using Brewhall.Game.Content.Large;
using Brewhall.Game.Disturbers.Large;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The free-run practice sets 12 to 20 present the large kinds, each in at least one set.</summary>
public class LargePracticeSetTests
{
    [Theory]
    [InlineData(12, typeof(Enemy_Sober_Greatness), 2)]
    [InlineData(13, typeof(Enemy_TreeFake), 1)]
    [InlineData(14, typeof(Enemy_Humidifier), 1)]
    [InlineData(15, typeof(Enemy_Guzzling), 1)]
    [InlineData(19, typeof(Enemy_Tottering), 1)]
    public void A_practice_set_brings_its_large_kinds_onto_the_free_run_field(int set, Type kind, int count)
    {
        using var run = new StageRun(rule: 5, level: 3, stage: 0, choose: t => t.Num_StageSelect_P = set)
            .Load("GameScene_Stage_P_2").InCommandPhase();
        // The exact type is compared, so a derived kind would not count, and an object counts once
        // however many components it has.
        int found = run.World.Objects.Count(o => o.Exists && o.Components.Any(c => c.GetType() == kind));
        Assert.Equal(count, found);
    }

    [Fact]
    public void Every_large_kind_stands_in_some_set_and_every_set_holds_one()
    {
        string[] paths = [SoberGreatnessTemplates.Path, TreeFakeTemplates.Path, HumidifierTemplates.Path,
                          GuzzlingTemplates.Path, TotteringTemplates.Path];
        // Range takes a count, not an end, so the + 1 keeps the last set in: 12 to 20 gives 9
        // sets.
        var all = Enumerable.Range(LargePracticeSets.First, LargePracticeSets.Last - LargePracticeSets.First + 1)
            .Select(LargePracticeSets.Members).ToList();
        Assert.All(all, m => Assert.NotEmpty(m));
        foreach (var path in paths) Assert.Contains(all, m => m.Any(x => x.Path == path));
    }
}
