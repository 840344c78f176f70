using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Buckler: the shield, the killing shield of three copies and the Over Beer Drive window.</summary>
public class Chi01BucklerTests
{
    // copies -> cost, and whether a second use makes a second shield or the killing shield
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void A_use_raises_a_shield_for_its_price_and_three_copies_turn_it_into_the_killing_shield(int copies, int cost)
    {
        using var run = Load(1, copies >= 2 ? 1 : 0, copies == 3 ? 1 : 0);
        var s = run.Stage;
        var m = run.Manager;
        Press(run, 1);
        Assert.Equal(20 - cost, s.Count_GetBeer);
        ToEnd(run);
        Assert.Equal(1, Count<Chi01_BeerSkill01_BeerBuckler_1>(run));
        Assert.Equal(1, m.Count_Chi01_Skill01_Active);
        s.Count_SkillCooling[copies >= 2 ? 2 : 1] = s.Count_SkillCooling_Max[1];
        Press(run, copies >= 2 ? 2 : 1);
        ToEnd(run);
        run.Host.Frames(2);
        var shield = Find<Chi01_BeerSkill01_BeerBuckler_1_2>(run)!;
        if (copies == 3)
        {
            // One shield, grown into the killing shield of 1 + 1.2 x 3.
            Assert.Equal(1, Count<Chi01_BeerSkill01_BeerBuckler_1>(run));
            Assert.True(shield.Killer);
            Assert.Equal(4.6f, shield.Transform.LocalScale.X, 3);
        }
        else
        {
            Assert.Equal(2, Count<Chi01_BeerSkill01_BeerBuckler_1>(run));
            Assert.False(shield.Killer);
            Assert.Equal(1, m.Count_Chi01_Skill01_Active);
        }
    }

    [Fact]
    public void A_plain_shield_knocks_a_Disturber_away_without_killing_it_and_ends_with_the_stroke()
    {
        using var run = Load(1, 0, 0);
        Press(run, 1);
        ToEnd(run);
        Action(run);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober, Ahead(run, 3) - new System.Numerics.Vector3(0, 0.9f, 0));
        run.Host.Frames(5);
        Assert.False(target.Switch_Death);
        // The stage returns to the command phase with her at rest: the stroke is over and so is the shield.
        run.UntilPhase(1, 200);
        run.Host.Frames(2);
        Assert.Equal(0, Count<Chi01_BeerSkill01_BeerBuckler_1>(run));
        Assert.Equal(0, run.Manager.Count_Chi01_Skill01_Active);
    }

    [Fact]
    public void The_killing_shield_kills_what_she_slides_into()
    {
        using var run = Load(1, 1, 1);
        var s = run.Stage;
        Press(run, 1);
        ToEnd(run);
        Press(run, 2);
        ToEnd(run);
        Assert.True(Find<Chi01_BeerSkill01_BeerBuckler_1_2>(run)!.Killer);
        Action(run);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober, PlayerAt(run) + new System.Numerics.Vector3(1, -0.9f, 1));
        run.Host.Frames(5);
        Assert.True(target.Switch_Death);
        // Sliding, it shrinks.
        Assert.True(run.Manager.Count_Chi01_Skill01_Active < 3);
    }

    [Fact]
    public void The_over_beer_drive_window_keeps_the_shield_and_a_block_pays_a_piece()
    {
        using var run = Load(1, 0, 0);
        var s = run.Stage;
        FullGauge(run, 1);
        Press(run, 1);
        Assert.True(s.Switch_OBD);
        ToEnd(run);
        run.Host.Frame();
        Assert.True(s.Switch_Chi01_Skill01_OBD);
        var window = Find<Chi01_BeerSkill01_BeerBuckler_2>(run)!;
        Assert.Equal(7, window.Time_Lifespan, 1);
        s.Count_GetBeer_F = 0;
        var shot = Spawned(run, s.Effect_Enemy_Vomit_01, Find<Chi01_BeerSkill01_BeerBuckler_1_2>(run)!.Transform.Position);
        run.Host.Frames(3);
        Assert.False(shot.Exists);
        Assert.Equal(1, s.Count_GetBeer_F);
        // A stroke later the shield is still up: the window's time runs only while she slides.
        Action(run);
        run.UntilPhase(1, 200);
        run.Host.Frames(2);
        Assert.Equal(1, Count<Chi01_BeerSkill01_BeerBuckler_1>(run));
    }
}
