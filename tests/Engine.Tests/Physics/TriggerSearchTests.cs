using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>Trigger pairs come from the broadphase: these are the ways a pair can begin, end and begin again
/// without both sides moving in Jitter's step.</summary>
public class TriggerSearchTests
{
    [Fact]
    public void A_zone_moved_by_code_off_a_sleeping_ball_and_back_exits_and_enters_again()
    {
        using var world = NewWorld();
        Ground(world);
        var home = new Vector3(0f, 1f, 0f);
        var zone = TriggerBox(world, home, new Vector3(4f, 2f, 4f));
        var log = zone.AddComponent<TouchLog>();
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        Steps(world, 200);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);

        // Far enough that the tree's boxes part and the pair is forgotten, not only its overlap.
        zone.Position = new Vector3(30f, 1f, 0f);
        Steps(world, 2);
        Assert.Equal(1, log.Count("trigger-exit"));

        zone.Position = home;
        Steps(world, 2);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);
        Assert.Equal(2, log.Count("trigger-enter"));
        Assert.Equal(1, log.Count("trigger-exit"));
    }

    [Fact]
    public void A_ball_in_a_zone_its_layer_ignored_enters_once_its_layer_changes()
    {
        using var world = NewWorld(0f);
        world.Physics.Layers.SetCollision(8, 9, false);
        var zone = TriggerBox(world, Vector3.Zero, new Vector3(10f, 10f, 10f));
        zone.Layer = 9;
        var log = zone.AddComponent<TouchLog>();
        var ball = Ball(world, Vector3.Zero);
        ball.Layer = 8;
        ball.GetComponent<Rigidbody>()!.Velocity = new Vector3(0.5f, 0f, 0f);
        Steps(world, 10);
        Assert.Empty(log.Log);

        ball.Layer = 0;
        Steps(world, 2);
        Assert.Equal(1, log.Count("trigger-enter"));
    }

    [Fact]
    public void A_floor_turned_trigger_drops_the_resting_ball_and_reports_the_overlap_and_its_end()
    {
        using var world = NewWorld();
        var floor = world.CreateObject("Floor", new Vector3(0f, -0.5f, 0f));
        floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        var log = ball.AddComponent<TouchLog>();
        Steps(world, 100);
        Assert.InRange(ball.Position.Y, 0.4f, 0.55f);

        floor.GetComponent<BoxCollider>()!.IsTrigger = true;
        Steps(world, 60);

        Assert.True(ball.Position.Y < -2f);
        Assert.Equal(1, log.Count("contact-exit"));
        Assert.Equal(1, log.Count("trigger-enter"));
        Assert.Equal(1, log.Count("trigger-exit"));
    }

    [Fact]
    public void Balls_made_and_destroyed_in_a_still_zone_leave_no_pairs_behind()
    {
        using var world = NewWorld(0f);
        var zone = TriggerBox(world, Vector3.Zero, new Vector3(6f, 6f, 6f));
        var log = zone.AddComponent<TouchLog>();
        for (int i = 0; i < 20; i++)
        {
            var ball = Ball(world, new Vector3(i % 5 - 2f, 0f, 0f));
            world.RunStep();
            world.Destroy(ball);
            world.RunFrame(0.02f);
        }
        Steps(world, 2);

        Assert.Equal(20, log.Count("trigger-enter"));
        Assert.Equal(20, log.Count("trigger-exit"));
        Assert.Empty(zone.GetComponent<BoxCollider>()!.TriggerCandidates);
    }
}
