/*
 * Checks Ise03's rising and diving moves on a loaded stage, from the press to the state they leave
 * behind. Most tests press slot 1 and follow the move through its stages; those about the crush
 * blast and the grinder make the landing object directly, so its timing can be counted from its
 * first frame. The crush blast stops the world's clock, which outlives the object that stopped it
 * unless something starts it again, so several tests end by reading TimeScale. Captures and the
 * Over Beer Drive form together decide which objects appear.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise03;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Ise03Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ise03's Beer Flap and Beer Dive on a real stage.</summary>
public class Ise03FlapDiveTests
{
    // applied drunkenness -> seconds of lift (the threshold of this lift is 4)
    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(3.9f, 2.28f)]
    [InlineData(4f, 3f)]
    public void Beer_Flap_without_a_capture_halves_the_speed_and_lifts_for_a_time_set_by_the_drunkenness(float d, float lift)
    {
        // Below the threshold the rows fit 1.5 + 0.2 x d: 3.9 gives 1.5 + 0.78 = 2.28. At 4 that
        // line would give 2.3, but the lift jumps to a fixed 3.
        using var run = Standing(1);
        var s = run.Stage;
        var body = run.Manager.RB_Player!;
        Click(run);
        Assert.Equal(1, s.Num_BeerSkill);
        Assert.Equal(19, s.Count_GetBeer);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        // Set after the press and before stage 2, where the lift time is worked out, so this value
        // is the one that counts.
        s.Count_BD_AppliDrunk = d;
        var player = run.Manager.Script_Player!;
        // Sideways speed and a fall together: X should come out near 4, while the fall of -3 must
        // be replaced by a rise rather than halved.
        body.Velocity = new Vector3(8, -3, 4);
        run.Host.RunUntil(() => player.Num_Stage == 2, 10);
        Assert.Equal(lift, player.Time_SkillCount, 2);
        // The range sits around half of 8 and allows for speed lost in the frames before the
        // second stage.
        Assert.InRange(body.Velocity.X, 2.5f, 4.5f);
        Assert.True(body.Velocity.Y > 8, $"lifted: {body.Velocity.Y}");
        UntilMoveEnds(run);
        Assert.Equal(0, Count<Ise03_BeerSkill01_BeerFlap_1>(run));
    }

    [Fact]
    public void Beer_Flap_with_a_capture_rises_in_a_propeller_that_kills_and_a_raider_jump_ends_it()
    {
        using var run = Standing(1);
        var s = run.Stage;
        Carry(run, 1);
        var y = PlayerAt(run).Y;
        // Close beside him and slightly above his position, where the propeller passes as he
        // rises.
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober, PlayerAt(run) + new Vector3(1.4f, 0.3f, 0));
        Click(run);
        run.Host.Frames(3);
        Assert.Equal(1, Count<Ise03_BeerSkill01_BeerFlap_1>(run));
        run.Host.RunUntil(() => target.Switch_Death, 90);
        Assert.True(target.Switch_Death);
        run.Host.Seconds(0.5f);
        Assert.True(PlayerAt(run).Y > y + 1, "he rose");
        // The brake is set by hand so its release can be seen; the raider jump flag is what ends
        // the move.
        s.Switch_Button_Brake = true;
        s.Switch_Ise03_RaiderJump = true;
        run.Host.Frames(3);
        Assert.False(s.Switch_SkillActive);
        // Carrying a Disturber, the end of the move lets the brake go.
        Assert.False(s.Switch_Button_Brake);
        Assert.Equal(0, Count<Ise03_BeerSkill01_BeerFlap_1>(run));
    }

    [Fact]
    public void Over_beer_drive_Beer_Flap_flies_while_the_slot_is_held_for_five_seconds_in_all()
    {
        using var run = Standing(1);
        var s = run.Stage;
        var m = run.Manager;
        ClickOverBeerDrive(run);
        Assert.True(s.Switch_OBD);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        // This per-slot value follows the flight: 1 is armed and waiting, 2 is flying, 0 is used
        // up.
        Assert.Equal(1, m.Count_Ise03_Skill01_OBD[1]);
        UntilMoveEnds(run, 120);
        var flight = Find<Ise03_BeerSkill01_BeerFlap_2>(run)!;
        Assert.NotNull(flight);
        Assert.Equal(1, flight.Num_Slot);
        Assert.Equal(Layers.Index(Layers.Player), run.Manager.Script_Player!.GameObject.Layer);
        // Held down: he flies, and the stroke cannot end meanwhile.
        Sliding(run);
        m.SkillSlot01_Ise03_01OBD_Down();
        Assert.Equal(2, m.Count_Ise03_Skill01_OBD[1]);
        run.Host.Seconds(1);
        Assert.Equal(2, s.EventSwitch);
        Assert.True(flight.GO_Effect!.ActiveSelf);
        float left = flight.Time_LifeSpan;
        // One second of flight out of five leaves about 4.
        Assert.InRange(left, 3.9f, 4.1f);
        // Let go: the flight waits, and its time stands still.
        Click(run);
        Assert.Equal(1, m.Count_Ise03_Skill01_OBD[1]);
        run.Host.Seconds(0.5f);
        // Half a second on the ground costs nothing, since only flying uses up the flight's time.
        Assert.Equal(left, flight.Time_LifeSpan, 3);
        Assert.False(flight.GO_Effect.ActiveSelf);
        // The rest of the five seconds: then the slot cools.
        m.SkillSlot01_Ise03_01OBD_Down();
        Assert.True(run.Host.RunUntil(() => !flight.GameObject.Exists, 400));
        // The slot's cooling value stays at 1 as long as any flight time is left and drops to 0
        // only when the flight object is gone.
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(0, m.Count_Ise03_Skill01_OBD[1]);
    }

    [Theory]
    [InlineData(0, false, 0.2f, typeof(Ise03_BeerSkill02_BeerDive_2))]
    [InlineData(0, true, 0.2f, typeof(Ise03_BeerSkill02_BeerDive_2))]
    [InlineData(2, false, 0.5f, typeof(Ise03_BeerSkill02_BeerDive_3))]
    [InlineData(2, true, 2f, typeof(Ise03_BeerSkill02_BeerDive_4))]
    public void Beer_Dive_stops_rises_dives_and_lands_by_form_and_captures(int captures, bool obd, float shake, Type landing)
    {
        // Landing by row: no captures gives BeerDive_2 in both forms; with 2 captures the plain
        // form gives BeerDive_3 and the Over Beer Drive form BeerDive_4.
        using var run = Standing(2);
        var s = run.Stage;
        var m = run.Manager;
        // Pressed while standing, the slot must refuse; the same slot is pressed again once he
        // slides.
        Click(run);
        Assert.False(s.Switch_SkillActive);  // sliding only
        Sliding(run);
        Carry(run, captures);
        // Given a clear sideways speed, so that the dead stop two frames later is the move's
        // doing.
        m.RB_Player!.Velocity = new Vector3(10, 0, 10);
        if (obd) ClickOverBeerDrive(run); else Click(run);
        Assert.Equal(2, s.Num_BeerSkill);
        Assert.Equal(obd, s.Switch_OBD);
        run.Host.Frames(2);
        Assert.False(s.Switch_Penalty);
        Assert.True(m.Switch_Ise03_RaiderJump_Lock);
        var v = m.RB_Player.Velocity;
        Assert.True(MathF.Abs(v.X) < 0.5f && MathF.Abs(v.Z) < 0.5f, $"stopped dead: {v}");
        Assert.True(run.Host.RunUntil(() => Count<Ise03_BeerSkill02_BeerDive_1>(run) == 1, 60), "the dive sphere");
        // Read before the landing, because the landing adds its shake to whatever is already
        // running; 0.05 is allowed for what runs down in between.
        float vib = m.Time_Camera_Vib;
        // Compares the exact runtime type, so one landing form cannot pass for another.
        bool landed = run.Host.RunUntil(() => run.World.Objects.Any(o => o.Exists && o.Components.Any(c => c.GetType() == landing)), 200);
        Assert.True(landed, "the landing object");
        Assert.True(m.Time_Camera_Vib >= vib + shake - 0.05f);
        UntilMoveEnds(run, 400);
        Assert.True(s.Switch_Penalty);
        Assert.False(m.Switch_Ise03_RaiderJump_Lock);
        // Time for the landing object to finish: the capture is spent and the clock restarted by
        // it, not by the end of the move.
        run.Host.Seconds(1.5f);
        // No captures stay at 0, and 2 become 1: a landing spends one at most.
        Assert.Equal(captures == 0 ? 0 : captures - 1, s.Count_Ise03_Capture);
        Assert.Equal(1f, run.World.Time.TimeScale);
    }

    [Fact]
    public void The_crush_blast_freezes_nine_rendered_frames_then_spends_the_last_capture()
    {
        using var run = Standing(2);
        var s = run.Stage;
        Carry(run, 1);
        var crush = Make(run, run.World.Record<PlayerRecord>().BEffect_Ise03_02_3, PlayerAt(run))
            .GetComponent<Ise03_BeerSkill02_BeerDive_3>()!;
        var frozen = new List<bool>();
        for (int frame = 1; frame <= 16; frame++)
        {
            // A host frame is counted even while TimeScale is 0, which is what lets the length of
            // the freeze be measured in frames.
            run.Host.Frame();
            frozen.Add(run.World.Time.TimeScale == 0);
        }
        // Frames 6 to 14 stand still; frame 15 ends the freeze and spends the capture.
        Assert.Equal(Enumerable.Range(1, 16).Select(f => f is >= 6 and <= 14), frozen);
        Assert.True(crush.Switch_Death);
        Assert.Equal(0, s.Count_Ise03_Capture);
        // With the last capture spent, the captured Disturber he carries must be hidden too.
        Assert.False(run.Manager.Script_Player!.GO_Player_Ise03_Capture_Vomit!.ActiveSelf);
    }

    [Fact]
    public void A_scene_load_puts_a_stopped_clock_back_to_running()
    {
        using var run = Standing(2);
        Make(run, run.World.Record<PlayerRecord>().BEffect_Ise03_02_3, PlayerAt(run));
        // Frame 8 lies inside the freeze, which covers frames 6 to 14, so the scene changes while
        // the clock is stopped.
        run.Host.Frames(8);
        Assert.Equal(0f, run.World.Time.TimeScale);
        run.World.LoadSceneNow("GameScene_Stage_2");
        Assert.Equal(1f, run.World.Time.TimeScale);
        // Not only the freeze's own clean-up: any stopped clock runs again in the next scene.
        run.World.Time.TimeScale = 0;
        run.World.LoadSceneNow("TitleScene");
        Assert.Equal(1f, run.World.Time.TimeScale);
    }

    [Fact]
    public void The_grinder_riding_on_him_breaks_a_lantern_in_its_reach()
    {
        using var run = Standing(2);
        var lantern = run.World.Objects.First(o => o.Exists && o.GetComponent<Brewhall.Game.Field.Props.Obje_Lantern>() != null);
        // He is put 4 units beside the lantern and 1 above it, so it is the grinder's reach that
        // breaks it and not his own body.
        run.Manager.TR_Player!.Position = lantern.Transform.Position + new Vector3(4, 1, 0);
        run.Host.Frame();
        Make(run, run.World.Record<PlayerRecord>().BEffect_Ise03_02_4, PlayerAt(run));
        // No press started a move here, so the flag that marks one as running is raised by hand.
        run.Stage.Switch_SkillActive = true;
        run.Host.Frames(4);
        Assert.False(lantern.Exists);
    }
}
