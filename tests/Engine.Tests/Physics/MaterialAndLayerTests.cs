/*
 * Runs small worlds to check how materials, layers, compound bodies, run-time changes and sleep
 * show in motion, touches and queries. A typical test builds a scene with the PhysicsFixture
 * helpers, steps it until things settle, changes something, and then reads positions, velocities,
 * TouchLog entries or ray hits. Many expected heights follow from a ground whose top is at 0 and
 * balls or boxes that reach 0.5 from their centre. Tests that need a world make their own, so they
 * share no state.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

public class MaterialTests
{
    /// <summary>
    /// The rows rank the rules as Average, Minimum, Multiply, Maximum, from low to high. In the
    /// third, Multiply beats Minimum and gives 0.5 * 0.6 = 0.3, where Minimum would give 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, MaterialCombine.Average, 0.6f, MaterialCombine.Average, 0.4f)]
    [InlineData(0.2f, MaterialCombine.Minimum, 0.6f, MaterialCombine.Average, 0.2f)]
    [InlineData(0.5f, MaterialCombine.Multiply, 0.6f, MaterialCombine.Minimum, 0.3f)]
    [InlineData(0.2f, MaterialCombine.Average, 0.6f, MaterialCombine.Maximum, 0.6f)]
    [InlineData(0.9f, MaterialCombine.Maximum, 0.1f, MaterialCombine.Multiply, 0.9f)]
    public void Two_materials_combine_by_the_higher_of_their_rules(float a, MaterialCombine ra, float b,
                                                                   MaterialCombine rb, float expected)
    {
        var ma = new PhysicMaterial("a", a, a) { FrictionCombine = ra, BounceCombine = ra };
        var mb = new PhysicMaterial("b", b, b) { FrictionCombine = rb, BounceCombine = rb };
        Assert.Equal(expected, PhysicMaterial.CombineFriction(ma, mb), 5);
        // The arguments are swapped against the line above, so the result must not depend on which
        // material comes first.
        Assert.Equal(expected, PhysicMaterial.CombineBounce(mb, ma), 5);
    }

    [Fact]
    public void No_material_counts_as_friction_0_6_without_bounce()
    {
        // With null standing for friction 0.6 and bounce 0 under the Average rule, ice gives (0 +
        // 0.6) / 2 = 0.3 and (1 + 0) / 2 = 0.5.
        var ice = new PhysicMaterial("ice", 0f, 1f);
        Assert.Equal(0.3f, PhysicMaterial.CombineFriction(ice, null), 5);
        Assert.Equal(0.5f, PhysicMaterial.CombineBounce(null, ice), 5);
        Assert.Equal(0.6f, PhysicMaterial.CombineFriction(null, null), 5);
    }

    /// <summary>
    /// Drops a ball and returns its greatest upward speed, which is the speed just after the first
    /// bounce. It stays 0 if the ball never moves up, as falling gives negative values.
    /// </summary>
    private static float Rebound(PhysicMaterial? ball, PhysicMaterial? ground)
    {
        using var world = NewWorld();
        Ground(world, material: ground);
        var body = Ball(world, new Vector3(0f, 5f, 0f), material: ball).GetComponent<Rigidbody>()!;
        float up = 0f;
        for (int i = 0; i < 100; i++)
        {
            world.RunStep();
            up = MathF.Max(up, body.Velocity.Y);
        }
        return up;
    }

    [Fact]
    public void Bounce_follows_the_pair_rule_not_the_larger_value()
    {
        // Falling 4.5 units at gravity 12 meets the ground at about 10.4 per second.
        var rubber = new PhysicMaterial("rubber", 0.5f, 0.8f);
        var maxRubber = new PhysicMaterial("rubber", 0.5f, 0.8f) { BounceCombine = MaterialCombine.Maximum };
        var clay = new PhysicMaterial("clay", 0.5f, 0f);
        // Average makes the bounce 0.4, so about 10.4 * 0.4 = 4.2 comes back; Maximum makes it 0.8
        // and about 8.3. The ranges do not meet, so using the wrong rule fails.
        Assert.InRange(Rebound(rubber, clay), 3.6f, 4.8f);
        Assert.InRange(Rebound(maxRubber, clay), 7.6f, 9.0f);
        Assert.True(Rebound(null, null) < 0.5f);
    }

    [Fact]
    public void Friction_follows_the_pair_rule_and_a_swapped_material_acts_at_once()
    {
        using var world = NewWorld();
        var ice = new PhysicMaterial("ice", 0f) { FrictionCombine = MaterialCombine.Minimum };
        Ground(world, material: new PhysicMaterial("ground", 0.5f));
        var slider = world.CreateObject("Slider", new Vector3(0f, 0.5f, 0f));
        var box = slider.AddComponent<BoxCollider>();
        box.Material = ice;
        var body = slider.AddComponent<Rigidbody>();
        // Without turning, the box can only slide, so its speed shows friction alone and not
        // tipping or rolling.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        Steps(world, 5);
        body.Velocity = new Vector3(5f, 0f, 0f);
        Steps(world, 25);
        // Minimum outranks the ground's rule and picks friction 0, so the speed must hold. The
        // slight room above 5 is for solver error.
        Assert.InRange(body.Velocity.X, 4.9f, 5.01f);

        // Maximum picks friction 1. At gravity 12 that takes 12 units per second off the speed
        // each second, so a speed of 5 is gone in about 0.42 seconds.
        box.Material = new PhysicMaterial("brake", 1f) { FrictionCombine = MaterialCombine.Maximum };
        Steps(world, 25);
        Assert.True(body.Velocity.X < 0.01f);
    }
}

public class LayerTests
{
    [Fact]
    public void Layers_kept_apart_by_the_table_pass_through_each_other_and_miss_each_others_triggers()
    {
        using var world = NewWorld();
        var layers = world.Physics.Layers;
        layers.Define(8, "Ghost");
        layers.Define(9, "Floor");
        layers.SetCollision(layers.NameToLayer("Ghost"), layers.NameToLayer("Floor"), false);
        // Ground and zone share layer 9, so the one table entry has to stop both the solid contact
        // and the trigger.
        Ground(world).Layer = 9;
        var zone = TriggerBox(world, new Vector3(0f, 5f, 0f), new Vector3(4f, 1f, 4f));
        zone.Layer = 9;
        var zoneLog = zone.AddComponent<TouchLog>();
        var ghost = Ball(world, new Vector3(0f, 8f, 0f), "Ghost");
        ghost.Layer = 8;
        // The control: it stays on its own layer and must still land, which shows that the ground
        // was not switched off for everyone. At x = 5 it falls clear of the zone, which ends at x
        // = 2, so it cannot write to the zone's log.
        var solid = Ball(world, new Vector3(5f, 3f, 0f), "Solid");

        Steps(world, 100);

        Assert.True(ghost.Position.Y < -5f);
        Assert.Empty(zoneLog.Log);
        Assert.InRange(solid.Position.Y, 0.4f, 0.55f);
    }

    [Fact]
    public void A_layer_change_at_run_time_lets_a_resting_body_fall_through()
    {
        using var world = NewWorld();
        // The table takes bare numbers here, without names defined for them.
        world.Physics.Layers.SetCollision(8, 9, false);
        Ground(world).Layer = 9;
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        Steps(world, 100);
        Assert.InRange(ball.Position.Y, 0.4f, 0.55f);
        // The ball already rests on the ground, so the change must end a standing contact and not
        // only keep new ones from forming.
        ball.Layer = 8;
        Steps(world, 50);
        Assert.True(ball.Position.Y < -1f);
    }

    [Fact]
    public void Mask_names_unknown_layers_as_nothing()
    {
        var layers = new LayerTable();
        layers.Define(8, "Player");
        // The shift binds before the or, so this is 256 + 1: bit 8 for "Player" and bit 0 for
        // "Default". "Nowhere" adds no bit and does not throw.
        Assert.Equal(1 << 8 | 1, layers.Mask("Player", "Default", "Nowhere"));
        // Nothing was set for layer 8, so this also pins that a layer collides with itself by
        // default.
        Assert.True(layers.Collides(8, 8));
    }
}

public class BodyTests
{
    [Fact]
    public void Colliders_on_children_form_one_body_whose_handlers_hear_every_part()
    {
        using var world = NewWorld();
        Ground(world);
        var root = world.CreateObject("Cart", new Vector3(0f, 3f, 0f));
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 4f;
        // The only solid part hangs 3 to the side, so a body free to turn would tip over and the
        // height below would not hold.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var log = root.AddComponent<TouchLog>();
        var wheel = world.CreateObject("Wheel", root.Transform);
        wheel.Transform.LocalPosition = new Vector3(3f, -1f, 0f);
        wheel.AddComponent<SphereCollider>();
        var sensor = world.CreateObject("Sensor", root.Transform);
        sensor.AddComponent<BoxCollider>().IsTrigger = true;
        var zone = TriggerBox(world, new Vector3(0f, 1f, 0f), new Vector3(1f, 1f, 1f), "Zone");

        Steps(world, 100);

        // The wheel (radius 0.5, 1 below the root) rests on the ground and the body did not turn.
        Assert.InRange(root.Position.Y, 1.4f, 1.55f);
        Assert.InRange(wheel.Position.X, 2.99f, 3.01f);
        Assert.Equal(1, log.Count("contact-enter"));
        Assert.Equal("Ground", log.Contacts[0].GameObject.Name);
        // GameObject names the other side of the contact, while ThisCollider tells the root's
        // handler which of its own parts was touched.
        Assert.Equal("Wheel", log.Contacts[0].ThisCollider.GameObject.Name);
        // The sensor is a trigger of the same body and meets the zone it sits in.
        Assert.Contains("trigger-enter:Zone", log.Log);
        // The body came to rest with the sensor around y = 1.5, so its lower face reaches the
        // small sphere at y = 1. The query finds it under the child's own object, not the root.
        Assert.Contains(world.Physics.OverlapSphere(zone.Position, 0.1f), c => c.GameObject == sensor);
    }

    [Fact]
    public void A_mesh_collider_holds_a_ball_and_a_capsule_stands_on_its_full_height()
    {
        using var world = NewWorld();
        var floor = world.CreateObject("Floor");
        var mesh = floor.AddComponent<MeshCollider>();
        mesh.Vertices = [new(-10f, 0f, -10f), new(10f, 0f, -10f), new(10f, 0f, 10f), new(-10f, 0f, 10f)];
        // Two triangles split the square along a diagonal, wound so that their normals point up,
        // as the ray's hit normal confirms below.
        mesh.Triangles = [0, 2, 1, 0, 3, 2];
        var ball = Ball(world, new Vector3(0f, 2f, 0f));
        var post = world.CreateObject("Post", new Vector3(4f, 3f, 0f));
        var capsule = post.AddComponent<CapsuleCollider>();
        capsule.Height = 3f;
        capsule.Radius = 0.5f;
        post.AddComponent<Rigidbody>().Constraints = RigidbodyConstraints.FreezeRotation;

        Steps(world, 100);

        Assert.InRange(ball.Position.Y, 0.4f, 0.55f);
        // Height counts the round ends: 3 in all puts the centre at 1.5. Were the ends added on
        // top, the capsule would be 4 tall and rest at 2.
        Assert.InRange(post.Position.Y, 1.4f, 1.55f);
        // Cast away from the ball and the post, so the floor is the first thing below.
        Assert.True(world.Physics.Raycast(new Vector3(-5f, 5f, 5f), -Vector3.UnitY, out var hit));
        Assert.Equal("Floor", hit.GameObject.Name);
        Assert.Equal(5f, hit.Distance, 3);
        Assert.Equal(Vector3.UnitY, hit.Normal);
    }

    [Fact]
    public void Identical_runs_end_identically_whatever_else_the_process_made()
    {
        // Jitter numbers its shapes process-wide; other worlds making shapes in between must not matter.
        static (Vector3[] positions, List<string> log) Run(int shapesMadeElsewhere)
        {
            // Disposed before the world under test is made, so only process-wide state can carry
            // over from it.
            using (var other = NewWorld())
            {
                for (int i = 0; i < shapesMadeElsewhere; i++) other.CreateObject("x").AddComponent<SphereCollider>();
                other.RunStep();
            }
            using var world = NewWorld();
            var log = Ground(world).AddComponent<TouchLog>().Log;
            var balls = new List<GameObject>();
            for (int i = 0; i < 12; i++)
            {
                // Sideways steps of 0.6 and 0.3 are less than a ball's width of 1, so the balls
                // land on each other and tumble. In such a pile a change in the order of contacts
                // soon shows in the end positions.
                var ball = Ball(world, new Vector3(i % 3 * 0.6f, 1f + i * 1.1f, i % 2 * 0.3f), "Ball" + i);
                ball.AddComponent<TouchLog>().Log.Clear();
                balls.Add(ball);
            }
            Steps(world, 150);
            return (balls.Select(b => b.Position).ToArray(), log);
        }
        var first = Run(0);
        var second = Run(37);
        var third = Run(301);
        // Compared without tolerance: the runs must match to the last bit, and the ground must
        // hear the same touches in the same order.
        Assert.Equal(first.positions, second.positions);
        Assert.Equal(first.positions, third.positions);
        Assert.Equal(first.log, second.log);
        Assert.Equal(first.log, third.log);
    }

    [Fact]
    public void A_kinematic_platform_moved_by_move_position_carries_what_stands_on_it()
    {
        using var world = NewWorld();
        var platform = world.CreateObject("Platform", new Vector3(0f, -0.5f, 0f));
        platform.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
        var rb = platform.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        var rider = world.CreateObject("Rider", new Vector3(0f, 0.5f, 0f));
        rider.AddComponent<BoxCollider>().Material = new PhysicMaterial("grip", 1f);
        var riderBody = rider.AddComponent<Rigidbody>();
        riderBody.Constraints = RigidbodyConstraints.FreezeRotation;
        Steps(world, 200);
        // Makes sure that the rider really sleeps, so the platform's move has to wake it as well
        // as carry it.
        Assert.True(riderBody.IsSleeping);
        for (int i = 1; i <= 50; i++)
        {
            // The target is an absolute position and is asked for anew before each step; 50 steps
            // of 0.04 end at x = 2.
            rb.MovePosition(new Vector3(i * 0.04f, -0.5f, 0f));
            world.RunStep();
        }
        Assert.Equal(2f, platform.Position.X, 3);
        // Friction needs a moment to bring the rider up to speed, so it may trail the platform a
        // little.
        Assert.InRange(rider.Position.X, 1.6f, 2.1f);
    }
}

public class RunTimeChangeTests
{
    [Fact]
    public void A_body_added_at_run_time_takes_over_the_static_collider_and_gives_it_back_when_destroyed()
    {
        using var world = NewWorld();
        Ground(world);
        var crate = world.CreateObject("Crate", new Vector3(0f, 3f, 0f));
        crate.AddComponent<BoxCollider>();
        Steps(world, 10);
        // A collider without a body is static, so the crate hangs in the air until the body is
        // added.
        Assert.Equal(3f, crate.Position.Y, 4);

        var body = crate.AddComponent<Rigidbody>();
        Steps(world, 100);
        Assert.InRange(crate.Position.Y, 0.45f, 0.55f);

        world.Destroy(body);
        world.RunStep();
        crate.Position = new Vector3(0f, 5f, 0f);
        Steps(world, 20);
        // Staying at 5 shows that the body is gone, and the ray below shows that the collider is
        // still there and follows the new position.
        Assert.Equal(5f, crate.Position.Y, 4);
        Assert.True(world.Physics.Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var hit));
        Assert.Equal("Crate", hit.GameObject.Name);
    }

    [Fact]
    public void A_child_collider_moved_or_disabled_at_run_time_changes_the_body()
    {
        using var world = NewWorld(0f);
        var root = world.CreateObject("Player");
        root.AddComponent<Rigidbody>();
        root.AddComponent<SphereCollider>();
        var area = world.CreateObject("RamArea", root.Transform);
        var box = area.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        world.RunStep();
        // Box and sphere both reach 0.5 from the centre, so 4.5 fits either; the later rays tell
        // them apart.
        Assert.True(world.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out var hit, hitTriggers: true));
        Assert.Equal(4.5f, hit.Distance, 3);

        area.Transform.LocalPosition = new Vector3(-2f, 0f, 0f);
        // No step runs between the move and the ray, so the query itself must see the change. The
        // box's face is now at -2.5, which is 2.5 from the start.
        Assert.True(world.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out hit, hitTriggers: true));
        Assert.Equal(2.5f, hit.Distance, 3);

        box.Enabled = false;
        Assert.True(world.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out hit, hitTriggers: true));
        // With the box off, the ray goes on to the sphere on the root, again at 4.5.
        Assert.Equal("Player", hit.GameObject.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void Destroying_a_resting_body_sends_the_ground_one_contact_exit()
    {
        using var world = NewWorld();
        var ground = Ground(world).AddComponent<TouchLog>();
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        Steps(world, 50);
        world.Destroy(ball);
        world.RunFrame(0.02f);
        // The extra steps would bring out a second exit if the contact were reported again after
        // the ball is gone.
        Steps(world, 3);
        Assert.Equal(1, ground.Count("contact-enter"));
        Assert.Equal(1, ground.Count("contact-exit"));
    }
}

public class SleepTests
{
    [Theory]
    [InlineData("remove ground")]
    [InlineData("move ground away")]
    [InlineData("push with a static wall")]
    public void A_sleeping_body_wakes_when_what_holds_or_meets_it_changes(string change)
    {
        using var world = NewWorld();
        var ground = Ground(world);
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        var wall = world.CreateObject("Wall", new Vector3(-3f, 1f, 0f));
        wall.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 4f);
        Steps(world, 200);
        // Without this the test would prove little, as a body still awake would fall or be pushed
        // anyway.
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);

        switch (change)
        {
            case "remove ground": world.Destroy(ground); world.RunFrame(0.02f); break;
            // Only z changes, which leaves nothing under the ball; the ground is moved, not
            // destroyed, so the wake must come from the move.
            case "move ground away": ground.Position = new Vector3(0f, -0.5f, 30f); break;
            default:
                for (int i = 0; i < 30; i++)
                {
                    // The wall has no body and is moved by its position alone. Its face goes from
                    // -2.5 to 0.5 in 30 moves, passing the ball's near side at -0.5, so the ball
                    // should end near x = 1.
                    wall.Position += new Vector3(0.1f, 0f, 0f);
                    world.RunStep();
                }
                break;
        }
        Steps(world, 30);

        if (change == "push with a static wall") Assert.True(ball.Position.X > 0.3f);
        else Assert.True(ball.Position.Y < -1f);
    }
}
