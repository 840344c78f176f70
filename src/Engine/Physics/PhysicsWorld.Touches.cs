using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>Which colliders began, went on or stopped touching or overlapping in the last step.</summary>
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<long, TouchPair> triggerPairs = new();
    private readonly Dictionary<long, TouchPair> contactPairs = new();
    private readonly List<long> endedPairs = new();
    // Ended pairs wait a step (their exits are still to be sent), then are made over for new touches.
    private readonly List<TouchPair> retiredPairs = new();
    private readonly Stack<TouchPair> freePairs = new();
    private readonly List<TouchEvent> events = new();
    private int stamp;

    private TouchPair NewPair(Collider a, Collider b)
    {
        if (!freePairs.TryPop(out var pair)) return new TouchPair(a, b);
        pair.Reset(a, b);
        return pair;
    }

    // Touches are sent in the order of the pair tables, and Jitter's own storage order of contacts differs from
    // process to process. So the pairs found in a step wait here and join their table in the order of their
    // colliders' ids: every change to a table then comes in the same order in every run, and so does its order.
    private readonly Dictionary<long, TouchPair> arriving = new();
    private readonly List<KeyValuePair<long, TouchPair>> arrivals = new();

    private TouchPair? Known(Dictionary<long, TouchPair> pairs, long key) =>
        pairs.TryGetValue(key, out var pair) || arriving.TryGetValue(key, out pair) ? pair : null;

    private TouchPair Arrive(long key, Collider a, Collider b)
    {
        var pair = NewPair(a, b);
        arriving.Add(key, pair);
        return pair;
    }

    private void Admit(Dictionary<long, TouchPair> pairs)
    {
        if (arriving.Count == 0) return;
        arrivals.Clear();
        arrivals.AddRange(arriving);
        arrivals.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        foreach (var (key, pair) in arrivals) pairs.Add(key, pair);
        arriving.Clear();
        arrivals.Clear();
    }

    private static long PairKey(Collider a, Collider b) =>
        a.PhysicsId < b.PhysicsId ? ((long)a.PhysicsId << 32) | (uint)b.PhysicsId
                                  : ((long)b.PhysicsId << 32) | (uint)a.PhysicsId;

    private bool TriggerPairAllowed(Collider a, Collider b) =>
        a.Link != null && b.Link != null && a.Link != b.Link && (a.TriggerNow || b.TriggerNow)
        && (a.Link.Mover || b.Link.Mover) && Layers.Collides(a.CachedLayer, b.CachedLayer);

    // What moved in this step, so the touch search and the reset after it visit only those.
    private readonly List<BodyLink> movedLinks = new();
    private readonly List<Collider> movedColliders = new();
    private readonly Comparison<Collider> inLinkOrder = static (x, y) =>
    {
        int bySequence = x.Link!.Sequence.CompareTo(y.Link!.Sequence);
        return bySequence != 0 ? bySequence : x.Link.Colliders.IndexOf(x).CompareTo(y.Link.Colliders.IndexOf(y));
    };

    private void MarkMoved(BodyLink link)
    {
        if (link.Moved) return;
        link.Moved = true;
        movedLinks.Add(link);
    }

    private void MarkMoved(Collider c)
    {
        if (c.Moved) return;
        c.Moved = true;
        movedColliders.Add(c);
    }

    private void ClearMoved()
    {
        foreach (var link in movedLinks) link.Moved = false;
        foreach (var c in movedColliders) c.Moved = false;
        movedLinks.Clear();
        movedColliders.Clear();
    }

    /// <summary>Overlaps of triggers with anything, tested from the side that moved: a pair where neither side
    /// moved keeps its state, so a body asleep inside a trigger stays inside.</summary>
    /// <remarks>The moved colliders are searched from in the order of the links and of their colliders, as a
    /// walk over every body would meet them: the exact overlap test is not quite the same from either side.</remarks>
    private void FindTriggerTouches()
    {
        foreach (var link in movedLinks)
            foreach (var c in link.Colliders) MarkMoved(c);
        // One that left its body since is searched from once it is back, as a new collider.
        movedColliders.RemoveAll(static c =>
        {
            if (c.Link != null) return false;
            c.Moved = false;
            return true;
        });
        movedColliders.Sort(inLinkOrder);
        var tree = jw.DynamicTree;
        foreach (var c in movedColliders)
        {
            var body = c.Link!.Body;
            foreach (var s in c.Shapes)
            {
                s.CalculateBoundingBox(body.Orientation, body.Position, out var box);
                candidates.Clear();
                tree.Query(candidates, box);
                foreach (var p in candidates)
                {
                    if (p is not IColliderShape ps) continue;
                    var d = ps.Owner;
                    if (!c.TriggerNow && !d.TriggerNow) continue;
                    if (!TriggerPairAllowed(c, d)) continue;
                    long key = PairKey(c, d);
                    var pair = Known(triggerPairs, key);
                    if (pair != null && pair.Seen == stamp) continue;
                    var other = d.Link!.Body;
                    var shapeB = (RigidBodyShape)p;
                    if (!Overlap(s, box, body, shapeB, other)) continue;
                    pair ??= Arrive(key, c, d);
                    pair.Seen = stamp;
                }
            }
        }

        Admit(triggerPairs);
        endedPairs.Clear();
        foreach (var (key, pair) in triggerPairs)
        {
            bool still = TriggerPairAllowed(pair.A, pair.B)
                         && (pair.Seen == stamp || (!pair.A.Moved && !pair.B.Moved));
            if (still)
            {
                pair.RefreshBodies();
                if (!pair.Entered) events.Add(new TouchEvent(TouchKind.TriggerEnter, pair));
                else if (ListensForStay(pair, TriggerStayBit)) events.Add(new TouchEvent(TouchKind.TriggerStay, pair));
                pair.Entered = true;
            }
            else
            {
                if (pair.Entered) events.Add(new TouchEvent(TouchKind.TriggerExit, pair));
                endedPairs.Add(key);
            }
        }
        foreach (var key in endedPairs)
            if (triggerPairs.Remove(key, out var ended)) retiredPairs.Add(ended);
    }

    // Bounds are padded or shrunk by this much before they decide alone, so that a touch the exact test would
    // call an overlap is never decided otherwise.
    private const float BoundsMargin = 1e-3f;

    /// <summary>Whether two shapes overlap: boxes that do not meet, or one held inside an axis-aligned box (a
    /// field or a pop zone around the player), decide it without the exact test.</summary>
    private static bool Overlap(RigidBodyShape a, in JBoundingBox boxA, RigidBody bodyA, RigidBodyShape b,
                                RigidBody bodyB)
    {
        b.CalculateBoundingBox(bodyB.Orientation, bodyB.Position, out var boxB);
        if (Apart(boxA, boxB)) return false;
        if (Inside(boxA, boxB, b) || Inside(boxB, boxA, a)) return true;
        return NarrowPhase.Overlap(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
    }

    private static bool Apart(in JBoundingBox a, in JBoundingBox b) =>
        a.Max.X + BoundsMargin < b.Min.X || b.Max.X + BoundsMargin < a.Min.X
        || a.Max.Y + BoundsMargin < b.Min.Y || b.Max.Y + BoundsMargin < a.Min.Y
        || a.Max.Z + BoundsMargin < b.Min.Z || b.Max.Z + BoundsMargin < a.Min.Z;

    /// <summary>The inner box lies within the outer shape: a box whose bounds are the box itself (it is not
    /// turned off the axes, so the bounds hold no more volume than it does).</summary>
    private static bool Inside(in JBoundingBox inner, in JBoundingBox outer, RigidBodyShape outerShape)
    {
        if (outerShape is not TransformedShape { OriginalShape: BoxShape box }) return false;
        if (inner.Min.X < outer.Min.X + BoundsMargin || inner.Max.X > outer.Max.X - BoundsMargin
            || inner.Min.Y < outer.Min.Y + BoundsMargin || inner.Max.Y > outer.Max.Y - BoundsMargin
            || inner.Min.Z < outer.Min.Z + BoundsMargin || inner.Max.Z > outer.Max.Z - BoundsMargin) return false;
        var extent = outer.Max - outer.Min;
        var size = box.Size;
        double boundsVolume = (double)extent.X * extent.Y * extent.Z;
        double boxVolume = (double)size.X * size.Y * size.Z;
        return boundsVolume <= boxVolume * (1 + 1e-5);
    }

    private void FindContactTouches()
    {
        foreach (ref var data in jw.RawData.Contacts)
        {
            if (!Touching(data.UsageMask)) continue;
            if (!owners.TryGetValue(data.Key.Key1, out var c1) || !owners.TryGetValue(data.Key.Key2, out var c2)) continue;
            long key = PairKey(c1, c2);
            var pair = Known(contactPairs, key) ?? Arrive(key, c1, c2);
            // Colliders of several shapes touch through several contacts: the one read is the same in every run.
            if (pair.Seen == stamp && !FirstContact(data.Key, pair)) continue;
            pair.Seen = stamp;
            (pair.ContactKey1, pair.ContactKey2) = (data.Key.Key1, data.Key.Key2);
            pair.RefreshBodies();
            ReadContact(pair, ref data, c1);
        }

        Admit(contactPairs);
        endedPairs.Clear();
        foreach (var (key, pair) in contactPairs)
        {
            if (pair.Seen == stamp)
            {
                if (!pair.Entered) events.Add(new TouchEvent(TouchKind.ContactEnter, pair));
                else if (ListensForStay(pair, ContactStayBit)) events.Add(new TouchEvent(TouchKind.ContactStay, pair));
                pair.Entered = true;
            }
            else
            {
                events.Add(new TouchEvent(TouchKind.ContactExit, pair));
                endedPairs.Add(key);
            }
        }
        foreach (var key in endedPairs)
            if (contactPairs.Remove(key, out var ended)) retiredPairs.Add(ended);
    }

    private static bool FirstContact(ArbiterKey key, TouchPair pair) =>
        key.Key1 < pair.ContactKey1 || key.Key1 == pair.ContactKey1 && key.Key2 < pair.ContactKey2;

    // The low four bits say which points are valid now, the next four which took part in the last solve. A body
    // sliding along has its points dropped after the solve that used them and found again in the next step, so
    // only the low bits would make a slide look like a lift-off.
    private const uint ValidOrSolved = ContactData.MaskContactAll | (ContactData.MaskContactAll << 4);

    private static bool Touching(uint usage) => (usage & ValidOrSolved) != 0;

    private static uint SlotMask(int slot) => (1u << slot) | (1u << (slot + 4));

    private static void ReadContact(TouchPair pair, ref ContactData data, Collider first)
    {
        ref var body1 = ref data.Body1.Data;
        ref var body2 = ref data.Body2.Data;
        // Jitter's normal runs from body 1 to body 2; the pair keeps it pointing towards its collider A.
        bool aIsBody2 = pair.A.Link != null && Unsafe.AreSame(ref body2, ref pair.A.Link.Body.Data)
                        || pair.A.Link == null && first != pair.A;
        int n = 0;
        for (int slot = 0; slot < 4; slot++)
        {
            if ((data.UsageMask & SlotMask(slot)) == 0) continue;
            ref var contact = ref Slot(ref data, slot);
            Vector3 p1 = body1.Position + contact.RelativePosition1;
            Vector3 p2 = body2.Position + contact.RelativePosition2;
            Vector3 normal = contact.Normal;
            float separation = Vector3.Dot(p2 - p1, normal);
            pair.Points[n++] = new ContactPoint((p1 + p2) * 0.5f, aIsBody2 ? normal : -normal, separation);
        }
        pair.PointCount = n;
        bool entering = !pair.Entered;
        pair.VelocityA = Velocity(pair.A, entering);
        pair.VelocityB = Velocity(pair.B, entering);
    }

    private static ref ContactData.Contact Slot(ref ContactData data, int slot)
    {
        switch (slot)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }

    // A touch that begins is reported with the speeds from before the step, as the bodies met.
    private static Vector3 Velocity(Collider c, bool beforeStep)
    {
        var link = c.Link;
        if (link == null || link.IsStatic) return Vector3.Zero;
        return beforeStep ? link.VelocityBeforeStep : link.Body.Velocity;
    }
}
