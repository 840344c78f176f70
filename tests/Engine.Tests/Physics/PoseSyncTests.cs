using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>Casts and steps see only the bodies whose poses were queued as changed: every way code can move a
/// collider must queue it, or the bodies stay where they were.</summary>
public class PoseSyncTests
{
    [Theory]
    [InlineData("self")]
    [InlineData("plain parent")]
    [InlineData("grandparent")]
    [InlineData("reparented")]
    public void A_cast_finds_a_static_wall_wherever_code_moved_it(string how)
    {
        using var world = NewWorld();
        var top = world.CreateObject("Top", Vector3.Zero);
        var middle = world.CreateObject("Middle", Vector3.Zero);
        middle.Transform.SetParent(top.Transform);
        var wall = world.CreateObject("Wall", new Vector3(5f, 0f, 0f));
        wall.Transform.SetParent(middle.Transform);
        wall.AddComponent<BoxCollider>().Size = new Vector3(1f, 4f, 4f);
        var elsewhere = world.CreateObject("Elsewhere", new Vector3(3f, 0f, 0f));
        world.RunStep();
        Assert.True(world.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var before, 50f));
        Assert.Equal(4.5f, before.Distance, 3);

        switch (how)
        {
            case "self": wall.Transform.Position = new Vector3(8f, 0f, 0f); break;
            case "plain parent": middle.Transform.Position = new Vector3(3f, 0f, 0f); break;
            case "grandparent": top.Transform.Position = new Vector3(3f, 0f, 0f); break;
            default: wall.Transform.SetParent(elsewhere.Transform, keepWorldPose: false); break;
        }

        // Every way puts the wall's face 7.5 away, before the next step and after it.
        Assert.True(world.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var after, 50f));
        Assert.Equal(7.5f, after.Distance, 3);
        world.RunStep();
        Assert.True(world.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out after, 50f));
        Assert.Equal(7.5f, after.Distance, 3);
    }

    /// <summary>The write-back places each awake body's transform without queueing it again, but a body of its
    /// own under it is carried along and must still be written.</summary>
    [Fact]
    public void A_kinematic_body_under_a_falling_body_is_carried_down_with_it()
    {
        using var world = NewWorld();
        Ground(world);
        var ball = Ball(world, new Vector3(0f, 5f, 0f));
        var rider = world.CreateObject("Rider", new Vector3(3f, 5f, 0f));
        rider.Transform.SetParent(ball.Transform);
        rider.AddComponent<BoxCollider>();
        rider.AddComponent<Rigidbody>().IsKinematic = true;
        Steps(world, 90);

        Assert.InRange(ball.Position.Y, 0.45f, 0.55f);
        Assert.True(world.Physics.Raycast(new Vector3(3f, 10f, 0f), -Vector3.UnitY, out var hit, 20f));
        Assert.Equal("Rider", hit.Collider.GameObject.Name);
        Assert.Equal(10f - (rider.Position.Y + 0.5f), hit.Distance, 3);
    }

    /// <summary>A pose set to what it is already is no change (no version, nothing to redo downstream), but it
    /// still wakes the bodies it places, and through a kinematic or static one what lies on it.</summary>
    [Theory]
    [InlineData("position", false)]
    [InlineData("rotation", false)]
    [InlineData("scale", false)]
    [InlineData("position and rotation", false)]
    [InlineData("parent", false)]
    [InlineData("parent joined late", false)]
    [InlineData("position", true)]
    [InlineData("parent", true)]
    [InlineData("parent joined late", true)]
    [InlineData("parent with a body of its own", false)]
    public void A_pose_set_to_itself_changes_nothing_but_still_wakes(string what, bool underPlatform)
    {
        using var world = NewWorld();
        var holder = world.CreateObject("Holder", new Vector3(1f, 0f, 0f));
        var ground = world.CreateObject("Ground", new Vector3(0f, -0.5f, 0f));
        ground.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        if (underPlatform) ground.AddComponent<Rigidbody>().IsKinematic = true;
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        var set = underPlatform ? ground : ball;
        var body = ball.GetComponent<Rigidbody>()!;
        // Joined after its body was made, the parent must learn that something below it has a body.
        if (what == "parent joined late") Steps(world, 150);
        // The holder's own body must not make its parts look as if none below had one.
        if (what == "parent with a body of its own")
        {
            holder.AddComponent<SphereCollider>().Radius = 0.1f;
            holder.AddComponent<Rigidbody>().IsKinematic = true;
        }
        set.Transform.SetParent(holder.Transform);
        Steps(world, 150);
        Assert.True(body.IsSleeping);

        var t = set.Transform;
        int version = t.Version;
        switch (what)
        {
            case "position": t.Position = t.Position; break;
            case "rotation": t.LocalRotation = t.LocalRotation; break;
            case "scale": t.LocalScale = t.LocalScale; break;
            case "position and rotation": t.SetPositionAndRotation(t.Position, t.Rotation); break;
            default: holder.Transform.LocalPosition = holder.Transform.LocalPosition; break;
        }
        Assert.Equal(version, t.Version);
        world.RunStep();
        Assert.False(body.IsSleeping);
    }
}
