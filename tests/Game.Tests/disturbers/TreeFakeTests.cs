/*
 * Checks the TreeFake from its birth out of an Obje_Tree to its death, together with the pollen it
 * leaves for small Disturbers. The tests either let it choose for itself in the action phase or
 * write Switch_Attack, Num_Attack_Random and Num_Stage to start at a chosen point of an attack.
 * The stage's EventSwitch decides whether it acts at all, so the order of spawning, stepping and
 * changing the phase matters. Each test has its own stopped stage, advanced in steps of 0.02 s.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The TreeFake: born from a touched tree, its first strike without an idle wait, its choice of attack by
/// distance, the pollen's barrier and its death.</summary>
public class TreeFakeTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_tree_the_player_touches_on_a_main_stage_may_wake_as_a_TreeFake_and_stays_among_the_trees(int level)
    {
        using var run = LargeArena.Stopped(level: level);
        var s = run.Stage;
        run.Manager.Count_Enemy_TreeFake_Max = 1;
        Enemy_TreeFake? woke = null;
        // Waking is a matter of chance, so a new tree is broken in each round until one turns.
        // After 200 failures the loop gives up and the null check below reports it.
        for (int i = 0; i < 200 && woke == null; i++)
        {
            var go = run.World.Instantiate(s.Item_Tree, s.Pos_Player + new Vector3(40, 0, 40), Quaternion.Identity);
            var tree = go.GetComponent<Obje_Tree>()!;
            // Read after the new tree is in place and before it dies, so that the difference shows
            // only what this one death did to the count.
            int trees = s.Count_Item_Tree;
            tree.Switch_Change = true;
            tree.Death_Blast();
            run.World.RunStep();
            woke = run.World.Objects.Select(o => o.GetComponent<Enemy_TreeFake>()).FirstOrDefault(c => c != null);
            // A tree that turns is not counted off; one that breaks is.
            Assert.Equal(woke != null ? trees : trees - 1, s.Count_Item_Tree);
        }
        Assert.NotNull(woke);
        Assert.Equal(1, s.Count_Enemy_TreeFake);
        Assert.Equal(1, s.Count_BigEnemy);
        Assert.Equal(6, woke.GetComponent<HitPoint>()!.Count_HP);
    }

    /// <summary>
    /// A normal one is tried at 12 and 40 and a mutant at 30 and 60, and no attack number is shared
    /// between the rows, so a choice made from the wrong distance or the wrong kind fails.
    /// </summary>
    [Theory]
    // all mutant, distance, the attacks it may choose
    [InlineData(false, 12, new[] { 0 })]
    [InlineData(false, 40, new[] { 1, 2, 3 })]
    [InlineData(true, 30, new[] { 4 })]
    [InlineData(true, 60, new[] { 5 })]
    public void It_strikes_at_the_first_action_step_it_sees_the_player_with_the_attack_of_its_distance(bool mutant,
        float distance, int[] attacks)
    {
        // A value of 2 makes it spawn as a mutant and 0 as a normal one; the check of IsMutant
        // below confirms this before the distances are tested.
        using var run = LargeArena.Stopped(level: 3, choose: t => t.Num_AllMutant = mutant ? 2 : 0);
        var s = run.Stage;
        s.Count_GetBeer = 3;
        var d = LargeArena.Spawn<Enemy_TreeFake>(run, s.Enemy_TreeFake, new Vector3(0, 6, distance));
        Assert.Equal(mutant, d.IsMutant);
        LargeArena.Steps(run, 30);
        Assert.False(d.Switch_Attack); // nothing in the command phase
        s.EventSwitch = StagePhase.ActionPhase;
        // Three steps are only 0.06 s, too short for any idle wait to hide in.
        LargeArena.Steps(run, 3);
        Assert.True(d.Switch_Attack);
        // One run sees one draw, so this shows that the choice is allowed, not that each listed
        // attack can occur.
        Assert.Contains(d.Num_Attack_Random, attacks);
    }

    [Fact]
    public void The_arms_are_live_only_during_the_one_second_swing()
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        s.Count_GetBeer = 3;
        var d = LargeArena.Spawn<Enemy_TreeFake>(run, s.Enemy_TreeFake, new Vector3(0, 6, 12));
        s.EventSwitch = StagePhase.ActionPhase;
        int live = 0;
        for (int i = 0; i < 150; i++)
        {
            run.World.RunStep();
            bool on = d.BC_ArmL!.Enabled;
            Assert.Equal(on, d.BC_ArmR!.Enabled);
            // On from the swing's start until the step after it, which switches them off.
            Assert.Equal(on, d.Switch_Attack && d.Num_Stage is 3 or 4);
            if (on) live++;
        }
        // One second is 50 steps; up to two more are allowed for the steps at which the arms are
        // switched on and off.
        Assert.InRange(live, 50, 52);
    }

    [Theory]
    [InlineData(StagePhase.ActionPhase, true)]
    [InlineData(StagePhase.CommandPhase, false)]
    public void A_swinging_arm_drains_the_player_only_while_he_moves(int phase, bool drains)
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        var d = LargeArena.Spawn<Enemy_TreeFake>(run, s.Enemy_TreeFake, new Vector3(0, 6, 40));
        // Attack 0 at stage 2 is the point just before the swing, so a single step switches the
        // arms on. The phase is set only after that, which gives both rows a live arm and leaves
        // the phase as the one difference.
        d.Switch_Attack = true;
        d.Num_Attack_Random = 0;
        d.Num_Stage = 2;
        run.World.RunStep();
        Assert.True(d.BC_ArmL!.Enabled);
        s.EventSwitch = phase;
        s.Count_GetBeer = 5;
        // The player is put right into the left arm, so contact is certain and only the phase can
        // prevent the loss.
        run.World.Find("Player")!.Transform.Position = d.GO_ArmL[2]!.Transform.Position;
        LargeArena.Steps(run, 2);
        Assert.Equal(drains, s.Count_GetBeer < 5);
    }

    [Fact]
    public void Pollen_gives_a_small_Disturber_one_barrier_however_many_clouds_touch_it()
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        var sober = DisturberArena.Spawn(run, Tags.Enemy_Sober, s.Pos_Player + new Vector3(30, 1, 30));
        // The second cloud appears when the barrier is already there; if barriers added up, the
        // count would be 2.
        for (int i = 0; i < 2; i++)
        {
            run.World.Instantiate(s.Effect_Enemy_TreeFake_02_1, sober.Transform.Position, Quaternion.Identity);
            LargeArena.Steps(run, 3);
        }
        Assert.Equal(1, sober.Count_Barrier);
    }

    [Fact]
    public void Its_death_pays_three_points_once_and_the_loose_heads_vanish_with_it()
    {
        using var run = LargeArena.Stopped(rule: 2, level: 3);
        var s = run.Stage;
        s.Count_GRPoint_Max = 100;
        var d = LargeArena.Spawn<Enemy_TreeFake>(run, s.Enemy_TreeFake, new Vector3(0, 6, 60));
        d.Switch_Attack04 = false;
        var head = d.GO_Head[0]!;
        // Once detached, the head is no longer removed along with its parent, so its disappearance
        // shows that the death takes care of loose heads itself.
        head.Transform.SetParent(null);
        d.GetComponent<HitPoint>()!.Count_HP = 0;
        LargeArena.Steps(run, 2);
        d.GetComponent<HitPoint>()!.Count_HP = -3;
        LargeArena.Steps(run, 10);
        Assert.Equal(3, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_TreeFake);
        Assert.Equal(0, s.Count_BigEnemy);
        Assert.False(head.Exists);
        // The collider must be off while the body still stands; the object itself is given 60 more
        // steps to go.
        Assert.False(d.GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
        LargeArena.Steps(run, 60);
        Assert.False(d.GameObject.Exists);
    }
}
