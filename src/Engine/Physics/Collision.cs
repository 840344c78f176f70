using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Physics;

/// <summary>One touch between two colliders, seen from the receiving object's side.</summary>
/// <remarks>An enter or exit may be kept. A stay is valid during its handler only: a lasting touch keeps one per
/// side and fills it anew each step, so touches cost nothing per step.</remarks>
public sealed class Collision
{
    private readonly ContactList contacts;

    public Collision() : this(ContactList.MaxPoints) { }

    // An enter or exit is made anew for each touch and holds the points it is made with, no room to spare.
    internal Collision(int points) => contacts = new ContactList(points);

    public Collider Collider { get; private set; } = null!;
    public Collider ThisCollider { get; private set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public ContactList Contacts => contacts;

    /// <summary>The other body's velocity less this one's; on an enter, as they were just before they met.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    internal void Fill(Collider other, Collider self, ContactPoint[] points, int count, bool flipNormals,
                       Vector3 relativeVelocity)
    {
        Collider = other;
        ThisCollider = self;
        RelativeVelocity = relativeVelocity;
        contacts.Count = count;
        for (int i = 0; i < count; i++)
            contacts.Items[i] = flipNormals ? points[i] with { Normal = -points[i].Normal } : points[i];
    }

    /// <summary>The touch's points; a <c>foreach</c> over them makes no garbage, as handlers run every step.</summary>
    public sealed class ContactList : IReadOnlyList<ContactPoint>
    {
        internal const int MaxPoints = 4;
        internal readonly ContactPoint[] Items;

        internal ContactList(int capacity) => Items = capacity == 0 ? [] : new ContactPoint[capacity];

        public int Count { get; internal set; }

        public ContactPoint this[int index] =>
            (uint)index < (uint)Count ? Items[index] : throw new ArgumentOutOfRangeException(nameof(index));

        public Enumerator GetEnumerator() => new(this);

        IEnumerator<ContactPoint> IEnumerable<ContactPoint>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator : IEnumerator<ContactPoint>
        {
            private readonly ContactList list;
            private int index;

            internal Enumerator(ContactList list)
            {
                this.list = list;
                index = -1;
            }

            public readonly ContactPoint Current => list.Items[index];

            readonly object System.Collections.IEnumerator.Current => Current;

            public bool MoveNext() => ++index < list.Count;

            public void Reset() => index = -1;

            public readonly void Dispose() { }
        }
    }
}
