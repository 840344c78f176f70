using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Player;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Falling out of the field volume in a real stage: the countdown, the spin, the put-back and its cost,
/// and the end of the stage when nothing is left.</summary>
public class FallOutTests
{
    /// <summary>Well below the field volume, which reaches down to about y −30.</summary>
    private static readonly Vector3 Below = new(0, -200, 0);

    private static (StageRun run, PlayerBody player) InCommandPhase(int rule = 0)
    {
        var run = DisturberArena.InCommandPhase(rule: rule);
        run.Host.Frames(2);
        return (run, run.Manager.Script_Player!);
    }

    /// <summary>The action phase as a launch begins it.</summary>
    private static void IntoActionPhase(StageRun run)
    {
        run.Manager.Num_EventStage = 0;
        run.Stage.EventSwitch = 2;
    }

    /// <summary>Drops the body out of the field and holds it there until the field volume has noticed.</summary>
    private static void DropOut(StageRun run, PlayerBody player)
    {
        player.Transform.Position = Below;
        if (player.myRigid != null) player.myRigid.Velocity = Vector3.Zero;
        Assert.True(run.Host.RunUntil(() => !run.World.Record<Shared.PlayerRecord>().Switch_DeadZone, 10),
                    "the field volume did not report the body leaving");
    }

    /// <summary>Steps until the body is back inside the field, counting the steps.</summary>
    private static long StepsUntilPutBack(StageRun run)
    {
        long start = run.World.Time.StepCount;
        Assert.True(run.Host.RunUntil(() => run.World.Record<Shared.PlayerRecord>().Switch_DeadZone, 400),
                    "the body was not put back");
        return run.World.Time.StepCount - start;
    }

    [Fact]
    public void A_fall_counts_down_a_second_spins_two_and_puts_the_body_back_above_its_last_stand_for_two_vitality()
    {
        var (run, player) = InCommandPhase();
        using var _ = run;
        var s = run.Stage;
        var stand = s.Pos_Return;
        float life = s.Count_Life;
        s.Count_BeerDrunkerd = 1.5f;

        DropOut(run, player);
        var spinFrom = player.Transform.Rotation;
        run.Host.Seconds(0.9f);
        Assert.Equal(spinFrom, player.Transform.Rotation);
        Assert.Equal(life, s.Count_Life);
        run.Host.Seconds(0.3f);
        Assert.NotEqual(spinFrom, player.Transform.Rotation);

        long steps = StepsUntilPutBack(run);
        Assert.InRange(steps, 80, 110); // about 150 steps from the drop: 50 counting, 100 spinning
        Assert.Equal(life - 2, s.Count_Life);
        Assert.Equal(0, s.Count_BeerDrunkerd);
        Assert.InRange(Vector3.Distance(player.Transform.Position, stand + new Vector3(0, 5, 0)), 0, 1.5f);
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "TextEffect_Life_Minus2(Clone)"));
    }

    [Fact]
    public void A_drunk_fall_costs_three()
    {
        var (run, player) = InCommandPhase();
        using var _ = run;
        var s = run.Stage;
        s.Count_BeerDrunkerd = 4;
        run.Host.Frames(2);
        Assert.True(s.Switch_DrunkActive);
        float life = s.Count_Life;
        DropOut(run, player);
        StepsUntilPutBack(run);
        Assert.Equal(life - 3, s.Count_Life);
    }

    [Fact]
    public void Each_fall_spins_in_full_even_after_one_cut_short()
    {
        var (run, player) = InCommandPhase();
        using var _ = run;
        var s = run.Stage;
        DropOut(run, player);
        run.Host.Seconds(1.6f);
        // Back inside in mid-spin, then out again.
        player.Transform.Position = s.Pos_Return + new Vector3(0, 1, 0);
        Assert.True(run.Host.RunUntil(() => run.World.Record<Shared.PlayerRecord>().Switch_DeadZone, 10));
        DropOut(run, player);
        long steps = StepsUntilPutBack(run);
        Assert.InRange(steps, 140, 156);
    }

    [Fact]
    public void With_no_vitality_left_a_fall_ends_the_game()
    {
        var (run, player) = InCommandPhase();
        using var _ = run;
        var s = run.Stage;
        IntoActionPhase(run);
        s.Count_Life = 0;
        DropOut(run, player);
        run.UntilPhase(3, 400);
        run.Host.Frame();
        Assert.False(player.GameObject.Exists);
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "Effect03_Destroy(Clone)"));
        Assert.Equal("SE_NG", BurstSound(run));
    }

    /// <summary>The clip the body's last burst played: the chime of a result or the failure sound.</summary>
    private static string BurstSound(StageRun run) =>
        Assert.Single(run.World.FindAny("Effect03_Destroy(Clone)")!.GetComponent<Brewhall.Engine.Media.AudioSource>()!.OneShots).Clip;

    [Fact]
    public void In_a_mileage_run_a_fall_with_no_vitality_still_puts_the_body_back()
    {
        var (run, player) = InCommandPhase(rule: 3);
        using var _ = run;
        var s = run.Stage;
        IntoActionPhase(run);
        s.Count_Life = 0;
        DropOut(run, player);
        StepsUntilPutBack(run);
        Assert.True(player.GameObject.Exists);
        Assert.Equal(2, s.EventSwitch);
        Assert.Equal(-2, s.Count_Life);
        // The run ends as a clear once the body has come to rest, with the chime of a result.
        run.UntilPhase(10, 600);
        run.Host.Frame();
        Assert.False(player.GameObject.Exists);
        Assert.Equal("SE_OK", BurstSound(run));
    }

    [Fact]
    public void A_trigger_area_of_the_body_switched_off_inside_the_field_is_no_fall()
    {
        var (run, player) = InCommandPhase();
        using var _ = run;
        var area = run.World.CreateObject("TestArea", player.Transform);
        var sphere = area.AddComponent<Engine.Physics.SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = 3;
        run.Host.Frames(3);
        area.SetActive(false);
        run.Host.Frames(3);
        Assert.True(run.World.Record<Shared.PlayerRecord>().Switch_DeadZone);
        DropOut(run, player);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void In_a_check_point_or_disturber_destroy_game_set_a_fall_puts_the_body_at_the_start_for_free(int phase)
    {
        var (run, player) = InCommandPhase();
        using var _ = run;
        var s = run.Stage;
        var start = run.World.Find("Area_StartPoint")!.Transform.Position;
        float life = s.Count_Life;
        s.EventSwitch = phase;
        player.Transform.Position = Below;
        run.Host.Frames(6);
        Assert.InRange(Vector3.Distance(player.Transform.Position, start + new Vector3(0, 5, 0)), 0, 1.5f);
        Assert.True(run.World.Record<Shared.PlayerRecord>().Switch_DeadZone);
        Assert.Equal(life, s.Count_Life);
        Assert.Equal(phase, s.EventSwitch);
    }

    [Fact]
    public void In_the_arch_enemy_game_set_a_fall_ends_the_game_after_a_second_whatever_vitality_is_left()
    {
        var (run, player) = InCommandPhase(rule: 1);
        using var _ = run;
        var s = run.Stage;
        s.EventSwitch = 5;
        Assert.True(s.Count_Life > 0);
        DropOut(run, player);
        long from = run.World.Time.StepCount;
        run.UntilPhase(3, 200);
        Assert.InRange(run.World.Time.StepCount - from, 45, 56);
        run.Host.Frame();
        Assert.False(player.GameObject.Exists);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 10)]
    public void With_no_vitality_in_the_command_phase_the_body_lifts_off_spinning_and_the_stage_ends(int rule, int end)
    {
        var (run, player) = InCommandPhase(rule: rule);
        using var _ = run;
        var s = run.Stage;
        float y = player.Transform.Position.Y;
        // The spin is drawn at random at set-up and the lift follows the body's turning up axis, so how high it
        // gets depends on the draw; the test spins it about the vertical rather than lean on what other duties
        // happened to draw before.
        player.Roll_DeadZone = new System.Numerics.Vector3(0, 15, 0);
        s.Count_Life = 0;
        long from = run.World.Time.StepCount;
        run.UntilPhase(end, 300);
        Assert.InRange(run.World.Time.StepCount - from, 95, 106);
        Assert.True(player.Transform.Position.Y > y + 1, "the body did not lift off");
        run.Host.Frame();
        Assert.False(player.GameObject.Exists);
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "Effect03_Destroy(Clone)"));
        // The end of a mileage run is a result: the burst plays the chime, not the failure sound.
        Assert.Equal(end == 10 ? "SE_OK" : "SE_NG", BurstSound(run));
    }

    [Fact]
    public void With_the_debug_switch_a_fall_costs_no_vitality_and_shows_no_text_but_still_sobers()
    {
        var run = DisturberArena.InCommandPhase(choose: t => t.Switch_Debug_LifeDecrease = true);
        using var _ = run;
        run.Host.Frames(2);
        var player = run.Manager.Script_Player!;
        var s = run.Stage;
        s.Count_BeerDrunkerd = 2.5f;
        float life = s.Count_Life;
        DropOut(run, player);
        StepsUntilPutBack(run);
        Assert.Equal(life, s.Count_Life);
        Assert.Equal(0.5f, s.Count_BeerDrunkerd, 3);
        Assert.Equal(0, DisturberArena.CountNamed(run.World, "TextEffect_Life_Minus2(Clone)"));
    }
}
