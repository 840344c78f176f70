using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Physics;

/// <summary>One touch between two colliders, seen from the receiving object's side.</summary>
/// <remarks>A touch's <see cref="Collision"/> is valid during the handler's call only: the physics world fills
/// the same few objects again for later touches, so touches make nothing for the collector. A handler that needs something later copies it (the
/// other object, a point, the speed), never the <see cref="Collision"/> or its <see cref="Contacts"/>.</remarks>
public sealed class Collision
{
    private readonly ContactPoint[] points = new ContactPoint[MaxPoints];
    private int count;

    internal const int MaxPoints = 4;

    public Collider Collider { get; private set; } = null!;
    public Collider ThisCollider { get; private set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public ContactList Contacts => new(this);

    /// <summary>The other body's velocity less this one's; on an enter, as they were just before they met.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    internal void Fill(Collider other, Collider self, ContactPoint[] from, int fromCount, bool flipNormals,
                       Vector3 relativeVelocity)
    {
        Collider = other;
        ThisCollider = self;
        RelativeVelocity = relativeVelocity;
        count = fromCount;
        for (int i = 0; i < fromCount; i++)
            points[i] = flipNormals ? from[i] with { Normal = -from[i].Normal } : from[i];
    }

    /// <summary>Back in the pool: it keeps no object of the touch alive.</summary>
    internal void Release()
    {
        Collider = null!;
        ThisCollider = null!;
        count = 0;
    }

    /// <summary>The touch's points; a <c>foreach</c> over them makes no garbage, as handlers run every step.</summary>
    public readonly struct ContactList : IReadOnlyList<ContactPoint>
    {
        private readonly Collision owner;

        internal ContactList(Collision owner) => this.owner = owner;

        public int Count => owner.count;

        public ContactPoint this[int index] =>
            (uint)index < (uint)owner.count ? owner.points[index] : throw new ArgumentOutOfRangeException(nameof(index));

        public Enumerator GetEnumerator() => new(owner);

        IEnumerator<ContactPoint> IEnumerable<ContactPoint>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator : IEnumerator<ContactPoint>
        {
            private readonly Collision owner;
            private int index;

            internal Enumerator(Collision owner)
            {
                this.owner = owner;
                index = -1;
            }

            public readonly ContactPoint Current => owner.points[index];

            readonly object System.Collections.IEnumerator.Current => Current;

            public bool MoveNext() => ++index < owner.count;

            public void Reset() => index = -1;

            public readonly void Dispose() { }
        }
    }
}
