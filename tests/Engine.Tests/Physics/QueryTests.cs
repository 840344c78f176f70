/*
 * Checks what casts and overlaps find, how forces and constraints move bodies, whether a fast body
 * is stopped by a thin wall, and how colliders take their size. Each test builds its own world,
 * places objects around the origin and compares distances or speeds with values worked out by
 * hand. Queries are often made without a step in between, because they must see changes made by
 * code at once. Forces and speeds show their effect only after RunStep, and the expected numbers
 * rest on a step of 0.02 seconds, 50 to the second.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// The box is 1 thick along x, so a ray from the origin meets its face at x - 0.5: a wall at 5
    /// is hit at 4.5.
    /// </summary>
    private static GameObject Wall(World world, string name, float x, int layer, bool trigger = false)
    {
        var go = world.CreateObject(name, new Vector3(x, 0f, 0f));
        go.Layer = layer;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 4f, 4f);
        box.IsTrigger = trigger;
        return go;
    }

    /// <summary>
    /// Faces stand at 0.5 (Unseen), 2.5 (Glass), 4.5 (Near) and 9.5 (Far). Glass is a trigger, so
    /// the mask 8 and 10 without hitTriggers passes through it to Near, while 9 and 10 with
    /// hitTriggers stops at it. All layers include the one Unseen is on, the default mask leaves it
    /// out, and no wall is on layer 11.
    /// </summary>
    [Theory]
    [InlineData(LayerTable.AllLayers, false, "Unseen", 0.5f)]
    [InlineData(1 << 9, false, "Far", 9.5f)]
    [InlineData(1 << 9 | 1 << 10, true, "Glass", 2.5f)]
    [InlineData(1 << 8 | 1 << 10, false, "Near", 4.5f)]
    [InlineData(1 << 11, false, null, 0f)]
    [InlineData(LayerTable.DefaultRaycastLayers, false, "Near", 4.5f)]
    public void A_ray_hits_the_first_collider_of_its_mask(int mask, bool hitTriggers, string? expected, float distance)
    {
        using var world = NewWorld();
        Wall(world, "Glass", 3f, 10, trigger: true);
        Wall(world, "Near", 5f, 8);
        Wall(world, "Far", 10f, 9);
        Wall(world, "Unseen", 1f, LayerTable.IgnoreRaycastLayer);

        // The direction has length 2 on purpose: distances must come back in world units, 4.5 for
        // Near and not 2.25.
        bool hit = world.Physics.Raycast(Vector3.Zero, new Vector3(2f, 0f, 0f), out var info, 50f, mask, hitTriggers);

        Assert.Equal(expected != null, hit);
        if (expected == null) return;
        Assert.Equal(expected, info.GameObject.Name);
        Assert.Equal(distance, info.Distance, 3);
        Assert.Equal(distance, info.Point.X, 3);
        Assert.Equal(-1f, info.Normal.X, 3);
    }

    [Fact]
    public void A_cast_that_skips_the_sync_meets_the_bodies_where_the_last_step_left_them()
    {
        using var world = NewWorld();
        var wall = Wall(world, "Wall", 5f, 0);
        world.RunStep();
        // No step follows the move, so the body is still at x 5 for the cast with syncFirst off.
        // The next cast syncs first and finds the face at 1.5.
        wall.Position = new Vector3(2f, 0f, 0f);
        Assert.True(world.Physics.Linecast(Vector3.Zero, new Vector3(6f, 0f, 0f), out var stale, syncFirst: false));
        Assert.Equal(4.5f, stale.Distance, 3);
        Assert.True(world.Physics.Linecast(Vector3.Zero, new Vector3(6f, 0f, 0f), out var now));
        Assert.Equal(1.5f, now.Distance, 3);
    }

    /// <summary>
    /// No step runs between the casts, so the new layer must reach the mask test without one.
    /// </summary>
    [Fact]
    public void A_cast_right_after_another_sees_a_layer_changed_in_between()
    {
        using var world = NewWorld();
        var wall = Wall(world, "Wall", 5f, 8);
        Assert.True(world.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, layerMask: 1 << 8));
        wall.Layer = 9;
        Assert.False(world.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, layerMask: 1 << 8));
        Assert.True(world.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, layerMask: 1 << 9));
    }

    /// <summary>
    /// The world is never stepped here: the casts themselves must pick up the new wall, its move
    /// and its new size. The face goes from 4.5, out of reach of a line ending at 4, to 1.5, and
    /// with a thickness of 3 to 2 - 1.5 = 0.5.
    /// </summary>
    [Fact]
    public void Casts_end_at_their_length_and_follow_a_static_collider_moved_by_code()
    {
        using var world = NewWorld();
        var wall = Wall(world, "Wall", 5f, 0);
        Assert.False(world.Physics.Linecast(Vector3.Zero, new Vector3(4f, 0f, 0f), out _));
        Assert.True(world.Physics.Linecast(Vector3.Zero, new Vector3(6f, 0f, 0f), out _));

        wall.Position = new Vector3(2f, 0f, 0f);
        Assert.True(world.Physics.Linecast(Vector3.Zero, new Vector3(4f, 0f, 0f), out var hit));
        Assert.Equal(1.5f, hit.Distance, 3);

        wall.GetComponent<BoxCollider>()!.Size = new Vector3(3f, 4f, 4f);
        Assert.True(world.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit));
        Assert.Equal(0.5f, hit.Distance, 3);
    }

    [Fact]
    public void Overlap_sphere_finds_what_touches_it_under_the_mask()
    {
        using var world = NewWorld();
        Wall(world, "Near", 5f, 8);
        Wall(world, "Far", 10f, 9);
        Wall(world, "Glass", 3f, 10, trigger: true);

        // The sphere spans x 2.8 to 5.2, which reaches Glass (2.5 to 3.5) and Near (from 4.5) but
        // not Far (from 9.5). Sorting the names keeps the test free of the order in which overlaps
        // are returned.
        var names = world.Physics.OverlapSphere(new Vector3(4f, 0f, 0f), 1.2f).Select(c => c.GameObject.Name).OrderBy(n => n);
        Assert.Equal(["Glass", "Near"], names);
        Assert.Empty(world.Physics.OverlapSphere(new Vector3(4f, 0f, 0f), 1.2f, 1 << 9));
        Assert.Single(world.Physics.OverlapSphere(new Vector3(4f, 0f, 0f), 1.2f, hitTriggers: false));
    }
}

public class ForceTests
{
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(-10f, -1f)]
    public void An_explosion_pushes_with_positive_strength_and_pulls_with_negative(float strength, float sign)
    {
        using var world = NewWorld(0f);
        var near = Ball(world, new Vector3(2f, 0f, 0f), "Near");
        // At distance 8 it is outside the radius of 5, so its velocity must stay exactly zero.
        var far = Ball(world, new Vector3(8f, 0f, 0f), "Far");

        world.Physics.Explode(Vector3.Zero, strength, 5f);
        world.RunStep();

        var v = near.GetComponent<Rigidbody>()!.Velocity;
        // Mass 1, distance 2 of radius 5: 60% of the strength along +x.
        Assert.Equal(sign * 6f, v.X, 2);
        Assert.Equal(0f, v.Y, 3);
        Assert.Equal(Vector3.Zero, far.GetComponent<Rigidbody>()!.Velocity);
    }

    /// <summary>
    /// The speed stays 10 * (1 - 2/5) = 6, as it would be without the modifier: lifting turns the
    /// push upward but adds nothing to it, and the falloff still counts from the real distance of
    /// 2.
    /// </summary>
    [Fact]
    public void The_upward_modifier_lifts_what_an_explosion_pushes()
    {
        using var world = NewWorld(0f);
        var ball = Ball(world, new Vector3(2f, 0f, 0f));
        ball.GetComponent<Rigidbody>()!.AddExplosionForce(10f, Vector3.Zero, 5f, 2f, ForceMode.VelocityChange);
        world.RunStep();
        var v = ball.GetComponent<Rigidbody>()!.Velocity;
        Assert.True(v.Y > 0f && v.X > 0f);
        Assert.Equal(6f, v.Length(), 2);
    }

    /// <summary>
    /// With a push of 10, mass 5 and a step of 0.02 s: Force gives 10 * 0.02 / 5 = 0.04,
    /// Acceleration leaves out the mass (0.2), Impulse leaves out the time (2), and VelocityChange
    /// leaves out both (10).
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.04f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void The_four_force_modes_change_a_mass_5_body_by_the_usual_amounts(ForceMode mode, float expected)
    {
        using var world = NewWorld(0f);
        var ball = Ball(world, Vector3.Zero);
        var body = ball.GetComponent<Rigidbody>()!;
        body.Mass = 5f;
        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        // AddForce only stores the push; the velocity changes in the next step.
        Assert.Equal(Vector3.Zero, body.Velocity);
        world.RunStep();
        Assert.Equal(expected, body.Velocity.X, 4);
    }

    [Fact]
    public void Drag_gravity_switch_and_frozen_axes_act_on_the_body()
    {
        using var world = NewWorld();
        var floating = Ball(world, Vector3.Zero, "Floating", gravity: false);
        var dragged = Ball(world, new Vector3(0f, 0f, 10f), "Dragged", gravity: false);
        // This ball keeps its gravity, so only the frozen y axis holds it up. Its x axis stays
        // free, and one second at speed 1 carries it about 1 along.
        var frozen = Ball(world, new Vector3(0f, 0f, 20f), "Frozen");
        dragged.GetComponent<Rigidbody>()!.Drag = 1f;
        dragged.GetComponent<Rigidbody>()!.Velocity = new Vector3(10f, 0f, 0f);
        var lockBody = frozen.GetComponent<Rigidbody>()!;
        lockBody.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        lockBody.Velocity = new Vector3(1f, 0f, 0f);
        lockBody.AngularVelocity = new Vector3(0f, 3f, 0f);

        Steps(world, 50);

        Assert.Equal(0f, floating.Position.Y, 4);
        // One second at drag 1 per second keeps about 1/e of the speed.
        Assert.InRange(dragged.GetComponent<Rigidbody>()!.Velocity.X, 3.4f, 3.9f);
        Assert.Equal(0f, frozen.Position.Y, 4);
        Assert.True(frozen.Position.X > 0.9f);
        Assert.Equal(Quaternion.Identity, frozen.Transform.Rotation);
    }

    [Fact]
    public void Changing_world_gravity_wakes_resting_bodies()
    {
        using var world = NewWorld();
        Ground(world);
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        Steps(world, 200);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);
        // Turned upward, gravity lifts the ball by about 0.96 in 20 steps, to roughly 1.46. A ball
        // left asleep would stay at 0.5.
        world.Physics.Gravity = new Vector3(0f, 12f, 0f);
        Steps(world, 20);
        Assert.True(ball.Position.Y > 1f);
    }

    [Fact]
    public void A_switched_off_body_on_an_inactive_object_stays_where_it_was()
    {
        using var world = NewWorld();
        var ball = Ball(world, new Vector3(0f, 5f, 0f));
        var body = ball.GetComponent<Rigidbody>()!;
        Steps(world, 5);
        // Enabled stays false to the end of the test; making the object active again is enough for
        // the ball to fall.
        body.Enabled = false;
        Steps(world, 1);
        ball.SetActive(false);
        var at = ball.Position;
        Steps(world, 50);
        Assert.Equal(at, ball.Position);
        ball.SetActive(true);
        Steps(world, 20);
        Assert.True(ball.Position.Y < at.Y - 0.5f);
    }

    [Fact]
    public void A_body_held_in_the_air_by_its_constraints_falls_once_they_are_freed()
    {
        using var world = NewWorld();
        var ball = Ball(world, new Vector3(0f, 5f, 0f));
        var body = ball.GetComponent<Rigidbody>()!;
        body.Constraints = RigidbodyConstraints.FreezePositionY;
        Steps(world, 200);
        Assert.True(body.IsSleeping);
        // Nothing touches the sleeping ball, so the change of constraints itself must wake it. In
        // 0.4 s it then falls about 0.96, well past the 4.5 mark.
        body.Constraints = RigidbodyConstraints.None;
        Steps(world, 20);
        Assert.True(ball.Position.Y < 4.5f, ball.Position.ToString());
    }
}

public class FastBodyTests
{
    /// <summary>
    /// At speed 150 the ball moves 3 in each step, from 0 to 3 to 6. It overlaps the fence only
    /// between x 4.6 and 5.4, so without continuous collision no step ends in touch with it and the
    /// ball passes through.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_fast_body_with_continuous_collision_stops_at_a_thin_wall(bool continuous, bool stops)
    {
        using var world = NewWorld(0f);
        var wall = world.CreateObject("Fence", new Vector3(5f, 0f, 0f));
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 4f, 4f);
        var ball = Ball(world, Vector3.Zero, radius: 0.3f, gravity: false);
        var body = ball.GetComponent<Rigidbody>()!;
        body.ContinuousCollision = continuous;
        world.RunStep();
        body.Velocity = new Vector3(150f, 0f, 0f);
        Steps(world, 10);
        Assert.Equal(stops, ball.Position.X < 5f);
    }
}

public class ShapeSizeTests
{
    /// <summary>
    /// The ray starts at x -5, so the distance is 5 less the shape's reach toward it. A capsule's
    /// height includes its round ends (5 - 2 = 3), and across its axis only the radius of 0.5
    /// counts. The sphere is scaled 3 on y alone yet reaches 3 along x too: it stays round and
    /// takes the largest scale. The offset box has its face at -1.5, hence 3.5.
    /// </summary>
    [Theory]
    [InlineData("box scaled 2 on x", 4f)]
    [InlineData("capsule of height 4 along x", 3f)]
    [InlineData("capsule of height 4 along y", 4.5f)]
    [InlineData("sphere of radius 1 scaled 3", 2f)]
    [InlineData("box offset by centre", 3.5f)]
    public void Shapes_take_their_size_direction_centre_and_scale(string shape, float distance)
    {
        using var world = NewWorld();
        var go = world.CreateObject("Shape");
        switch (shape)
        {
            case "box scaled 2 on x":
                go.AddComponent<BoxCollider>();
                go.Transform.LocalScale = new Vector3(2f, 1f, 1f);
                break;
            case "capsule of height 4 along x":
            case "capsule of height 4 along y":
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.Height = 4f;
                // Direction 0 lays the capsule along x and 1 along y, picked by the last letter of
                // the case's name.
                capsule.Direction = shape.EndsWith('x') ? 0 : 1;
                break;
            case "sphere of radius 1 scaled 3":
                go.AddComponent<SphereCollider>().Radius = 1f;
                go.Transform.LocalScale = new Vector3(1f, 3f, 1f);
                break;
            default:
                go.AddComponent<BoxCollider>().Center = new Vector3(-1f, 0f, 0f);
                break;
        }
        Assert.True(world.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out var hit));
        Assert.Equal(distance, hit.Distance, 3);
    }

    [Fact]
    public void A_body_that_loses_one_of_its_parts_keeps_the_others_where_they_were()
    {
        // Taking out a middle collider must leave the others in the body, with their own shapes, and the body
        // must still know them when it goes and leaves them standing on their own.
        using var world = NewWorld();
        var root = world.CreateObject("Cart", new Vector3(0f, 5f, 0f));
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var parts = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            parts[i] = world.CreateObject("Part" + i, root.Transform);
            parts[i].Transform.LocalPosition = new Vector3(i * 3f, 0f, 0f);
            parts[i].AddComponent<SphereCollider>().Radius = 0.5f;
        }
        world.RunStep();
        parts[1].GetComponent<SphereCollider>()!.Enabled = false;
        world.RunStep();

        // The parts have radius 0.5 and stand 3 apart, so a probe of 0.2 at one part's centre
        // cannot reach another.
        string[] Near(float x) =>
            [.. world.Physics.OverlapSphere(new Vector3(x, 5f, 0f), 0.2f).Select(c => c.GameObject.Name)];
        Assert.Equal(["Part0"], Near(0f));
        Assert.Empty(Near(3f));
        Assert.Equal(["Part2"], Near(6f));
        world.Destroy(body);
        world.RunStep();
        Assert.Equal(["Part0"], Near(0f));
        Assert.Equal(["Part2"], Near(6f));
        // The body is gone by now, so this collider must come back on its own, at its old place
        // under the root.
        parts[1].GetComponent<SphereCollider>()!.Enabled = true;
        world.RunStep();
        Assert.Equal(["Part1"], Near(3f));
    }
}
