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

    [Fact]
    public void Each_landing_of_a_bouncing_ball_is_an_enter_and_each_lift_off_an_exit()
    {
        // The touch goes and comes back through the same place of the physics' storage, while its ended pair
        // waits to be made over for another touch: each landing is a touch of its own.
        using var world = NewWorld();
        var bouncy = new PhysicMaterial { Bounciness = 0.9f, BounceCombine = MaterialCombine.Maximum };
        var ground = Ground(world, material: bouncy).AddComponent<TouchLog>();
        var ball = Ball(world, new Vector3(0f, 3f, 0f), material: bouncy).AddComponent<TouchLog>();

        Steps(world, 150);

        int landings = ball.Count("contact-enter");
        Assert.True(landings >= 3, $"{landings} landings");
        Assert.InRange(ball.Count("contact-exit"), landings - 1, landings);
        Assert.Equal(landings, ground.Count("contact-enter"));
    }

    [Fact]
    public void Touches_sent_one_after_another_each_carry_their_own_sides_and_points()
    {
        // Enters and exits are filled into lent objects: a crate and a ball landing in the same step must not
        // show the ground each other's side, points or point count.
        using var world = NewWorld();
        var ground = Ground(world).AddComponent<TouchLog>();
        var crate = world.CreateObject("Crate", new Vector3(-3f, 1f, 0f));
        crate.AddComponent<BoxCollider>();
        crate.AddComponent<Rigidbody>();
        var ball = Ball(world, new Vector3(3f, 1f, 0f));

        for (int i = 0; i < 120 && ground.Contacts.Count < 2; i++) world.RunStep();

        Assert.Equal(2, ground.Contacts.Count);
        var fromCrate = ground.Contacts.Single(c => c.GameObject == crate);
        var fromBall = ground.Contacts.Single(c => c.GameObject == ball);
        Assert.True(fromCrate.Contacts.Length > 1);
        Assert.All(fromCrate.Contacts, p => Assert.InRange(p.Point.X, -3.6f, -2.4f));
        Assert.Equal(3f, Assert.Single(fromBall.Contacts).Point.X, 0.05f);
        Assert.All(ground.Contacts, c => Assert.Equal("Ground", c.ThisCollider.GameObject.Name));
        Assert.All(ground.Contacts.SelectMany(c => c.Contacts), p => Assert.True(p.Normal.Y < -0.99f));
    }

    [Fact]
    public void A_lasting_touch_refilled_with_fewer_points_lists_only_the_new_ones()
    {
        // A stay is refilled every step; points left over from a fuller step must not show through.
        using var world = NewWorld();
        var self = Ball(world, Vector3.Zero, gravity: false).GetComponent<Collider>()!;
        var other = Ground(world).GetComponent<Collider>()!;
        var points = new ContactPoint[4];
        for (int i = 0; i < 4; i++) points[i] = new ContactPoint(new Vector3(i, 0, 0), Vector3.UnitY, 0);
        var touch = new Collision();
        touch.Fill(other, self, points, 3, flipNormals: false, Vector3.Zero);
        touch.Fill(other, self, points[2..], 2, flipNormals: true, Vector3.Zero);

        var seen = new List<ContactPoint>();
        foreach (var p in touch.Contacts) seen.Add(p);
        Assert.Equal([new(new Vector3(2, 0, 0), -Vector3.UnitY, 0), new(new Vector3(3, 0, 0), -Vector3.UnitY, 0)], seen);
        Assert.Equal(seen, ((IEnumerable<ContactPoint>)touch.Contacts).ToList());
        Assert.Throws<ArgumentOutOfRangeException>(() => touch.Contacts[2]);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, true)]      // deep inside a box on the axes
    [InlineData(2.2f, 0f, 0f, true)]    // reaching in over a face
    [InlineData(2.7f, 0f, 0f, false)]   // clear of it
    [InlineData(0f, 0f, 45f, true)]     // inside a turned box
    [InlineData(2f, 2f, 45f, false)]    // within a turned box's bounds, beyond its face
    [InlineData(1.6f, 1.6f, 45f, true)] // touching that face
    public void A_ball_overlaps_a_trigger_box_only_where_the_shapes_meet(float x, float z, float turn, bool inside)
    {
        using var world = NewWorld();
        var zoneObject = TriggerBox(world, Vector3.Zero, new Vector3(4f, 4f, 4f));
        zoneObject.Transform.EulerAngles = new Vector3(0f, turn, 0f);
        var zone = zoneObject.AddComponent<TouchLog>();
        Ball(world, new Vector3(x, 0f, z), gravity: false);

        Steps(world, 2);

        Assert.Equal(inside ? 1 : 0, zone.Count("trigger-enter"));
    }

    [Theory]
    [InlineData(ForceMode.Impulse)]
    [InlineData(ForceMode.VelocityChange)]
    public void A_box_sliding_along_the_ground_stays_in_touch_every_step(ForceMode launch)
    {
        using var world = NewWorld();
        Ground(world);
        var boxObject = world.CreateObject("Box", new Vector3(-15f, 1f, 0f));
        var box = boxObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.6f, 2f, 1.6f);
        var body = boxObject.AddComponent<Rigidbody>();
        body.Mass = 8f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var log = boxObject.AddComponent<TouchLog>();
        Steps(world, 50);
        log.Log.Clear();

        body.AddForce(new Vector3(launch == ForceMode.Impulse ? 160f : 20f, 0f, 0f), launch);
        Steps(world, 40);

        Assert.True(body.Velocity.X > 5f, $"slid at {body.Velocity}");
        Assert.Equal(0, log.Count("contact-exit"));
        Assert.Equal(40, log.Count("contact-stay"));
    }

    // The physics library keeps its contacts in an order of its own that changes from process to process, so a
    // seeded run only repeats if handlers hear of touches in an order of ours: touches found in the same step are
    // taken in the order their colliders were made (in a fresh world, that is also the order they are sent in).
    [Theory]
    [InlineData(false)] // balls landing together on the ground
    [InlineData(true)]  // balls made inside a zone
    public void Touches_that_begin_together_are_sent_in_the_order_their_colliders_were_made(bool zone)
    {
        using var world = NewWorld();
        var log = (zone ? TriggerBox(world, new Vector3(0f, 1f, 0f), new Vector3(30f, 2f, 4f)) : Ground(world))
            .AddComponent<TouchLog>();
        var names = new List<string>();
        // Placed out of their making order, so that neither place nor making alone explains the order heard.
        foreach (int i in new[] { 7, 2, 11, 0, 5, 9, 3, 10, 1, 6, 8, 4 })
        {
            names.Add($"Ball{i:00}");
            Ball(world, new Vector3(i * 2f - 11f, zone ? 1f : 0.6f, 0f), names[^1], gravity: !zone);
        }

        Steps(world, 10);

        string kind = zone ? "trigger-enter:" : "contact-enter:";
        Assert.Equal(names.Select(n => kind + n), log.Log.Where(e => e.StartsWith(kind)));
    }
}

public class TriggerLifetimeTests
{
    /// <summary>A ball resting on the ground inside a zone, long enough to fall asleep.</summary>
    private static (World world, GameObject ball, GameObject zone, TouchLog zoneLog, TouchLog ballLog) Resting()
    {
        var world = NewWorld();
        Ground(world);
        var zone = TriggerBox(world, new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        var zoneLog = zone.AddComponent<TouchLog>();
        var ballLog = ball.AddComponent<TouchLog>();
        Steps(world, 200);
        return (world, ball, zone, zoneLog, ballLog);
    }

    [Fact]
    public void A_body_asleep_inside_a_trigger_stays_inside()
    {
        var (world, ball, _, zoneLog, _) = Resting();
        using var _w = world;
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);
        zoneLog.Log.Clear();
        Steps(world, 10);
        Assert.Equal(10, zoneLog.Count("trigger-stay"));
        Assert.Equal(0, zoneLog.Count("trigger-exit"));
    }

    [Theory]
    [InlineData("destroy ball")]
    [InlineData("disable ball")]
    [InlineData("destroy zone")]
    [InlineData("disable zone collider")]
    public void Destroying_or_disabling_either_side_sends_one_exit_to_the_other(string action)
    {
        var (world, ball, zone, zoneLog, ballLog) = Resting();
        using var _w = world;
        Assert.Equal(1, zoneLog.Count("trigger-enter"));
        switch (action)
        {
            case "destroy ball": world.Destroy(ball); break;
            case "disable ball": ball.SetActive(false); break;
            case "destroy zone": world.Destroy(zone); break;
            default: zone.GetComponent<BoxCollider>()!.Enabled = false; break;
        }
        world.RunFrame(0.02f);
        Steps(world, 5);
        var survivor = action.EndsWith("ball") ? zoneLog : ballLog;
        Assert.Equal(1, survivor.Count("trigger-exit"));
        Assert.Equal(1, survivor.Count("trigger-enter"));
    }

    [Fact]
    public void A_kinematic_mover_and_a_static_collider_moved_by_code_both_meet_static_triggers()
    {
        using var world = NewWorld(0f);
        var zone = TriggerBox(world, new Vector3(10f, 0f, 0f), new Vector3(2f, 2f, 2f)).AddComponent<TouchLog>();

        var mover = world.CreateObject("Mover", Vector3.Zero);
        mover.AddComponent<BoxCollider>();
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        // The camera's capsule: a trigger without a body, carried by code.
        var camera = world.CreateObject("Camera", new Vector3(0f, 0f, 5f));
        var capsule = camera.AddComponent<CapsuleCollider>();
        capsule.IsTrigger = true;

        for (int i = 0; i < 30; i++)
        {
            mover.GetComponent<Rigidbody>()!.MovePosition(new Vector3(i * 0.5f, 0f, 0f));
            camera.Position = new Vector3(i * 0.5f, 0f, 5f - i * 0.2f);
            world.RunStep();
        }

        Assert.Equal(1, zone.Log.Count(e => e == "trigger-enter:Mover"));
        Assert.Equal(1, zone.Log.Count(e => e == "trigger-exit:Mover"));
        Assert.Equal(1, zone.Log.Count(e => e == "trigger-enter:Camera"));
    }

    [Fact]
    public void Static_things_that_never_move_do_not_report_each_other()
    {
        using var world = NewWorld();
        Ground(world);
        var zone = TriggerBox(world, Vector3.Zero, new Vector3(4f, 4f, 4f)).AddComponent<TouchLog>();
        Steps(world, 5);
        Assert.Empty(zone.Log);
    }

    [Fact]
    public void A_trigger_turned_solid_holds_the_ball_and_exits_the_overlap()
    {
        using var world = NewWorld();
        var shelf = TriggerBox(world, new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f), "Shelf");
        var ball = Ball(world, new Vector3(0f, 0.45f, 0f));
        var log = ball.AddComponent<TouchLog>();
        world.RunStep();
        Assert.Equal(1, log.Count("trigger-enter"));

        shelf.GetComponent<BoxCollider>()!.IsTrigger = false;
        Steps(world, 100);

        Assert.InRange(ball.Position.Y, 0.4f, 0.55f);
        Assert.Equal(1, log.Count("trigger-exit"));
        Assert.Equal(1, log.Count("contact-enter"));
    }
}
