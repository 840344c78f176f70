/*
 * Places small Disturbers around the player on a loaded stage and drives them by world steps,
 * stretches of action phase or whole turns. Arena fixes the level before loading and the beer
 * count after it, since beer decides whether there is anything to chase or rob. The tests then
 * read positions, existence, the stage's counters and the effects left behind. Distances in the
 * spawn offsets matter: near ones allow a touch, far ones leave age as the cause of an end.
 */
using System.Numerics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The frame the ten small Disturbers live in, on a real stage: chasing, lifespans, robbing.</summary>
public class SmallDisturberFrameTests
{
    private static StageRun Arena(int level, int beer)
    {
        var run = DisturberArena.InCommandPhase(choose: t => t.Num_EnemyLevel = level);
        run.Stage.Count_GetBeer = beer;
        return run;
    }

    /// <summary>
    /// Height is flattened out, so falling or settling on the ground does not pass for approaching
    /// the player.
    /// </summary>
    private static float Distance(StageRun run, SmallDisturber d) =>
        Vector3.Distance(d.Transform.Position with { Y = 0 }, run.Stage.Pos_Player with { Y = 0 });

    [Theory]
    [InlineData(Tags.Enemy_Sober, 5, true)]
    [InlineData(Tags.Enemy_Sober, 2, false)]
    [InlineData(Tags.Enemy_Sober_R, 5, true)]
    public void A_Sober_in_sight_runs_at_a_player_with_beer_worth_taking(string kind, int beer, bool chases)
    {
        using var run = Arena(level: 1, beer);
        var start = run.Stage.Pos_Player + new Vector3(0, 0, 22);
        var d = DisturberArena.Spawn(run, kind, start);
        // These steps run in the command phase, so the Disturber settles before the starting
        // distance is measured.
        for (int i = 0; i < 30; i++) run.World.RunStep();
        float before = Distance(run, d);
        DisturberArena.Action(run, 60);
        // A chaser may reach the player and rob within the 60 steps, which removes it; its absence
        // is then the proof of the chase, and there is no distance left to measure.
        if (!d.GameObject.Exists)
        {
            Assert.True(chases, "only a chaser reaches the player");
            return;
        }
        float after = Distance(run, d);
        // A chaser must close more than 8 units, while one that ignores the player may drift by 1
        // at most; the gap between the limits keeps small movements from deciding the result.
        if (chases) Assert.True(after < before - 8, $"{kind} went from {before} to {after}");
        else Assert.InRange(after, before - 1, before + 1);
    }

    [Fact]
    public void Outside_the_action_phase_a_Sober_stands_still()
    {
        using var run = Arena(level: 1, beer: 5);
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, run.Stage.Pos_Player + new Vector3(0, 0, 20));
        // The first 60 steps absorb the landing; movement is judged over the next 60 alone.
        for (int i = 0; i < 60; i++) run.World.RunStep();
        var at = d.Transform.Position;
        for (int i = 0; i < 60; i++) run.World.RunStep();
        Assert.True(Vector3.Distance(at with { Y = 0 }, d.Transform.Position with { Y = 0 }) < 0.1f);
    }

    /// <summary>Kind, and the turn (return to the command phase) on which it vanishes by age.</summary>
    [Theory]
    [InlineData(Tags.Enemy_Sober, 5)]
    [InlineData(Tags.Enemy_Sober_B, 5)]
    [InlineData(Tags.Enemy_Vomit, 4)]
    [InlineData(Tags.Enemy_Vomit_P, 4)]
    public void Each_family_lives_its_turns(string kind, int lastTurn)
    {
        // Out of the player's reach and with nothing to chase, so only age can end it.
        using var run = Arena(level: 1, beer: 0);
        var d = DisturberArena.Spawn(run, kind, run.Stage.Pos_Player + new Vector3(40, 0, 40));
        // With a last turn of 5, turns 1 to 4 must leave it standing and the fifth, run after the
        // loop, must remove it.
        for (int turn = 1; turn < lastTurn; turn++)
        {
            DisturberArena.Turn(run);
            Assert.True(d.GameObject.Exists, $"{kind} gone at turn {turn}");
        }
        DisturberArena.Turn(run);
        Assert.False(d.GameObject.Exists);
        // The spawner's turns made others meanwhile; the count is of those alone.
        int others = run.World.Objects.Count(o => o.Exists && o.GetComponent<SmallDisturber>()?.Family == d.Family);
        // The stage's counter is compared with the objects really present, so a death that missed
        // its decrement would show here.
        Assert.Equal(others, DisturberArena.LiveCount(run.Stage, d.Family));
    }

    [Fact]
    public void A_Sober_made_while_the_stage_opens_never_ages_and_a_Chill_counts_seconds_on_the_ground()
    {
        using var run = Arena(level: 1, beer: 0);
        var s = run.Stage;
        // The phase at the moment of spawning is what counts: made under 0, the Sober gets
        // Switch_UnDead and keeps it after the phase returns to 1.
        s.EventSwitch = 0;
        var old = DisturberArena.Spawn(run, Tags.Enemy_Sober, s.Pos_Player + new Vector3(40, 0, 40));
        s.EventSwitch = 1;
        Assert.True(old.Switch_UnDead);
        var chill = DisturberArena.Spawn(run, Tags.Enemy_Chill, s.Pos_Player + new Vector3(-40, 0, 40));
        // Six turns go one past the five that an ordinary Sober lives.
        for (int i = 0; i < 6; i++) DisturberArena.Turn(run);
        Assert.True(old.GameObject.Exists);
        // Twenty seconds of action phase on the ground; the turns above used part of them.
        DisturberArena.Action(run, 1000);
        Assert.False(chill.GameObject.Exists);
    }

    [Fact]
    public void A_Chill_lives_twenty_seconds_of_sliding_time_on_the_ground()
    {
        using var run = Arena(level: 1, beer: 0);
        var s = run.Stage;
        var chill = (ChillDisturber)DisturberArena.Spawn(run, Tags.Enemy_Chill, s.Pos_Player + new Vector3(-40, 0, 40));
        // The lifespan runs on the ground only, so the test first waits for the landing, up to 300
        // steps, or 6 seconds.
        for (int i = 0; i < 300 && !chill.Switch_Ground; i++) run.World.RunStep();
        Assert.True(chill.Switch_Ground);
        // At 0.02 seconds a step, 990 steps make 19.8 seconds and the Chill still lives; 15 more
        // make 20.1 and it is gone.
        DisturberArena.Action(run, 990);
        Assert.True(chill.GameObject.Exists, "gone before twenty seconds");
        DisturberArena.Action(run, 15);
        Assert.False(chill.GameObject.Exists);
    }

    /// <summary>Kind, phase of the touch, whether it robs the player.</summary>
    [Theory]
    [InlineData(Tags.Enemy_Vomit, 2, true)]
    [InlineData(Tags.Enemy_Vomit, 1, false)]
    [InlineData(Tags.Enemy_Chill_W, 2, true)]
    [InlineData(Tags.Enemy_Chill_R, 1, true)]
    [InlineData(Tags.Enemy_Sober_B, 1, false)]
    public void A_touch_robs_the_player_only_in_the_action_phase_but_the_drunk_Chill_always(string kind, int phase,
                                                                                           bool robs)
    {
        using var run = Arena(level: 1, beer: 5);
        var s = run.Stage;
        if (phase == 2)
        {
            run.Manager.Num_EventStage = 0;
            s.EventSwitch = 2;
        }
        // Spawned 1.5 above the player's position, it touches the player within the ten steps
        // without having to chase.
        var d = DisturberArena.Spawn(run, kind, s.Pos_Player + new Vector3(0, 1.5f, 0));
        for (int i = 0; i < 10; i++) run.World.RunStep();
        // Robbing costs the robber its life, so being gone and the beer falling from 5 to 4 must
        // go together.
        Assert.Equal(robs, !d.GameObject.Exists);
        Assert.Equal(robs ? 4 : 5, s.Count_GetBeer);
        if (robs)
        {
            // The effect left behind tells which ending ran: the drunk Chill explodes, while the
            // others leave the beer-steal effect of their family.
            string left = kind == Tags.Enemy_Chill_R ? "Effect12_Explosion(Clone)" : "Effect21_BeerSteal_Chill(Clone)";
            if (kind == Tags.Enemy_Vomit) left = "Effect20_BeerSteal_Vomit(Clone)";
            Assert.Equal(1, DisturberArena.CountNamed(run.World, left));
        }
    }

    [Fact]
    public void A_Disturber_spawned_and_blasted_in_one_step_is_counted_in_and_out_and_shows_its_pop()
    {
        using var run = DisturberArena.InCommandPhase(choose: t => t.Switch_EffectActive = 1);
        var s = run.Stage;
        var at = s.Pos_Player + new Vector3(30, 0, 30);
        // Both objects are made inside one step, so the blast can strike the Sober in the earliest
        // moments of its life.
        run.Probe().Once = () =>
        {
            run.World.Instantiate(s.Enemy_Sober, at, System.Numerics.Quaternion.Identity);
            var blast = run.World.Instantiate(s.Effect_EnemyExplosion, at, System.Numerics.Quaternion.Identity);
            blast.GetComponent<Effect12_Explosion>()!.Switch_FF = true;
        };
        run.World.RunStep();
        run.World.RunStep();
        Assert.Equal(0, run.World.CountNamed("Enemy_Sober(Clone)"));
        // Zero is exact here: a missed count-out would leave 1, and a count-out without a count-in
        // would leave -1.
        Assert.Equal(0, s.Count_Enemy_Sober);
        Assert.Equal(1, run.World.CountNamed("Effect06_PopEnemy(Clone)"));
    }
}
