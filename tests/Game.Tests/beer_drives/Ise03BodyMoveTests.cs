/*
 * Checks four of Ise03's moves, numbers 5 to 8, from the press to the state they leave. Ise03Arena
 * supplies the run, the presses and the counts of live effects. Standing puts the tested move in
 * slot 1, and phase changes decide whether a press is accepted and what it does. Most tests press
 * a slot and run the frames; a few make an aura, shot or target straight from its template to test
 * one part without the move around it. Waits are bounded, so a move that hangs fails the test.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise03;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Ise03Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ise03's Beer Pain, Beer Reverse, Beer Tasty and Beer Vision on a real stage.</summary>
public class Ise03BodyMoveTests
{
    /// <summary>
    /// The player's record holds the templates of his effects, which lets a test make one without
    /// pressing a slot.
    /// </summary>
    private static PlayerRecord Templates(StageRun run) => run.World.Record<PlayerRecord>();

    /// <summary>
    /// Each standing press adds a stack and leaves its slot armed at 1. The second press must raise
    /// the stacks to 2 without making a second aura; the one aura grows instead, to a radius of 2 +
    /// 2 = 4.
    /// </summary>
    [Fact]
    public void Beer_Pain_in_two_slots_gives_two_stacks_one_aura_then_dashes_and_a_standing_press_takes_one_off()
    {
        using var run = Standing(5, 5, 1);
        var s = run.Stage;
        Click(run, 1);
        UntilMoveEnds(run, 90);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Frames(2);
        Click(run, 2);
        UntilMoveEnds(run, 90);
        Assert.Equal(2, s.Count_Ise03_Skill05_Active);
        Assert.Equal(1, Count<Ise03_BeerSkill05_BeerPain_1>(run));
        // One more frame lets the aura take up the second stack before its radius is read.
        run.Host.Frame();
        var aura = Find<Ise03_BeerSkill05_BeerPain_1>(run)!;
        Assert.Equal(4, aura.SC_Raider!.Radius);
        // Sliding, the armed slot dashes forward and stays armed; it costs a beer.
        Sliding(run);
        int beer = s.Count_GetBeer;
        var body = run.Manager.RB_Player!;
        // The same slot now means something else: sliding, the press is a dash for one beer and
        // the stacks are left alone.
        Click(run, 1);
        Assert.Equal(beer - 1, s.Count_GetBeer);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Seconds(0.5f);
        Assert.True(body.Velocity.Length() > 8, $"dashing {body.Velocity}");
        UntilMoveEnds(run, 90);
        // Standing again, a press takes a stack off and the slot cools.
        SkillSlotTestsPhase(run, 1);
        // Slot 2 goes to 0 while one stack remains, so a press gives up its own slot's arming and
        // not the whole aura.
        Click(run, 2);
        Assert.Equal(1, s.Count_Ise03_Skill05_Active);
        Assert.Equal(0, s.Count_SkillCooling[2]);
    }

    /// <summary>
    /// Sets the phase, 1 for standing and 2 for sliding, without running a frame, unlike Sliding,
    /// which runs one. Whatever follows must not rely on a frame having passed.
    /// </summary>
    private static void SkillSlotTestsPhase(StageRun run, int phase) => Stage.SkillSlotTests.SetPhase(run, phase);

    /// <summary>
    /// The first press starts the form with a full gauge; the second is a plain click that joins it
    /// and adds a stack. Filling the gauge again is what ends it, so nothing before that point may
    /// fill it by accident.
    /// </summary>
    [Fact]
    public void The_over_beer_drive_Pain_ends_when_the_gauge_is_full_resetting_slots_and_setting_vitality_to_the_stacks()
    {
        using var run = Standing(5, 5, 1);
        var s = run.Stage;
        ClickOverBeerDrive(run, 1);
        UntilMoveEnds(run, 90);
        Assert.True(run.Manager.Switch_Ise03_Skill05_OBD);
        Assert.Equal(1, s.Count_Ise03_Skill05_Active);
        run.Host.Frames(2);
        Assert.Equal(1, Count<Ise03_BeerSkill05_BeerPain_1>(run));
        Click(run, 2);
        Assert.Equal(5, s.Num_BeerSkill);
        UntilMoveEnds(run, 90);
        Assert.Equal(2, s.Count_Ise03_Skill05_Active);
        // Dashes cost nothing while it lasts.
        Sliding(run);
        // With no beer at all the dash must still start, which a normal dash costing one could not
        // show.
        s.Count_GetBeer = 0;
        Click(run, 1);
        Assert.True(s.Switch_SkillActive);
        UntilMoveEnds(run, 90);
        // Seven is chosen to differ from the stack count: the end sets vitality to 2, the number
        // of stacks, and does not subtract them, which would leave 5.
        s.Count_Life = 7;
        s.Count_OBD = run.Manager.Count_OBD_Max;
        run.Host.Frames(2);
        Assert.Equal(0, s.Count_Ise03_Skill05_Active);
        Assert.False(run.Manager.Switch_Ise03_Skill05_OBD);
        Assert.Equal(2f, s.Count_Life);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(0, s.Count_SkillCooling[2]);
        Assert.Equal(0, Count<Ise03_BeerSkill05_BeerPain_1>(run));
    }

    // live drunk gauge, Over Beer Drive form -> the raider volume's blow on large targets
    [Theory]
    [InlineData(0f, false, 3f)]
    [InlineData(0f, true, 4f)]
    [InlineData(3.49f, false, 4.047f)]
    [InlineData(3.5f, false, 4.5f)]
    [InlineData(3.5f, true, 7f)]
    public void The_pain_raider_volumes_hit_by_the_live_drunk_gauge(float gauge, bool obd, float points)
    {
        // The rows place a step at 3.5. Below it the normal form fits 3 + 0.3 x gauge, so 3.49
        // gives 4.047; the same sum at 3.5 would be 4.05, but 4.5 is expected.
        using var run = Standing(5);
        var s = run.Stage;
        run.Manager.Switch_Ise03_Skill05_OBD = obd;
        s.Count_Ise03_Skill05_Active = 2;
        var aura = Make(run, Templates(run).BEffect_Ise03_05_1, PlayerAt(run)).GetComponent<Ise03_BeerSkill05_BeerPain_1>()!;
        s.Count_BeerDrunkerd = gauge;
        // Written again whenever the probe runs, so that nothing in the frames can move the gauge.
        // Between the 3.49 and 3.5 rows a tiny drift would pick the wrong result.
        run.Probe().Every = () => s.Count_BeerDrunkerd = gauge;
        run.Host.Frames(3);
        var volume = obd ? aura.Script_Raider_OBD! : aura.Script_Raider!;
        Assert.Equal(points, volume.Count_AttackPoint, 3);
        // The reach follows the stacks: two more than them in the normal form, one more in the other.
        Assert.Equal(obd ? 3 : 4, (obd ? aura.SC_Raider_OBD! : aura.SC_Raider!).Radius);
    }

    /// <summary>
    /// This form is paid for with the drunk gauge: the beer stays at 20 and the slot at 1 until the
    /// gauge has burned to zero. EventSwitch reads 2 while he is launched and must be back at 1,
    /// with the jump lock off, once the move ends.
    /// </summary>
    [Fact]
    public void Beer_Reverse_standing_launches_on_its_recoil_burns_the_gauge_and_returns_to_the_command_phase()
    {
        using var run = Standing(6);
        var s = run.Stage;
        s.Count_BeerDrunkerd = 4;
        Click(run);
        Assert.Equal(20, s.Count_GetBeer);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Frames(2);
        float gauge = s.Count_BeerDrunkerd;
        Assert.True(gauge > 4, $"the gauge grew two and a half times: {gauge}");
        Assert.True(run.Host.RunUntil(() => s.EventSwitch == 2, 400), "launched by the stream");
        Assert.Equal(1, Count<Ise03_BeerSkill06_BeerReverse_1>(run));
        Assert.True(run.Host.RunUntil(() => s.Count_BeerDrunkerd <= 0, 400), "the gauge burns down");
        run.Host.Frames(2);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        UntilMoveEnds(run, 120);
        Assert.Equal(1, s.EventSwitch);
        Assert.Equal(0, Count<Ise03_BeerSkill06_BeerReverse_1>(run));
        Assert.False(run.Manager.Switch_Ise03_RaiderJump_Lock);
    }

    /// <summary>
    /// The carried capture is used up while the move loads and comes back as the flag for strong
    /// puddles. That flag has to last through all ten shots and clear with the last one, together
    /// with the slot.
    /// </summary>
    [Fact]
    public void Over_beer_drive_Reverse_loads_ten_shots_per_slot_with_a_capture_they_make_strong_puddles_until_all_are_gone()
    {
        using var run = Standing(6);
        var s = run.Stage;
        var m = run.Manager;
        Carry(run, 1);
        ClickOverBeerDrive(run);
        Assert.Equal(2, s.Count_SkillCooling[1]);
        run.Host.Seconds(2);
        Assert.True(s.Switch_Ise03_Skill06_OBD_C);
        Assert.Equal(0, s.Count_Ise03_Capture);
        UntilMoveEnds(run, 300);
        run.Host.Frames(2);
        Assert.Equal(10, m.Count_Ise03_Skill06_OBD[1]);
        // Each shot is run to the end of its move before the next click, so ten clicks are ten
        // separate shots and the count must land exactly on 0.
        for (int shot = 1; shot <= 10; shot++)
        {
            float gauge = s.Count_BeerDrunkerd;
            Click(run);
            run.Host.Frames(2);
            Assert.True(s.Count_BeerDrunkerd > gauge + 0.2f, "each shot adds to the gauge");
            UntilMoveEnds(run, 60);
            run.Host.Frames(2);
        }
        Assert.Equal(0, m.Count_Ise03_Skill06_OBD[1]);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.False(s.Switch_Ise03_Skill06_OBD_C);
    }

    [Fact]
    public void A_shot_bursts_on_the_Sober_kinds_Disturbers_carry_into_a_puddle_that_downs_through_barriers()
    {
        using var run = Standing(6);
        var s = run.Stage;
        // High above the ground, with the target held still and gravity off for the shot, the two
        // stay level with each other and the shot has only the target to burst on.
        var at = PlayerAt(run) + new Vector3(0, 30, 0);
        var target = Make(run, s.Enemy_Sober_R, at + new Vector3(0, 0, 3)).GetComponent<SmallDisturber>()!;
        target.Count_Barrier = 2;
        target.GetComponent<Brewhall.Engine.Physics.Rigidbody>()!.IsKinematic = true;
        var shot = Make(run, Templates(run).BEffect_Ise03_06_4_1, at);
        shot.GetComponent<Brewhall.Engine.Physics.Rigidbody>()!.UseGravity = false;
        Assert.True(run.Host.RunUntil(() => !shot.Exists, 30), "the shot bursts on it");
        run.Host.Frames(2);
        Assert.True(target.Switch_Death);
        Assert.True(target.Switch_OBDDestroy);
        // The barrier still reads 2: the puddle goes past it and does not wear it down first.
        Assert.Equal(2, target.Count_Barrier);
    }

    /// <summary>
    /// A press while standing must do nothing, so the same click is made again after Sliding to
    /// show that the phase was the reason.
    /// </summary>
    [Fact]
    public void Beer_Tasty_eats_what_it_charges_into_and_heals_no_further_than_the_maximum()
    {
        using var run = Standing(7);
        var s = run.Stage;
        Click(run);
        Assert.False(s.Switch_SkillActive);  // sliding only
        Sliding(run);
        Click(run);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Frames(2);
        Assert.Equal(1.5f, s.Time_Ise03_Skill07_Active, 1);
        var player = run.Manager.Script_Player!;
        // Only 0.1 below the maximum of 10, so a heal of any greater size would overshoot if it
        // were not capped.
        s.Count_Life = 9.9f;
        var eaten = DisturberArena.Spawn(run, Tags.Enemy_Vomit, PlayerAt(run) + run.Manager.TR_Player!.Forward * 1.2f);
        Assert.True(run.Host.RunUntil(() => eaten.Switch_Death, 60), "eaten");
        Assert.Equal(10f, s.Count_Life);
        // Accepts either the next stage or the end of the move, as eating may leave the charge in
        // either within these ten frames.
        Assert.True(run.Host.RunUntil(() => player.Num_Stage == 2 || !s.Switch_SkillActive, 10));
        UntilMoveEnds(run, 400);
        Assert.Equal(0f, s.Time_Ise03_Skill07_Active);
    }

    /// <summary>
    /// One capture heals one point, 5 to 6, and is gone by the time the remains appear. The puddle
    /// they leave is the type that Beer Reverse's shots also make, so a change to it affects both
    /// moves.
    /// </summary>
    [Fact]
    public void Beer_Tasty_with_a_capture_hops_heals_and_throws_remains_that_leave_a_puddle()
    {
        using var run = Standing(7);
        var s = run.Stage;
        Sliding(run);
        Carry(run, 1);
        s.Count_Life = 5;
        Click(run);
        run.Host.Frames(2);
        Assert.Equal(6f, s.Count_Life);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill07_BeerTasty_4>(run) == 1, 90), "the remains");
        Assert.Equal(0, s.Count_Ise03_Capture);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill06_BeerReverse_4_2>(run) == 1, 150), "the puddle");
        UntilMoveEnds(run, 120);
    }

    // heading, camera heading -> the way the charge turns (degrees in one step)
    [Theory]
    [InlineData(350f, 10f, 4f)]
    [InlineData(10f, 350f, -4f)]
    [InlineData(90f, 100f, 4f)]
    [InlineData(100f, 90f, -4f)]
    public void The_over_beer_drive_charge_turns_the_short_way_round(float heading, float camera, float turn) =>
        Assert.Equal(heading + turn, BeerTasty.TurnTowards(heading, camera, 0.02f), 3);

    [Fact]
    public void The_jaws_eat_through_barriers_and_the_lunge_press_spins_him_forward()
    {
        // The first click opens the jaws and leaves the slot at 1 for one more press. The second
        // is the lunge: it spends the slot, takes him to stage 6 and sets the jaws' radius to 3.
        using var run = Standing(7);
        var s = run.Stage;
        Sliding(run);
        ClickOverBeerDrive(run);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Frames(2);
        Assert.Equal(5, s.Time_Ise03_Skill07_Active, 1);
        var jaws = Find<Ise03_BeerSkill07_BeerTasty_2>(run)!;
        // Placed through the jaws' own space, so it is in front of them whichever way he is
        // heading.
        var victim = Make(run, s.Enemy_Chill_R, jaws.Transform.TransformPoint(new Vector3(0, 0, 1.5f))).GetComponent<SmallDisturber>()!;
        victim.Count_Barrier = 3;
        // Eaten by the jaws or by his body, whichever reaches it first: through the barrier either way.
        Assert.True(run.Host.RunUntil(() => victim.Switch_Death, 30), "eaten");
        run.Host.Frames(2);
        Assert.Equal(1, Count<Ise03_BeerSkill07_BeerTasty_Enemy>(run));
        Click(run);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => run.Manager.Script_Player!.Num_Stage == 6, 5));
        run.Host.Frames(2);
        Assert.Equal(3, jaws.mySC!.Radius);
        UntilMoveEnds(run, 200);
        // The eaten Disturber's model is given a second after the move to go away before the count
        // is taken.
        run.Host.Seconds(1);
        Assert.Equal(0, Count<Ise03_BeerSkill07_BeerTasty_Enemy>(run));
    }

    /// <summary>
    /// Here the phase rule is the reverse of Beer Tasty's: the sliding press is refused and the
    /// standing one accepted.
    /// </summary>
    [Fact]
    public void Beer_Visions_gaze_downs_the_small_Disturbers_ahead()
    {
        using var run = Standing(8);
        var s = run.Stage;
        Sliding(run);
        Click(run);
        Assert.False(s.Switch_SkillActive);  // standing only
        SkillSlotTestsPhase(run, 1);
        Click(run);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill08_BeerVision_1>(run) == 1, 90), "the gaze");
        var gaze = Find<Ise03_BeerSkill08_BeerVision_1>(run)!;
        var target = Make(run, s.Enemy_Sober_B, gaze.Transform.TransformPoint(new Vector3(0, 0, 6))).GetComponent<SmallDisturber>()!;
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 30), "downed");
        run.Host.Frames(2);
        // One downed Disturber must leave exactly one item, so a gaze that strikes it again in the
        // following frames may not drop a second.
        Assert.Equal(1, run.World.Objects.Count(o => o.Exists && o.GetComponent<Brewhall.Game.Field.Item_Down>() != null));
        UntilMoveEnds(run, 200);
        Assert.Equal(0, Count<Ise03_BeerSkill08_BeerVision_1>(run));
    }

    [Fact]
    public void Beer_Visions_eyes_stay_after_the_move_and_fire_only_while_he_slides()
    {
        using var run = Standing(8);
        var s = run.Stage;
        ClickOverBeerDrive(run);
        UntilMoveEnds(run, 120);
        // Looked up only after the move has ended, which is what shows that the eyes outlive it.
        var eyes = Find<Ise03_BeerSkill08_BeerVision_2_1>(run)!;
        Assert.NotNull(eyes);
        Assert.Equal(30, eyes.Script_Eye_R!.Count_Ammo);
        var eye = eyes.Script_Eye_R.Transform;
        // Set straight ahead of the right eye and held still, so that a target is there
        // throughout. The half second without a beam is then due to his standing, not to an empty
        // field.
        var target = Make(run, s.Enemy_Vomit, eye.TransformPoint(new Vector3(0, 0, 40))).GetComponent<SmallDisturber>()!;
        target.GetComponent<Brewhall.Engine.Physics.Rigidbody>()!.IsKinematic = true;
        run.Host.Seconds(0.5f);
        Assert.Equal(0, Count<Ise03_BeerSkill08_BeerVision_2_2>(run));
        Sliding(run);
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill08_BeerVision_2_2>(run) > 0, 30), "a beam");
        // Either eye may be the one that fired, so a drop below 30 in one of them is enough.
        Assert.True(eyes.Script_Eye_R.Count_Ammo < 30 || eyes.Script_Eye_L!.Count_Ammo < 30);
    }
}
