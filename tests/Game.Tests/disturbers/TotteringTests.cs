/*
 * Checks the Tottering through the object that Spawn returns, which holds references to a body and
 * two hands with scripts of their own. Health and the attack state are read from the body, reached
 * through BodyOf or GO_Body, while the stage's counters and the removal concern the whole. Each
 * test loads its own stopped stage, spawns one Tottering and runs a set number of 0.02 s steps
 * before it asserts.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The Tottering: one kind in three parts, counted once; the body's idle timer by reach; the hands' return
/// to the body where it now stands; and the death by the body alone.</summary>
public class TotteringTests
{
    private static Enemy_Tottering Spawn(StageRun run, Vector3 offset) =>
        LargeArena.Spawn<Enemy_Tottering>(run, run.Stage.Enemy_Tottering, offset);

    private static Enemy_Tottering_Body BodyOf(Enemy_Tottering t) => t.GO_Body!.GetComponent<Enemy_Tottering_Body>()!;

    [Fact]
    public void Its_three_parts_count_as_one_that_never_warps_before_the_first_stroke()
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        var t = Spawn(run, new Vector3(0, 4, 60));
        Assert.Equal(1, s.Count_Enemy_Tottering);
        // Were the hands or the body counted separately, either counter would stand above 1 here.
        Assert.Equal(1, s.Count_BigEnemy);
        Assert.Equal(8, t.GO_Body!.GetComponent<HitPoint>()!.Count_HP);
        Assert.False(BodyOf(t).Switch_UseWarp);
        Assert.Equal(1, t.Hand_L_Script!.Switch_Hand);
        Assert.Equal(0, t.Hand_R_Script!.Switch_Hand);
    }

    /// <summary>
    /// The distance is the spawn offset along Z. The two rows lie on either side of the limit of 30
    /// and well clear of it, so they do not pin down the exact border.
    /// </summary>
    [Theory]
    // distance, whether the normal body's idle timer runs down to an attack
    [InlineData(20, true)]
    [InlineData(60, false)]
    public void A_normal_body_gathers_itself_only_within_thirty(float distance, bool attacks)
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        s.Count_GetBeer = 3;
        var t = Spawn(run, new Vector3(0, 4, distance));
        var body = BodyOf(t);
        s.EventSwitch = StagePhase.ActionPhase;
        bool attacked = false;
        // 250 steps are five seconds of action phase. The loop stops at the first attack, because
        // a later step could already have ended it and cleared the flag.
        for (int i = 0; i < 250 && !attacked; i++)
        {
            run.World.RunStep();
            attacked = body.Switch_Attack;
        }
        Assert.Equal(attacks, attacked);
    }

    [Fact]
    public void A_hand_returns_to_its_rest_place_on_the_body_where_the_body_now_stands()
    {
        using var run = LargeArena.Stopped(level: 3);
        var t = Spawn(run, new Vector3(0, 4, 60));
        // The body is moved after the spawn, so a rest place remembered in world coordinates from
        // the start would now be about 32 units off and fail the checks below.
        t.TR_Body!.Position += new Vector3(30, 0, 12);
        LargeArena.Steps(run, 2);
        t.Hand_L_Script!.Manager_HandReturn();
        t.Hand_R_Script!.Manager_HandReturn();
        Assert.True(Vector3.Distance(t.TR_Hand_Default_L!.Position, t.TR_Hand_L!.Position) < 0.01f);
        Assert.True(Vector3.Distance(t.TR_Hand_Default_R!.Position, t.TR_Hand_R!.Position) < 0.01f);
    }

    [Fact]
    public void It_dies_by_its_body_with_three_bursts_and_pays_three_points_once()
    {
        using var run = LargeArena.Stopped(rule: 2, level: 3);
        var s = run.Stage;
        s.Count_GRPoint_Max = 100;
        var t = Spawn(run, new Vector3(0, 4, 60));
        var hp = t.GO_Body!.GetComponent<HitPoint>()!;
        hp.Count_HP = 0;
        LargeArena.Steps(run, 3);
        // The body is still there three steps after its death, so its health is pushed further
        // down to show that the reward, the counters and the bursts are not repeated.
        hp.Count_HP = -5;
        LargeArena.Steps(run, 3);
        Assert.Equal(3, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_Tottering);
        Assert.Equal(0, s.Count_BigEnemy);
        Assert.Equal(3, run.World.CountNamed("Effect27_EnemyDestroy_Big(Clone)"));
        Assert.True(BodyOf(t).GO_Mask_Death!.ActiveSelf);
        // The death mask shows first and the object goes later: 70 steps more, 1.4 s, must be
        // enough for the root to be removed.
        LargeArena.Steps(run, 70);
        Assert.False(t.GameObject.Exists);
    }

    [Fact]
    public void Leaving_the_field_takes_the_whole_of_it_without_reward()
    {
        using var run = LargeArena.Stopped(rule: 2, level: 3);
        var s = run.Stage;
        var t = Spawn(run, new Vector3(0, 4, 60));
        t.Manager_Destroy_DeadZone();
        // The second call comes before any step has run, while the object may still be waiting for
        // its removal. Both counters must end at 0, not at -1.
        t.Manager_Destroy_DeadZone();
        run.World.RunStep();
        Assert.Equal(0, s.Count_Enemy_Tottering);
        Assert.Equal(0, s.Count_BigEnemy);
        Assert.Equal(0, s.Count_GRPoint);
        Assert.False(t.GameObject.Exists);
    }
}
