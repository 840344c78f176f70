using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Brewhall.Engine.Physics;

/// <summary>Which triggers overlap what: the broadphase names the shape pairs whose boxes came to overlap, and
/// after each step the pairs with a side that moved get the exact test.</summary>
/// <remarks>
/// Jitter's own narrow phase runs at the start of its step, on the poses from before it, so trigger pairs are
/// kept out of it altogether: the tree's pair filter, which hears of every pair of boxes that begin to overlap,
/// writes down the trigger pairs and turns them away. A written pair is dropped once the tree's boxes are apart;
/// the tree offers it again when they meet again.
/// </remarks>
public sealed partial class PhysicsWorld
{
    // Filled by the tree's filter, which may run on Jitter's threads; taken in by the next trigger search.
    private readonly List<(RigidBodyShape, RigidBodyShape)> offered = new();
    private readonly Lock offeredLock = new();
    // By shape ids, which Jitter never hands out twice.
    private readonly HashSet<(ulong, ulong)> candidateKeys = new();
    private readonly Stack<TriggerCandidate> freeCandidates = new();
    private readonly ListPool<TriggerCandidate> candidateLists = new();
    // The exact test is not quite the same from either side: these get it from their other side after the rest.
    private readonly List<TriggerCandidate> fromLater = new();

    private bool TriggerPairAllowed(Collider a, Collider b) =>
        a.Link != null && b.Link != null && a.Link != b.Link && (a.TriggerNow || b.TriggerNow)
        && (a.Link.Mover || b.Link.Mover) && Layers.Collides(a.CachedLayer, b.CachedLayer);

    /// <summary>The tree's own rule (shapes of one body never pair), and trigger pairs written down instead of
    /// kept. A collider is a trigger or not for as long as its shapes are in the tree: a change rebuilds them.
    /// Layers and movers are left to the search, as they change with the shapes in place.</summary>
    private bool TreeFilter(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        // The tree asks this of every pair of boxes it finds overlapping, solid pairs too, and in both walks of
        // every update (the box left and the box taken), so it reads only the two shapes: their trigger marks are
        // their colliders' as the shapes were built, and no shape is in the tree unbuilt.
        if (!Ours(a, out bool triggerA, out var boundsA) || !Ours(b, out bool triggerB, out var boundsB))
            return JWorld.DefaultDynamicTreeFilter(a, b);
        var (sa, sb) = (Unsafe.As<RigidBodyShape>(a), Unsafe.As<RigidBodyShape>(b));
        // Jitter's own rule (shapes of one body never pair) without its type tests.
        if (sa.RigidBody == null || sb.RigidBody == null) return JWorld.DefaultDynamicTreeFilter(a, b);
        if (sa.RigidBody == sb.RigidBody) return false;
        if (!triggerA && !triggerB) return true;
        if (boundsA != null && boundsA.Partners(sb) || boundsB != null && boundsB.Partners(sa)) return false;
        if (MultiThreaded)
            lock (offeredLock) Offer(sa, sb);
        else Offer(sa, sb);
        return false;
    }

    // An update offers what the box it left meets and then what its new box meets: a body in one zone offers that
    // pair twice in a row. The second would be passed over as the first was or as listed by it, so it goes now.
    private void Offer(RigidBodyShape a, RigidBodyShape b)
    {
        if (offered.Count > 0)
        {
            var (x, y) = offered[^1];
            if ((x == a && y == b) || (x == b && y == a)) return;
        }
        offered.Add((a, b));
    }

    // Most offers are of pairs listed already: the tree offers again whatever a moved box meets, so the filter
    // passes over a pair recorded by either shape's lent bounds. A listed pair leaves the list before the offers
    // are taken in only as a shape leaves the tree, and an offer of a shape out of the tree is passed over, so
    // leaving it unoffered changes nothing.
    private static void Record(TriggerCandidate candidate, bool listed)
    {
        var (a, b) = (candidate.BoundsA, candidate.BoundsB);
        if (listed)
        {
            a.AddPartner(candidate.ShapeB);
            b.AddPartner(candidate.ShapeA);
        }
        else
        {
            a.RemovePartner(candidate.ShapeB);
            b.RemovePartner(candidate.ShapeA);
        }
    }

    private static bool Ours(IDynamicTreeProxy proxy, out bool trigger, out ShapeBounds? bounds)
    {
        if (proxy is ColliderShape s)
        {
            trigger = s.Trigger;
            bounds = s.TriggerBounds;
            return true;
        }
        if (proxy is MeshTriangleShape m)
        {
            trigger = m.Trigger;
            bounds = m.TriggerBounds;
            return true;
        }
        trigger = false;
        bounds = null;
        return false;
    }

    private static Collider? OwnerOf(IDynamicTreeProxy proxy) => proxy switch
    {
        ColliderShape s => s.Owner,
        MeshTriangleShape s => s.Owner,
        _ => null,
    };

    private void TakeInCandidates()
    {
        lock (offeredLock)
        {
            foreach (var (x, y) in offered)
            {
                // Most offers are of pairs listed already: the tree offers again whatever a moved box meets.
                var key = x.ShapeId < y.ShapeId ? (x.ShapeId, y.ShapeId) : (y.ShapeId, x.ShapeId);
                if (candidateKeys.Contains(key)) continue;
                // Offered while on its way out of the tree.
                if (NodeOf(x) < 0 || NodeOf(y) < 0) continue;
                candidateKeys.Add(key);
                var (cx, cy) = (OwnerOf(x)!, OwnerOf(y)!);
                if (!freeCandidates.TryPop(out var candidate)) candidate = new TriggerCandidate();
                candidate.Set(x, cx, BoundsFor(x), y, cy, BoundsFor(y));
                Record(candidate, listed: true);
                candidate.PlaceInA = candidateLists.Place(ref cx.TriggerCandidates, candidate);
                candidate.PlaceInB = candidateLists.Place(ref cy.TriggerCandidates, candidate);
            }
            offered.Clear();
        }
    }

    private readonly Stack<ShapeBounds> freeBounds = new();

    private ShapeBounds BoundsFor(RigidBodyShape shape)
    {
        var owned = (IColliderShape)shape;
        var bounds = owned.TriggerBounds ??= (freeBounds.TryPop(out var spare) ? spare : new ShapeBounds()).Lend(shape);
        bounds.Users++;
        return bounds;
    }

    private void Release(ShapeBounds bounds)
    {
        if (--bounds.Users > 0) return;
        ((IColliderShape)bounds.Shape).TriggerBounds = null;
        // A spare must not hold on to a shape, and through it to its body and world, after a scene is gone.
        bounds.Shape = null!;
        freeBounds.Push(bounds);
    }

    private void Drop(TriggerCandidate candidate)
    {
        Record(candidate, listed: false);
        Release(candidate.BoundsA);
        Release(candidate.BoundsB);
        var (x, y) = (candidate.ShapeA.ShapeId, candidate.ShapeB.ShapeId);
        candidateKeys.Remove(x < y ? (x, y) : (y, x));
        var (a, b) = (candidate.A, candidate.B);
        candidateLists.Unplace(ref a.TriggerCandidates, candidate, candidate.PlaceInA)?.Placed(a, candidate.PlaceInA);
        candidateLists.Unplace(ref b.TriggerCandidates, candidate, candidate.PlaceInB)?.Placed(b, candidate.PlaceInB);
        freeCandidates.Push(candidate);
    }

    /// <summary>Overlaps of triggers with anything, tested from the side that moved: a pair where neither side
    /// moved keeps its state, so a body asleep inside a trigger stays inside.</summary>
    private void FindTriggerTouches()
    {
        foreach (var link in movedLinks)
            foreach (var c in link.Colliders) MarkMoved(c);
        // One that left its body since is searched from once it is back, as a new collider. Kept in place
        // without a call per collider: the list holds every moved collider of the step, and seldom one that
        // left, so nothing is written back before the first that did (a store into the list is type-checked).
        int kept = 0;
        for (int i = 0; i < movedColliders.Count; i++)
        {
            var c = movedColliders[i];
            if (c.Link == null) c.Moved = false;
            else
            {
                if (kept != i) movedColliders[kept] = c;
                kept++;
            }
        }
        movedColliders.RemoveRange(kept, movedColliders.Count - kept);
        TakeInCandidates();
        foreach (var c in movedColliders)
        {
            var list = c.TriggerCandidates;
            if (list == null) continue;
            // Backwards, as a drop moves the last entry into the gap.
            for (int i = list.Count - 1; i >= 0; i--)
            {
                var candidate = list[i];
                if (candidate.Checked == stamp) continue;
                candidate.Checked = stamp;
                if (!StillNear(candidate))
                {
                    Drop(candidate);
                    continue;
                }
                if (!TriggerPairAllowed(candidate.A, candidate.B)) continue;
                if (!Test(candidate, fromFirst: true) && Later(candidate).Moved) fromLater.Add(candidate);
            }
        }
        // Only once no pair was found from the side made first may the other side find it.
        foreach (var candidate in fromLater) Test(candidate, fromFirst: false);
        fromLater.Clear();

        SettleTriggerPairs();
    }

    // A search would have started from the side that moved, or of two that moved from the one made first; the
    // side that finds a new pair is its A, which hears of it first.
    private static Collider First(TriggerCandidate candidate)
    {
        var (a, b) = (candidate.A, candidate.B);
        if (!a.Moved || !b.Moved) return a.Moved ? a : b;
        return a.Link!.Sequence <= b.Link!.Sequence ? a : b;
    }

    private static Collider Later(TriggerCandidate candidate) => candidate.Other(First(candidate));

    /// <summary>The exact test from one side; a new pair found is its collider A.</summary>
    private bool Test(TriggerCandidate candidate, bool fromFirst)
    {
        var from = fromFirst ? First(candidate) : Later(candidate);
        var to = candidate.Other(from);
        var pair = PairOf(candidate, from, to);
        if (pair != null && pair.Seen == stamp) return true;
        if (!Overlaps(candidate, fromA: from == candidate.A)) return false;
        pair ??= candidate.Pair = Arrive(PairKey(from, to), from, to);
        pair.Seen = stamp;
        CountSeen(from);
        CountSeen(to);
        return true;
    }

    private void CountSeen(Collider c)
    {
        if (c.TriggerSeenStep != stamp)
        {
            c.TriggerSeenStep = stamp;
            c.TriggerSeenCount = 0;
        }
        c.TriggerSeenCount++;
    }

    /// <summary>The colliders' trigger pair, from the candidate while it is the one in the table, else from the
    /// table (or this step's arrivals).</summary>
    private TouchPair? PairOf(TriggerCandidate candidate, Collider from, Collider to)
    {
        var kept = candidate.Pair;
        // A pair holds a place only while it is in the table; ended, it may be made over for other colliders.
        if (kept is { Slot: >= 0 } && ((kept.A == from && kept.B == to) || (kept.A == to && kept.B == from)))
            return kept;
        return candidate.Pair = Known(triggerPairs, PairKey(from, to));
    }

    private bool Overlaps(TriggerCandidate candidate, bool fromA)
    {
        var (bodyA, bodyB) = (candidate.A.Link!.Body, candidate.B.Link!.Body);
        var (poseA, poseB) = (BodyPose.Of(bodyA), BodyPose.Of(bodyB));
        candidate.Hold(poseA, poseB);
        if (fromA ? candidate.KnownFromA : candidate.KnownFromB)
            return fromA ? candidate.OverlapsFromA : candidate.OverlapsFromB;
        var (boundsA, boundsB) = (candidate.BoundsA, candidate.BoundsB);
        var (boxA, boxB) = (boundsA.At(poseA), boundsB.At(poseB));
        if (fromA)
        {
            candidate.KnownFromA = true;
            return candidate.OverlapsFromA = Overlap(boundsA, boxA, poseA, boundsB, boxB, poseB);
        }
        candidate.KnownFromB = true;
        return candidate.OverlapsFromB = Overlap(boundsB, boxB, poseB, boundsA, boxA, poseA);
    }

    // Jitter marks a proxy taken out of the tree with a negative node.
    private static int NodeOf(IDynamicTreeProxy proxy) => proxy.NodePtr;

    /// <summary>Both shapes are still in the tree and its boxes for them still overlap.</summary>
    private bool StillNear(TriggerCandidate candidate)
    {
        int a = NodeOf(candidate.ShapeA), b = NodeOf(candidate.ShapeB);
        if (a < 0 || b < 0) return false;
        var nodes = jw.DynamicTree.Nodes;
        return !TreeBox.Disjoint(nodes[a].ExpandedBox, nodes[b].ExpandedBox);
    }

    // Bounds are padded or shrunk by this much before they decide alone, so that a touch the exact test would
    // call an overlap is never decided otherwise.
    private const float BoundsMargin = 1e-3f;

    /// <summary>Whether two shapes overlap: boxes that do not meet, or one held inside an axis-aligned box (a
    /// field or a pop zone around the player), decide it without the exact test.</summary>
    private static bool Overlap(ShapeBounds a, in JBoundingBox boxA, in BodyPose poseA, ShapeBounds b,
                                in JBoundingBox boxB, in BodyPose poseB)
    {
        if (Apart(boxA, boxB)) return false;
        if (Inside(boxA, boxB, b) || Inside(boxB, boxA, a)) return true;
        return Closely(a, poseA, b, poseB);
    }

    // Out of line: the general test's frame is large, and most tests are decided by the bounds before it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool Closely(ShapeBounds a, in BodyPose poseA, ShapeBounds b, in BodyPose poseB)
    {
        var clearly = ClearOverlap.Of(a, poseA, b, poseB);
        if (clearly != Clearly.Unsure) return clearly == Clearly.Overlap;
        return NarrowPhase.Overlap(a.Shape, b.Shape, poseA.Orientation, poseB.Orientation, poseA.Position,
                                   poseB.Position);
    }

    private static bool Apart(in JBoundingBox a, in JBoundingBox b) =>
        a.Max.X + BoundsMargin < b.Min.X || b.Max.X + BoundsMargin < a.Min.X
        || a.Max.Y + BoundsMargin < b.Min.Y || b.Max.Y + BoundsMargin < a.Min.Y
        || a.Max.Z + BoundsMargin < b.Min.Z || b.Max.Z + BoundsMargin < a.Min.Z;

    /// <summary>The inner box lies within the outer shape: a box whose bounds are the box itself (it is not
    /// turned off the axes, so the bounds hold no more volume than it does).</summary>
    private static bool Inside(in JBoundingBox inner, in JBoundingBox outer, ShapeBounds outerShape)
    {
        if (!outerShape.IsBox) return false;
        if (inner.Min.X < outer.Min.X + BoundsMargin || inner.Max.X > outer.Max.X - BoundsMargin
            || inner.Min.Y < outer.Min.Y + BoundsMargin || inner.Max.Y > outer.Max.Y - BoundsMargin
            || inner.Min.Z < outer.Min.Z + BoundsMargin || inner.Max.Z > outer.Max.Z - BoundsMargin) return false;
        var extent = outer.Max - outer.Min;
        double boundsVolume = (double)extent.X * extent.Y * extent.Z;
        return boundsVolume <= outerShape.BoxVolume * (1 + 1e-5);
    }
}
