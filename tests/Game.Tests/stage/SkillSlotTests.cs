using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

/// <summary>Beer Drive slots on a real stage: set-up from the equipment, presses and their costs, cooling, covers.</summary>
public class SkillSlotTests
{
    /// <summary>A stage in its command phase with one move equipped in every slot of the character.</summary>
    private static StageRun Stage(int character, int move, int stage = 1, Action<Brewhall.Game.Record.TitleRecord>? choose = null)
    {
        var run = new StageRun(character, stage: stage, choose: t =>
        {
            for (int s = 1; s <= 3; s++) t.SetSlot(character, s, move);
            choose?.Invoke(t);
        }).Load();
        run.InCommandPhase();
        return run;
    }

    /// <summary>Sets the phase and stocks, then presses the slot's click as its button would.</summary>
    private static void Press(StageRun run, int slot, int phase, int beer, int pieces)
    {
        var s = run.Stage;
        s.EventSwitch = phase;
        s.Count_GetBeer = beer;
        s.Count_GetBeer_F = pieces;
        s.Bonus_SplashOut = 0;
        var m = run.Manager;
        switch (run.Title.Num_Character)
        {
            case 0: Click(m.SkillSlot01_Zazen01_Click, m.SkillSlot02_Zazen01_Click, m.SkillSlot03_Zazen01_Click); break;
            case 1: Click(m.SkillSlot01_Ise01_Click, m.SkillSlot02_Ise01_Click, m.SkillSlot03_Ise01_Click); break;
            case 2: Click(m.SkillSlot01_Chi01_Click, m.SkillSlot02_Chi01_Click, m.SkillSlot03_Chi01_Click); break;
            case 3: Click(m.SkillSlot01_Ai01_Click, m.SkillSlot02_Ai01_Click, m.SkillSlot03_Ai01_Click); break;
            case 4: Click(m.SkillSlot01_Ise03_Click, m.SkillSlot02_Ise03_Click, m.SkillSlot03_Ise03_Click); break;
        }

        void Click(Action one, Action two, Action three) => (slot switch { 1 => one, 2 => two, _ => three })();
    }

    // character, move equipped, slot, phase, beer, pieces -> move started (0 none), beer left, pieces left, slot state,
    // spending tally
    [Fact]
    public void A_move_started_nearly_sober_leaves_the_drunk_count_at_zero_at_once()
    {
        using var run = Stage(0, 0);
        run.Stage.Count_BeerDrunkerd = 0.01f;
        Assert.True(run.Manager.Drunk_SkillUseRecovery > 0.01f);
        Press(run, 2, 1, 5, 0);
        Assert.True(run.Stage.Switch_SkillActive);
        Assert.Equal(0, run.Stage.Count_BeerDrunkerd);
    }

    [Theory]
    [InlineData(0, 0, 1, 1, 5, 0, 0, 5, 0, 1, 0)]   // the monk's side slots do nothing standing
    [InlineData(0, 0, 1, 2, 5, 0, 1, 4, 0, 0, 1)]   // ... and dash while moving
    [InlineData(0, 0, 3, 2, 1, 0, 1, 0, 0, 0, 1)]
    [InlineData(0, 0, 2, 1, 5, 0, 2, 4, 0, 0, 1)]   // slot 2 standing: BeerBuster
    [InlineData(0, 0, 2, 2, 1, 0, 1, 0, 0, 0, 1)]   // slot 2 moving: the forward dash
    [InlineData(0, 0, 2, 2, 0, 0, 0, 0, 0, 1, 0)]   // ... never with less beer than it takes
    [InlineData(1, 8, 1, 2, 5, 0, 0, 5, 0, 1, 0)]   // command-phase move while moving
    [InlineData(1, 8, 1, 1, 4, 0, 0, 4, 0, 1, 0)]   // one beer short
    [InlineData(1, 8, 1, 1, 5, 0, 8, 0, 0, 0, 5)]
    [InlineData(1, 1, 2, 2, 1, 0, 1, 0, 0, 2, 1)]   // Beer Getter waits for its recall press
    [InlineData(1, 2, 3, 1, 3, 0, 2, 0, 0, 3, 3)]   // Beer Mine
    [InlineData(2, 6, 1, 2, 0, 2, 6, 0, 0, 0, 1)]   // Chi01's piece moves pay in pieces, one to the tally
    [InlineData(2, 2, 1, 1, 9, 1, 0, 9, 1, 1, 0)]   // ... and beer power does not stand in for them
    [InlineData(2, 3, 2, 2, 1, 0, 3, 0, 0, 2, 1)]
    [InlineData(3, 4, 1, 2, 5, 0, 0, 5, 0, 1, 0)]
    [InlineData(3, 4, 3, 1, 2, 0, 4, 0, 0, 0, 2)]
    [InlineData(3, 6, 1, 1, 5, 0, 6, 0, 0, 1, 5)]   // Beer Cruise waits to be left
    [InlineData(4, 6, 1, 1, 0, 0, 6, 0, 0, 1, 0)]   // Ise03's Beer Reverse is free
    [InlineData(4, 2, 1, 1, 5, 0, 0, 5, 0, 1, 0)]
    [InlineData(4, 5, 2, 1, 1, 0, 5, 0, 0, 0, 1)]
    public void A_slot_press_starts_or_refuses_by_phase_state_and_stock(int character, int move, int slot, int phase,
        int beer, int pieces, int started, int beerLeft, int piecesLeft, int stateAfter, int tally)
    {
        using var run = Stage(character, move);
        int ready = run.Stage.Count_SkillCooling_Max[slot];
        Press(run, slot, phase, beer, pieces);

        var s = run.Stage;
        Assert.Equal(started != 0, s.Switch_SkillActive);
        Assert.Equal(started, s.Num_BeerSkill);
        Assert.Equal(started != 0, s.Switch_SkillActive_Slot[slot]);
        Assert.Equal(beerLeft, s.Count_GetBeer);
        Assert.Equal(piecesLeft, s.Count_GetBeer_F);
        Assert.Equal(started == 0 ? ready : stateAfter, s.Count_SkillCooling[slot]);
        Assert.Equal(tally, s.Bonus_SplashOut);
    }

    [Theory]
    [InlineData(false, 2)]   // Chi01's Beer Buckler in all three slots keeps its price
    [InlineData(true, 1)]    // ... in exactly two it is cheaper
    public void Chi01_pays_less_for_a_move_held_in_exactly_two_slots(bool twoSlots, int cost)
    {
        using var run = Stage(2, 1, choose: t => t.SetSlot(2, 3, twoSlots ? 6 : 1));
        Assert.Equal(cost, run.Manager.BDCost[1]);
        Assert.Equal(cost, run.Manager.BDCost[2]);
    }

    [Theory]
    [InlineData(2, 9)]
    [InlineData(2, -3)]
    [InlineData(1, 40)]
    [InlineData(4, int.MaxValue)]
    public void A_stored_move_outside_the_table_makes_an_empty_slot(int character, int stored)
    {
        using var run = Stage(character, stored);
        var m = run.Manager;
        for (int s = 1; s <= 3; s++)
        {
            Assert.Equal(1, run.Stage.Count_SkillCooling_Max[s]);
            Assert.Equal(1, run.Stage.Count_SkillCooling[s]);
            Assert.Equal(0, m.Num_SkillType[s]);
            Assert.Equal(0, m.BDCost[s]);
            Assert.Equal(BeerDrivePictures.Empty, run.World.Find("SkillSlot_" + Characters.Codes[character] + "_" + s)!
                             .GetComponent<Image>()!.Sprite);
        }
        Press(run, 1, 1, 5, 5);
        Assert.False(run.Stage.Switch_SkillActive);
    }

    /// <summary>Puts the stage into the given phase without a stroke: no launch pause holds the clock.</summary>
    internal static void SetPhase(StageRun run, int phase)
    {
        if (run.Stage.EventSwitch != phase) run.Manager.Num_EventStage = 0;
        run.Stage.EventSwitch = phase;
        run.Manager.Timer_Slide_Update = 0;
        run.Manager.Switch_Slide_UpDate = false;
    }

    /// <summary>Runs one physics step with the phase and the slot's cooling as given, and tells the state after it.</summary>
    private static int CoolOneStep(StageRun run, int slot, int phase, float time)
    {
        var s = run.Stage;
        var m = run.Manager;
        run.Host.FrameTime = 0.02f;
        run.Probe().Once = () =>
        {
            SetPhase(run, phase);
            s.Count_SkillCooling[slot] = 0;
            m.Time_SkillCooling[slot] = time;
        };
        run.Host.Frame();
        // The probe ran after this step's slot stages: the next step's cooling stage sees its values.
        run.Probe().Every = () => SetPhase(run, phase);
        run.Host.Frame();
        return s.Count_SkillCooling[slot];
    }

    [Theory]
    [InlineData(0, 2, 100f, 2, 1)]    // the monk's type-2 slot at exactly 100 is ready
    [InlineData(0, 2, 0f, 2, 0)]      // ... far from it, it still cools
    [InlineData(1, 8, 100f, 1, 1)]    // a command-phase slot readies once standing
    [InlineData(1, 8, 100f, 2, 0)]    // ... not while moving
    public void Cooling_readies_a_slot_at_full_time_by_type_and_phase(int character, int move, float time, int phase,
                                                                        int state)
    {
        using var run = Stage(character, move);
        Assert.Equal(state, CoolOneStep(run, 1, phase, time));
    }

    /// <summary>Ise01's cooling is set by the cooling duty itself: 20 a second, 300 while his sixth move's Over Beer
    /// Drive form runs.</summary>
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(1f, 300f)]
    public void Ise01_cools_by_his_own_rate_while_moving(float skill06Obd, float perSecond)
    {
        using var run = Stage(1, 1);
        var s = run.Stage;
        var m = run.Manager;
        Assert.NotEqual(1, m.Num_SkillType[1]);
        run.Host.FrameTime = 0.02f;
        run.Probe().Once = () =>
        {
            SetPhase(run, 2);
            s.Count_SkillCooling[1] = 0;
            m.Time_SkillCooling[1] = 10;
            s.Time_Ise01_Skill06_OBD = skill06Obd;
        };
        run.Host.Frame();
        run.Probe().Every = () => SetPhase(run, 2);
        run.Host.Frames(2);
        Assert.Equal(10 + 2 * perSecond * 0.02f, m.Time_SkillCooling[1], 3);
    }

    [Fact]
    public void A_slot_at_99_9_reaches_100_on_its_next_step_of_moving_and_is_ready_on_the_following()
    {
        using var run = Stage(0, 0);
        var s = run.Stage;
        var m = run.Manager;
        run.Host.FrameTime = 0.02f;
        run.Probe().Once = () =>
        {
            SetPhase(run, 2);
            s.Count_SkillCooling[1] = 0;
            m.Time_SkillCooling[1] = 99.9f;
        };
        run.Host.Frame();
        run.Probe().Every = () => SetPhase(run, 2);
        run.Host.Frame();
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.True(m.Time_SkillCooling[1] >= 100);
        run.Host.Frame();
        Assert.Equal(1, s.Count_SkillCooling[1]);
        Assert.Equal(0, m.Time_SkillCooling[1]);
    }

    [Fact]
    public void A_type_1_slot_used_while_moving_waits_short_of_full_after_a_drink()
    {
        using var run = Stage(1, 8);
        var s = run.Stage;
        var m = run.Manager;
        Assert.Equal(95, AfterOneStep(2));
        Assert.Equal(90, AfterOneStep(1));

        float AfterOneStep(int slot) { CoolOneStep(run, slot, 2, 100); return m.Time_SkillCooling[slot]; }
    }

    [Fact]
    public void A_cooling_or_locked_slot_starts_nothing_even_without_its_cover()
    {
        using var run = Stage(0, 0);
        var s = run.Stage;
        // Cooling: the cover would take the press; a key or a stray click must not get through either.
        s.Count_SkillCooling[2] = 0;
        Press(run, 2, 1, 5, 0);
        Assert.False(s.Switch_SkillActive);
        Assert.Equal(5, s.Count_GetBeer);

        // Locked: a move runs from slot 2, so slot 1 stays shut.
        s.Count_SkillCooling[2] = 1;
        s.Switch_SkillActive = true;
        s.Switch_SkillActive_Slot[2] = true;
        s.Num_BeerSkill = 2;
        Press(run, 1, 2, 5, 0);
        Assert.Equal(2, s.Num_BeerSkill);
        Assert.Equal(5, s.Count_GetBeer);
        Assert.False(s.Switch_SkillActive_Slot[1]);
    }

    [Fact]
    public void A_tap_on_the_monks_slot_fires_pays_and_leaves_it_cooling_under_its_cover()
    {
        using var run = Stage(0, 0);
        var s = run.Stage;
        int beer = s.Count_GetBeer;
        run.Host.Click("SkillSlot_Zazen01_2");
        Assert.Equal(beer - 1, s.Count_GetBeer);
        run.Host.RunUntil(() => !s.Switch_SkillActive, 400);
        run.Host.Frames(2);
        Assert.True(run.World.Find("SkillCooling_Slot02") is { ActiveInHierarchy: true });
        // The cover now takes a tap aimed at the slot.
        Assert.False(run.World.Ui.TryClick(run.World.Find("SkillSlot_Zazen01_2")!));
        Assert.Equal(beer - 1, s.Count_GetBeer);
    }

    [Fact]
    public void While_a_move_runs_from_slot_2_the_other_slots_and_the_drink_are_locked()
    {
        using var run = Stage(0, 0);
        var s = run.Stage;
        run.Probe().Every = () =>
        {
            s.Switch_SkillActive = true;
            s.Switch_SkillActive_Slot[2] = true;
        };
        run.Host.Frames(3);
        Assert.True(run.World.Find("SkillLock_Slot01") is { ActiveInHierarchy: true });
        Assert.True(run.World.Find("SkillLock_Slot03") is { ActiveInHierarchy: true });
        Assert.Null(run.World.Find("SkillLock_Slot02"));
        Assert.True(run.World.Find("DrinkBeer_L_Lock") is { ActiveInHierarchy: true });
        Assert.True(run.World.Find("DrinkBeer_R_Lock") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void Ise03s_armed_lift_is_gone_once_the_flight_has_ended()
    {
        using var run = Stage(4, 1);
        var s = run.Stage;
        var m = run.Manager;
        // The Over Beer Drive flight armed a lift, then ended: the slot cooled and is ready again.
        m.Count_Ise03_Skill01_OBD[1] = 1;
        s.Count_SkillCooling[1] = 0;
        run.Host.Frames(3);
        s.Count_SkillCooling[1] = s.Count_SkillCooling_Max[1];
        var before = run.Manager.RB_Player!.Velocity;
        m.SkillSlot01_Ise03_01OBD_Down();
        Assert.Equal(0, m.Count_Ise03_Skill01_OBD[1]);
        Assert.Equal(before, run.Manager.RB_Player!.Velocity);
    }

    [Fact]
    public void Premium_beer_counts_strokes_and_raises_its_count_with_the_first_option()
    {
        using var run = Stage(3, 3, choose: t => t.Switch_Ev03_SPOP_Ai01[0] = 1);
        var s = run.Stage;
        var m = run.Manager;
        Assert.Equal(0, s.Count_Ai01_Skill09_CoolTime);
        m.SkillSlot02_Ai01_Click();
        Assert.Equal(9, s.Num_BeerSkill);
        Assert.Equal(5, s.Count_Ai01_Skill09_CoolTime);
        Assert.Equal(6, m.Count_Ai01_Skill09_CoolTime_Max);
        Assert.Equal(1, s.Count_SkillCooling[2]);
    }

    // character, move in every slot, phase -> brightness of slot 1's picture
    [Theory]
    [InlineData(0, 0, 1, 0.5f)]    // the monk's dash slot is for moving
    [InlineData(0, 0, 2, 1f)]
    [InlineData(1, 8, 1, 1f)]      // Beer Rewriting is for standing
    [InlineData(1, 8, 2, 0.5f)]
    [InlineData(1, 1, 2, 1f)]      // Beer Getter, both phases
    [InlineData(2, 0, 2, 1f)]      // an empty slot stays white
    public void A_slot_is_greyed_in_the_phase_its_move_may_not_start(int character, int move, int phase, float brightness)
    {
        using var run = Stage(character, move);
        run.Host.FrameTime = 0.02f;
        run.Probe().Every = () => SetPhase(run, phase);
        run.Host.Frames(3);
        var image = run.World.Find("SkillSlot_" + Characters.Codes[character] + "_1")!.GetComponent<Image>()!;
        Assert.Equal(brightness, image.Color.R, 3);
    }
}
