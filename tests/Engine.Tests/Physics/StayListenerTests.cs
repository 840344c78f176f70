/*
 * Checks a ball that enters and leaves a trigger box or the ground while neither side has a Stay
 * handler at first. Both sides carry an EdgeLog, which keeps beginnings and ends in one ordered
 * list. A TouchLog joins the ball mid-touch and counts stays, then the ball is driven away and the
 * logs are compared.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>Lasting touches are only made for pairs with a Stay handler: the rest must not lose their Enter and
/// Exit, and a Stay handler that arrives mid-touch hears the touch from then on.</summary>
public class StayListenerTests
{
    /// <summary>Hears beginnings and ends only.</summary>
    private sealed class EdgeLog : Component
    {
        public readonly List<string> Log = new();
        protected internal override void TriggerEnter(Collider other) => Log.Add("trigger-enter");
        protected internal override void TriggerExit(Collider other) => Log.Add("trigger-exit");
        protected internal override void ContactEnter(Collision c) => Log.Add("contact-enter");
        protected internal override void ContactExit(Collision c) => Log.Add("contact-exit");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pair_without_a_stay_handler_still_begins_and_ends_once_and_a_late_stay_handler_hears_it(bool trigger)
    {
        using var world = NewWorld();
        var other = trigger ? TriggerBox(world, Vector3.Zero, new Vector3(2f, 2f, 2f)) : Ground(world);
        var ball = Ball(world, trigger ? new Vector3(-3f, 0f, 0f) : new Vector3(0f, 0.6f, 0f), gravity: !trigger);
        var edges = ball.AddComponent<EdgeLog>();
        var otherEdges = other.AddComponent<EdgeLog>();
        var body = ball.GetComponent<Rigidbody>()!;
        if (trigger) body.Velocity = new Vector3(6f, 0f, 0f);

        Steps(world, trigger ? 25 : 40);
        // Added only now, so the touch began without a Stay handler; exactly 5 stays means each of
        // the next five steps was heard.
        var stays = ball.AddComponent<TouchLog>();
        Steps(world, 5);
        string kind = trigger ? "trigger" : "contact";
        Assert.Equal(5, stays.Count(kind + "-stay"));

        // Upward speed with gravity off keeps the ball from landing again, which would add a
        // second enter.
        body.Velocity = trigger ? new Vector3(6f, 0f, 0f) : new Vector3(0f, 8f, 0f);
        body.UseGravity = false;
        Steps(world, 60);
        // Comparing whole lists also catches repeats and wrong order.
        Assert.Equal([kind + "-enter", kind + "-exit"], edges.Log);
        Assert.Equal([kind + "-enter", kind + "-exit"], otherEdges.Log);
        Assert.Equal(1, stays.Count(kind + "-exit"));
    }
}
