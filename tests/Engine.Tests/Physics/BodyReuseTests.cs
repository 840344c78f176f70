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

    /// <summary>A collider coming back keeps its shapes only while nothing they were built from changed, and they
    /// take new ids as new ones would.</summary>
    [Theory]
    [InlineData("nothing", 1f)]
    [InlineData("radius", 2f)]
    [InlineData("centre", 1f)]
    [InlineData("scale", 2f)]
    public void A_collider_back_in_play_is_built_from_what_it_is_now(string change, float restingTop)
    {
        using var world = NewWorld();
        Ground(world);
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        var sphere = ball.GetComponent<SphereCollider>()!;
        Steps(world, 10);
        var shape = sphere.Shapes[0];
        ulong id = shape.ShapeId;
        ball.SetActive(false);
        switch (change)
        {
            case "radius": sphere.Radius = 1f; break;
            case "centre": sphere.Center = new Vector3(0f, 0.5f, 0f); break;
            case "scale": ball.Transform.LocalScale = new Vector3(2f); break;
        }
        Steps(world, 2);
        ball.SetActive(true);
        Steps(world, 60);
        Assert.Equal(change == "nothing", ReferenceEquals(shape, sphere.Shapes[0]));
        Assert.True(sphere.Shapes[0].ShapeId > id);
        var (min, max) = sphere.Bounds;
        Assert.Equal(0f, min.Y, 1);
        Assert.Equal(restingTop, max.Y, 1);
    }

    /// <summary>A static collider taken out of play and back keeps its shape, and what falls on it lands on it.</summary>
    [Fact]
    public void A_static_collider_back_in_play_holds_up_what_falls_on_it()
    {
        using var world = NewWorld();
        var floor = Ground(world);
        var box = floor.GetComponent<BoxCollider>()!;
        Steps(world, 2);
        var shape = box.Shapes[0];
        floor.SetActive(false);
        Steps(world, 2);
        floor.SetActive(true);
        var ball = Ball(world, new Vector3(0f, 2f, 0f));
        var log = ball.AddComponent<TouchLog>();
        Steps(world, 60);
        Assert.Same(shape, box.Shapes[0]);
        Assert.Equal(1, log.Count("contact-enter"));
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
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
