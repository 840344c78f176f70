/*
 * Checks the shared parts that skill objects are built from, first alone and then inside a running
 * stage. A life counted in moves, the slot handshake and the two hitters are driven by hand with
 * small numbers, while a bare skill object shows how a move's data passes down a chain of objects.
 * The last two tests click real skills to see in which state a finished move leaves its slot. The
 * cooling count links these parts: its maximum means ready, 1 means waiting for a press and 0
 * means spent.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>The frame's pieces that skill objects share.</summary>
public class FrameTests
{
    // phases step by step -> the step (index) at which a two-move life ends, -1 for never
    [Theory]
    [InlineData(new[] { 1, 1, 2, 2, 1, 1, 2, 1 }, 7)]
    [InlineData(new[] { 1, 2, 3, 1, 2, 2 }, -1)]      // a game-over phase counts no move
    [InlineData(new[] { 2, 1, 0, 2, 1 }, 4)]
    public void A_life_in_moves_ends_at_the_second_return_to_the_command_phase(int[] phases, int endsAt)
    {
        // Only a direct step from 2 to 1 counts as a move. In the first row that happens at
        // indexes 4 and 7, so the life ends at 7. In the second row the 3 between 2 and 1 cancels
        // the return, and no later one follows.
        var life = new MoveLifespan(2);
        int ended = -1;
        for (int i = 0; i < phases.Length && ended < 0; i++)
            if (life.Step(phases[i])) ended = i;
        Assert.Equal(endsAt, ended);
    }

    [Fact]
    public void A_skill_object_takes_the_slot_that_started_the_move_and_writes_only_there()
    {
        var stage = new StageRecord();
        stage.Switch_SkillActive_Slot[2] = true;
        // Slots run from 1 to 3; index 0 belongs to no slot and has to stay 0 in the arrays
        // compared below.
        for (int s = 1; s <= 3; s++) stage.Count_SkillCooling[s] = stage.Count_SkillCooling_Max[s] = 3;
        int slot = SkillObject.Slot(stage);
        Assert.Equal(2, slot);
        SlotHandshake.Arm(stage, slot);
        // Arming writes 1 into the marked slot and leaves its neighbours at 3.
        Assert.Equal(new[] { 0, 3, 1, 3 }, stage.Count_SkillCooling);
        Assert.False(SlotHandshake.Pressed(stage, slot));
        // Stands in for the player's press: the handshake reads a drop from 1 to 0 as pressed.
        stage.Count_SkillCooling[2] = 0;
        Assert.True(SlotHandshake.Pressed(stage, slot));
        // Gives the slot back its maximum, so it is ready again without cooling.
        SlotHandshake.Unspent(stage, slot);
        Assert.Equal(3, stage.Count_SkillCooling[2]);
        // No slot marked: nothing is written anywhere.
        SlotHandshake.Spent(stage, SkillObject.Slot(new StageRecord()));
        Assert.Equal(new[] { 0, 3, 3, 3 }, stage.Count_SkillCooling);
    }

    /// <summary>A bare skill object: its next one is another of its kind.</summary>
    private sealed class Probe : SkillObject
    {
        public static readonly Template Kind = new("Test/Probe", go => go.AddComponent<Probe>());
        public float Made;
        /// <summary>
        /// Keeps what Drunk returns during creation, which the test below expects to be 4 at a
        /// drunk level of 2.
        /// </summary>
        protected override void Created() => Made = Drunk(1, 2, 9);
        public Probe? Next() => CreateNext<Probe>(Kind, Transform.Position, Quaternion.Identity);
    }

    [Fact]
    public void A_skill_object_copies_the_move_at_creation_and_hands_the_copies_to_the_next_object()
    {
        using var run = new StageRun().Load();
        run.InCommandPhase();
        var s = run.Stage;
        // These fields must be set before the object is instantiated, because it copies them at
        // creation.
        s.Switch_SkillActive_Slot[2] = true;
        s.Switch_OBD = true;
        s.Count_BD_AppliDrunk = 2;
        var first = run.World.Instantiate(Probe.Kind, new Vector3(0, 50, 0), Quaternion.Identity).GetComponent<Probe>()!;
        Assert.Equal((2, true, 2f, 4f), (first.Num_Slot, first.Switch_OBD_Active, first.Count_BD_AppliDrunk, first.Made));
        Assert.Same(run.Manager, first.Script_Manager);
        Assert.Same(run.Manager.TR_Player, first.TR_Player);

        // The move has ended and the stage cleared its fields: the next object still belongs to it.
        s.Switch_SkillActive_Slot[2] = false;
        s.Switch_OBD = false;
        s.Count_BD_AppliDrunk = 0;
        var next = first.Next()!;
        // With the stage's fields cleared, these values can only have come from the first object.
        Assert.Equal((2, true, 2f), (next.Num_Slot, next.Switch_OBD_Active, next.Count_BD_AppliDrunk));
    }

    [Fact]
    public void A_pulse_hitter_strikes_only_in_the_step_its_timer_runs_out_then_winds_up_again()
    {
        var pulse = new PulseHitter(0.05f);
        var striking = new List<int>();
        for (int step = 0; step < 10; step++)
        {
            // Read before the timer steps: 0.05 falls to 0.03, 0.01 and -0.01 in steps 0 to 2, so
            // step 3 is the first to see a strike.
            if (pulse.Striking) striking.Add(step);
            pulse.Step(0.02f);
        }
        // 0.05 takes three steps of 0.02 to spend; the step after a strike winds it up.
        Assert.Equal(new[] { 3, 7 }, striking);
    }

    [Fact]
    public void A_once_hitter_takes_one_barrier_of_a_Disturber_however_often_it_touches()
    {
        using var run = DisturberArena.InCommandPhase();
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober_B, new Vector3(40, 3, 40));
        // With two barriers the Disturber outlives the first strike, and the one left proves that
        // the second touch took nothing.
        d.Count_Barrier = 2;
        var once = new OnceHitter();
        var hit = new Hit();
        Assert.Equal(HitTarget.Small, once.Strike(d.GameObject, hit));
        Assert.Equal(HitTarget.None, once.Strike(d.GameObject, hit));
        Assert.Equal(1, d.Count_Barrier);
        Assert.True(once.Struck(d.GameObject));
    }

    [Fact]
    public void Premium_Beer_ends_with_its_slot_still_ready()
    {
        using var run = new StageRun(character: 3, choose: t => t.SetSlot(3, 1, 3)).Load();
        run.InCommandPhase();
        // Taken before the click, so the slot is compared with its full ready count and not with a
        // cooling one.
        int ready = run.Stage.Count_SkillCooling_Max[2];
        run.Manager.SkillSlot02_Ai01_Click();
        run.Host.Frames(5);
        Assert.False(run.Stage.Switch_SkillActive);
        Assert.Equal(ready, run.Stage.Count_SkillCooling[2]);
    }

    [Fact]
    public void Chi01s_claw_mode_leaves_its_slot_waiting_for_the_next_slash_after_every_run()
    {
        using var run = new StageRun(character: 2, choose: t => { for (int n = 1; n <= 3; n++) t.SetSlot(2, n, 8); }).Load();
        run.InCommandPhase();
        var s = run.Stage;
        var m = run.Manager;
        // Beer, a full gauge and a cleared timer together let the click start the Over Beer Drive.
        s.Count_GetBeer = 20;
        s.Count_OBD = m.Count_OBD_Max;
        m.Time_OBD[1] = 0;
        m.SkillSlot01_Chi01_Click();
        Assert.True(s.Switch_OBD);
        // The transformation takes four seconds.
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 400));
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Frames(2);

        // A slash while moving spends the wait; its end sets it again.
        s.EventSwitch = 2;
        m.SkillSlot01_Chi01_Click();
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 100));
        Assert.Equal(1, s.Count_SkillCooling[1]);
    }
}
