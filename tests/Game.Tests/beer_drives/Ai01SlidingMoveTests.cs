/*
 * Each test plays one stroke move, or throws or places one of its effects, on a headless stage
 * that Ai01Run has brought to the command phase, against Disturbers spawned around her. A
 * StepProbe does the work that must recur in every physics step: it holds the Disturbers in place,
 * sets the phase again and watches for short-lived objects. The tests then compare what the probe
 * gathered with the marks left on the Disturbers. Gauge, drunkenness and barriers have to be set
 * before the press or the throw, since the outcome is decided from them.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;
using static Brewhall.Game.Tests.BeerDrives.Ai01Run;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ai01's moves used while sliding, Beer Splendor and Beer Trail, against Disturbers placed by hand.</summary>
public class Ai01SlidingMoveTests
{
    // form, applied drunkenness, the sprinkler's interval
    [Theory]
    [InlineData(false, 0f, 0.06f)]
    [InlineData(true, 0f, 0.03f)]
    [InlineData(false, 3.5f, 0.03f)]
    [InlineData(true, 3.5f, 0.01f)]
    public void BeerSplendor_spins_up_flinging_drops_that_kill_and_in_its_over_form_burn(bool obd, float drunk, float interval)
    {
        using var run = Ai01(1);
        var s = run.Stage;
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        // A ring of held Disturbers around her: the spin sweeps the drops all around.
        var ring = Enumerable.Range(0, 8).Select(i => DisturberArena.Spawn(run, Tags.Enemy_Sober,
            PlayerAt(run) + new Vector3(MathF.Sin(i * MathF.PI / 4) * 5, -0.9f, MathF.Cos(i * MathF.PI / 4) * 5))).ToList();
        var probe = run.Probe();
        // Hold clears sideways speed and any upward speed but lets a Disturber fall, so the ring
        // keeps its radius of 5.
        probe.Every = () => ring.ForEach(Hold);
        // Has to come before the press: it fills the gauge and clears slot 1's wait, and the press
        // is then expected to set Switch_OBD.
        if (obd) FullGauge(run, 1);
        float y = PlayerAt(run).Y;
        s.Count_BeerDrunkerd = drunk;
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.Equal(drunk, s.Count_BD_AppliDrunk);
        Assert.Equal(1, s.Num_BeerSkill);
        Assert.Equal(obd, s.Switch_OBD);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Seconds(0.6f);
        Assert.True(run.Manager.Script_Player!.GO_Player_Beer_Back!.ActiveSelf);
        var sprinkler = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill01_BeerSplendor_2>()).Single(c => c != null)!;
        Assert.Equal(interval, sprinkler.Time_Instantiate_Max, 4);
        float highest = y;
        int drops = 0;
        // A drop lives for many steps; Add returns true only at the first sight of it, so each is
        // counted once.
        var seen = new HashSet<Ai01_BeerSkill01_BeerSplendor_3>();
        bool burning = false;
        // This replaces the earlier duty, so the hold is repeated in it. Drops already gone by
        // this point are not counted.
        probe.Every = () =>
        {
            highest = MathF.Max(highest, PlayerAt(run).Y);
            foreach (var o in run.World.Objects)
            {
                if (o.Exists && o.GetComponent<Ai01_BeerSkill01_BeerSplendor_3>() is { } d && seen.Add(d)) drops++;
                burning |= o.Exists && o.GetComponent<Ai01_BeerSkill01_BeerSplendor_4>() != null;
            }
            SkillSlotTests.SetPhase(run, 2);
            ring.ForEach(Hold);
        };
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 300));
        var killed = ring.Where(d => d.Switch_Death).ToList();
        // Assert.All passes on an empty list, so the check of the marks below needs at least one
        // kill.
        Assert.NotEmpty(killed);
        Assert.True(highest > y + 3, $"rose from {y} to {highest}");
        // Each interval runs down in whole steps and the drop leaves on the step after it has run out.
        float steps = MathF.Ceiling(interval / 0.02f - 0.001f) + 1;
        // For 0.06 that is 3 + 1 = 4 steps or 0.08 s, so 20 to 26 drops; for 0.03 it is 2 + 1
        // steps, and for 0.01 1 + 1. The 0.001 keeps rounding noise from lifting a whole quotient
        // to the next step.
        Assert.InRange(drops, 1.6f / (steps * 0.02f), 2.1f / (steps * 0.02f));
        Assert.Equal(obd, burning);
        Assert.All(killed, d => Assert.Equal(obd, d.Switch_OBDDestroy));
        run.Host.Frame();
        Assert.Equal(0, Live<Ai01_BeerSkill01_BeerSplendor_2>(run));
        Assert.False(run.Manager.Script_Player!.GO_Player_Beer_Back!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Splendor_drop_spends_a_barrier_in_both_forms_and_marks_it_in_the_over_form(bool obd)
    {
        using var run = Ai01(1);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Chill, PlayerAt(run) + new Vector3(25, 0, 0));
        target.Count_Barrier = 1;
        run.Probe().Every = () => Hold(target);
        // ThrowAt raises Switch_OBD only while the drop is created. From 2.5 away at speed 15 it
        // arrives in about 0.17 s, well within the half second run below.
        ThrowAt(run, run.World.Record<PlayerRecord>().BEffect_Ai01_01_3, target, obd);
        run.Host.Seconds(0.5f);
        Assert.False(target.Switch_Death);
        Assert.Equal(0, target.Count_Barrier);
        Assert.Equal(obd, target.Switch_OBDDestroy);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 20)]
    public void BeerTrail_fires_its_missiles_which_home_and_blast_a_Disturber(bool obd, int missiles)
    {
        using var run = Ai01(2);
        var s = run.Stage;
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        // Set 4 to the side of a point 20 ahead, so a missile flying straight along the camera's
        // direction would pass it by.
        var target = DisturberArena.Spawn(run, Tags.Enemy_Vomit, PlayerAt(run) + Ahead(run) * 20 + new Vector3(4, -0.9f, 0));
        target.Count_Barrier = 1;
        var seen = new HashSet<Ai01_BeerSkill02_BeerTrail_1>();
        bool unit = true;
        run.Probe().Every = () =>
        {
            Hold(target);
            SkillSlotTests.SetPhase(run, 2);
            foreach (var o in run.World.Objects)
                if (o.Exists && o.GetComponent<Ai01_BeerSkill02_BeerTrail_1>() is { } m && seen.Add(m))
                    unit &= MathF.Abs(o.Transform.Rotation.Length() - 1) < 1e-4f;
        };
        if (obd) FullGauge(run, 1);
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.Equal(2, s.Num_BeerSkill);
        Assert.Equal(obd, s.Switch_OBD);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 200));
        Assert.Equal(missiles, seen.Count);
        // The scattered aims of the later missiles are rotations still.
        Assert.True(unit);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 600), "no missile reached the Disturber");
        // A direct hit spends the barrier, and the blast kills it anyway.
        Assert.Equal(obd, target.Switch_OBDDestroy);
        Assert.True(Live<Ai01_BeerSkill02_BeerTrail_2>(run) > 0);
    }

    [Fact]
    public void A_burning_Disturber_sets_the_next_one_burning_and_burns_on_only_in_the_action_phase()
    {
        using var run = Ai01(1);
        var at = PlayerAt(run) + new Vector3(25, 0, 0);
        var next = DisturberArena.Spawn(run, Tags.Enemy_Chill, at + new Vector3(1.5f, 0, 0));
        var last = DisturberArena.Spawn(run, Tags.Enemy_Vomit, at + new Vector3(3, 0, 0));
        run.Probe().Every = () => { Hold(next); Hold(last); };
        // The fire is placed directly, with no press, at one end of a row spaced 1.5 apart. The
        // phase is never set to 2 here.
        var first = run.World.Instantiate(run.World.Record<PlayerRecord>().BEffect_Ai01_01_4_Sober, at,
                                          Quaternion.Identity).GetComponent<Ai01_BeerSkill01_BeerSplendor_4>()!;
        Assert.True(run.Host.RunUntil(() => next.Switch_Death && last.Switch_Death, 60), "the fire did not spread");
        // Each died leaving a burning one of its own; none of them ages while she stands.
        Assert.Equal(3, Live<Ai01_BeerSkill01_BeerSplendor_4>(run));
        run.Host.Seconds(1);
        // Still exactly 5 after a further second, which shows that its life does not run down in
        // the command phase.
        Assert.Equal(5, first.Time_LifeSpan);
        Assert.False(next.Switch_OBDDestroy);
    }
}
