using System.Numerics;

namespace Brewhall.Engine.Physics;

internal enum TouchKind { TriggerEnter, TriggerStay, TriggerExit, ContactEnter, ContactStay, ContactExit }

internal readonly record struct TouchEvent(TouchKind Kind, TouchPair Pair);

/// <summary>Two colliders that touch or overlap, as last seen.</summary>
internal sealed class TouchPair(Collider a, Collider b)
{
    public Collider A = a;
    public Collider B = b;
    public Rigidbody? RigidbodyA = a.Link?.Rigidbody;
    public Rigidbody? RigidbodyB = b.Link?.Rigidbody;
    public int Seen;
    /// <summary>The step in which the touch was last read while its island slept.</summary>
    public int ReadAsleep;
    public bool Entered;
    // Trigger pairs only: the place in the walk order, the step it was last walked in, and whether a side has a
    // Stay handler, which makes it walked every step.
    public int Slot = -1;
    // Its places in the lists of trigger pairs of A and of B.
    public int PlaceInA;
    public int PlaceInB;

    public void Placed(Collider owner, int place)
    {
        if (owner == A) PlaceInA = place;
        else PlaceInB = place;
    }

    public int Visit;
    public bool Listening;

    /// <summary>Makes an ended pair over for a new touch.</summary>
    public void Reset(Collider a, Collider b)
    {
        A = a;
        B = b;
        RigidbodyA = a.Link?.Rigidbody;
        RigidbodyB = b.Link?.Rigidbody;
        Seen = 0;
        ReadAsleep = 0;
        Entered = false;
        Slot = -1;
        Visit = 0;
        Listening = false;
        StayAsked = -1;
        PointCount = 0;
        VelocityA = VelocityB = Vector3.Zero;
    }
    public readonly ContactPoint[] Points = new ContactPoint[4];
    public int PointCount;
    public Vector3 VelocityA;
    public Vector3 VelocityB;
    // The shapes of the contact last read, when the colliders touch through more than one.
    public ulong ContactKey1;
    public ulong ContactKey2;

    /// <summary>Whether a side listens for Stay, as asked when the objects' handlers last changed anywhere (the
    /// count of such changes it was asked at, or -1).</summary>
    public bool StayHeard;
    public int StayAsked = -1;

    public void RefreshBodies()
    {
        var (a, b) = (RigidbodyA, RigidbodyB);
        if (A.Link != null) RigidbodyA = A.Link.Rigidbody;
        if (B.Link != null) RigidbodyB = B.Link.Rigidbody;
        if (a != RigidbodyA || b != RigidbodyB) StayAsked = -1;
    }
}
