using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>Casts and overlap tests against the bodies as they are now.</summary>
public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private int castMask;
    private bool castTriggers;
    private readonly TreeRay treeRay = new();

    /// <summary>First collider hit along a ray within a distance, among the layers of the mask. A ray that
    /// starts inside a collider does not hit that collider.</summary>
    /// <remarks>The bodies are first brought up to what code changed since the last step. A caller that only asks
    /// about what never moves (ground, fences) may pass <paramref name="syncFirst"/> false: it then meets the
    /// bodies as the last step left them, and many such casts in one step cost no walk over every body each.</remarks>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
                        int layerMask = LayerTable.DefaultRaycastLayers, bool hitTriggers = false, bool syncFirst = true)
    {
        hit = default;
        float length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0f)) return false;
        if (syncFirst) Sync(forCast: true);
        var dir = direction / length;
        bool found = float.IsFinite(origin.X + origin.Y + origin.Z + dir.X + dir.Y + dir.Z)
            ? treeRay.Cast(jw.DynamicTree, origin, dir, float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance,
                           layerMask, hitTriggers, out var proxy, out var normal, out float lambda)
            // What the tree's own query makes of a ray that is not a number is its own; keep to it.
            : TreeQuery(origin, dir, maxDistance, layerMask, hitTriggers, out proxy, out normal, out lambda);
        return Hit(found, proxy, origin, dir, normal, lambda, out hit);
    }

    /// <summary>The same cast by the tree's own ray query, on the bodies as they are: what the walk of
    /// <see cref="TreeRay"/> is held to.</summary>
    internal bool TreeRaycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask,
                              bool hitTriggers)
    {
        var dir = direction / direction.Length();
        bool found = TreeQuery(origin, dir, maxDistance, layerMask, hitTriggers, out var proxy, out var normal, out float lambda);
        return Hit(found, proxy, origin, dir, normal, lambda, out hit);
    }

    private bool TreeQuery(Vector3 origin, Vector3 dir, float maxDistance, int layerMask, bool hitTriggers,
                           out IDynamicTreeProxy? proxy, out JVector normal, out float lambda)
    {
        castMask = layerMask;
        castTriggers = hitTriggers;
        var tree = jw.DynamicTree;
        return float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(origin, dir, rayPre, rayPost, out proxy, out normal, out lambda)
            : tree.RayCast(origin, dir, maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
    }

    private static bool Hit(bool found, IDynamicTreeProxy? proxy, Vector3 origin, Vector3 dir, JVector normal, float lambda,
                            out RaycastHit hit)
    {
        hit = default;
        if (!found || proxy is not IColliderShape shape) return false;
        Vector3 n = normal;
        if (n.LengthSquared() > 0f) n = Vector3.Normalize(n);
        hit = new RaycastHit(shape.Owner, origin + dir * lambda, n, lambda);
        return true;
    }

    /// <summary>First collider hit on the segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int layerMask = LayerTable.DefaultRaycastLayers,
                         bool hitTriggers = false, bool syncFirst = true) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), layerMask, hitTriggers, syncFirst);

    /// <summary>Colliders overlapping a sphere.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = LayerTable.AllLayers,
                                        bool hitTriggers = true)
    {
        var found = new List<Collider>();
        OverlapSphere(center, radius, layerMask, hitTriggers, found);
        return found;
    }

    private void OverlapSphere(Vector3 center, float radius, int layerMask, bool hitTriggers, List<Collider> found)
    {
        Sync(forCast: true);
        radius = MathF.Max(radius, 1e-4f);
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        candidates.Clear();
        jw.DynamicTree.Query(candidates, box);
        var sphere = SupportPrimitives.CreateSphere(radius);
        var identity = JQuaternion.Identity;
        JVector at = center;
        foreach (var p in candidates)
        {
            if (p is not IColliderShape ps) continue;
            var c = ps.Owner;
            if (c.Link == null || ((1 << c.CachedLayer) & layerMask) == 0 || (!hitTriggers && c.TriggerNow)) continue;
            if (found.Contains(c)) continue;
            var body = c.Link.Body;
            var shape = (RigidBodyShape)p;
            if (NarrowPhase.Overlap(sphere, shape, identity, body.Orientation, at, body.Position)) found.Add(c);
        }
    }

    // Bursts and blasts go off every few steps in a crowd; what they push is gathered in these.
    private readonly List<Collider> blastFound = new();
    private readonly List<Rigidbody> blastPushed = new();

    /// <summary>Pushes every body within the radius, as an explosion does (see
    /// <see cref="Rigidbody.AddExplosionForce"/>); a negative strength pulls.</summary>
    public void Explode(Vector3 center, float strength, float radius, float upwardsModifier = 0f,
                        int layerMask = LayerTable.AllLayers, ForceMode mode = ForceMode.Impulse)
    {
        var found = blastFound;
        var pushed = blastPushed;
        found.Clear();
        pushed.Clear();
        OverlapSphere(center, radius, layerMask, hitTriggers: false, found);
        foreach (var c in found)
        {
            var rb = c.Link?.Rigidbody;
            if (rb == null || rb.IsKinematic || pushed.Contains(rb)) continue;
            pushed.Add(rb);
            rb.AddExplosionForce(strength, center, radius, upwardsModifier, mode);
        }
        found.Clear();
        pushed.Clear();
    }
}
