using System.Numerics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

internal enum Clearly { Unsure, Overlap, Apart }

/// <summary>Spheres against spheres and boxes, met in closed form when the answer is clear by a margin: the
/// trigger search meets a sensor sphere round the player and the items' spheres many times a step, and the
/// general test walks a simplex for each. Within the margin the general test decides, as it always did.</summary>
internal static class ClearOverlap
{
    /// <summary>Far wider than the general test's own tolerance, so that outside it both always agree.</summary>
    public const float Margin = 1e-3f;

    public static Clearly Of(ShapeBounds a, in BodyPose poseA, ShapeBounds b, in BodyPose poseB)
    {
        if (a.Radius > 0 && b.Radius > 0) return Spheres(a, poseA, b, poseB);
        if (a.Radius > 0 && b.IsBox) return SphereBox(a, poseA, b, poseB);
        if (b.Radius > 0 && a.IsBox) return SphereBox(b, poseB, a, poseA);
        return Clearly.Unsure;
    }

    private static Vector3 Centre(ShapeBounds s, in BodyPose pose) =>
        (Vector3)pose.Position + Vector3.Transform(s.Offset, Turn(pose));

    private static Quaternion Turn(in BodyPose pose) =>
        new(pose.Orientation.X, pose.Orientation.Y, pose.Orientation.Z, pose.Orientation.W);

    private static Clearly Spheres(ShapeBounds a, in BodyPose poseA, ShapeBounds b, in BodyPose poseB) =>
        Decide(Vector3.DistanceSquared(Centre(a, poseA), Centre(b, poseB)), a.Radius + b.Radius);

    private static Clearly SphereBox(ShapeBounds sphere, in BodyPose poseS, ShapeBounds box, in BodyPose poseB)
    {
        // The sphere's centre in the box's own frame: off the body, then off the shape's place on it.
        var onBody = Vector3.Transform(Centre(sphere, poseS) - (Vector3)poseB.Position,
                                       Quaternion.Conjugate(Turn(poseB)));
        Vector3 local = JVector.TransposedTransform(onBody - box.Offset, box.Turn);
        var nearest = Vector3.Clamp(local, -box.HalfSize, box.HalfSize);
        return Decide(Vector3.DistanceSquared(local, nearest), sphere.Radius);
    }

    /// <summary>A sphere of the reach at a squared distance from the nearest point of the other shape.</summary>
    private static Clearly Decide(float distanceSquared, float reach)
    {
        float outer = reach + Margin;
        if (!(distanceSquared <= outer * outer)) return distanceSquared > outer * outer ? Clearly.Apart : Clearly.Unsure;
        float inner = reach - Margin;
        return inner > 0 && distanceSquared < inner * inner ? Clearly.Overlap : Clearly.Unsure;
    }
}
