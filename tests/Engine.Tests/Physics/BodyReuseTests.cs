using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>A body coming into play after another left takes what the physics world kept of the one gone, and moves
/// and touches exactly as in a world that never had the other.</summary>
public class BodyReuseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_made_after_one_left_play_moves_and_touches_as_in_a_world_without_it(bool goneWasKinematic)
    {
        using var world = NewWorld();
        using var plain = NewWorld();
        Ground(world);
        Ground(plain);
        var gone = Ball(world, new Vector3(6f, 0.5f, 0f), "Gone");
        var goneBody = gone.GetComponent<Rigidbody>()!;
        goneBody.IsKinematic = goneWasKinematic;
        Steps(world, 3);
        var goneLink = goneBody.Link;
        gone.SetActive(false);
        Steps(world, 2);

        var (ball, log) = Pushed(world);
        var (alone, aloneLog) = Pushed(plain);
        for (int i = 0; i < 80; i++)
        {
            ball.AddForce(new Vector3(30f, 0f, 0f));
            alone.AddForce(new Vector3(30f, 0f, 0f));
            world.RunStep();
            plain.RunStep();
            Assert.Equal(alone.Position, ball.Position);
            Assert.Equal(alone.Velocity, ball.Velocity);
        }
        Assert.Same(goneLink, ball.Link);
        Assert.Equal(["contact-enter:Ground"], log.Log.Where(e => !e.StartsWith("contact-stay")));
        Assert.Equal(aloneLog.Log, log.Log);

        // The one gone comes back with a link of its own, where it was.
        gone.SetActive(true);
        Steps(world, 2);
        Assert.NotNull(goneBody.Link);
        Assert.NotSame(ball.Link, goneBody.Link);
        Assert.Equal(6f, gone.Transform.Position.X, 3);
    }

    // Heavy, so a push that ignores its mass moves it differently; dropped onto the ground from a little height.
    private static (Rigidbody Body, TouchLog Log) Pushed(World world)
    {
        var go = Ball(world, new Vector3(-4f, 1.5f, 0f));
        var body = go.GetComponent<Rigidbody>()!;
        body.Mass = 3f;
        body.Drag = 0.5f;
        return (body, go.AddComponent<TouchLog>());
    }
}
