/*
 * Kills small Disturbers on a loaded stage, either through HitRule with a chosen DeathWay or by
 * calling a death method directly, and compares the stage's counters before and after. The table
 * Ways pairs each death with whether it pays, and one test runs it whole for every kind. The
 * remaining tests cover what changes the outcome: the phase, the rule, the penalty switch, the
 * capture limit and leaving the field. Deaths take effect on the counters at once, while a removed
 * object is checked after a step.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Field;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The ten small Disturbers in a real stage: every way of dying counts one death, once.</summary>
public class SmallDisturberTests
{
    /// <summary>Every death a hitter can choose, with whether it pays the reward ending.</summary>
    public static readonly (DeathWay Way, bool Reward)[] Ways =
    [
        (DeathWay.Blast, true), (DeathWay.BeerDown, true), (DeathWay.BSkill_Ise01_07, true),
        (DeathWay.BSkill_Ise01_08, true), (DeathWay.BSkill_Chi_02, true), (DeathWay.BSkill_Chi_08, true),
        (DeathWay.BSkill_Ai01_01OBD, true), (DeathWay.BSkill_Ai01_07, true), (DeathWay.BSkill_Ise03_07, true),
        (DeathWay.BSkill_Ise03_04OBD, true), (DeathWay.RaiderJump, true), (DeathWay.Ise03_SPOP_0, true),
        (DeathWay.Vanish, false), (DeathWay.BeerSteal, false),
    ];

    public static TheoryData<string> Kinds() => new(DisturberArena.Kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_death_way_counts_one_death_and_pays_its_reward_once(string kind)
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        // The 14 ways share one stage, so bonuses pile up over the loop; each round therefore
        // reads its counters anew and checks the difference.
        foreach (var (way, reward) in Ways)
        {
            var d = DisturberArena.Spawn(run, kind);
            Assert.Equal(kind, d.GameObject.Tag);
            // Read after the spawn, so the count includes this Disturber and must fall by exactly
            // one.
            int live = DisturberArena.LiveCount(s, d.Family);
            int multi = s.Bonus_MultiKill;
            float obd = s.Count_OBD;

            // A test hitter kills it through the hit rule twice in one step.
            var hit = new Hit { Form = HitForm.Strong, Death = way };
            HitRule.Apply(d.GameObject, hit);
            // The object still exists until the step runs, so this second hit reaches one already
            // dying and must change nothing.
            HitRule.Apply(d.GameObject, hit);
            run.World.RunStep();

            Assert.False(d.GameObject.Exists, $"{kind} {way} still there");
            Assert.Equal(live - 1, DisturberArena.LiveCount(s, d.Family));
            Assert.Equal(multi + (reward ? 1 : 0), s.Bonus_MultiKill);
            Assert.Equal(obd, s.Count_OBD); // command phase: no gauge from kills
            // What a move's death leaves (a servant, a Beer Satellite) would strike the next one spawned here.
            foreach (var left in run.World.Objects.Where(o => o.Exists && o.CompareTag(Tags.BeerSkillObject)).ToList())
                run.World.Destroy(left);
            // A step after the clean-up lets the destroyed leftovers leave the world before the
            // next spawn.
            run.World.RunStep();
        }
        // The sum over the families catches a counter other than the kind's own being left
        // changed.
        Assert.Equal(0, s.Count_Enemy_Sober + s.Count_Enemy_Vomit + s.Count_Enemy_Chill);
    }

    [Fact]
    public void Sober_B_takes_field_beer_with_no_reward_and_no_penalty_test()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        // With this switch off, Death_BeerSteal would be refused, as the robbing test shows;
        // Death_BeerSteal2 must work all the same.
        s.Switch_Penalty = false;
        var d = (Enemy_Sober_B)DisturberArena.Spawn(run, Tags.Enemy_Sober_B);
        d.Death_BeerSteal2();
        // The repeated call comes before a step, so a second count-out would drive the counter to
        // -1.
        d.Death_BeerSteal2();
        run.World.RunStep();
        Assert.False(d.GameObject.Exists);
        Assert.Equal(0, s.Count_Enemy_Sober);
        Assert.Equal(0, s.Bonus_MultiKill);
    }

    [Theory]
    [InlineData(Tags.Enemy_Sober, "Sober")]
    [InlineData(Tags.Enemy_Vomit_P, "Vomit")]
    [InlineData(Tags.Enemy_Chill_W, "Chill")]
    public void A_beer_down_leaves_a_downed_item_of_the_family(string kind, string family)
    {
        using var run = DisturberArena.InCommandPhase();
        var d = DisturberArena.Spawn(run, kind);
        d.Death_BeerDown();
        run.World.RunStep();
        var item = run.World.FindComponent<Item_Down>();
        Assert.NotNull(item);
        Assert.Equal(family, item!.EnemyName);
        // The downed item holds a child named after the family, and the matching one has to be
        // active for the right figure to show.
        Assert.True(item.GameObject.FindChild("Enemy_" + family)!.ActiveSelf);
    }

    [Fact]
    public void Robbing_does_nothing_while_the_player_cannot_be_hurt()
    {
        using var run = DisturberArena.InCommandPhase();
        run.Stage.Switch_Penalty = false;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober_R);
        d.Death_BeerSteal();
        run.World.RunStep();
        Assert.True(d.GameObject.Exists);
        // The refusal must come before the death is marked; a Disturber left with Switch_Death set
        // would stand there but count as dead.
        Assert.False(d.Switch_Death);
        Assert.Equal(1, run.Stage.Count_Enemy_Sober);
    }

    [Fact]
    public void In_the_action_phase_a_kill_fills_the_gauge_unless_an_over_beer_drive_hitter_made_it()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var plain = DisturberArena.Spawn(run, Tags.Enemy_Vomit);
        var obd = DisturberArena.Spawn(run, Tags.Enemy_Chill);
        // Both are spawned in the command phase and the phase is switched just before the hits,
        // because kills outside the action phase leave the gauge alone.
        s.EventSwitch = 2;
        float before = s.Count_OBD;
        HitRule.Apply(plain.GameObject, new Hit());
        Assert.Equal(before + 5, s.Count_OBD);
        // The OBD form leaves the gauge at the first kill's + 5 but still pays the bonus, so two
        // kills give a bonus of 2.
        HitRule.Apply(obd.GameObject, new Hit { Form = HitForm.OBD });
        Assert.Equal(before + 5, s.Count_OBD);
        Assert.Equal(2, s.Bonus_MultiKill);
    }

    [Fact]
    public void Captures_stop_at_three_but_the_catch_still_pays()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        // The fourth catch meets a full store: the capture count stays at 3 while the kill bonus
        // goes on to 4.
        for (int i = 0; i < 4; i++) DisturberArena.Spawn(run, Tags.Enemy_Vomit_B).Death_Ise03_SPOP_0();
        Assert.Equal(3, s.Count_Ise03_Capture);
        Assert.Equal(4, s.Bonus_MultiKill);
    }

    [Fact]
    public void Under_disturber_destroy_kills_count_points_and_the_one_reaching_the_target_ends_the_stage()
    {
        using var run = DisturberArena.InCommandPhase(rule: 2);
        var s = run.Stage;
        // One point short of the target, so the next kill reaches it and the one after goes past
        // it.
        s.Count_GRPoint = s.Count_GRPoint_Max - 1;
        var last = DisturberArena.Spawn(run, Tags.Enemy_Sober, new Vector3(20, 3, 25));
        var extra = DisturberArena.Spawn(run, Tags.Enemy_Chill);
        // Kept before the kill, since the stage must record where the deciding Disturber died.
        var at = last.Transform.Position;
        last.Death_Blast();
        // A kill after the target still adds its point, giving the maximum + 1, but must not
        // replace the recorded position. No multi-kill bonus is paid under this rule.
        extra.Death_Blast();
        Assert.Equal(6, s.EventSwitch);
        Assert.True(s.Switch_GameRules_Clear);
        Assert.Equal(at, s.Pos_EventObject);
        Assert.Equal(s.Count_GRPoint_Max + 1, s.Count_GRPoint);
        Assert.Equal(0, s.Bonus_MultiKill);
    }

    [Fact]
    public void The_beer_piece_option_pays_a_piece_per_rewarded_kill_only()
    {
        using var run = DisturberArena.InCommandPhase(choose: t => t.Switch_Ev03_SPOP_ALL[0] = 1);
        var s = run.Stage;
        int pieces = s.Count_GetBeer_F;
        // Three deaths, one piece: the beer down is a rewarded ending, while vanishing and
        // stealing are not.
        DisturberArena.Spawn(run, Tags.Enemy_Sober).Death_BeerDown();
        DisturberArena.Spawn(run, Tags.Enemy_Sober).Death_Vanish();
        DisturberArena.Spawn(run, Tags.Enemy_Sober).Death_BeerSteal();
        Assert.Equal(pieces + 1, s.Count_GetBeer_F);
    }

    [Fact]
    public void A_Disturber_knocked_out_of_the_field_vanishes_once_without_reward()
    {
        using var run = DisturberArena.InCommandPhase();
        var d = DisturberArena.Spawn(run, Tags.Enemy_Chill);
        // Placed far below the field instead of being hit, so leaving the field is what has to end
        // it; a single vanish effect shows that the ending ran once.
        d.Transform.Position = new Vector3(30, -200, 30);
        Assert.True(run.Host.RunUntil(() => !d.GameObject.Exists, 10));
        Assert.Equal(0, run.Stage.Count_Enemy_Chill);
        Assert.Equal(0, run.Stage.Bonus_MultiKill);
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "Effect08_EnemyVanish(Clone)"));
    }
}
