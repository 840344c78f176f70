using System.Numerics;
using System.Reflection;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;
using JWorld = Jitter2.World;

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
        var goneLink = goneBody.Link!;
        var goneJitterBody = goneLink.Body;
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
        Assert.Same(goneJitterBody, ball.Link!.Body);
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

    private static readonly string[] BodyFields =
    [
        "handle", "RigidBodyId", "restitution", "friction", "InternalIsland", "InternalShapes", "InternalConnections",
        "InternalContacts", "InternalConstraints", "InternalIslandMarker", "InternalSleepTime", "BeginCollide",
        "EndCollide", "inactiveThresholdLinearSq", "inactiveThresholdAngularSq", "deactivationTimeThreshold",
        "linearDampingMultiplier", "angularDampingMultiplier", "force", "torque", "inverseInertia", "inverseMass",
        "<World>k__BackingField", "<AffectedByGravity>k__BackingField", "<Tag>k__BackingField", "enableCcd",
        "<Jitter2.DataStructures.IPartitionedSetIndex.SetIndex>k__BackingField",
    ];

    /// <summary>A used body put back into Jitter's world holds, field by field, what a body just made holds, apart
    /// from what makes it another body (its data slot, id, island and place in the world's set).</summary>
    [Fact]
    public void A_body_put_back_into_Jitters_world_is_in_every_field_as_a_new_one()
    {
        using var jw = new JWorld();
        var ground = jw.CreateRigidBody();
        ground.AddShape(new BoxShape(40f, 1f, 40f));
        ground.Position = new JVector(0f, -0.5f, 0f);
        ground.MotionType = MotionType.Static;
        var used = jw.CreateRigidBody();
        used.AddShape(new SphereShape(0.5f));
        used.Position = new JVector(0f, 0.45f, 0f);
        used.Velocity = new JVector(2f, 0f, 0f);
        (used.Friction, used.Restitution, used.Damping) = (0.7f, 0.3f, (0.9f, 0.8f));
        used.DeactivationTime = TimeSpan.FromSeconds(3);
        used.DeactivationThreshold = (0.3f, 0.2f);
        (used.AffectedByGravity, used.EnableCcd, used.Tag) = (false, true, "used");
        used.BeginCollide += _ => { };
        used.AddForce(new JVector(1f, 2f, 3f));
        for (int i = 0; i < 10; i++) jw.Step(0.02f, false);
        Assert.NotEmpty(used.Contacts);
        foreach (var shape in used.Shapes.ToList()) used.RemoveShape(shape);
        jw.Remove(used);
        jw.Step(0.02f, false);

        var fresh = jw.CreateRigidBody();
        ulong freshId = fresh.RigidBodyId;
        JitterBodies.PutBack(jw, used);

        var fields = typeof(RigidBody).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        Assert.Equal(BodyFields.Order(), fields.Select(f => f.Name).Order());
        foreach (var f in fields)
        {
            if (f.Name is "handle" or "RigidBodyId" or "InternalIsland" || f.Name.EndsWith("SetIndex>k__BackingField")) continue;
            object? a = f.GetValue(fresh), b = f.GetValue(used);
            if (a is System.Collections.IEnumerable ea and not string)
                Assert.Equal(ea.Cast<object>().Count(), ((System.Collections.IEnumerable)b!).Cast<object>().Count());
            else Assert.True(Equals(a, b), $"{f.Name}: {a} against {b}");
        }
        var (x, y) = (fresh.Data, used.Data);
        (x._index, y._index) = (0, 0);
        Assert.Equal(x, y);
        Assert.True(used.RigidBodyId > freshId);
        Assert.True(used.IsActive);
        Assert.Contains(used, jw.RigidBodies);
        Assert.Contains(used, used.Island.Bodies);
        Assert.NotSame(fresh.Island, used.Island);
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
