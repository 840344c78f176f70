/*
 * Drives Ise01's move 6 on a loaded stage and checks the wire and the aura it makes. Except for
 * the scripted test, runs come from Ise01Run.Equipped, which puts the move in all three slots with
 * 20 beers, so any slot may be pressed. Wire then brings the run to the point where one wire is
 * held and no move is active. From there the tests pass turns, slide steps or single world steps
 * and read the slot counts, positions and time left.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Pulsar: the wire held and let go, its three moves of life, and the slow-time aura.</summary>
public class Ise01PulsarTests
{
    /// <summary>
    /// Slot counts read here: 1 while the wire is held, 0 once it has been let go. The first press
    /// takes two beers and leaves 18; the second leaves 18 as it was, which proves it free.
    /// </summary>
    [Fact]
    public void A_script_shoots_the_wire_for_two_beers_and_lets_it_go_with_a_free_second_press()
    {
        var lines = Ise01Script.Play(6, """
            click SkillSlot_Ise01_1
            print
            until stage.Switch_SkillActive == false max 200
            wait 2
            print
            click SkillSlot_Ise01_1
            print
            until stage.Switch_SkillActive == false max 200
            print
            """);
        Assert.Equal((6f, 18f, 1), (lines[0].Num("stage", "Num_BeerSkill"), lines[0].Num("stage", "Count_GetBeer"), lines[0].Slot(1)));
        Assert.Equal(1, lines[1].Slot(1));
        Assert.Equal((18f, 0), (lines[2].Num("stage", "Count_GetBeer"), lines[2].Slot(1)));
        Assert.Equal(0, lines[3].Slot(1));
    }

    /// <summary>
    /// Waits up to 200 frames for the shooting move to end, then runs 30 more before handing over
    /// the wire. The Single check fails on no wire or on two, so a second call needs the first wire
    /// to be gone.
    /// </summary>
    private static Ise01_BeerSkill06_BeerPulsar Wire(StageRun run, int slot)
    {
        Ise01Run.Press(run, slot);
        Assert.True(run.Host.RunUntil(() => !run.Stage.Switch_SkillActive, 200));
        run.Host.Frames(30);
        return Assert.Single(Ise01Run.Live<Ise01_BeerSkill06_BeerPulsar>(run));
    }

    /// <summary>
    /// The slot stays at 1 through two turns and reads 2 after the third. A wire let go by a press
    /// leaves 0 instead, so the two endings must stay distinct.
    /// </summary>
    [Fact]
    public void A_wire_never_let_go_ends_after_three_moves_and_gives_the_slot_back_ready()
    {
        using var run = Ise01Run.Equipped(6);
        var s = run.Stage;
        var wire = Wire(run, 2);
        Assert.True(Vector3.Distance(wire.TR_Ball1!.Position, wire.TR_Ball2!.Position) > 10);
        Assert.True(Vector3.Distance(wire.TR_Ball2.Position, s.Pos_Player) < 0.5f);
        DisturberArena.Turn(run);
        DisturberArena.Turn(run);
        Assert.True(wire.GameObject.Exists);
        Assert.Equal(1, s.Count_SkillCooling[2]);
        DisturberArena.Turn(run);
        run.Host.Frame();
        Assert.False(wire.GameObject.Exists);
        Assert.Equal(2, s.Count_SkillCooling[2]);
    }

    /// <summary>
    /// The same spot on the wire is tried twice: standing, the Disturber stays under a speed of 20;
    /// after ten slide steps it must be over 5 units further from him. The barrier still at 1 shows
    /// that the throw does not count as a hit.
    /// </summary>
    [Fact]
    public void The_wire_throws_Disturbers_away_from_him_only_while_he_slides_and_kills_none()
    {
        using var run = Ise01Run.Equipped(6);
        var s = run.Stage;
        var wire = Wire(run, 1);
        var mid = wire.TR_Chain!.Position;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, mid);
        d.Count_Barrier = 1;
        run.Host.Frames(2);
        Assert.True(d.myRigid!.Velocity.Length() < 20);
        float before = Vector3.Distance(d.Transform.Position, s.Pos_Player);
        DisturberArena.Action(run, 10);
        float after = Vector3.Distance(d.Transform.Position, s.Pos_Player);
        Assert.True(after > before + 5, $"from {before} to {after}, at {d.Transform.Position} wire {wire.TR_Chain.Position}");
        Assert.False(d.Switch_Death);
        Assert.Equal(1, d.Count_Barrier);
    }

    [Fact]
    public void Out_of_the_field_the_held_wire_is_let_go_and_the_near_ball_stops_where_it_is()
    {
        using var run = Ise01Run.Equipped(6);
        var s = run.Stage;
        var wire = Wire(run, 3);
        SkillSlotTests.SetPhase(run, 2);
        // Clearing this flag is what puts him out of the field. Single world steps follow instead
        // of frames because the slot must already read 0 after the first, and the wire is checked
        // after the second.
        run.World.Record<PlayerRecord>().Switch_DeadZone = false;
        run.World.RunStep();
        Assert.Equal(0, s.Count_SkillCooling[3]);
        run.World.RunStep();
        Assert.False(wire.Switch_Control);
        Assert.True(wire.RB_Ball_2!.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void The_aura_grants_slow_time_counted_only_while_he_slides_and_a_second_aura_does_not_count_it_twice()
    {
        using var run = Ise01Run.Equipped(6);
        var s = run.Stage;
        s.Count_BeerDrunkerd = 2;
        Ise01Run.PressObd(run, 1);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 200));
        run.Host.Frames(2);
        var aura = Assert.Single(Ise01Run.Live<Ise01_BeerSkill06_BeerPulsar_2>(run));
        // The press was made with a drunk gauge of 2, and 14 is two more than the 12 granted
        // further down outside a move.
        Assert.Equal(14f, s.Time_Ise01_Skill06_OBD);
        var hair = run.Manager.Script_Player!.GO_Ise01_Hear_OBD!;
        Assert.True(hair.ActiveSelf);
        run.Host.Frames(20);
        Assert.Equal(14f, s.Time_Ise01_Skill06_OBD);

        // A second aura while the first runs: the slow time is set anew and runs down at the one rate.
        run.World.Instantiate(run.World.Record<PlayerRecord>().BEffect_Ise01_06_2, s.Pos_Player, Quaternion.Identity,
                              run.Manager.TR_Player);
        float granted = s.Time_Ise01_Skill06_OBD;
        Assert.Equal(12f, granted);    // made outside a move: d is 0
        // Fifty steps of 0.02 take one second, 12 to 11. Two auras both counting would reach 10,
        // far outside the 0.001 margin.
        DisturberArena.Action(run, 50);
        Assert.Single(Ise01Run.Live<Ise01_BeerSkill06_BeerPulsar_2>(run));
        Assert.InRange(s.Time_Ise01_Skill06_OBD, granted - 50 * 0.02f - 0.001f, granted - 50 * 0.02f + 0.001f);

        // With the 50 steps before, 610 steps make 12.2 seconds, just past the 12 granted, so the
        // aura and the hair must both be gone.
        DisturberArena.Action(run, 560);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill06_BeerPulsar_2>(run));
        Assert.False(hair.ActiveSelf);
        Assert.False(aura.GameObject.Exists);
    }
}
