/*
 * Runs the gauge, the held skill slot and the beer drink against a loaded stage, mostly by setting
 * counters on run.Stage and then calling the manager's button methods or sending real input.
 * Count_OBD is full at 300, and a slot held for about 0.4 s from then on starts the Over Beer
 * Drive instead of the normal move. Values that must hold during a step are set from the run's
 * probe, whose Once and Every callbacks run inside the stepping. Tests that count frames depend on
 * the FrameTime chosen beforehand.
 */
using Brewhall.Engine.Ui;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

/// <summary>The Over Beer Drive gauge, its hold, and the drink, on a real stage.</summary>
public class BeerGaugeTests
{
    /// <summary>
    /// FrameTime is set only after the command phase is reached, so the way there runs at the
    /// host's own frame length. With 0.02 s a frame runs one step.
    /// </summary>
    private static StageRun CommandPhase(int character)
    {
        var run = new StageRun(character).Load();
        run.InCommandPhase();
        run.Host.FrameTime = 0.02f;
        return run;
    }

    [Theory]
    [InlineData(false, 10, 1)]
    [InlineData(true, 10, 3)]     // drunk, three times as fast
    [InlineData(false, 1, 3)]     // at one vitality in ten, two more shares
    public void The_gauge_grows_by_its_rate_per_step_of_moving(bool drunk, float life, float shares)
    {
        using var run = CommandPhase(1);
        var s = run.Stage;
        float before = 0;
        // The start values are written inside the stepping, and before is captured with them, so
        // growth from earlier steps cannot leak into the difference.
        run.Probe().Once = () =>
        {
            SkillSlotTests.SetPhase(run, 2);
            s.Switch_DrunkActive = drunk;
            s.Count_Life = life;
            s.Count_OBD = before = 100;
        };
        run.Host.Frame();
        run.Host.Frame();
        // Two frames run, yet the difference is one step's growth. Drunk at vitality 10, for
        // example, it is 3 * Count_OBD_Add.
        Assert.Equal(shares * run.Manager.Count_OBD_Add, s.Count_OBD - before, 4);
    }

    [Fact]
    public void The_gauge_stands_still_standing_and_once_full_it_shows_its_sign()
    {
        using var run = CommandPhase(1);
        var s = run.Stage;
        s.Count_OBD = 100;
        // The stage is still in the command phase, so three frames must add nothing.
        run.Host.Frames(3);
        Assert.Equal(100, s.Count_OBD);

        s.Count_OBD = 300;
        run.Host.Frame();
        Assert.True(run.World.Find("OBD_GaugeMaxSign") is { ActiveInHierarchy: true });
        Assert.Equal(1, run.Manager.Num_Stage_OBDGauge);
        // Emptying the gauge must undo both the sign and its state number within one frame.
        s.Count_OBD = 0;
        run.Host.Frame();
        Assert.Null(run.World.Find("OBD_GaugeMaxSign"));
        Assert.Equal(0, run.Manager.Num_Stage_OBDGauge);
    }

    /// <summary>Holds the monk's slot 2 with a full gauge for the given time, in frames of 0.01 s, and lets go over it.</summary>
    private static void Hold(StageRun run, float seconds)
    {
        var slot = run.World.Find("SkillSlot_Zazen01_2")!;
        var rect = UiRect.Of(slot);
        run.Stage.Count_OBD = 300;
        run.Host.FrameTime = 0.01f;
        // Start right after a step, so that the held frames hold for their own time in steps and no leftover.
        long steps = run.World.Time.StepCount;
        // Frames are half a step long here, so a step comes within the three frames allowed.
        run.Host.RunUntil(() => run.World.Time.StepCount != steps, 3);
        run.Host.Press(rect.LocalToScreenPoint(rect.LocalRect.Center));
        run.Host.Frame();
        // One frame has already passed with the slot pressed, hence the minus one: 0.39 s gives 39
        // frames, 1 + 38. Rounding keeps a quotient just below 39 from being cut to 38.
        run.Host.Frames((int)MathF.Round(seconds / 0.01f) - 1);
        run.Host.Release();
        run.Host.Frame();
    }

    /// <summary>
    /// The two times lie one frame either side of 0.4 s, which pins the threshold to within 0.02 s.
    /// </summary>
    [Theory]
    [InlineData(0.39f, false)]
    [InlineData(0.41f, true)]
    public void A_slot_held_long_enough_with_a_full_gauge_starts_the_over_beer_drive(float seconds, bool obd)
    {
        using var run = CommandPhase(0);
        int beer = run.Stage.Count_GetBeer;
        Hold(run, seconds);
        // The move costs one beer in either form; only the gauge tells which form was started.
        Assert.Equal(beer - 1, run.Stage.Count_GetBeer);
        // The Over Beer Drive spends the gauge; the normal form keeps it full for the next try.
        Assert.Equal(obd ? 0 : 300, run.Stage.Count_OBD);
        // The release must end the hold's timing, whichever form came out.
        Assert.False(run.Manager.Switch_OBD_TimeElapsed[2]);
    }

    [Fact]
    public void A_held_slot_shows_the_small_icon_then_the_large_one_and_leaving_it_hides_the_icon()
    {
        using var run = CommandPhase(0);
        run.Stage.Count_OBD = 300;
        var m = run.Manager;
        m.SkillSlot2_Down();
        // Frames last 0.02 s here: five make 0.1 s, still in the first level, and twenty more make
        // 0.5 s, past the 0.4 s threshold.
        run.Host.Frames(5);
        Assert.Equal(1, m.Num_OBDLevel[2]);
        Assert.Equal(100, UiRect.Of(run.World.Find("OBD_Slot02")!).SizeDelta.X);
        run.Host.Frames(20);
        Assert.Equal(2, m.Num_OBDLevel[2]);
        Assert.Equal(250, UiRect.Of(run.World.Find("OBD_Slot02")!).SizeDelta.X);
        // Leaving the slot is not a click: the icon goes without a move being asked for.
        m.SkillSlot2_Exit();
        run.Host.Frame();
        Assert.Null(run.World.Find("OBD_Slot02"));
    }

    // gauge, vitality, common option entry 2, beer -> gauge, vitality (before the display clamps it), beer
    [Theory]
    [InlineData(290, 8, 0, 3, 315, 10, 2)]
    [InlineData(290, 9, 0, 3, 305, 11, 2)]    // vitality 11 is not the maximum: no bonus
    [InlineData(290, 8, 1, 3, 360, 10, 2)]
    [InlineData(200, 10, 0, 1, 225, 10, 0)]   // at full vitality it still drinks, with the bonus
    [InlineData(300, 8, 0, 3, 300, 10, 2)]    // a full gauge takes nothing more
    [InlineData(100, 8, 0, 0, 100, 8, 0)]     // no beer, no drink
    public void A_drink_spends_a_beer_for_vitality_and_gauge(float obd, float life, int option, int beer,
                                                             float obdAfter, float lifeAfter, int beerAfter)
    {
        // A drink adds 2 vitality and 15 gauge, and 10 more gauge when vitality ends at exactly
        // 10: 290 + 25 = 315 from 8, but 290 + 15 = 305 from 9. With the option on, the same drink
        // from 8 adds 70. The gauge may pass 300 in one drink, but from 300 it no longer rises.
        using var run = new StageRun(1, choose: t => t.Switch_Ev03_SPOP_ALL[2] = option).Load();
        run.InCommandPhase();
        var s = run.Stage;
        s.Count_OBD = obd;
        s.Count_Life = life;
        s.Count_GetBeer = beer;
        run.Manager.Skill_DrinkBeer_GetButtonClick();
        // These are read straight after the click, before any frame can clamp the values.
        Assert.Equal(obdAfter, s.Count_OBD);
        Assert.Equal(lifeAfter, s.Count_Life);
        Assert.Equal(beerAfter, s.Count_GetBeer);
        Assert.Equal(beer > 0, s.Switch_Skill_DrinkBeer);

        run.Host.Frame();
        // The empty picture is expected both when the last beer was just drunk and when there was
        // none to begin with.
        if (beerAfter == 0)
            Assert.Equal(run.Manager.Sprite_Call_Skill_DrinkBeer03, run.World.Find("DrinkBeer_R")!.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_drink_while_moving_readies_a_cooling_slot_on_the_next_step()
    {
        using var run = new StageRun(0).Load();
        run.InCommandPhase();
        var s = run.Stage;
        var m = run.Manager;
        run.Host.FrameTime = 0.02f;
        // The phase, the cooling slot and the drink are set up within one callback, so the drink
        // happens while the stage counts as moving. The slot starts at 0 of its maximum, far from
        // ready by itself.
        run.Probe().Once = () =>
        {
            SkillSlotTests.SetPhase(run, 2);
            s.Count_SkillCooling[1] = 0;
            m.Time_SkillCooling[1] = 1;
            s.Count_GetBeer = 1;
            m.Skill_DrinkBeer_GetButtonClick();
        };
        run.Host.Frame();
        // The phase is forced again on the following step, because the slot is filled by that step
        // and not by the click.
        run.Probe().Every = () => SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        Assert.Equal(s.Count_SkillCooling_Max[1], s.Count_SkillCooling[1]);
    }

    [Fact]
    public void A_tap_on_the_drink_button_drinks_and_the_drink_ends_by_itself()
    {
        using var run = new StageRun(1).Load();
        run.InCommandPhase();
        var s = run.Stage;
        s.Count_Life = 6;
        int beer = s.Count_GetBeer;
        run.Host.Click("DrinkBeer_R");
        Assert.Equal(beer - 1, s.Count_GetBeer);
        // Vitality goes from 6 to 8, short of the maximum, so the full gain of 2 shows.
        Assert.Equal(8, s.Count_Life);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 120));
        Assert.False(s.Switch_Skill_DrinkBeer);
    }

    /// <summary>
    /// The limit is inclusive: 300 starts the hold and 299.9 does not. No frame runs between, so
    /// the touch itself decides.
    /// </summary>
    [Theory]
    [InlineData(299.9f, false)]
    [InlineData(300f, true)]
    public void A_touch_starts_a_hold_only_with_a_full_gauge(float gauge, bool held)
    {
        using var run = CommandPhase(0);
        run.Stage.Count_OBD = gauge;
        run.Manager.SkillSlot2_Down();
        Assert.Equal(held, run.Manager.Switch_OBD_TimeElapsed[2]);
    }

    [Fact]
    public void A_full_hold_on_a_move_that_may_not_start_in_this_phase_never_sets_the_over_beer_drive()
    {
        using var run = new StageRun(1, choose: t => t.SetSlot(1, 1, 8)).Load();
        run.InCommandPhase();
        var s = run.Stage;
        // The player rests: keep the action phase from ending while the slot is held.
        run.Probe().Every = () => SkillSlotTests.SetPhase(run, 2);
        // The probe acts only once steps run, so the phase is also set directly for the touch that
        // comes before them.
        SkillSlotTests.SetPhase(run, 2);
        s.Count_OBD = 300;
        s.Count_GetBeer = 9;
        run.Manager.SkillSlot1_Down();
        run.Host.Seconds(0.6f);
        // The hold has to reach level 2 first; otherwise the refusal below could be due to a hold
        // that was too short.
        Assert.Equal(2, run.Manager.Num_OBDLevel[1]);
        // The click comes before the exit, while the full hold still stands. A refused move must
        // leave the gauge unspent at 300.
        run.Manager.SkillSlot01_Ise01_Click();
        run.Manager.SkillSlot1_Exit();
        Assert.False(s.Switch_OBD);
        Assert.False(s.Switch_SkillActive);
        Assert.Equal(300, s.Count_OBD);
    }

    [Fact]
    public void A_move_started_drunk_applies_the_gauge_shows_the_drunk_start_and_sobers_a_little()
    {
        using var run = CommandPhase(0);
        var s = run.Stage;
        s.Count_BeerDrunkerd = 3.5f;
        // Counted before the click, so that only a newly made effect satisfies the check.
        int flashes = run.World.CountNamed("Effect46_BDDrunkEffect_0(Clone)");
        run.Manager.SkillSlot02_Zazen01_Click();
        // The move keeps the drunkenness it was started with, 3.5, although the stage's own
        // counter is lowered by the same click.
        Assert.Equal(3.5f, s.Count_BD_AppliDrunk);
        Assert.Equal(flashes + 1, run.World.CountNamed("Effect46_BDDrunkEffect_0(Clone)"));
        Assert.Equal(3.5f - run.Manager.Drunk_SkillUseRecovery, s.Count_BeerDrunkerd, 4);
    }

    [Fact]
    public void An_over_beer_drive_plays_the_cut_in_with_the_characters_face_and_closes_it()
    {
        using var run = CommandPhase(0);
        var s = run.Stage;
        s.Count_OBD = 300;
        // The full gauge and the zeroed slot time are put in place by hand, so the click starts
        // the Over Beer Drive without any held frames.
        run.Manager.Time_OBD[2] = 0;
        run.Manager.SkillSlot02_Zazen01_Click();
        Assert.True(s.Switch_OBD);
        run.Host.Frame();
        Assert.True(run.World.Find("OBD_CutIn") is { ActiveInHierarchy: true });
        Assert.True(run.World.Find("OBD_Face_Zazen01") is { ActiveInHierarchy: true });
        Assert.Null(run.World.Find("OBD_Face_Ise01"));
        // The face grows to three times its size, holds 0.2 s, and the cut-in closes while the move goes on.
        Assert.True(run.Host.RunUntil(() => run.World.Find("OBD_CutIn") == null, 120));
        Assert.Equal(2, run.Manager.Num_Stage_OBDCutIn);
        Assert.True(s.Switch_OBD);
    }
}
