using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

public class TouchTests
{
    [Fact]
    public void A_ball_through_a_trigger_gives_one_enter_and_one_exit_on_both_sides()
    {
        using var world = NewWorld();
        var zone = TriggerBox(world, Vector3.Zero, new Vector3(2f, 2f, 2f)).AddComponent<TouchLog>();
        var ballObject = Ball(world, new Vector3(-5f, 0f, 0f), gravity: false);
        var ball = ballObject.AddComponent<TouchLog>();
        ballObject.GetComponent<Rigidbody>()!.Velocity = new Vector3(10f, 0f, 0f);

        Steps(world, 60);

        Assert.True(ballObject.Position.X > 5f);
        Assert.Equal(1, zone.Count("trigger-enter"));
        Assert.Equal(1, zone.Count("trigger-exit"));
        Assert.True(zone.Count("trigger-stay") >= 2);
        Assert.Equal(["trigger-enter:Zone"], ball.Log.Where(e => e.StartsWith("trigger-enter")));
        Assert.Equal(1, ball.Count("trigger-exit"));
        Assert.Equal(0, ball.Count("contact-enter"));
    }

    [Fact]
    public void A_landing_gives_one_contact_enter_with_an_upward_normal_at_the_ground()
    {
        using var world = NewWorld();
        var ground = Ground(world).AddComponent<TouchLog>();
        var ballObject = Ball(world, new Vector3(0f, 3f, 0f));
        var ball = ballObject.AddComponent<TouchLog>();

        Steps(world, 150);

        Assert.Equal(1, ball.Count("contact-enter"));
        Assert.Equal(0, ball.Count("contact-exit"));
        Assert.Equal(1, ground.Count("contact-enter"));
        Assert.True(ball.Count("contact-stay") > 50);
        var hit = ball.Contacts[0];
        Assert.Equal("Ground", hit.GameObject.Name);
        Assert.NotEmpty(hit.Contacts);
        Assert.True(hit.Contacts[0].Normal.Y > 0.99f);
        Assert.InRange(hit.Contacts[0].Point.Y, -0.05f, 0.05f);
        // Reported with the speed it came down at, not the speed after the landing.
        Assert.True(hit.RelativeVelocity.Y > 5f);
        Assert.True(ground.Contacts[0].Contacts[0].Normal.Y < -0.99f);
        Assert.InRange(ballObject.Position.Y, 0.45f, 0.52f);
    }
}
