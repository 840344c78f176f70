/*
 * Follows one slot through repeated presses, reading its state from Count_SkillCooling. In the
 * plain form the first press starts the flight and the second, made before the move has ended,
 * turns it into a dive. In the Over Beer Drive form the first press only loads charges, and each
 * later press spends one. Both tests enter the action phase and run a frame before the presses
 * that must work.
 */
using Brewhall.Game.BeerDrives.Chi01;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Injection: the jet flight and its dive; the Over Beer Drive charges.</summary>
public class Chi01InjectionTests
{
    [Fact]
    public void She_flies_on_the_jet_and_the_second_press_dives()
    {
        using var run = Load(4, 0, 0);
        var s = run.Stage;
        // Standing, the slot takes no press.
        Press(run, 1);
        Assert.False(s.Switch_SkillActive);
        Action(run);
        run.Host.Frame();
        float y = PlayerAt(run).Y;
        Press(run, 1);
        // Down from 20, which also shows that the refused press took no beer.
        Assert.Equal(18, s.Count_GetBeer);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Seconds(1.2f);
        Assert.Equal(1, Count<Chi01_BeerSkill04_BeerInjection>(run));
        Assert.True(PlayerAt(run).Y > y + 2, "the jet lifted her");
        Press(run, 1);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        // The tight bound of 60 frames makes the dive end the flight quickly.
        ToEnd(run, 60);
        Assert.Equal(0, Count<Chi01_BeerSkill04_BeerInjection>(run));
        Assert.Equal(0, s.Count_SkillCooling[1]);
    }

    [Fact]
    public void The_over_beer_drive_gives_ten_charges_each_a_hop_with_a_blast()
    {
        using var run = Load(4, 0, 0);
        var s = run.Stage;
        var m = run.Manager;
        Action(run);
        run.Host.Frame();
        FullGauge(run, 1);
        Press(run, 1);
        Assert.True(s.Switch_OBD);
        ToEnd(run);
        Assert.Equal(10, m.Count_Chi01_Skill04_OBD[1]);
        Assert.Equal(2, s.Count_SkillCooling[1]);
        int beer = s.Count_GetBeer;
        Press(run, 1);
        bool blast = false;
        run.Probe().Every = () => blast |= Count<Chi01_BeerSkill04_BeerInjection_4>(run) > 0;
        ToEnd(run);
        Assert.True(blast);
        Assert.Equal(beer, s.Count_GetBeer);
        Assert.Equal(9, m.Count_Chi01_Skill04_OBD[1]);
        // The slot stays at 2 while charges remain, so the next hop can be pressed at once.
        Assert.Equal(2, s.Count_SkillCooling[1]);
        // The last charge sends the slot cooling.
        m.Count_Chi01_Skill04_OBD[1] = 1;
        Press(run, 1);
        ToEnd(run);
        Assert.Equal(0, s.Count_SkillCooling[1]);
    }
}
