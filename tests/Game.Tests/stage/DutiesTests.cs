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
        Assert.True(stand.Length() > 5); // the start point is away from the origin
        float account = m.Distance_PopBeer;

        // A relay-zone entry in the command phase asks for a measurement at the next step.
        player.Transform.Position = stand + new Vector3(10, 0, 0);
        m.Switch_AddMileage = true;
        run.World.RunStep();

        Assert.InRange(m.AddDistance, 99, 101);
        Assert.InRange(m.Distance_PopBeer - account, 0.99f, 1.01f);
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
        run.Manager.Num_EventStage = 0;
        s.EventSwitch = 2;
        s.Time_Abnormal = 5;
        run.World.RunStep();
        Assert.Equal(3, s.Time_Abnormal);
        Assert.True(run.Manager.Switch_RecoveryActive);
    }
}
