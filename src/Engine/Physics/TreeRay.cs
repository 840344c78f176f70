using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>The first shape a ray meets in Jitter's tree, found as the tree's own ray query finds it: the same
/// nodes in the same order, the same box and shape tests, so the same hit at the same distance, ties included.</summary>
/// <remarks>A crowd's line-of-sight casts are mostly tree walks. Here a node's box test takes the three axes at once
/// (each lane divides exactly as the one-axis test does, so every entry distance is the same to the bit), and the
/// layer and trigger test reads what the shape holds instead of asking its collider through a delegate.</remarks>
internal sealed class TreeRay
{
    private int[] stack = new int[64];

    private static readonly Vector128<float> Axes = Vector128.Create(-1, -1, -1, 0).AsSingle();
    private static readonly Vector128<float> Far = Vector128.Create(float.MaxValue);

    /// <summary>Within <paramref name="maxLambda"/> along <paramref name="direction"/> (a unit vector, so the
    /// distance), the nearest hit on a shape of a collider in the layers of the mask, triggers only if asked. A ray
    /// that starts inside a shape does not hit it.</summary>
    public bool Cast(DynamicTree tree, in JVector origin, in JVector direction, float maxLambda, int layerMask,
                     bool hitTriggers, out IDynamicTreeProxy? hitProxy, out JVector hitNormal, out float hitLambda)
    {
        hitProxy = null;
        hitNormal = JVector.Zero;
        hitLambda = maxLambda;
        int root = tree.Root;
        if (root == DynamicTree.NullNode) return false;
        var nodes = tree.Nodes;
        var o = Vector128.Create(origin.X, origin.Y, origin.Z, 0f);
        var d = Vector128.Create(direction.X, direction.Y, direction.Z, 1f);
        // An axis the ray (nearly) runs across bounds nothing: the box only asks that the origin lie within it there.
        var flat = Vector128.LessThan(d * d, Vector128.Create(1e-24f)) & Axes;
        var slanted = Axes & ~flat;
        // Where the ray bounds nothing (flat axes, the fourth lane) a box reaches from 0 to the farthest.
        var farElsewhere = Far & ~slanted;
        bool anyFlat = flat != Vector128<float>.Zero;

        float best = maxLambda;
        bool found = false;
        var work = stack;
        int top = 0;
        work[top++] = root;
        while (top > 0)
        {
            ref readonly var node = ref nodes[work[--top]];
            if (node.IsLeaf)
            {
                var proxy = node.Proxy;
                var shape = Passing(proxy, layerMask, hitTriggers);
                if (shape == null || !shape.RayCast(origin, direction, out var normal, out float lambda)) continue;
                if (!(lambda < best) || normal == JVector.Zero) continue;
                best = lambda;
                hitProxy = proxy;
                hitNormal = normal;
                hitLambda = lambda;
                found = true;
                continue;
            }
            int left = node.Left, right = node.Right;
            bool hitLeft = Meets(nodes[left].ExpandedBox, o, d, slanted, farElsewhere, flat, anyFlat, out float enterLeft)
                           && !(enterLeft > best);
            bool hitRight = Meets(nodes[right].ExpandedBox, o, d, slanted, farElsewhere, flat, anyFlat, out float enterRight)
                            && !(enterRight > best);
            if (top + 2 > work.Length)
            {
                Array.Resize(ref stack, work.Length * 2);
                work = stack;
            }
            // The nearer child is walked first.
            if (hitLeft && hitRight)
            {
                if (enterLeft < enterRight)
                {
                    work[top++] = right;
                    work[top++] = left;
                }
                else
                {
                    work[top++] = left;
                    work[top++] = right;
                }
            }
            else if (hitLeft) work[top++] = left;
            else if (hitRight) work[top++] = right;
        }
        return found;
    }

    /// <summary>The leaf's shape if the cast may meet it. Shapes in the tree always belong to a collider in the
    /// world (one leaving takes its shapes out first); the shape's own ray test is sealed, so it is called
    /// directly rather than through the interface.</summary>
    private static RigidBodyShape? Passing(IDynamicTreeProxy? proxy, int layerMask, bool hitTriggers)
    {
        if (proxy is ColliderShape shape)
            return Admits(shape.LayerBit, shape.Trigger, shape.Owner, layerMask, hitTriggers) ? shape : null;
        if (proxy is MeshTriangleShape triangle)
            return Admits(triangle.LayerBit, triangle.Trigger, triangle.Owner, layerMask, hitTriggers) ? triangle : null;
        return null;
    }

    private static bool Admits(int layerBit, bool trigger, Collider owner, int layerMask, bool hitTriggers) =>
        (layerBit & layerMask) != 0 && (hitTriggers || !trigger) && owner.Link != null;

    /// <summary>The slab test of the tree's own box query, three axes at once: whether the ray meets the box and
    /// where it enters (0 when it starts inside).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Meets(in TreeBox box, Vector128<float> o, Vector128<float> d, Vector128<float> slanted,
                              Vector128<float> farElsewhere, Vector128<float> flat, bool anyFlat, out float enter)
    {
        var min = box.VectorMin;
        var max = box.VectorMax;
        var t0 = (min - o) / d;
        var t1 = (max - o) / d;
        // The processor's own min and max: they differ from the strict ones only in the sign of a zero and in
        // not-a-number, and lanes that could hold one are masked away; a zero's sign changes no comparison.
        var near = Vector128.MinNative(t0, t1) & slanted;
        var far = (Vector128.MaxNative(t0, t1) & slanted) | farElsewhere;
        near = Vector128.MaxNative(near, Vector128.Shuffle(near, Vector128.Create(1, 0, 3, 2)));
        near = Vector128.MaxNative(near, Vector128.Shuffle(near, Vector128.Create(2, 3, 0, 1)));
        far = Vector128.MinNative(far, Vector128.Shuffle(far, Vector128.Create(1, 0, 3, 2)));
        far = Vector128.MinNative(far, Vector128.Shuffle(far, Vector128.Create(2, 3, 0, 1)));
        enter = near.ToScalar();
        if (!(enter <= far.ToScalar())) return false;
        return !anyFlat || ((Vector128.LessThan(o, min) | Vector128.GreaterThan(o, max)) & flat) == Vector128<float>.Zero;
    }
}
