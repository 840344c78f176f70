/*
 * Counts the objects a move releases over its whole run rather than at one moment. The probe scans
 * the world and adds each new component to a set, so one that lives for many frames counts once
 * and one that is already gone still counts. Both tests install the probe before calling ToEnd and
 * keep running after it, since the emitter or launcher can outlast the move.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Geyser: the emitter's pillars of fire; the Over Beer Drive barrage.</summary>
public class Chi01GeyserTests
{
    [Fact]
    public void The_thrown_emitter_raises_pillars_that_blast_a_Disturber_in_its_path()
    {
        using var run = Load(7, 7, 0);
        var s = run.Stage;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Chill, Ahead(run, 12) - new Vector3(0, 0.9f, 0));
        // Kinematic, the target stays 12 units ahead in the emitter's path instead of being pushed
        // out of it.
        target.myRigid!.IsKinematic = true;
        Press(run, 1);
        Assert.Equal(2, s.Count_GetBeer_F);
        run.Host.Frames(2);
        var emitter = Find<Chi01_BeerSkill07_BeerGeyser_1>(run)!;
        Assert.Equal(7, emitter.Time_Destroy);
        Assert.Equal(0.1f, emitter.Time_Geyser_Max);
        run.Host.Frames(30);
        // Still in her hand.
        Assert.Equal(0, emitter.Num_EventStage);
        int pillars = 0;
        var seen = new HashSet<Chi01_BeerSkill07_BeerGeyser_2>();
        // The running total also feeds the failure messages, which tell a miss from an emitter
        // that raised no pillars.
        run.Probe().Every = () =>
        {
            foreach (var o in run.World.Objects)
                if (o.Exists && o.GetComponent<Chi01_BeerSkill07_BeerGeyser_2>() is { } p && seen.Add(p)) pillars++;
        };
        ToEnd(run);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 300), $"the pillars missed ({pillars} pillars)");
        Assert.True(pillars > 5, $"{pillars} pillars");
    }

    [Fact]
    public void The_over_beer_drive_launcher_fires_its_count_and_one_more()
    {
        using var run = Load(7, 0, 0);
        int bullets = 0;
        var seen = new HashSet<Chi01_BeerSkill07_BeerGeyser_4>();
        run.Probe().Every = () =>
        {
            foreach (var o in run.World.Objects)
                if (o.Exists && o.GetComponent<Chi01_BeerSkill07_BeerGeyser_4>() is { } b && seen.Add(b)) bullets++;
        };
        FullGauge(run, 1);
        Press(run, 1);
        Assert.True(run.Stage.Switch_OBD);
        ToEnd(run);
        Assert.True(run.Host.RunUntil(() => Count<Chi01_BeerSkill07_BeerGeyser_3>(run) == 0, 600));
        // The launcher is gone, but two more frames let the probe count a bullet released at the
        // very end; 41 includes the extra shot.
        run.Host.Frames(2);
        Assert.Equal(41, bullets);
    }
}
