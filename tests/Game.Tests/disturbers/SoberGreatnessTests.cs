/*
 * Checks a large Sober by placing it in a stopped stage, writing its state fields directly and
 * running a counted number of simulation steps until the result shows. Each test builds its own
 * stage run and disposes it at the end, so the tests can run in any order. Spawn places the enemy
 * through LargeArena, and Hp reads its health from the HitPoint component. A step is 0.02 s, so a
 * wait in seconds is fifty times as many steps.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>Sober-G: feeding up to the border, the beam's charge held while the player stands, the split's limit,
/// and its one-hit death.</summary>
public class SoberGreatnessTests
{
    private static Enemy_Sober_Greatness Spawn(StageRun run, Vector3 offset) =>
        LargeArena.Spawn<Enemy_Sober_Greatness>(run, run.Stage.Enemy_Sober_G, offset);

    private static float Hp(Component c) => c.GetComponent<HitPoint>()!.Count_HP;

    /// <summary>
    /// The expected health adds up from the 1 hit point of a new one: a plain Sober is worth 2, so
    /// two give 1 + 2 + 2 = 5, while the B kind gives 3.2 and the R kind takes 0.5 away. At level 0
    /// meals are swallowed but add nothing.
    /// </summary>
    [Theory]
    // level, the small Sobers it meets, hit points after
    [InlineData(4, new[] { Tags.Enemy_Sober, Tags.Enemy_Sober }, 5f)]
    [InlineData(4, new[] { Tags.Enemy_Sober_B, Tags.Enemy_Sober }, 6.2f)]
    [InlineData(4, new[] { Tags.Enemy_Sober_R }, 0.5f)]
    [InlineData(0, new[] { Tags.Enemy_Sober, Tags.Enemy_Sober }, 1f)]
    // At the border it no longer swallows: the third one is left alone.
    [InlineData(4, new[] { Tags.Enemy_Sober, Tags.Enemy_Sober, Tags.Enemy_Sober }, 5f)]
    public void It_grows_by_swallowing_the_Sobers_it_bumps_into_until_the_border(int level, string[] meals, float hp)
    {
        using var run = LargeArena.Stopped(level: level);
        var g = Spawn(run, new Vector3(30, 2, 30));
        int swallowed = 0;
        foreach (var kind in meals)
        {
            var sober = DisturberArena.Spawn(run, kind, g.Transform.Position + new Vector3(0, 0, 1.5f));
            // The next meal is spawned only once this one is dead or 60 steps have passed, so a
            // Sober that is refused costs the full 60 steps and is not counted.
            for (int i = 0; i < 60 && !sober.Switch_Death; i++) run.World.RunStep();
            if (sober.Switch_Death) swallowed++;
        }
        run.World.RunStep();
        Assert.Equal(hp, Hp(g), 3);
        Assert.Equal(level == 0 ? meals.Length : Math.Min(meals.Length, 2), swallowed);
        // Size follows the health above 1: 5 hit points give 1.5 + 4 = 5.5. With 0.5 the
        // difference is negative and clamped, so the size stays at 1.5.
        Assert.Equal(1.5f + Math.Max(0, hp - 1), g.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_beam_charge_is_held_at_six_less_the_level_while_the_player_stands()
    {
        using var run = LargeArena.Stopped(level: 2);
        var g = Spawn(run, new Vector3(0, 2, 25));
        g.Switch_Attack = true;
        g.Num_Attack_Random = 1;
        g.Num_Stage = 0;
        g.GetComponent<HitPoint>()!.Count_HP = 5;
        LargeArena.Steps(run, 30);
        Assert.Equal(1, g.Num_Stage);
        // At level 2 the charge is 6 - 2 = 4 seconds, still whole after 30 steps because the
        // action phase has not begun.
        Assert.Equal(4, g.Time_Action, 3);
        run.Stage.EventSwitch = StagePhase.ActionPhase;
        bool aimed = false;
        // Four seconds are 200 steps, and five more leave room for the change of stage. The aim
        // line is looked for after each step, since it need not last until the end.
        for (int i = 0; i < 205; i++)
        {
            run.World.RunStep();
            aimed |= run.World.CountNamed("Effect26_AimLine_Through(Clone)") > 0;
        }
        Assert.True(aimed);
        Assert.Equal(2, g.Num_Stage);
        Assert.Equal(1, run.World.CountNamed("Effect_EnemyAttack_Sober_G_03(Clone)"));
    }

    [Theory]
    [InlineData(2, new[] { 0, 1, 2 })]
    [InlineData(3, new[] { 0, 1 })]
    public void It_splits_only_while_fewer_than_three_are_alive(int alive, int[] attacks)
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        s.Count_GetBeer = 3;
        var g = Spawn(run, new Vector3(0, 2, 25));
        // The one under test counts as alive too, so only alive - 1 others are added.
        for (int i = 1; i < alive; i++) Spawn(run, new Vector3(60 + 10 * i, 2, 60));
        var seen = new HashSet<int>();
        // The attack is drawn at random, so one draw proves little. Forty draws gather the set
        // that can occur; with three alive, attack 2 must not turn up once.
        for (int k = 0; k < 40; k++)
        {
            g.Switch_Attack = false;
            g.Num_Stage = 2;
            g.GetComponent<HitPoint>()!.Count_HP = 5;
            run.World.RunStep();
            Assert.True(g.Switch_Attack);
            seen.Add(g.Num_Attack_Random);
        }
        Assert.Equal(attacks, seen.Order());
    }

    [Fact]
    public void One_hit_kills_a_new_one_and_pays_two_points_once()
    {
        using var run = LargeArena.Stopped(rule: 2, level: 3);
        var s = run.Stage;
        s.Count_GRPoint_Max = 100;
        var g = Spawn(run, new Vector3(0, 2, 40));
        Assert.Equal(1, Hp(g));
        g.GetComponent<HitPoint>()!.Count_HP -= 1;
        LargeArena.Steps(run, 3);
        // This takes the health from 0 to -1 while the dying body still exists. A death handled
        // twice would show as 4 points and a count of -1.
        g.GetComponent<HitPoint>()!.Count_HP -= 1;
        LargeArena.Steps(run, 3);
        Assert.Equal(2, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_Sober_G);
        Assert.Equal(1, run.World.CountNamed("Effect23_EnemyDestroy_Sober_G(Clone)"));
        Assert.True(g.GO_Face_Death!.ActiveSelf);
        LargeArena.Steps(run, 50);
        Assert.False(g.GameObject.Exists);
    }
}
