/*
 * Ties one triangle of a Jitter mesh to its collider and answers rays with a Möller–Trumbore test,
 * which solves for the hit's corner weights and ray distance together and leaves at the first
 * condition that fails.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

internal sealed class MeshTriangleShape(Collider owner, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderShape
{
    public Collider Owner { get; } = owner;
    public ShapeBounds? TriggerBounds { get; set; }
    public int LayerBit { get; set; }
    public bool Trigger { get; set; }

    /// <summary>Rays meet a triangle from either side (the library's own test misses flat triangles), with the
    /// normal facing the ray.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // Set before the tests so that each early return reports a miss as a zero normal and the
        // largest distance.
        normal = JVector.Zero;
        lambda = float.MaxValue;
        var corners = Mesh.Indices[Index];
        var points = Mesh.Vertices;
        Vector3 o = origin, d = direction;
        Vector3 va = points[corners.IndexA], vb = points[corners.IndexB], vc = points[corners.IndexC];
        var e1 = vb - va;
        var e2 = vc - va;
        var p = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, p);
        // Near zero when the ray runs parallel to the plane or the triangle has no area; taking
        // the absolute value lets both facings through.
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1f / det;
        var s = o - va;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(d, q) * inv;
        // u and v weigh corners B and C, leaving 1 - u - v for A: 0.7 and 0.5 each pass alone but
        // sum to 1.2, outside the edge BC.
        if (v < 0f || u + v > 1f) return false;
        float t = Vector3.Dot(e2, q) * inv;
        if (t < 0f) return false;
        var n = Vector3.Normalize(Vector3.Cross(e1, e2));
        if (Vector3.Dot(n, d) > 0f) n = -n;
        normal = n;
        // Measured in lengths of direction, which is not normalised here: a hit 6 units away along
        // a direction of length 2 gives 3.
        lambda = t;
        return true;
    }
}
