using System.Numerics;

namespace Brewhall.Engine.Media;

/// <summary>
/// What stands between a camera and the subject it follows: a drawn shape that the sight line from the eye to
/// the subject passes through (or that holds the eye) is drawn see-through, so the view never shows the inside of
/// a solid. The last stretch before the subject is left out, so the subject's own parts stay as they are.
/// </summary>
public static class ViewObstruction
{
    /// <summary>The length of the sight line's end, at the subject, that nothing is taken out for.</summary>
    public const float SubjectClearance = 1.6f;

    /// <summary>The alpha a shape in the way is drawn with.</summary>
    public const float SeeThroughAlpha = 0.3f;

    /// <summary>Whether the renderer's shape (taken as its box) lies across the sight line from the eye to the
    /// subject.</summary>
    public static bool Blocks(Renderer r, Vector3 eye, Vector3 subject)
    {
        var line = subject - eye;
        float length = line.Length();
        if (length <= SubjectClearance) return false;
        var end = eye + line * ((length - SubjectClearance) / length);
        // A cheap look at the bounding sphere first: most shapes are nowhere near the line.
        float radius = r.WorldBoundsRadius;
        if (DistanceToSegment(r.WorldBoundsCentre, eye, end) > radius) return false;
        if (!Matrix4x4.Invert(r.ShapeToWorld, out var toShape)) return false;
        var a = Vector3.Transform(eye, toShape);
        var b = Vector3.Transform(end, toShape);
        return SegmentHitsUnitBox(a, b);
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(p, a + ab * t);
    }

    /// <summary>The slab test against the box from −0.5 to 0.5 on every axis.</summary>
    private static bool SegmentHitsUnitBox(Vector3 a, Vector3 b)
    {
        float enter = 0f, leave = 1f;
        var d = b - a;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = a[axis], step = d[axis];
            if (MathF.Abs(step) < 1e-7f)
            {
                if (start < -0.5f || start > 0.5f) return false;
                continue;
            }
            float t0 = (-0.5f - start) / step, t1 = (0.5f - start) / step;
            if (t0 > t1) (t0, t1) = (t1, t0);
            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter > leave) return false;
        }
        return true;
    }
}
