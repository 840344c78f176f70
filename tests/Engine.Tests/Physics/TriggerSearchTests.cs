/*
 * Steps small physics worlds and checks which trigger events come out when an overlap begins or
 * ends through code: a position set, a layer changed, a collider switched off or turned trigger,
 * an object destroyed. Each test builds its scene with the fixture's helpers, hangs a listener on
 * one or both sides, advances the world and compares what was heard. TouchLog also records stays,
 * while EdgeLog and EnterOrder have no stay handler, and several tests depend on that difference.
 * Listeners go on before the first step unless a late arrival is the point, because the opening
 * enter is part of the expected log.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>Trigger pairs come from the broadphase: these are the ways a pair can begin, end and begin again
/// without both sides moving in Jitter's step.</summary>
public class TriggerSearchTests
{
    /// <summary>
    /// The ball is asleep before and after the moves, so the exit and the second enter can only
    /// come from the zone being carried. The two enters are the one from settling and the one from
    /// the return.
    /// </summary>
    [Fact]
    public void A_zone_moved_by_code_off_a_sleeping_ball_and_back_exits_and_enters_again()
    {
        using var world = NewWorld();
        Ground(world);
        var home = new Vector3(0f, 1f, 0f);
        var zone = TriggerBox(world, home, new Vector3(4f, 2f, 4f));
        var log = zone.AddComponent<TouchLog>();
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        // Long enough for the ball to fall asleep; the assert below guards the premise, since an
        // awake ball would let the test pass for the wrong reason.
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
        // Keeps the ball moving yet well inside: a full second takes it 0.5 units, while the zone
        // reaches 5 from its centre. The enter after the layer change therefore cannot come from
        // crossing an edge.
        ball.GetComponent<Rigidbody>()!.Velocity = new Vector3(0.5f, 0f, 0f);
        Steps(world, 10);
        Assert.Empty(log.Log);

        // Only the pair 8 and 9 is switched off, so layer 0 against the zone's 9 is allowed again.
        ball.Layer = 0;
        Steps(world, 2);
        Assert.Equal(1, log.Count("trigger-enter"));
    }

    [Fact]
    public void A_floor_turned_trigger_drops_the_resting_ball_and_reports_the_overlap_and_its_end()
    {
        using var world = NewWorld();
        // Centre at -0.5 and height 1 put the floor's top at 0 and its underside at -1.
        var floor = world.CreateObject("Floor", new Vector3(0f, -0.5f, 0f));
        floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        var log = ball.AddComponent<TouchLog>();
        Steps(world, 100);
        Assert.InRange(ball.Position.Y, 0.4f, 0.55f);

        // The same pair changes kind while touching: the contact must end, the trigger overlap
        // must begin, and it ends once the ball has fallen through. A height below -2 proves the
        // ball is past the underside, so the exit is due.
        floor.GetComponent<BoxCollider>()!.IsTrigger = true;
        Steps(world, 60);

        Assert.True(ball.Position.Y < -2f);
        Assert.Equal(1, log.Count("contact-exit"));
        Assert.Equal(1, log.Count("trigger-enter"));
        Assert.Equal(1, log.Count("trigger-exit"));
    }

    [Fact]
    public void Balls_made_and_destroyed_in_a_still_zone_leave_no_pairs_behind_and_a_ball_drifting_in_it_stays_in()
    {
        using var world = NewWorld(0f);
        var zone = TriggerBox(world, Vector3.Zero, new Vector3(6f, 6f, 6f));
        var log = zone.AddComponent<TouchLog>();
        // Tested every step against the zone's kept bounds while the others' come and go and are lent again.
        var drifter = Ball(world, new Vector3(0f, 2f, 0f), "Drifter");
        drifter.GetComponent<Rigidbody>()!.Velocity = new Vector3(0.05f, 0f, 0f);
        for (int i = 0; i < 20; i++)
        {
            // i % 5 - 2 runs through x = -2 to 2, inside the zone's half width of 3, and two units
            // below the drifter so the balls stay clear of it.
            var ball = Ball(world, new Vector3(i % 5 - 2f, 0f, 0f));
            // The step lets the ball's enter be heard before Destroy, and the frame after it lets
            // the exit be heard, which is why both counts must reach 20.
            world.RunStep();
            world.Destroy(ball);
            world.RunFrame(0.02f);
        }
        Steps(world, 2);

        Assert.Equal(20, log.Log.Count(e => e == "trigger-enter:Ball"));
        Assert.Equal(20, log.Log.Count(e => e == "trigger-exit:Ball"));
        // One enter and no exit, with the stays filtered out, shows that the drifter's own pair
        // outlived all the coming and going around it.
        Assert.Equal(["trigger-enter:Drifter"], log.Log.Where(e => e.EndsWith(":Drifter") && !e.Contains("stay")));
        world.Destroy(drifter);
        Steps(world, 2);
        // Expects null and not just an empty list once the last partner is gone.
        Assert.Null(zone.GetComponent<BoxCollider>()!.TriggerCandidates);
    }

    /// <summary>Hears trigger beginnings and ends only, so its pairs are walked only when something changed.</summary>
    private sealed class EdgeLog : Component
    {
        public readonly List<string> Log = new();
        protected internal override void TriggerEnter(Collider other) => Log.Add("enter:" + other.GameObject.Name);
        protected internal override void TriggerExit(Collider other) => Log.Add("exit:" + other.GameObject.Name);
    }

    /// <summary>Writes its object's name to a list it shares with others, when a trigger overlap begins.</summary>
    private sealed class EnterOrder : Component
    {
        /// <summary>
        /// Must be set before the first step that finds an overlap, because TriggerEnter adds to it
        /// without a check. Both sides get the same list, so its order is the order of the calls.
        /// </summary>
        public List<string> Heard = null!;
        protected internal override void TriggerEnter(Collider other) => Heard.Add(GameObject.Name);
    }

    [Theory]
    [InlineData(false, true, true, "Ball")]
    [InlineData(true, false, true, "Zone")]
    [InlineData(true, true, true, "Zone")]
    [InlineData(true, true, false, "Ball")]
    public void The_side_that_moved_or_of_two_the_one_made_first_hears_a_new_overlap_first(
        bool zoneMoves, bool ballMoves, bool zoneMadeFirst, string first)
    {
        using var world = NewWorld(0f);
        // Colliders without bodies, carried by code, so that only what the test moves counts as moved.
        GameObject MakeZone() => TriggerBox(world, new Vector3(0f, 0f, zoneMoves ? -3f : 0f), new Vector3(2f, 2f, 2f));
        GameObject MakeBall()
        {
            var ball = world.CreateObject("Ball", new Vector3(0f, 0f, ballMoves ? 3f : 0f));
            ball.AddComponent<SphereCollider>().Radius = 0.5f;
            return ball;
        }
        GameObject zone, ball;
        // Tuple elements are evaluated left to right, so the order written here is the order in
        // which the objects are made.
        if (zoneMadeFirst) (zone, ball) = (MakeZone(), MakeBall());
        else (ball, zone) = (MakeBall(), MakeZone());
        var heard = new List<string>();
        zone.AddComponent<EnterOrder>().Heard = heard;
        ball.AddComponent<EnterOrder>().Heard = heard;

        // Box and ball meet when their centres are 1 + 0.5 apart. One mover closes 3 units by 0.25
        // a round and gets there in 6 rounds; two movers close 6 units by 0.5 and need 9, so 12
        // rounds are enough.
        for (int i = 0; i < 12 && heard.Count == 0; i++)
        {
            if (zoneMoves) zone.Position += new Vector3(0f, 0f, 0.25f);
            if (ballMoves) ball.Position -= new Vector3(0f, 0f, 0.25f);
            world.RunStep();
        }

        Assert.Equal(first, heard.FirstOrDefault());
        // The loop stops after the first step that reports anything, so two entries mean both
        // sides heard the overlap in the same step.
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// Neither object is touched here, only the table of layers. The ball sleeps and nobody listens
    /// for stays, so the change itself has to get the pair looked at again.
    /// </summary>
    [Fact]
    public void A_layer_table_change_ends_the_overlap_of_a_ball_asleep_in_a_zone()
    {
        using var world = NewWorld();
        Ground(world);
        var zone = TriggerBox(world, new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
        zone.Layer = 9;
        var log = zone.AddComponent<EdgeLog>();
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        ball.Layer = 8;
        Steps(world, 200);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);
        Assert.Equal(["enter:Ball"], log.Log);

        world.Physics.Layers.SetCollision(8, 9, false);
        world.RunStep();

        Assert.Equal(["enter:Ball", "exit:Ball"], log.Log);
    }

    [Fact]
    public void A_collider_switched_off_asleep_in_a_zone_exits_with_no_stay_listener_to_walk_the_pair()
    {
        using var world = NewWorld();
        Ground(world);
        var zone = TriggerBox(world, new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
        var log = zone.AddComponent<EdgeLog>();
        var ball = Ball(world, new Vector3(0f, 0.5f, 0f));
        Steps(world, 200);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);

        // Switches off the collider alone; the object and its body live on, and the zone must
        // still hear the exit, by name, in the next step.
        ball.GetComponent<SphereCollider>()!.Enabled = false;
        world.RunStep();

        Assert.Equal(["enter:Ball", "exit:Ball"], log.Log);
    }

    [Theory]
    [InlineData(false)] // on the collider's own object
    [InlineData(true)]  // on the body's object, above the collider
    public void A_stay_handler_added_to_a_sleeping_ball_in_a_zone_hears_it_from_the_next_step(bool onBody)
    {
        using var world = NewWorld();
        Ground(world);
        var zone = TriggerBox(world, new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
        zone.AddComponent<EdgeLog>();
        var ball = world.CreateObject("Ball", new Vector3(0f, 0.5f, 0f));
        ball.AddComponent<Rigidbody>();
        // The collider sits on a child of the body's object, so the two rows can tell a handler
        // beside the collider from one beside the body.
        var part = world.CreateObject("Part", ball.Transform);
        part.AddComponent<SphereCollider>().Radius = 0.5f;
        var edges = (onBody ? ball : part).AddComponent<EdgeLog>();
        Steps(world, 200);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsSleeping);
        Assert.Equal(["enter:Zone"], edges.Log);

        // Until now nobody in this pair listened for stays. Five steps must give five stays, so
        // the first step after the handler is added counts too, with the ball still asleep
        // beforehand.
        var stays = (onBody ? ball : part).AddComponent<TouchLog>();
        Steps(world, 5);

        Assert.Equal(5, stays.Count("trigger-stay"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_ball_gliding_through_zones_with_no_stay_listener_hears_each_one_begin_and_end(int zones)
    {
        // Leaving the last zone finds no overlap at all in that step; leaving the first of two finds one of two.
        using var world = NewWorld(0f);
        for (int i = 0; i < zones; i++) TriggerBox(world, new Vector3(3f * i, 0f, 0f), new Vector3(4f, 4f, 4f), "Zone" + i);
        var ball = Ball(world, new Vector3(-5f, 0f, 0f), gravity: false);
        var log = ball.AddComponent<EdgeLog>();
        ball.GetComponent<Rigidbody>()!.Velocity = new Vector3(6f, 0f, 0f);

        Steps(world, 120);

        Assert.True(ball.Position.X > 3f * zones + 3f);
        // The zones span x = -2 to 2 and 1 to 5, so the ball is in the second before it leaves the
        // first: Zone1 begins ahead of Zone0's end.
        string[] expected = zones == 1 ? ["enter:Zone0", "exit:Zone0"] : ["enter:Zone0", "enter:Zone1", "exit:Zone0", "exit:Zone1"];
        Assert.Equal(expected, log.Log);
    }

    [Fact]
    public void A_ball_put_out_of_a_small_zone_and_back_inside_a_large_one_enters_the_small_one_again()
    {
        // The ball stays a candidate of the large zone all along, while its pair with the small one goes and
        // comes back.
        using var world = NewWorld(0f);
        TriggerBox(world, Vector3.Zero, new Vector3(20f, 20f, 20f), "Large");
        var small = TriggerBox(world, Vector3.Zero, new Vector3(2f, 2f, 2f), "Small").AddComponent<EdgeLog>();
        var ball = Ball(world, Vector3.Zero, gravity: false);
        var log = ball.AddComponent<EdgeLog>();

        Steps(world, 3);
        // x = 6 is outside the small zone, which reaches 1, and inside the large one, which
        // reaches 10.
        ball.Position = new Vector3(6f, 0f, 0f);
        Steps(world, 3);
        ball.Position = Vector3.Zero;
        Steps(world, 3);

        Assert.Equal(["enter:Ball", "exit:Ball", "enter:Ball"], small.Log);
        Assert.Equal(["enter:Small", "exit:Small", "enter:Small"], log.Log.Where(e => e.EndsWith(":Small")));
        Assert.Equal(["enter:Large"], log.Log.Where(e => e.EndsWith(":Large")));
    }

    [Fact]
    public void Overlaps_ending_and_beginning_in_one_step_come_in_table_order_a_new_one_in_the_last_freed_place()
    {
        using var world = NewWorld(0f);
        var zone = TriggerBox(world, Vector3.Zero, new Vector3(6f, 6f, 6f));
        var log = zone.AddComponent<EdgeLog>();
        var balls = Enumerable.Range(1, 4).Select(i => Ball(world, new Vector3(i - 2f, 0f, 0f), "Ball" + i)).ToArray();
        var away = new Vector3(50f, 0f, 0f);
        // Moved off before the first step, so Ball4 has no place in the table until the last step.
        balls[3].Position = away;
        world.RunStep();
        // The balls sent away are spread 5 apart along z so that they do not land on one another.
        balls[1].Position = away + Vector3.UnitZ * 5f;
        world.RunStep();
        Assert.Equal(["enter:Ball1", "enter:Ball2", "enter:Ball3", "exit:Ball2"], log.Log);

        log.Log.Clear();
        balls[0].Position = away + Vector3.UnitZ * 10f;
        balls[2].Position = away + Vector3.UnitZ * 15f;
        balls[3].Position = Vector3.Zero;
        world.RunStep();

        // Balls 1 to 3 took places one to three, and Ball2 left the second free. Ball4 fills it,
        // so walking the places gives Ball1's exit, Ball4's enter, then Ball3's exit; exits are
        // not grouped before enters.
        Assert.Equal(["exit:Ball1", "enter:Ball4", "exit:Ball3"], log.Log);
    }
}
