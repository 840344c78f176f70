using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>The trigger search's bounds of one shape, kept with the body pose they were taken at: a shape meets
/// several candidates in a step, and most shapes it meets stay where they are from step to step.</summary>
internal sealed class ShapeBounds(RigidBodyShape shape)
{
    public readonly RigidBodyShape Shape = shape;

    /// <summary>A box shape, whose bounds are the box itself while it is not turned off the axes.</summary>
    public readonly bool IsBox = shape is TransformedShape { OriginalShape: BoxShape };
    public readonly double BoxVolume = shape is TransformedShape { OriginalShape: BoxShape box }
        ? (double)box.Size.X * box.Size.Y * box.Size.Z : 0;

    private bool known;
    private BodyPose pose;
    private JBoundingBox box;

    public JBoundingBox At(in BodyPose at)
    {
        if (known && pose.Same(at)) return box;
        Shape.CalculateBoundingBox(at.Orientation, at.Position, out box);
        pose = at;
        known = true;
        return box;
    }
}
