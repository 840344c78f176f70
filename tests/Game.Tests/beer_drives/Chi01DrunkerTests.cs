using System.Numerics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Drunker: the slash gate; the transformation into claw mode and its claw attacks.</summary>
public class Chi01DrunkerTests
{
    [Fact]
    public void The_gate_cuts_a_Disturber_down_and_pays_its_piece_only_at_its_end()
    {
        using var run = Load(8, 0, 0);
        var s = run.Stage;
        s.Count_GetBeer_F = 0;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober_R, Ahead(run, 5) - new Vector3(0, 0.9f, 0));
        target.myRigid!.IsKinematic = true;
        Press(run, 1);
        Assert.Equal(15, s.Count_GetBeer);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        ToEnd(run);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 120), "the gate missed");
        Assert.Equal(0, s.Count_GetBeer_F);
        Assert.True(run.Host.RunUntil(() => Count<Chi01_BeerSkill08_BeerDrunker_3>(run) == 0, 300));
        Assert.Equal(1, s.Count_GetBeer_F);
    }

    // copies: with two, her piece-paid moves cost one from then on
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_transformation_turns_her_slots_into_claw_attacks_for_the_rest_of_the_stage(int copies, int fistCost)
    {
        using var run = Load(8, copies == 2 ? 8 : 2, 2);
        var s = run.Stage;
        var m = run.Manager;
        FullGauge(run, 1);
        Press(run, 1);
        Assert.True(s.Switch_OBD);
        ToEnd(run, 400);
        Assert.True(s.Switch_Chi01_Skill08_Active);
        Assert.Equal(1, Count<Chi01_BeerSkill08_BeerDrunker_2_1>(run));
        Assert.Equal(1, s.Count_SkillCooling[1]);
        Assert.Equal(1, m.BDCost[1]);
        Assert.Equal(fistCost, m.BDCost[3]);
        // Standing, a claw slot takes no press; sliding, each press is a claw attack for one beer.
        int beer = s.Count_GetBeer;
        Press(run, 1);
        Assert.False(s.Switch_SkillActive);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Vomit_B, Ahead(run, 3) - new Vector3(0, 0.9f, 0));
        target.Count_Barrier = 2;
        // Her claw hits pay pieces here: none in hand, so none turn into a beer.
        s.Count_GetBeer_F = 0;
        for (int attack = 0; attack < 2; attack++)
        {
            Action(run);
            run.Host.Frame();
            Press(run, 1);
            Assert.Equal(beer - 1 - attack, s.Count_GetBeer);
            ToEnd(run);
            Assert.Equal(1, s.Count_SkillCooling[1]);
            Assert.True(s.Switch_Chi01_Skill08_Active);
        }
        // Through its barrier, for a piece.
        Assert.True(target.Switch_Death);
        Assert.Equal(1, s.Count_GetBeer_F);
    }
}
