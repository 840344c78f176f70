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

    /// <summary>Moves the arrived pairs into their table; they stay listed in <see cref="arrivals"/>, in the order
    /// they joined, until the next call.</summary>
    private void Admit(Dictionary<long, TouchPair> pairs)
    {
        arrivals.Clear();
        if (arriving.Count == 0) return;
        arrivals.AddRange(arriving);
        arrivals.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        foreach (var (key, pair) in arrivals) pairs.Add(key, pair);
        arriving.Clear();
    }

    private static long PairKey(Collider a, Collider b) =>
        a.PhysicsId < b.PhysicsId ? ((long)a.PhysicsId << 32) | (uint)b.PhysicsId
                                  : ((long)b.PhysicsId << 32) | (uint)a.PhysicsId;

    // What moved in this step, so the touch search and the reset after it visit only those.
    private readonly List<BodyLink> movedLinks = new();
    private readonly List<Collider> movedColliders = new();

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

    private void FindContactTouches()
    {
        // Jitter keeps the contacts of sleeping islands after the awake ones. While no island woke or fell asleep
        // and no shape or sleeper's speed changed, those are the ones read last step, as they were: their pairs
        // are carried instead of looked up again.
        var contacts = jw.RawData.Contacts;
        int awakeContacts = jw.RawData.ActiveContacts.Length;
        bool carryAsleep = SleepersAsBefore(out bool readsHold);
        int end = carryAsleep ? awakeContacts : contacts.Length;
        for (int i = 0; i < end; i++)
        {
            ref var data = ref contacts[i];
            if (!Touching(data.UsageMask)) continue;
            if (i >= contactSlots.Length) Array.Resize(ref contactSlots, Math.Max(i + 1, 2 * contactSlots.Length));
            ref var slot = ref contactSlots[i];
            Collider c1, c2;
            TouchPair pair;
            if (slot.Holds(data.Key, stamp))
                (c1, c2, pair) = (slot.First!, slot.Second!, slot.Pair!);
            else
            {
                if (!owners.TryGetValue(data.Key.Key1, out var o1) || !owners.TryGetValue(data.Key.Key2, out var o2)) continue;
                (c1, c2) = (o1, o2);
                long key = PairKey(c1, c2);
                pair = Known(contactPairs, key) ?? Arrive(key, c1, c2);
                slot = new ContactSlot(data.Key, c1, c2, pair);
            }
            // Colliders of several shapes touch through several contacts: the one read is the same in every run.
            if (pair.Seen == stamp && !FirstContact(data.Key, pair)) continue;
            bool unchanged = readsHold && i >= awakeContacts && pair.ReadAsleep == stamp - 1 && pair.Seen == stamp - 1
                             && pair.ContactKey1 == data.Key.Key1 && pair.ContactKey2 == data.Key.Key2
                             && !SpeedChangedAsleep(c1) && !SpeedChangedAsleep(c2);
            pair.Seen = stamp;
            pair.ReadAsleep = i >= awakeContacts ? stamp : 0;
            // A touch asleep since it was last read has the same points and speeds: nothing moved it.
            if (unchanged) continue;
            (pair.ContactKey1, pair.ContactKey2) = (data.Key.Key1, data.Key.Key2);
            pair.RefreshBodies();
            ReadContact(pair, ref data, c1);
        }

        Admit(contactPairs);
        endedPairs.Clear();
        foreach (var (key, pair) in contactPairs)
        {
            if (carryAsleep && pair.ReadAsleep == stamp - 1 && pair.Seen == stamp - 1)
            {
                pair.Seen = stamp;
                pair.ReadAsleep = stamp;
            }
            if (pair.Seen == stamp)
            {
                if (!pair.Entered) events.Add(new TouchEvent(TouchKind.ContactEnter, pair));
                else if (ListensForContactStay(pair)) events.Add(new TouchEvent(TouchKind.ContactStay, pair));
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

    // Jitter keeps a contact in the same place of its storage from step to step unless another one goes or an
    // island wakes or sleeps, so what was looked up for a place (both colliders and their pair) is kept with it
    // and taken again while it still holds.
    private ContactSlot[] contactSlots = new ContactSlot[64];

    private readonly struct ContactSlot(ArbiterKey key, Collider first, Collider second, TouchPair pair)
    {
        private readonly ulong key1 = key.Key1;
        private readonly ulong key2 = key.Key2;
        public readonly Collider? First = first;
        public readonly Collider? Second = second;
        public readonly TouchPair? Pair = pair;

        /// <summary>The contact is of the same two shapes, so of the same two colliders: Jitter drops a shape's
        /// contacts as the shape or its body leaves the world, a shape's id is never handed out again (one put
        /// back takes a new id), and a shape keeps its collider. And the pair was seen in this step or the last
        /// and names those colliders: it is in the table (an ended pair made over for others was seen in neither
        /// before it ended).</summary>
        public bool Holds(in ArbiterKey key, int stamp) =>
            Pair != null && key.Key1 == key1 && key.Key2 == key2 && Pair.Seen >= stamp - 1
            && (Pair.A == First && Pair.B == Second || Pair.A == Second && Pair.B == First);
    }

    // Whether code changed the speed of the sleeping body since the last step (see KeepSpeeds).
    private bool SpeedChangedAsleep(Collider c) =>
        c.Link is { IsStatic: false } link && link.SleeperSpeedStamp == stamp;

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
