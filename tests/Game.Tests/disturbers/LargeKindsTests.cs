/*
 * Runs three large kinds through shared test bodies: two helpers turn a kind's name into its
 * template and its live counter on the stage. One test spawns an object, hits it repeatedly and
 * reads points, bonus, gauge and counters. The other plays strokes on a loaded stage until the
 * spawner has brought the three kinds, watching the same counters.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>What Eruption, Tyrant and FaceWall share by the skeleton: they come by the level tables on the main
/// stages, and a kill pays once, by rule.</summary>
public class LargeKindsTests
{
    /// <summary>
    /// A new kind needs its own arm here and in LiveCount, because any other name falls through to
    /// FaceWall.
    /// </summary>
    private static Template TemplateOf(StageRun run, string kind) => kind switch
    {
        "Eruption" => run.Stage.Enemy_Eruption,
        "Tyrant" => run.Stage.Enemy_Tyrant,
        _ => run.Stage.Enemy_FaceWall,
    };

    private static int LiveCount(StageRun run, string kind) => kind switch
    {
        "Eruption" => run.Stage.Count_Enemy_Eruption,
        "Tyrant" => run.Stage.Count_Enemy_Tyrant,
        _ => run.Stage.Count_Enemy_FaceWall,
    };

    [Theory]
    // kind, rule: the rule points and giant-kill bonus of a kill in the action phase
    [InlineData("Eruption", 2, 2, 0)]
    [InlineData("Tyrant", 2, 3, 0)]
    [InlineData("FaceWall", 2, 2, 0)]
    [InlineData("Eruption", 0, 0, 1)]
    [InlineData("Tyrant", 0, 0, 1)]
    [InlineData("FaceWall", 0, 0, 1)]
    public void A_kill_pays_once_by_rule_and_counts_it_off(string kind, int rule, float points, int giant)
    {
        using var run = LargeArena.Stopped(rule, level: 4);
        var s = run.Stage;
        // The target of 100 stays far above the 2 or 3 points at stake, so the kill cannot reach
        // it and end the stage.
        s.Count_GRPoint = 0;
        s.Count_GRPoint_Max = 100;
        var d = LargeArena.Spawn<LargeDisturber>(run, TemplateOf(run, kind), new Vector3(0, 10, 40));
        Assert.Equal(1, LiveCount(run, kind));
        Assert.Equal(1, s.Count_BigEnemy);
        s.EventSwitch = 2;
        float gauge = s.Count_OBD;
        // Three hits land before a step runs and a fourth comes three steps later; the totals
        // below must still show a single kill.
        for (int i = 0; i < 3; i++) HitRule.Apply(d.GameObject, new Hit { AttackPoints = 20 });
        LargeArena.Steps(run, 3);
        HitRule.Apply(d.GameObject, new Hit { AttackPoints = 20 });
        LargeArena.Steps(run, 2);

        Assert.True(d.Switch_Death);
        Assert.Equal(points, s.Count_GRPoint);
        Assert.Equal(giant, s.Bonus_GiantKill);
        Assert.True(s.Count_OBD > gauge);
        Assert.Equal(0, LiveCount(run, kind));
        Assert.Equal(0, s.Count_BigEnemy);
        run.Host.Seconds(1.4f);
        Assert.False(d.GameObject.Exists);
    }

    [Fact]
    public void At_level_five_on_a_main_stage_past_its_progress_all_three_come_by_the_spawning_turns()
    {
        using var run = new StageRun(rule: 0, level: 5, choose: t => t.Num_Stage_Pass = 31).Load().InCommandPhase();
        var s = run.Stage;
        var m = run.Manager;
        // Their turns come at once (the table's wait is ten to twenty strokes at this level).
        foreach (var kind in new[] { PopKind.Eruption, PopKind.FaceWall, PopKind.Tyrant }) m.PopTurn[(int)kind] = 1;
        var seen = new HashSet<string>();
        // Kinds are noted while the strokes run, so one that comes and is gone again before the
        // next command phase still counts as seen.
        run.Probe().Every = () =>
        {
            if (s.Count_Enemy_Eruption > 0) seen.Add("Eruption");
            if (s.Count_Enemy_Tyrant > 0) seen.Add("Tyrant");
            if (s.Count_Enemy_FaceWall > 0) seen.Add("FaceWall");
        };
        for (int stroke = 0; seen.Count < 3; stroke++)
        {
            // Four strokes are allowed: a third kind arriving during the fourth ends the loop
            // before this check runs again.
            Assert.True(stroke < 4, $"only {string.Join(", ", seen)} came");
            s.Count_Life = 10;
            run.Slide(new Vector2(0, -60));
            run.UntilNextCommand();
        }
        Assert.InRange(s.Count_Enemy_Tyrant, 1, m.Count_Enemy_Tyrant_Max);
        Assert.InRange(s.Count_Enemy_FaceWall, 1, m.Count_Enemy_FaceWall_Max);
    }
}
