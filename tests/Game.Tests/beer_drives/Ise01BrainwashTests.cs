/*
 * Plays Ise01's skill 7 from the press to what it leaves behind. A press while sliding arms a ram;
 * a sensor may lock on to a Disturber and steer the dash, and the first contact brainwashes one
 * target and disarms the ram. The Over Beer Drive sets up a turret instead, which turns what it
 * shoots into servants. Most tests start the slide by setting the phase directly, then keep it
 * going by refreshing the stage timer before each step, since the move needs the action phase to
 * last.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Brainwash: the lock-on ram, the one Disturber it brainwashes, the turret, and the servants.</summary>
public class Ise01BrainwashTests
{
    [Fact]
    public void A_script_rams_while_sliding_for_two_beers_with_the_ram_armed_only_while_the_move_runs()
    {
        // Each print adds one entry to lines, in order: after the standing press, after the
        // sliding press and after the move.
        var lines = Ise01Script.Play(7, """
            click SkillSlot_Ise01_2
            print
            stroke 0 250
            until phase == 2 max 30
            wait 20
            click SkillSlot_Ise01_2
            print
            until stage.Switch_SkillActive == false max 200
            print
            """);
        // Standing, the press is refused: all 20 beers remain and the slot still waits at 1.
        Assert.Equal((20f, 1), (lines[0].Num("stage", "Count_GetBeer"), lines[0].Slot(2)));
        Assert.Equal((7f, 18f, 0), (lines[1].Num("stage", "Num_BeerSkill"), lines[1].Num("stage", "Count_GetBeer"), lines[1].Slot(2)));
        Assert.True((bool)lines[1].Stage()["Switch_Ise01_Skill07"]!);
        Assert.False((bool)lines[2].Stage()["Switch_Ise01_Skill07"]!);
    }

    /// <summary>
    /// Returns a sliding run with the ram already armed; the caller owns it and must dispose of it.
    /// The phase is set before the press because a standing press does nothing.
    /// </summary>
    private static StageRun Ramming()
    {
        var run = Ise01Run.Equipped(7);
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        Ise01Run.Press(run, 1);
        run.World.RunStep();
        Assert.True(run.Stage.Switch_Ise01_Skill07);
        return run;
    }

    /// <summary>
    /// Steps the world with the action phase held open. Both values are written again before each
    /// step, otherwise the phase could run out in the middle of a test.
    /// </summary>
    private static void Hold(StageRun run, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            run.Manager.Num_EventStage = 1;
            run.Manager.Time_EventStage = 0.5f;
            run.World.RunStep();
        }
    }

    [Fact]
    public void Of_two_Disturbers_touching_him_at_once_only_one_is_brainwashed_and_he_recoils_once()
    {
        using var run = Ramming();
        var s = run.Stage;
        var at = run.Manager.TR_Player!.Position;
        // Placed 0.6 to either side of him, both Disturbers are in reach in the same step, which
        // is the case where two could be taken.
        run.World.Instantiate(s.Enemy_Sober, at + new Vector3(0.6f, 0, 0), Quaternion.Identity);
        run.World.Instantiate(s.Enemy_Vomit, at + new Vector3(-0.6f, 0, 0), Quaternion.Identity);
        Hold(run, 3);
        int servants = Ise01Run.Live<BrainwashHunter>(run).Count;
        Assert.Equal(1, servants);
        Assert.False(s.Switch_Ise01_Skill07);
        // Stage 3 is the recoil after a contact.
        Assert.Equal(3, run.Manager.Script_Player!.Num_Stage);
        Assert.Single(Ise01Run.Live<Ise01_BeerSkill07_BeerBrainWash_5>(run));
    }

    [Fact]
    public void The_sensor_locks_on_a_Disturber_ahead_holds_it_still_and_the_dash_goes_at_it()
    {
        using var run = Ramming();
        var s = run.Stage;
        var p = run.Manager.Script_Player!;
        var side = Chi01Arena.Ahead(run, 12, 2);
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, side);
        Hold(run, 10);
        var sensor = Ise01Run.Live<Ise01_BeerSkill07_BeerBrainWash_1>(run);
        Assert.True(p.Switch_LockOn);
        // The locked sensor hangs on the Disturber's own transform and so moves along with it.
        Assert.Equal(d.Transform, Assert.Single(sensor).Transform.Parent);
        var held = d.Transform.Position;
        Hold(run, 10);
        var moved = d.Transform.Position - held;
        // Height is left out, so settling on the ground does not count as movement.
        Assert.True(new Vector2(moved.X, moved.Z).Length() < 0.3f, $"moved {moved}");
        Assert.True(run.Host.RunUntil(() => p.Num_Stage == 2, 60));
        // The dash stage has only just begun; one more step lets the velocity take effect before
        // it is read.
        run.World.RunStep();
        var v = run.Manager.RB_Player!.Velocity;
        var toward = Vector3.Normalize(d.Transform.Position - run.Manager.TR_Player!.Position);
        // A dot product above 0.9 keeps the dash within about 26 degrees of the line to the
        // Disturber.
        Assert.True(Vector3.Dot(Vector3.Normalize(v), toward) > 0.9f, $"dash {v} toward {toward}");
    }

    [Fact]
    public void The_over_beer_drive_turret_brainwashes_what_it_shoots_through_a_barrier_and_does_not_arm_the_ram()
    {
        using var run = Ise01Run.Equipped(7);
        var s = run.Stage;
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        Ise01Run.PressObd(run, 3);
        Hold(run, 60);
        Assert.False(s.Switch_Ise01_Skill07);
        Assert.Single(Ise01Run.Live<Ise01_BeerSkill07_BeerBrainWash_4_1>(run));
        var d = DisturberArena.Spawn(run, Tags.Enemy_Chill, run.Manager.TR_Player!.Position + new Vector3(8, 1, 0));
        // One barrier would absorb an ordinary hit, so a death here shows that the shot goes
        // through it.
        d.Count_Barrier = 1;
        Hold(run, 60);
        Assert.True(d.Switch_Death);
        Assert.True(d.Switch_OBDDestroy);
        Assert.Single(Ise01Run.Live<Ise01_BeerSkill07_BeerBrainWash_Chill>(run));
        // 400 steps of 0.02 are 8 seconds, by which time the turret has gone.
        Hold(run, 400);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill07_BeerBrainWash_4_1>(run));
    }

    [Fact]
    public void A_servant_hunts_through_a_barrier_and_however_short_the_strokes_it_bursts_within_a_few_moves()
    {
        using var run = Ise01Run.Equipped(7);
        var s = run.Stage;
        var at = run.Manager.TR_Player!.Position + new Vector3(10, 0, 0);
        // Made straight from its template, so the servant is tested without a ram or a turret
        // before it.
        var servant = run.World.Instantiate(run.World.Record<PlayerRecord>().BEffect_Ise01_07_2_Sober, at, Quaternion.Identity)
            .GetComponent<Ise01_BeerSkill07_BeerBrainWash_Sober>()!;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Vomit, at + new Vector3(5, 0, 0));
        d.Count_Barrier = 1;
        // Awake after its second, it goes for the Disturber while he slides.
        Hold(run, 55);
        DisturberArena.Action(run, 150);
        Assert.True(d.Switch_Death, $"barrier {d.Count_Barrier}");
        DisturberArena.Turn(run);
        float life = servant.Time_LifeSpan;
        // There must be time left here, so that the end below can be put down to the moves and not
        // to a spent timer.
        Assert.True(life > 0, $"life {life}");
        // At most MaxMoves turns are played, and a servant that outlives them fails the test.
        for (int i = 0; i < BrainwashHunter.MaxMoves && servant.GameObject.Exists; i++) DisturberArena.Turn(run);
        Assert.False(servant.GameObject.Exists);
    }
}
