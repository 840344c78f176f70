using System.Numerics;

namespace Brewhall.Engine.Physics;

/// <summary>Rays against shapes centred on the origin, in closed form. The direction need not be of unit length;
/// the hit is at origin + lambda * direction. A ray that starts inside hits at lambda 0 with a zero normal.</summary>
internal static class ShapeRays
{
    public static bool Sphere(Vector3 o, Vector3 d, float radius, out Vector3 normal, out float lambda)
    {
        normal = Vector3.Zero;
        lambda = 0f;
        float c = Vector3.Dot(o, o) - radius * radius;
        if (c <= 0f) return true;
        if (!Enter(o, d, radius, out float t)) { lambda = float.PositiveInfinity; return false; }
        lambda = t;
        normal = Vector3.Normalize(o + d * t);
        return true;
    }

    /// <summary>A ray along a face, as the grids that survey the field cast down the edges of blocks set side by
    /// side, meets the box as the general test does: that test takes one that passes within about this much.</summary>
    private const float Graze = 1e-4f;

    public static bool Box(Vector3 o, Vector3 d, Vector3 half, out Vector3 normal, out float lambda)
    {
        normal = Vector3.Zero;
        lambda = 0f;
        if (MathF.Abs(o.X) <= half.X && MathF.Abs(o.Y) <= half.Y && MathF.Abs(o.Z) <= half.Z) return true;
        if (!Slabs(o, d, half, out int axis, out lambda) && !Slabs(o, d, half + new Vector3(Graze), out axis, out lambda))
        {
            lambda = float.PositiveInfinity;
            return false;
        }
        var n = Vector3.Zero;
        n[axis] = d[axis] > 0f ? -1f : 1f;
        normal = n;
        return true;
    }

    /// <summary>Where a ray from outside enters the box, and through which axis's face.</summary>
    private static bool Slabs(Vector3 o, Vector3 d, Vector3 half, out int axis, out float near)
    {
        near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        axis = -1;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = half[i];
            if (MathF.Abs(di) < 1e-12f)
            {
                if (MathF.Abs(oi) > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > near) { near = t1; axis = i; }
            if (t2 < far) far = t2;
        }
        return axis >= 0 && near <= far && near >= 0f;
    }

    /// <summary>A capsule along y: the segment from -<paramref name="halfLength"/> to +<paramref name="halfLength"/>
    /// grown by the radius.</summary>
    public static bool Capsule(Vector3 o, Vector3 d, float radius, float halfLength, out Vector3 normal, out float lambda)
    {
        normal = Vector3.Zero;
        lambda = 0f;
        var nearest = new Vector3(0f, Math.Clamp(o.Y, -halfLength, halfLength), 0f);
        if (Vector3.DistanceSquared(o, nearest) <= radius * radius) return true;

        float best = float.PositiveInfinity;
        var centre = Vector3.Zero;
        // The side: the infinite cylinder about y, kept where it lies between the caps.
        float a = d.X * d.X + d.Z * d.Z;
        if (a > 1e-12f)
        {
            float b = o.X * d.X + o.Z * d.Z;
            float c = o.X * o.X + o.Z * o.Z - radius * radius;
            float disc = b * b - a * c;
            if (disc >= 0f)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                float y = o.Y + d.Y * t;
                if (t >= 0f && y >= -halfLength && y <= halfLength)
                {
                    best = t;
                    centre = new Vector3(0f, y, 0f);
                }
            }
        }
        for (int end = -1; end <= 1; end += 2)
        {
            var cap = new Vector3(0f, end * halfLength, 0f);
            if (Enter(o - cap, d, radius, out float t) && t < best)
            {
                best = t;
                centre = cap;
            }
        }
        if (float.IsPositiveInfinity(best)) { lambda = best; return false; }
        lambda = best;
        normal = Vector3.Normalize(o + d * best - centre);
        return true;
    }

    /// <summary>Where a ray from outside enters a sphere about the origin, if it does.</summary>
    private static bool Enter(Vector3 o, Vector3 d, float radius, out float t)
    {
        t = 0f;
        float a = Vector3.Dot(d, d);
        if (a < 1e-24f) return false;
        float b = Vector3.Dot(o, d);
        float c = Vector3.Dot(o, o) - radius * radius;
        float disc = b * b - a * c;
        if (disc < 0f) return false;
        t = (-b - MathF.Sqrt(disc)) / a;
        return t >= 0f;
    }
}
