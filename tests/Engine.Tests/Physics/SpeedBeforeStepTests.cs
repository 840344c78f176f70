/*
 * Lets a box fall asleep by one of several routes, rolls a ball into it and checks the relative
 * velocity its touch log reports. The world advances one step at a time, so the sample taken ahead
 * of each step is the expected value once that step logs the hit. The log sits on the box, so the
 * value is ball velocity minus box velocity, compared exactly.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>A touch that begins reports the speeds the bodies had just before the step in which they met, also
/// for a body that was asleep until the touch woke it.</summary>
public class SpeedBeforeStepTests
{
    [Theory]
    [InlineData("at rest")]
    [InlineData("after a drop")]
    [InlineData("after a slide")]
    [InlineData("stopped by code")]
    public void A_sleeper_hit_by_a_rolling_ball_reports_the_speeds_from_before_the_hit(string how)
    {
        using var world = NewWorld();
        Ground(world);
        var sleeper = world.CreateObject("Sleeper", new Vector3(0f, how == "after a drop" ? 1.5f : 0.5f, 0f));
        sleeper.AddComponent<BoxCollider>();
        var asleep = sleeper.AddComponent<Rigidbody>();
        var log = sleeper.AddComponent<TouchLog>();
        if (how == "after a slide") asleep.Velocity = new Vector3(0f, 0f, 3f);
        for (int i = 0; i < 400 && !asleep.IsSleeping; i++) world.RunStep();
        Assert.True(asleep.IsSleeping);
        if (how == "stopped by code") asleep.Velocity = Vector3.Zero;
        // The slide carries the box along Z, so the ball takes its Z to hit it.
        var rollerObject = Ball(world, new Vector3(-3f, 0.5f, asleep.Position.Z), "Roller");
        var roller = rollerObject.GetComponent<Rigidbody>()!;
        roller.Velocity = new Vector3(8f, 0f, 0f);

        for (int i = 0; i < 60 && Hits(log) == 0; i++)
        {
            // Must be read before the step, which may wake the box and change both speeds.
            bool wasAsleep = asleep.IsSleeping;
            var before = roller.Velocity - asleep.Velocity;
            world.RunStep();
            if (Hits(log) == 0) continue;
            Assert.True(wasAsleep);
            Assert.Equal(before, log.Contacts.Last(c => c.GameObject == rollerObject).RelativeVelocity);
        }
        Assert.Equal(1, Hits(log));
    }

    private static int Hits(TouchLog log) => log.Log.Count(e => e == "contact-enter:Roller");
}
