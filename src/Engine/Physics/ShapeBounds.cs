using System.Numerics;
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

    /// <summary>A sphere's radius, or 0 for any other shape; a box's half extents, or zero.</summary>
    public readonly float Radius = shape is TransformedShape { OriginalShape: SphereShape sphere } ? sphere.Radius : 0;
    public readonly Vector3 HalfSize = shape is TransformedShape { OriginalShape: BoxShape box }
        ? (Vector3)box.Size * 0.5f : Vector3.Zero;

    /// <summary>Where the shape sits on its body, and how it is turned there.</summary>
    public readonly Vector3 Offset = shape is TransformedShape t ? t.Translation : Vector3.Zero;
    public readonly JMatrix Turn = shape is TransformedShape t ? t.Transformation : JMatrix.Identity;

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
