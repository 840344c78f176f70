/*
 * Checks what the stage manager does in each step: measuring mileage, clamping the drunk gauge and
 * the abnormal time, choosing the sub target, rescuing a body from a fence, sobering a sliding
 * player and showing the capture counter. The tests take a DisturberArena stage in the command
 * phase, write to the stage record or the manager and call World.RunStep, so the effect of a
 * counted number of 0.02-second steps can be read back. Where a duty belongs to the action phase,
 * the test enters it by hand with Num_EventStage 0 and EventSwitch 2.
 */
using System.Numerics;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Stage;

/// <summary>The stage manager's per-step duties in a real stage.</summary>
public class DutiesTests
{
    [Fact]
    public void The_first_measured_distance_runs_from_where_the_player_started_not_from_the_origin()
    {
        using var run = DisturberArena.InCommandPhase(rule: 3);
        var m = run.Manager;
        var player = m.Script_Player!;
        run.Host.Frames(5);
        var stand = player.Transform.Position;
        // Were the start at the origin, a distance measured from there would look the same and the
        // test would prove nothing.
        Assert.True(stand.Length() > 5); // the start point is away from the origin
        float account = m.Distance_PopBeer;
        float mileage = run.Stage.Count_GRPoint;

        // A relay-zone entry in the command phase asks for a measurement at the next step.
        player.Transform.Position = stand + new Vector3(10, 0, 0);
        m.Switch_AddMileage = true;
        run.World.RunStep();

        // Ten units of travel give about 100 in AddDistance. The beer account gains a hundredth of
        // that, 1, and the mileage half as much, 0.5.
        Assert.InRange(m.AddDistance, 99, 101);
        Assert.InRange(m.Distance_PopBeer - account, 0.99f, 1.01f);
        Assert.InRange(run.Stage.Count_GRPoint - mileage, 0.495f, 0.505f);
        // The request is used up by the step that serves it, so the same distance is not added
        // again in the next.
        Assert.False(m.Switch_AddMileage);
    }

    [Fact]
    public void The_drunk_gauge_is_held_between_0_and_5()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        s.Count_BeerDrunkerd = 6;
        run.World.RunStep();
        Assert.Equal(5, s.Count_BeerDrunkerd);
        s.Count_BeerDrunkerd = -1;
        run.World.RunStep();
        Assert.Equal(0, s.Count_BeerDrunkerd);
    }

    [Fact]
    public void An_abnormal_time_is_cut_to_three_seconds_and_outside_the_action_phase_ends_at_once()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        s.Time_Abnormal = 5;
        run.World.RunStep();
        Assert.Equal(0, s.Time_Abnormal);
        // From here on the stage counts as being in the action phase, where the time is shortened
        // instead of dropped.
        run.Manager.Num_EventStage = 0;
        s.EventSwitch = 2;
        s.Time_Abnormal = 5;
        run.World.RunStep();
        // Exactly 3, not 2.98: the step that cuts the time takes no countdown off the result.
        Assert.Equal(3, s.Time_Abnormal);
        Assert.True(run.Manager.Switch_RecoveryActive);
    }

    [Fact]
    public void When_the_tumbling_ends_the_body_stands_frozen_again_and_gravity_comes_back()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var body = run.Manager.Script_Player!.myRigid!;
        run.Manager.Num_EventStage = 0;
        s.EventSwitch = 2;
        // Gravity points upward while the body tumbles, so the −12 expected at the end has to come
        // from the recovery.
        run.World.Physics.Gravity = new Vector3(0, 12, 0);
        s.Time_Abnormal = 0.1f;
        run.World.RunStep();
        Assert.Equal(Engine.Physics.RigidbodyConstraints.None, body.Constraints);
        // 0.1 seconds is five steps. With the one above, these six make seven, enough for the time
        // to run out and the recovery to follow.
        for (int i = 0; i < 6; i++) run.World.RunStep();
        Assert.False(run.Manager.Switch_RecoveryActive);
        Assert.Equal(Engine.Physics.RigidbodyConstraints.FreezeRotation, body.Constraints);
        Assert.Equal(new Vector3(0, -12, 0), run.World.Physics.Gravity);
    }

    [Fact]
    public void Ground_between_the_look_ahead_point_and_the_player_makes_the_player_the_sub_target_for_half_a_second()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        run.World.RunStep();
        var ahead = player.TR_SubTarget_Pos!.Position;
        Near(ahead, s.Pos_SubTarget);

        // The wall stands halfway between the player and the look-ahead point, so the line between
        // them is blocked while both ends stay clear of it.
        var wall = run.World.CreateObject("Wall", (ahead + s.Pos_Player) / 2);
        wall.Tag = Shared.Tags.Ground;
        wall.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(3, 3, 3);
        run.World.RunStep();
        Near(s.Pos_Player, s.Pos_SubTarget);

        run.World.Destroy(wall);
        // Twenty steps are 0.4 seconds, still inside the half second; the six after them bring it
        // to 0.52, past its end.
        for (int i = 0; i < 20; i++) run.World.RunStep();
        Near(s.Pos_Player, s.Pos_SubTarget);
        for (int i = 0; i < 6; i++) run.World.RunStep();
        Near(player.TR_SubTarget_Pos.Position, s.Pos_SubTarget);
    }

    /// <summary>The body settles a little within a step after the duty has read it.</summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.1f, $"expected {expected}, was {actual}");

    /// <summary>Pushes the body into a fence in the middle of a step, after the stage manager has read it, as a
    /// slide would carry it in.</summary>
    private sealed class IntoFence : Engine.Core.Component
    {
        public Engine.Core.Transform? Body;
        public Vector3 To;
        public bool Seen, Pushed;
        public Brewhall.Game.Stage.EventManager? Manager;

        protected override void Step()
        {
            // Body is cleared after the move, so the body is put into the fence only once and a
            // later push by the manager is not undone.
            if (Body != null) { Body.Position = To; Body = null; }
            var s = World.Record<Shared.StageRecord>();
            // Both flags are gathered with |= because they may be on for just some of the steps,
            // while the test looks only after thirty.
            Seen |= s.Switch_Fance_Player;
            Pushed |= Manager!.Switch_CaveInFanceWarp;
        }
    }

    [Fact]
    public void A_body_caught_in_a_fence_in_the_command_phase_is_pushed_once_and_the_rescue_point_waits_until_it_is_free()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var m = run.Manager;
        var player = m.Script_Player!;
        run.Host.Frames(10);
        Assert.True(s.Switch_Ground_Player);
        var clear = player.Transform.Position;

        var fence = run.World.CreateObject("Fence", clear + new Vector3(3, 0, 0));
        fence.Tag = Shared.Tags.Fance;
        // The fence is 2 wide around a centre 3 away, so its near face lies 2 from the clear spot.
        // The 2.6 used below puts the body's position 0.6 inside it.
        fence.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(2, 6, 6);
        var mover = run.World.CreateObject("Mover").AddComponent<IntoFence>();
        mover.Manager = m;
        mover.Body = player.Transform;
        mover.To = clear + new Vector3(2.6f, 0, 0);

        for (int i = 0; i < 30; i++) run.World.RunStep();
        Assert.True(mover.Seen);
        Assert.True(mover.Pushed);
        Assert.True(s.Switch_Fance_Player);
        var rescue = m.Pos_NoFance;
        for (int i = 0; i < 10; i++) run.World.RunStep();
        Assert.Equal(rescue, m.Pos_NoFance); // held while the fence is touched

        // Free of the fence, the latch opens again and the rescue point follows the body.
        run.World.Destroy(fence);
        for (int i = 0; i < 3; i++) run.World.RunStep();
        Assert.False(s.Switch_Fance_Player);
        Assert.False(m.Switch_CaveInFanceWarp);
        // The timer is back at its full half second, ready for the next time the body is caught.
        Assert.Equal(0.5f, m.Time_CaveInFanceWarp);
        Assert.True(Vector3.Distance(m.Pos_NoFance, player.Transform.Position) < 0.1f);
    }

    /// <summary>Character, on the ground, inside the field, Ise03's fifth-move stacks, the move flag of the row
    /// (Chi01's eighth, Ai01's Premium Beer in its Over Beer Drive form), the gauge's change in one second at speed 40.</summary>
    [Theory]
    [InlineData(1, true, true, 0, false, -0.12f)]
    [InlineData(1, false, true, 0, false, -0.13f)]
    [InlineData(1, true, false, 0, false, 0f)]
    [InlineData(4, true, true, 2, false, -0.24f)]
    [InlineData(2, true, true, 0, true, 0f)]
    [InlineData(3, true, true, 0, true, 0.36f)]
    public void Sliding_sobers_the_player_by_speed_each_character_in_its_own_way(
        int character, bool ground, bool inField, int stacks, bool moveFlag, float perSecond)
    {
        using var run = DisturberArena.InCommandPhase(choose: t => t.Num_Character = character);
        var s = run.Stage;
        var m = run.Manager;
        // Without the body nothing else publishes the speed or the contacts this test holds.
        run.World.Destroy(m.Script_Player!.GameObject);
        run.World.RunStep();
        var body = run.World.Record<Shared.PlayerRecord>();
        m.Num_EventStage = 0;
        s.EventSwitch = 2;
        // At speed 40 this makes 40 × 0.003 = 0.12 a second, the loss in the first row. Two stacks
        // double it to 0.24, and the flagged row of character 3 turns it into a gain of three
        // times as much.
        m.Drunk_SlideRecovery = 0.003f;
        s.Count_Ise03_Skill05_Active = stacks;
        // One column feeds both flags; the character of the row decides which of them matters.
        s.Switch_Chi01_Skill08_Active = moveFlag;
        m.Switch_Ai01_Skill09_OBD = moveFlag;
        // Starting from 2 keeps every row's result clear of the gauge's bounds at 0 and 5, so no
        // clamp can hide a wrong rate.
        s.Count_BeerDrunkerd = 2;
        for (int i = 0; i < 50; i++)
        {
            s.Speed_Player = 40;
            s.Switch_Ground_Player = ground;
            // Despite its name, the switch is true while the player is inside the field; the row
            // with false expects no change at all.
            body.Switch_DeadZone = inField;
            run.World.RunStep();
        }
        Assert.Equal(2 + perSecond, s.Count_BeerDrunkerd, 3);
    }

    [Fact]
    public void The_capture_counter_shows_the_count_only_while_Disturbers_are_carried()
    {
        using var run = DisturberArena.InCommandPhase(choose: t => t.Num_Character = 4);
        var m = run.Manager;
        // The counter has to start hidden, or its showing after the next step would say nothing
        // about the count.
        Assert.False(m.GO_Canvas_Capture!.ActiveSelf);
        run.Stage.Count_Ise03_Capture = 2;
        run.World.RunStep();
        Assert.True(m.GO_Canvas_Capture.ActiveSelf);
        Assert.Equal("2", m.Text_Canvas_Capture_Count!.Content);
        run.Stage.Count_Ise03_Capture = 0;
        run.World.RunStep();
        Assert.False(m.GO_Canvas_Capture.ActiveSelf);
    }
}
