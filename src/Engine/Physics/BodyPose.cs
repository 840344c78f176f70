using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>Where a body was when something was worked out from its pose, to tell whether the answer still
/// holds: the same bits in, the same bits out.</summary>
internal readonly struct BodyPose(JVector position, JQuaternion orientation)
{
    public readonly JVector Position = position;
    public readonly JQuaternion Orientation = orientation;

    public static BodyPose Of(RigidBody body)
    {
        ref readonly var data = ref body.Data;
        return new BodyPose(data.Position, data.Orientation);
    }

    /// <summary>Bit for bit: -0 and 0, equal as numbers, may still lead to other bits.</summary>
    public bool Same(in BodyPose other) =>
        Bits(Position.X) == Bits(other.Position.X) && Bits(Position.Y) == Bits(other.Position.Y)
        && Bits(Position.Z) == Bits(other.Position.Z) && Bits(Orientation.X) == Bits(other.Orientation.X)
        && Bits(Orientation.Y) == Bits(other.Orientation.Y) && Bits(Orientation.Z) == Bits(other.Orientation.Z)
        && Bits(Orientation.W) == Bits(other.Orientation.W);

    private static int Bits(float f) => BitConverter.SingleToInt32Bits(f);
}
