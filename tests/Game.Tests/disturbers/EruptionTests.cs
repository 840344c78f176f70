/*
 * Drives Enemy_Eruption through single behaviours in an arena whose stage manager is stopped, so
 * the tests themselves set the phase (EventSwitch) and the player's published position stays put.
 * The tests force a state by writing fields such as Switch_Attack, Num_Attack_Random and
 * Num_Stage, step the world, then read fields back or look for clones by name. Place has to come
 * before those writes, because spawning already runs one step of the enemy's machines and would
 * move a state set earlier.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>Eruption: its pace by level, its choice of attack, its magma and shells.</summary>
public class EruptionTests
{
    private static Enemy_Eruption Place(StageRun run, Vector3 offset) =>
        LargeArena.Spawn<Enemy_Eruption>(run, run.Stage.Enemy_Eruption, offset);

    /// <summary>
    /// Appends the suffix that instantiated templates carry in their names, so callers pass the
    /// bare effect name.
    /// </summary>
    private static int Count(StageRun run, string name) => run.World.CountNamed(name + "(Clone)");

    [Theory]
    // level, slow time: the stage-machine time of a step, in steps (the two lowest levels would stand still at
    // the whole levels halved; they run at half speed)
    [InlineData(0, false, 0.5f)]
    [InlineData(1, false, 0.5f)]
    [InlineData(2, false, 1f)]
    [InlineData(3, false, 1f)]
    [InlineData(5, false, 2f)]
    [InlineData(1, true, 1f / 3)]
    [InlineData(5, true, 1f / 3)]
    public void Its_machines_run_by_the_enemy_level_and_at_a_third_in_slow_time(int level, bool slow, float steps)
    {
        using var run = LargeArena.Stopped(level: level);
        var s = run.Stage;
        s.Count_GetBeer = 5;
        s.Time_Ise01_Skill06_OBD = slow ? 100 : 0;
        var e = Place(run, new Vector3(0, 8, 40));
        s.EventSwitch = 2;
        // This step takes in the change of phase, so the ten measured below all run under the same
        // conditions.
        run.World.RunStep();
        float before = e.Time_Action;
        LargeArena.Steps(run, 10);
        // At level 5 one step passes 2 × 0.02 = 0.04 s, so ten steps take 0.4 s off Time_Action.
        // In slow time levels 1 and 5 both pass a third of 0.02 s, so slow time replaces the
        // level's pace instead of scaling it.
        Assert.Equal(steps * 0.02f, e.Time_Action_Pass, 4);
        Assert.Equal(10 * steps * 0.02f, before - e.Time_Action, 3);
    }

    [Theory]
    // mutant, may warp, distance: the attacks it may choose
    [InlineData(false, true, 130, new[] { 2 })]
    [InlineData(false, true, 100, new[] { 0, 1, 2 })]
    [InlineData(true, true, 50, new[] { 1 })]
    [InlineData(true, true, 30, new[] { 2 })]
    [InlineData(false, false, 130, new[] { 0, 1 })]
    [InlineData(true, false, 30, new[] { 1 })]
    public void It_chooses_its_attack_by_distance_and_whether_it_may_warp(bool mutant, bool warp, float distance,
                                                                          int[] attacks)
    {
        using var run = LargeArena.Stopped(level: 3, choose: t => t.Num_AllMutant = mutant ? 2 : 0);
        var e = Place(run, new Vector3(0, 8, 40));
        var seen = new HashSet<int>();
        // The choice is random, so it is drawn forty times. Comparing whole sets then fails both
        // for an attack outside the list and for an allowed one that never came up.
        for (int i = 0; i < 40; i++)
        {
            e.Switch_Attack = false;
            e.Switch_UseWarp = warp;
            e.Num_Stage = 2;
            // Overrides the real distance of about 41. The choice works on the value left from
            // before the step, so what is written here decides it.
            e.Distance = distance;
            run.World.RunStep();
            Assert.True(e.Switch_Attack);
            seen.Add(e.Num_Attack_Random);
            e.Num_Attack_Random = 3; // no attack runs while the next choice is set up
        }
        Assert.Equal(attacks, seen.Order());
    }

    [Theory]
    // phase: blobs thrown within four seconds of an attack 0 started there (the wind-up counts only in the action
    // phase; once it has thrown, the volleys come in any phase)
    [InlineData(1, 0)]
    [InlineData(2, 6)]
    public void Magma_winds_up_only_in_the_action_phase_and_throws_three_volleys_of_two(int phase, int blobs)
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        var e = Place(run, new Vector3(0, 8, 60));
        s.EventSwitch = phase;
        e.Switch_Attack = true;
        e.Num_Attack_Random = 0;
        e.Num_Stage = 0;
        // Holds each blob object once over the whole time, since a count at the end would miss
        // those that have already landed.
        var seen = new HashSet<GameObject>();
        int pools = 0;
        run.Probe().Every = () =>
        {
            foreach (var o in run.World.Objects)
                if (o.Exists && o.Name == "Effect_EnemyAttack_Eruption_02_1(Clone)") seen.Add(o);
            // The highest count is kept because pools that meet merge, so the number at the end
            // says little.
            pools = Math.Max(pools, Count(run, "Effect_EnemyAttack_Eruption_02_2"));
        };
        run.Host.Seconds(4);
        Assert.Equal(blobs, seen.Count);
        Assert.Equal(blobs > 0, pools > 0); // the blobs that land leave pools
        // In the action phase the attack has finished within the four seconds; in phase 1 the
        // wind-up never advances and the attack is still pending.
        Assert.Equal(phase == 2, !e.Switch_Attack);
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(5, 9)]
    public void A_normal_salvo_fires_the_level_plus_four_shells(int level, int shells)
    {
        using var run = LargeArena.Stopped(level: level);
        var s = run.Stage;
        var e = Place(run, new Vector3(0, 8, 60));
        s.EventSwitch = 2;
        e.Switch_Attack = true;
        e.Num_Attack_Random = 1;
        e.Num_Stage = 0;
        Assert.True(run.Host.RunUntil(() => !e.Switch_Attack, 600), "the salvo did not end");
        Assert.Equal(shells, Count(run, "Effect_EnemyAttack_Eruption_01_1"));
    }

    [Fact]
    public void Two_pools_that_meet_merge_into_one_that_grows_and_lives_longer()
    {
        using var run = LargeArena.Stopped();
        var s = run.Stage;
        var at = s.Pos_Player + new Vector3(0, 0, 40);
        var a = run.World.Instantiate(s.Effect_Enemy_Eruption_02_2, at, Quaternion.Identity);
        // Gives the first pool one step of age before the second appears beside it.
        run.World.RunStep();
        var b = run.World.Instantiate(s.Effect_Enemy_Eruption_02_2, at + new Vector3(2, 0, 0), Quaternion.Identity);
        LargeArena.Steps(run, 3);

        // Either pool may be the one that survives, so the test takes whichever still exists.
        var left = new[] { a, b }.Where(o => o.Exists).ToArray();
        Assert.Single(left);
        var pool = left[0].GetComponent<Effect_EnemyAttack_Eruption_02_2>()!;
        Assert.InRange(left[0].Transform.LocalScale.X, 7, 9);
        Assert.Equal(3.5f, pool.Time_Destroy, 3);
    }
}
