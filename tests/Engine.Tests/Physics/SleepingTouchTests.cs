using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>Keeps what the last Stay said: its points and the other side's speed relative to this one.</summary>
internal sealed class StayRecorder : Component
{
    public int Stays;
    public ContactPoint[] Points = [];
    public Vector3 RelativeVelocity;

    protected internal override void ContactStay(Collision c)
    {
        Stays++;
        Points = c.Contacts.ToArray();
        RelativeVelocity = c.RelativeVelocity;
    }
}

public class SleepingTouchTests
{
    /// <summary>A touch whose bodies sleep is not read again each step, so what it reports must still be what a
    /// fresh read would give: the same points while nothing moves, and a speed code gave the sleeper.</summary>
    [Fact]
    public void A_sleeping_touch_keeps_its_points_and_reports_a_speed_code_set()
    {
        using var world = NewWorld();
        Ground(world);
        var crate = world.CreateObject("Crate", new Vector3(0f, 0.5f, 0f));
        crate.AddComponent<BoxCollider>();
        var body = crate.AddComponent<Rigidbody>();
        var stay = crate.AddComponent<StayRecorder>();
        for (int i = 0; i < 300 && !body.IsSleeping; i++) world.RunStep();
        Assert.True(body.IsSleeping);
        Steps(world, 2);
        var points = stay.Points;
        int stays = stay.Stays;
        Assert.NotEmpty(points);

        Steps(world, 5);
        Assert.Equal(stays + 5, stay.Stays);
        Assert.Equal(points, stay.Points);
        Assert.True(body.IsSleeping);

        // A zero speed does not wake the body, but the touch now reports it.
        body.Velocity = Vector3.Zero;
        world.RunStep();
        Assert.True(body.IsSleeping);
        Assert.Equal(Vector3.Zero, stay.RelativeVelocity);
    }

    /// <summary>While both sides sleep their touch is carried from step to step; one side going away must still
    /// end it, once, on both sides.</summary>
    [Theory]
    [InlineData("destroy ground collider")]
    [InlineData("disable ground")]
    [InlineData("destroy crate collider")]
    [InlineData("ground to another layer")]
    public void A_sleeping_touch_ends_when_a_side_goes(string how)
    {
        using var world = NewWorld();
        var ground = Ground(world);
        var groundLog = ground.AddComponent<TouchLog>();
        var crate = world.CreateObject("Crate", new Vector3(0f, 0.5f, 0f));
        crate.AddComponent<BoxCollider>();
        var body = crate.AddComponent<Rigidbody>();
        var crateLog = crate.AddComponent<TouchLog>();
        for (int i = 0; i < 300 && !body.IsSleeping; i++) world.RunStep();
        Assert.True(body.IsSleeping);
        Steps(world, 3);
        Assert.Equal(0, crateLog.Count("contact-exit"));

        switch (how)
        {
            case "destroy ground collider": world.Destroy(ground.GetComponent<BoxCollider>()!); break;
            case "disable ground": ground.SetActive(false); break;
            case "destroy crate collider": world.Destroy(crate.GetComponent<BoxCollider>()!); break;
            default:
                world.Physics.Layers.SetCollision(0, 5, false);
                ground.Layer = 5;
                break;
        }
        Steps(world, 3);
        Assert.Equal(1, crateLog.Count("contact-exit"));
        if (how != "disable ground") Assert.Equal(1, groundLog.Count("contact-exit"));
    }
}
