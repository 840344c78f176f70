using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>Where a body was when something was worked out from its pose, to tell whether the answer still
/// holds: the same bits in, the same bits out.</summary>
internal readonly struct BodyPose(JVector position, JQuaternion orientation)
{
    private readonly JVector position = position;
    private readonly JQuaternion orientation = orientation;

    public static BodyPose Of(RigidBody body) => new(body.Position, body.Orientation);

    /// <summary>Bit for bit: -0 and 0, equal as numbers, may still lead to other bits.</summary>
    public bool Same(in BodyPose other) =>
        Bits(position.X) == Bits(other.position.X) && Bits(position.Y) == Bits(other.position.Y)
        && Bits(position.Z) == Bits(other.position.Z) && Bits(orientation.X) == Bits(other.orientation.X)
        && Bits(orientation.Y) == Bits(other.orientation.Y) && Bits(orientation.Z) == Bits(other.orientation.Z)
        && Bits(orientation.W) == Bits(other.orientation.W);

    private static int Bits(float f) => BitConverter.SingleToInt32Bits(f);
}
