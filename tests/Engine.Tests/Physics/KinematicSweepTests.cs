using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

public class KinematicSweepTests
{
    /// <summary>A kinematic body sweeps only through the steps it is asked to: once the asks stop it stays put
    /// and stops pushing, and a new ask after a rest moves it again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kinematic_body_stops_when_the_asks_stop_and_moves_again_when_asked(bool turn)
    {
        using var world = NewWorld(0f);
        var mover = world.CreateObject("Mover", Vector3.Zero);
        mover.AddComponent<BoxCollider>().Size = new Vector3(4f, 1f, 1f);
        var rb = mover.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        var ball = Ball(world, new Vector3(0f, 0f, 3f), gravity: false);
        var ask = (int i) =>
        {
            if (turn) rb.MoveRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.02f));
            else rb.MovePosition(new Vector3(0f, 0f, i * 0.05f));
        };

        for (int i = 1; i <= 20; i++)
        {
            ask(i);
            world.RunStep();
        }
        var pose = (mover.Position, mover.Transform.Rotation);
        Steps(world, 30);
        Assert.Equal(pose, (mover.Position, mover.Transform.Rotation));
        var ballAt = ball.Position;
        Steps(world, 10);
        Assert.Equal(ballAt, ball.Position);

        ask(40);
        world.RunStep();
        Assert.NotEqual(pose, (mover.Position, mover.Transform.Rotation));
    }
}
