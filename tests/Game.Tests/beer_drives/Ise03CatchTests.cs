/*
 * Plays two of Ise03's moves on a loaded stage and checks what they catch, what they cost and what
 * they leave behind. Each test opens its own StageRun through Standing, with 3 for the antlion and
 * 4 for the grasper, so no stage state passes between tests. Control then alternates: a press or a
 * directly made object starts something, the host is stepped by frames or seconds, and the stage's
 * counters and live components are read. Carry has to come before the press, because the captures
 * held at that moment choose the form of the move.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise03;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Ise03Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ise03's Beer Antlion and Beer Grasper on a real stage: the pit and the ball, the marker, the beer ball
/// and the hands, and the captures they make and spend.</summary>
public class Ise03CatchTests
{
    /// <summary>
    /// Gives the effect templates, so a test can place a seed or a ball where it wants without
    /// playing the press that would throw it.
    /// </summary>
    private static PlayerRecord Templates(StageRun run) => run.World.Record<PlayerRecord>();

    [Fact]
    public void Standing_Beer_Antlion_throws_a_seed_whose_pit_downs_a_barriered_Disturber_for_a_capture()
    {
        using var run = Standing(3);
        var s = run.Stage;
        Click(run);
        // The throw costs 2 beer, taken at the press and not when the seed appears.
        Assert.Equal(18, s.Count_GetBeer);
        run.Host.Frames(2);
        Assert.True(run.Manager.Switch_Ise03_RaiderJump_Lock);
        // Taken before the seed exists, so the distance below is measured from where he stood at
        // the throw.
        var from = PlayerAt(run);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill03_BeerAntlion_1_1>(run) == 1, 200), "the seed");
        // Gives the seed time to travel; measured on its first frame it could still be within 3
        // units of him.
        run.Host.Frames(10);
        var seed = Find<Ise03_BeerSkill03_BeerAntlion_1_1>(run)!;
        Assert.True(Vector3.Distance(from, seed.Transform.Position) > 3, $"thrown: {seed.Transform.Position} from {from} v {seed.myRigid!.Velocity}");
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill03_BeerAntlion_1_2>(run) == 1, 200), "the pit");
        UntilMoveEnds(run);
        // The raider jump is locked from the early frames of the move and must be free again once
        // it ends, even though the pit lives on.
        Assert.False(run.Manager.Switch_Ise03_RaiderJump_Lock);
        var pit = Find<Ise03_BeerSkill03_BeerAntlion_1_2>(run)!;
        Assert.Equal(7, pit.Scales, 3);
        Assert.Equal(6, pit.Time_LifeSpan, 3);
        // Its life does not run while he stands; a victim costs a second of it, barrier or not.
        var victim = DisturberArena.Spawn(run, Tags.Enemy_Vomit_B, pit.Transform.Position + new Vector3(0, 0.5f, 2.5f));
        // A barrier of 2 makes the kill meaningful: the pit has to down the victim without using
        // the barrier up, so the count is still 2 afterwards.
        victim.Count_Barrier = 2;
        Assert.True(run.Host.RunUntil(() => victim.Switch_Death, 300), "pulled in and downed");
        Assert.Equal(2, victim.Count_Barrier);
        // Six seconds less the one the victim costs leaves 5.
        Assert.Equal(5, pit.Time_LifeSpan, 3);
        run.Host.Frames(2);
        // One victim leaves exactly one Item_Down on the stage, looked for two frames after the
        // death.
        Assert.Equal(1, run.World.Objects.Count(o => o.Exists && o.GetComponent<Brewhall.Game.Field.Item_Down>() != null));
    }

    /// <summary>
    /// The two waits bracket the limit: at 2.9 seconds the seed still exists, at 3.1 it is gone,
    /// and no pit was made on the way out.
    /// </summary>
    [Fact]
    public void A_seed_that_meets_no_ground_is_gone_after_three_seconds_without_a_pit()
    {
        using var run = Standing(3);
        var seed = Make(run, Templates(run).BEffect_Ise03_03_1_1, new Vector3(0, 400, 0));
        // Without gravity the seed hangs at height 400, so only its own time can end it.
        seed.GetComponent<Brewhall.Engine.Physics.Rigidbody>()!.UseGravity = false;
        run.Host.Seconds(2.9f);
        Assert.True(seed.Exists);
        run.Host.Seconds(0.2f);
        Assert.False(seed.Exists);
        Assert.Equal(0, Count<Ise03_BeerSkill03_BeerAntlion_1_2>(run));
    }

    /// <summary>
    /// With no capture the ball starts at 20 and stays untied to him; with 2 captures one is spent,
    /// the ball starts at 30 and it tracks him.
    /// </summary>
    [Theory]
    [InlineData(0, 20f, false)]
    [InlineData(2, 30f, true)]
    public void The_inhaling_ball_swallows_by_its_count_and_follows_him_only_when_it_spent_a_capture(int captures,
        float count, bool follows)
    {
        using var run = Standing(3);
        var s = run.Stage;
        Carry(run, captures);
        ClickOverBeerDrive(run);
        Assert.True(s.Switch_OBD);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill03_BeerAntlion_2_1>(run) == 1, 120), "the ball");
        var ball = Find<Ise03_BeerSkill03_BeerAntlion_2_1>(run)!;
        Assert.Equal(count, ball.Count_EnemyInhale, 3);
        Assert.Equal(follows, ball.Switch_PlayerTracking);
        // The floor at zero covers the empty-handed row: 0 captures stay 0, while 2 become 1.
        Assert.Equal(Math.Max(0, captures - 1), s.Count_Ise03_Capture);
        UntilMoveEnds(run);
        // Whatever the move does to his layer and gravity on the way, he must end it on the Player
        // layer with gravity on.
        Assert.Equal(Layers.Index(Layers.Player), run.Manager.Script_Player!.GameObject.Layer);
        Assert.True(run.Manager.RB_Player!.UseGravity);
    }

    [Fact]
    public void The_mouth_takes_beer_and_pieces_off_the_fields_counts_and_a_barrier_still_costs_a_swallow()
    {
        using var run = Standing(3);
        var s = run.Stage;
        // Forty units above him, so that what the ball swallows is what the test puts there.
        var at = PlayerAt(run) + new Vector3(0, 40, 0);
        var ball = Make(run, Templates(run).BEffect_Ise03_03_2, at).GetComponent<Ise03_BeerSkill03_BeerAntlion_2_1>()!;
        // The ball runs one frame before its remaining count is read as the baseline.
        run.Host.Frame();
        int beer = s.Count_GetBeer, pieces = s.Count_GetBeer_F;
        int items = s.Count_Item_Beer, itemPieces = s.Count_Item_Beer_F;
        float left = ball.Count_EnemyInhale;
        Make(run, s.Item_Beer, at);
        Make(run, s.Item_Beer_F, at);
        // The field counters are raised by hand to match the two items just made; swallowing them
        // must bring both back to the values read before.
        s.Count_Item_Beer++;
        s.Count_Item_Beer_F++;
        var guarded = Make(run, s.Enemy_Chill_W, at).GetComponent<SmallDisturber>()!;
        guarded.Count_Barrier = 1;
        run.Host.Frames(3);
        Assert.Equal(beer + 1, s.Count_GetBeer);
        Assert.Equal(pieces + 1, s.Count_GetBeer_F);
        Assert.Equal(items, s.Count_Item_Beer);
        Assert.Equal(itemPieces, s.Count_Item_Beer_F);
        // The barrier takes the swallow in the Disturber's place: it falls from 1 to 0 and the
        // Disturber lives.
        Assert.Equal(0, guarded.Count_Barrier);
        Assert.False(guarded.Switch_Death);
        // The three swallows cost 2.7 together, the one stopped by the barrier included; a ball at
        // 20 would be left with 17.3.
        Assert.Equal(left - 0.5f - 1.2f - 1, ball.Count_EnemyInhale, 3);
    }

    /// <summary>
    /// The first press pays and leaves the slot's cooling value at 1 while the marker waits; the
    /// second press sets it to 0 and takes no more beer, so the stock reads 18 both times.
    /// </summary>
    [Fact]
    public void Beer_Graspers_marker_grabs_one_small_Disturber_on_the_second_press_through_its_barrier()
    {
        using var run = Standing(4);
        var s = run.Stage;
        Click(run);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        Assert.Equal(18, s.Count_GetBeer);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill04_BeerGrasper_1_1>(run) == 1, 60), "the marker");
        var marker = Find<Ise03_BeerSkill04_BeerGrasper_1_1>(run)!;
        run.Host.Frames(10);
        var at = marker.Transform.Position;
        // Two candidates stand one unit to either side of the marker, both within its grab.
        var first = DisturberArena.Spawn(run, Tags.Enemy_Sober_B, at + new Vector3(1, 0, 0));
        var second = DisturberArena.Spawn(run, Tags.Enemy_Vomit, at + new Vector3(-1, 0, 0));
        first.Count_Barrier = 3;
        run.Host.Frames(2);
        Click(run);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(18, s.Count_GetBeer);
        run.Host.Frames(3);
        Assert.False(marker.GameObject.Exists);
        Assert.Equal(1, s.Count_Ise03_Capture);
        // Exclusive or fails when both die as well as when neither does; which of the two is
        // caught is left open.
        Assert.True(first.Switch_Death ^ second.Switch_Death, "exactly one caught");
        UntilMoveEnds(run, 120);
    }

    /// <summary>
    /// After 5 seconds the slot still waits at 1; by 5.6 seconds the marker has acted and gone
    /// without a press.
    /// </summary>
    [Fact]
    public void Without_a_second_press_the_marker_grabs_by_itself_after_five_seconds()
    {
        using var run = Standing(4);
        var s = run.Stage;
        Click(run);
        run.Host.Seconds(5);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Seconds(0.6f);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(0, Count<Ise03_BeerSkill04_BeerGrasper_1_1>(run));
        UntilMoveEnds(run, 60);
    }

    [Fact]
    public void Carrying_one_Beer_Grasper_throws_a_beer_ball_that_spends_it_and_multiplies_on_small_kills()
    {
        using var run = Standing(4);
        var s = run.Stage;
        Carry(run, 2);
        Click(run);
        // Thrown as a ball, the move has no second press to wait for, so the slot reads 0 right
        // after the click.
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill04_BeerGrasper_2>(run) == 1, 60), "the beer ball");
        Assert.Equal(1, s.Count_Ise03_Capture);
        var ball = Find<Ise03_BeerSkill04_BeerGrasper_2>(run)!;
        run.Host.Frame();
        // One decimal of precision leaves room for the frame that has just run.
        Assert.Equal(6, ball.Time_LifeSpan, 1);
        // A copy from a kill is plain again: d 0.
        ball.Common();
        run.Host.Frame();
        // Calling Common directly does the work of a kill without needing a victim: the first ball
        // stays and one copy joins it.
        Assert.Equal(2, Count<Ise03_BeerSkill04_BeerGrasper_2>(run));
        UntilMoveEnds(run, 120);
    }

    [Fact]
    public void The_hand_launcher_grabs_small_Disturbers_while_he_slides_but_not_with_full_hands()
    {
        using var run = Standing(4);
        var s = run.Stage;
        ClickOverBeerDrive(run);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        UntilMoveEnds(run, 120);
        var launcher = Find<Ise03_BeerSkill04_BeerGrasper_3_1>(run)!;
        Assert.NotNull(launcher);
        Assert.True(s.Switch_Penalty);
        float life = launcher.Time_LifeSpan;
        // Placed at the same offset of 4 as the Disturber grabbed later, so it is his standing
        // still, not the distance, that holds the launcher back.
        var idle = DisturberArena.Spawn(run, Tags.Enemy_Chill, PlayerAt(run) + new Vector3(4, 0, 0));
        run.Host.Seconds(0.5f);
        // Standing, it neither ages nor shoots.
        Assert.Equal(life, launcher.Time_LifeSpan);
        Assert.Equal(0, Count<Ise03_BeerSkill04_BeerGrasper_3_2>(run));
        // Removed before the slide, so the grab that follows can only be of the Disturber made for
        // it.
        idle.Death_Vanish();
        Sliding(run);
        var near = Make(run, s.Enemy_Chill, PlayerAt(run) + new Vector3(4, 0, 0)).GetComponent<SmallDisturber>()!;
        near.Count_Barrier = 1;
        Assert.True(run.Host.RunUntil(() => near.Switch_Death, 120), "grabbed");
        Assert.Equal(1, s.Count_Ise03_Capture);
        Assert.True(near.Switch_OBDDestroy);
        // Three captures are full hands: for a whole second nothing in reach is grabbed and no
        // hand is sent out.
        s.Count_Ise03_Capture = 3;
        var more = DisturberArena.Spawn(run, Tags.Enemy_Sober, PlayerAt(run) + new Vector3(-4, 0, 0));
        run.Host.Seconds(1);
        Assert.False(more.Switch_Death);
        Assert.Equal(0, Count<Ise03_BeerSkill04_BeerGrasper_3_2>(run));
    }
}
