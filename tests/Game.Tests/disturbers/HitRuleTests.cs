/*
 * Fixes what HitRule.Apply does to a target: the tag picks the branch, the Hit's options can
 * switch a branch off, and the Hit's form decides how a barrier counts. Apply acts at once on
 * flags, hit points and barrier counts, so those are read straight after the call. The removal of
 * a small Disturber, its effect and the kill counters are read only after a world step. Targets
 * are either bare tagged objects or real spawned Disturbers where the death flag matters.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The hit rule's branches by tag, its four forms on the barrier, and large targets.</summary>
public class HitRuleTests
{
    /// <summary>
    /// Counts the calls made through IDeathBlast, so a test sees whether the prop branch ran and
    /// how often.
    /// </summary>
    private sealed class Prop : Engine.Core.Component, IDeathBlast
    {
        public int Blasts;
        public void Death_Blast() => Blasts++;
    }

    /// <summary>
    /// Makes an object with nothing but a tag; whatever a branch needs, such as hit points, the
    /// caller has to add.
    /// </summary>
    private static GameObject Tagged(StageRun run, string tag)
    {
        var go = run.World.CreateObject("Target", new Vector3(0, 50, 0));
        go.Tag = tag;
        return go;
    }

    [Theory]
    [InlineData(Tags.Obje_Lantern, HitTarget.Lantern)]
    [InlineData(Tags.Obje_Tree, HitTarget.Tree)]
    [InlineData(Tags.Enemy_Chill_R, HitTarget.Small)]
    [InlineData(Tags.Enemy_Big, HitTarget.Large)]
    [InlineData(Tags.Enemy_Sober_Depth, HitTarget.Arch)]
    [InlineData(Tags.Player, HitTarget.None)]
    [InlineData(Tags.Item_Beer, HitTarget.None)]
    public void The_touched_tag_picks_the_one_branch_that_acts(string tag, HitTarget expected)
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        GameObject target;
        // The small branch sets Switch_Death on a SmallDisturber, which a bare tagged object
        // lacks, so this tag gets a real one.
        if (tag == Tags.Enemy_Chill_R) target = DisturberArena.Spawn(run, tag).GameObject;
        else target = Tagged(run, tag);
        // The target gets something for the prop, large and arch branches to act on, whatever its
        // tag. If the wrong branch ran, or two of them, one of the values below would move.
        var prop = target.AddComponent<Prop>();
        var hp = target.AddComponent<HitPoint>();
        hp.Count_HP = 10;
        s.Count_SoberDepthHP = 10;

        Assert.Equal(expected, HitRule.Apply(target, new Hit { AttackPoints = 4 }));

        Assert.Equal(expected is HitTarget.Lantern or HitTarget.Tree ? 1 : 0, prop.Blasts);
        Assert.Equal(expected == HitTarget.Large ? 6 : 10, hp.Count_HP);
        // The arch's hit points are kept on the stage, not on the touched object: 10 - 4 = 6 here,
        // while the HitPoint component stays at 10.
        Assert.Equal(expected == HitTarget.Arch ? 6 : 10, s.Count_SoberDepthHP);
        if (expected == HitTarget.Small) Assert.True(target.GetComponent<SmallDisturber>()!.Switch_Death);
    }

    [Fact]
    public void Variants_leave_out_props_large_targets_or_some_small_tags()
    {
        using var run = DisturberArena.InCommandPhase();
        var lantern = Tagged(run, Tags.Obje_Lantern);
        var prop = lantern.AddComponent<Prop>();
        var big = Tagged(run, Tags.Enemy_Big);
        var hp = big.AddComponent<HitPoint>();
        hp.Count_HP = 1;
        var chillR = DisturberArena.Spawn(run, Tags.Enemy_Chill_R);

        Assert.Equal(HitTarget.None, HitRule.Apply(lantern, new Hit { Props = false }));
        // The 5 points would finish a target with 1 hit point, so the unchanged 1 below shows that
        // the blow was left out altogether.
        Assert.Equal(HitTarget.None, HitRule.Apply(big, new Hit { LargeTargets = false, AttackPoints = 5 }));
        // SmallTags is asked with the target's tag, and a false answer leaves that kind alone.
        Assert.Equal(HitTarget.None,
                     HitRule.Apply(chillR.GameObject, new Hit { SmallTags = t => t != Tags.Enemy_Chill_R }));
        Assert.Equal(0, prop.Blasts);
        Assert.Equal(1, hp.Count_HP);
        Assert.False(chillR.Switch_Death);
    }

    public static TheoryData<HitForm, bool, bool> BarrierForms() => new()
    {
        // form, killed through a barrier of 1, barrier spent
        { HitForm.BarrierTested, false, true },
        { HitForm.BarrierTestedOBD, false, true },
        { HitForm.Strong, true, false },
        { HitForm.OBD, true, false },
    };

    [Theory]
    [MemberData(nameof(BarrierForms))]
    public void A_barrier_is_spent_before_death_by_the_barrier_tested_forms(HitForm form, bool killed, bool spent)
    {
        using var run = DisturberArena.InCommandPhase();
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober);
        d.Count_Barrier = 1;
        // Setting the count does not by itself show the barrier; this call brings the barrier
        // object in line with it.
        d.Manager_Barrier();
        Assert.True(d.GO_Barrier!.ActiveSelf);

        HitRule.Apply(d.GameObject, new Hit { Form = form });
        Assert.Equal(killed, d.Switch_Death);
        // The Strong and OBD forms kill past the barrier without using it up, so the count stays
        // at 1 on a dead target.
        Assert.Equal(spent ? 0 : 1, d.Count_Barrier);
        if (spent)
        {
            Assert.False(d.GO_Barrier.ActiveSelf);
            // With the barrier gone, the same blow now kills.
            HitRule.Apply(d.GameObject, new Hit { Form = form });
            Assert.True(d.Switch_Death);
        }
        // By now the target is dead in each row, and the step settles the death. Whether it took
        // one blow or two, it counts as one kill.
        run.World.RunStep();
        Assert.Equal(0, run.Stage.Count_Enemy_Sober);
        Assert.Equal(1, run.Stage.Bonus_MultiKill);
    }

    [Fact]
    public void Two_hitters_in_one_step_give_one_death()
    {
        using var run = DisturberArena.InCommandPhase();
        var d = DisturberArena.Spawn(run, Tags.Enemy_Vomit_R);
        // Taken first, so that effects already in the stage do not disturb the comparison.
        int before = DisturberArena.CountNamed(run.World, "Effect05_EnemyDestroy(Clone)");
        var hitters = run.World.CreateObject("Hitters");
        hitters.AddComponent<TestHitter>().Target = d.GameObject;
        hitters.AddComponent<TestHitter>().Target = d.GameObject;
        run.World.RunStep();
        Assert.False(d.GameObject.Exists);
        Assert.Equal(0, run.Stage.Count_Enemy_Vomit);
        Assert.Equal(1, run.Stage.Bonus_MultiKill);
        Assert.Equal(before + 1, DisturberArena.CountNamed(run.World, "Effect05_EnemyDestroy(Clone)"));
    }

    /// <summary>
    /// Strikes from within the world's step, so two of these land their blows in the same RunStep,
    /// which calls from the test body could not do.
    /// </summary>
    private sealed class TestHitter : GameComponent
    {
        public GameObject? Target;

        protected override void Step()
        {
            if (Target != null) HitRule.Apply(Target, new Hit());
        }
    }

    [Fact]
    public void An_over_beer_drive_blow_that_finishes_a_large_enemy_takes_its_gauge_reward()
    {
        using var run = DisturberArena.InCommandPhase();
        var big = Tagged(run, Tags.Enemy_Big);
        var hp = big.AddComponent<HitPoint>();
        hp.Count_HP = 1;
        // Leaves half a hit point, so the enemy lives and its gauge reward stays at 15.
        HitRule.Apply(big, new Hit { Form = HitForm.BarrierTested, AttackPoints = 0.5f });
        Assert.Equal(15, hp.Count_GetOBD);
        HitRule.Apply(big, new Hit { Form = HitForm.OBD, AttackPoints = 2.5f });
        // 0.5 - 2.5 = -2: hit points are not held at zero. Only this finishing blow of the OBD
        // form clears the reward.
        Assert.Equal(-2, hp.Count_HP);
        Assert.Equal(0, hp.Count_GetOBD);
    }
}
