using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brewhall.Engine.Physics;

/// <summary>What a body leaving play leaves behind, taken again by the next body that comes: its link, its Jitter
/// body and its colliders' shapes, each put back as a new one would be made, so that a route guide launched again
/// five times a second makes nothing.</summary>
public sealed partial class PhysicsWorld
{
    // Links whose bodies left the world, oldest first, each taken with its Jitter body for a new body once no list
    // of the step can still hold it.
    private readonly Queue<BodyLink> droppedLinks = new();
    private const int MaxDroppedLinks = 64;

    /// <summary>The oldest link whose body left the world at least a whole step ago, if any.</summary>
    private BodyLink? TakeDroppedLink()
    {
        if (!droppedLinks.TryPeek(out var spare)) return null;
        // Those of a scene gone (a new Jitter world) are forgotten.
        if (spare.Body.World != jw)
        {
            droppedLinks.Clear();
            return null;
        }
        // The step it left in and the next one still walk the lists that may hold it (moves, speeds, awake
        // bodies); both are over once the stamp is two past it.
        if (stamp - spare.DroppedAt < 2) return null;
        return droppedLinks.Dequeue();
    }

    /// <summary>A new body in Jitter's world: the dropped link's own, put back as a new one, or a new object.</summary>
    private RigidBody NewBody(BodyLink? spare)
    {
        if (spare == null || !JitterBodies.Available) return jw.CreateRigidBody();
        JitterBodies.PutBack(jw, spare.Body);
        return spare.Body;
    }

    private BodyLink NewLink(BodyLink? spare, RigidBody body, Core.Transform transform, Rigidbody? rb)
    {
        if (spare == null) return new BodyLink(body, transform, rb, nextLinkSequence++);
        spare.Reset(body, transform, rb, nextLinkSequence++);
        return spare;
    }

    /// <summary>Keeps the link of a body that left the world (its colliders gone from it) for a later body.</summary>
    private void DropLink(BodyLink link)
    {
        if (droppedLinks.Count == MaxDroppedLinks) return;
        link.DroppedAt = stamp;
        droppedLinks.Enqueue(link);
    }

    /// <summary>Empties the collider's shape list, keeping what it held for <see cref="TakeKeptShapes"/>. Only
    /// shapes made whole from the collider's own numbers are kept: a mesh's triangles share its vertices. Nothing
    /// is kept where shapes cannot be put back.</summary>
    private void KeepShapes(Collider c)
    {
        c.KeptShapes.Clear();
        bool whole = JitterBodies.Available;
        foreach (var s in c.Shapes) whole &= s is ColliderShape;
        if (whole)
        {
            foreach (var s in c.Shapes) c.KeptShapes.Add(s);
            c.ShapesKeptAt = stamp;
        }
        c.Shapes.Clear();
    }

    /// <summary>Puts back the shapes a collider had when it left, if they are what a build would make now: nothing
    /// they were built from changed (the collider's numbers, its place in the body and its scale, to the bit).
    /// They take new ids, in the order new shapes would take them. As for links, the step they left in and the
    /// next must be over: lists of the step (touches offered by the tree among them) may still hold them.</summary>
    private bool TakeKeptShapes(Collider c, Vector3 center, Quaternion rotation, Vector3 scale, List<RigidBodyShape> into)
    {
        if (c.KeptShapes.Count == 0) return false;
        bool same = stamp - c.ShapesKeptAt >= 2 && c.BuiltShapeVersion == c.ShapeVersion
                    && SameBits(center, c.BuiltCenter) && SameBits(rotation, c.BuiltRotation) && SameBits(scale, c.BuiltScale);
        if (same)
        {
            foreach (var s in c.KeptShapes)
            {
                var shape = (ColliderShape)s;
                // Anything still tied to it from before (its bounds lent, a body, pairs listed) makes a new one.
                if (shape.TriggerBounds != null || shape.RigidBody != null || shape.HasPartners) same = false;
            }
        }
        if (same)
        {
            foreach (var s in c.KeptShapes)
            {
                ((ColliderShape)s).TakeNewIds();
                into.Add(s);
            }
        }
        c.KeptShapes.Clear();
        return same;
    }

    private static bool SameBits<T>(T a, T b) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));
}
