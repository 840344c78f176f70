using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>The trigger search's bounds of one shape, kept with the body pose they were taken at: a shape meets
/// several candidates in a step, and most shapes it meets stay where they are from step to step.</summary>
/// <remarks>Lent to a shape while candidates use it, and taken back when the last of them goes: shapes come and
/// go all through a stage.</remarks>
internal sealed class ShapeBounds
{
    public RigidBodyShape Shape = null!;

    /// <summary>A box shape, whose bounds are the box itself while it is not turned off the axes.</summary>
    public bool IsBox;
    public double BoxVolume;

    /// <summary>A sphere's radius, or 0 for any other shape; a box's half extents, or zero.</summary>
    public float Radius;
    public Vector3 HalfSize;

    /// <summary>Where the shape sits on its body, and how it is turned there.</summary>
    public Vector3 Offset;
    public JMatrix Turn;

    /// <summary>Candidates that use these bounds.</summary>
    public int Users;

    // Up to eight of the shapes the shape is a trigger candidate with, so that the tree's pair filter, which has
    // both shapes at hand, passes over a pair listed already without offering it. A shape with more (a zone, a
    // ground block under many sensors) records no more; its partners record it. Kept here, lent only while
    // candidates use the shape, rather than in every shape made. Set and cleared with the candidates, never
    // while the tree walks.
    private PartnerSlots partners;

    [InlineArray(8)]
    private struct PartnerSlots
    {
        private RigidBodyShape? first;
    }

    public bool HasPartners
    {
        get
        {
            foreach (var p in partners)
                if (p != null) return true;
            return false;
        }
    }

    public bool Partners(RigidBodyShape other)
    {
        foreach (var p in partners)
            if (p == other) return true;
        return false;
    }

    public void AddPartner(RigidBodyShape other) => Swap(null, other);

    public void RemovePartner(RigidBodyShape other) => Swap(other, null);

    private void Swap(RigidBodyShape? from, RigidBodyShape? to)
    {
        for (int i = 0; i < 8; i++)
        {
            if (partners[i] != from) continue;
            partners[i] = to;
            return;
        }
    }

    private bool known;
    private BodyPose pose;
    private JBoundingBox box;

    public ShapeBounds Lend(RigidBodyShape shape)
    {
        Shape = shape;
        var placed = shape as TransformedShape;
        var boxShape = placed?.OriginalShape as BoxShape;
        IsBox = boxShape != null;
        BoxVolume = boxShape != null ? (double)boxShape.Size.X * boxShape.Size.Y * boxShape.Size.Z : 0;
        Radius = placed?.OriginalShape is SphereShape sphere ? sphere.Radius : 0;
        HalfSize = boxShape != null ? (Vector3)boxShape.Size * 0.5f : Vector3.Zero;
        Offset = placed?.Translation ?? JVector.Zero;
        Turn = placed?.Transformation ?? JMatrix.Identity;
        Users = 0;
        partners = default;
        known = false;
        return this;
    }

    public JBoundingBox At(in BodyPose at)
    {
        if (known && pose.Same(at)) return box;
        Shape.CalculateBoundingBox(at.Orientation, at.Position, out box);
        pose = at;
        known = true;
        return box;
    }
}
