/*
 * Checks Enemy_Guzzling's aim, timing, close attack, claw and death, mostly by setting fields or
 * stage values and stepping the world. The stage manager is stopped, so the phase changes only
 * when a test writes EventSwitch, and attacks come only in the action phase with at least three
 * beers. Spawn runs the first step, after which values that depend on level and mutation can be
 * read.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The Guzzling: the head-to-bearing test across 0/360, idle times by level, the breath up close, and its
/// death.</summary>
public class GuzzlingTests
{
    private static Enemy_Guzzling Spawn(StageRun run, Vector3 offset) =>
        LargeArena.Spawn<Enemy_Guzzling>(run, run.Stage.Enemy_Guzzling, offset);

    [Theory]
    // head yaw, bearing of the player, the difference it sees
    [InlineData(355, 5, -10)]
    [InlineData(5, 355, 10)]
    [InlineData(100, 90, 10)]
    [InlineData(10, 200, 170)]
    public void The_head_and_the_players_bearing_are_compared_across_north(float head, float bearing, float off)
    {
        using var run = LargeArena.Stopped(level: 3);
        var g = Spawn(run, new Vector3(0, 3, -40));
        g.TR_Head!.LocalEulerAngles = new Vector3(0, head, 0);
        g.TR_AngleCheck!.LocalEulerAngles = new Vector3(0, bearing, 0);
        // The result is head minus bearing, brought into half a turn either way: 355 - 5 = 350
        // becomes -10, and 10 - 200 = -190 becomes 170. Without the wrap the enemy would see a
        // player just across north as almost a full turn away.
        Assert.Equal(off, g.HeadOffBearing(), 2);
    }

    [Theory]
    // level, all mutant, idle seconds
    [InlineData(0, false, 7)]
    [InlineData(5, false, 2)]
    [InlineData(1, true, 2)]
    public void Its_idle_time_is_seven_less_the_level_and_two_for_a_mutant(int level, bool mutant, float idle)
    {
        using var run = LargeArena.Stopped(level: level, choose: t => t.Num_AllMutant = mutant ? 2 : 0);
        var g = Spawn(run, new Vector3(0, 3, -40));
        Assert.Equal(mutant, g.IsMutant);
        // A normal one at level 5 waits 7 - 5 = 2 s, the same as a mutant, so the mutant row uses
        // level 1, where the level rule would give 6 s.
        Assert.Equal(idle, g.Time_Action_False_Max, 3);
        Assert.Equal(15, g.GetComponent<HitPoint>()!.Count_HP);
    }

    [Fact]
    public void Up_close_with_the_player_ahead_it_breathes_ten_flames_and_never_without_beer_enough()
    {
        using var run = LargeArena.Stopped(level: 5);
        var s = run.Stage;
        s.Count_GetBeer = 2;
        var g = Spawn(run, new Vector3(0, 3, -20));
        s.EventSwitch = StagePhase.ActionPhase;
        // At 0.02 s a step this is 5 s, well past the 2 s of idle time at level 5, so waiting
        // alone cannot explain the missing attack.
        LargeArena.Steps(run, 250);
        Assert.False(g.Switch_Attack); // no beer: it only turns and walks

        s.Count_GetBeer = 3;
        var flames = new HashSet<GameObject>();
        bool attacked = false;
        // Runs until one attack has both begun and ended, or 500 steps have passed. If none comes,
        // the set stays empty and the count of ten fails.
        for (int i = 0; i < 500 && !(attacked && !g.Switch_Attack); i++)
        {
            run.World.RunStep();
            attacked |= g.Switch_Attack;
            if (g.Switch_Attack) Assert.Equal(0, g.Num_Attack_Random);
            foreach (var o in run.World.Objects)
                if (o.Exists && o.Name == "Effect_EnemyAttack_Guzzling_01(Clone)") flames.Add(o);
        }
        Assert.Equal(10, flames.Count);
    }

    [Fact]
    public void A_mutants_claw_creeps_only_while_the_player_moves()
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        // The claw is made straight from its template, with no Guzzling in the stage; between the
        // two measurements only the phase changes.
        var claw = run.World.Instantiate(s.Effect_Enemy_Guzzling_03, s.Pos_Player + new Vector3(40, 8, 40),
                                         Quaternion.Identity);
        var start = claw.Transform.Position;
        LargeArena.Steps(run, 30);
        Assert.True(Vector3.Distance(start, claw.Transform.Position) < 0.01f);
        s.EventSwitch = StagePhase.ActionPhase;
        LargeArena.Steps(run, 30);
        Assert.True(claw.Transform.Position.Z > start.Z + 1);
    }

    [Fact]
    public void Its_death_pays_three_points_once_and_it_hangs_without_collider_until_its_removal()
    {
        using var run = LargeArena.Stopped(rule: 2, level: 3);
        var s = run.Stage;
        s.Count_GRPoint_Max = 100;
        var g = Spawn(run, new Vector3(0, 3, -40));
        g.GetComponent<HitPoint>()!.Count_HP = 0;
        LargeArena.Steps(run, 5);
        // Lowers the hit points of an enemy that is already dead, as a late blow would; the three
        // points must not be paid again.
        g.GetComponent<HitPoint>()!.Count_HP = -4;
        LargeArena.Steps(run, 5);
        Assert.Equal(3, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_Guzzling);
        Assert.False(g.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(g.myRigid!.UseGravity);
        // With the ten steps before, this makes 64 since the hit points ran out, and the body must
        // still exist. Two more must remove it, which places the removal at about 1.3 s.
        LargeArena.Steps(run, 54);
        Assert.True(g.GameObject.Exists);
        LargeArena.Steps(run, 2);
        Assert.False(g.GameObject.Exists);
    }
}
