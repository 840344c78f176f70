using System.Diagnostics.CodeAnalysis;

namespace Brewhall.Engine.Core;

/// <summary>
/// A list kept in its owner's own fields, an array and a count with no list object around them: every object has
/// one of components, every body one of colliders and every collider one of shapes, and they come and go with
/// what play makes. It lives in a
/// field and is changed through that field; a <c>foreach</c> walks the field itself and, as over a list, fails
/// if the list changes during the walk.
/// </summary>
internal struct SmallList<T> where T : class
{
    private T[]? items;
    private int count;
    private int version;

    public SmallList(int capacity) => items = capacity == 0 ? null : new T[capacity];

    public readonly int Count => count;

    /// <summary>Changes with every add, remove and clear, for walks that fail when the list changes under them.</summary>
    public readonly int Version => version;

    public int Capacity
    {
        readonly get => items?.Length ?? 0;
        set
        {
            if (value > Capacity) Array.Resize(ref items, value);
        }
    }

    public readonly T this[int index] =>
        (uint)index < (uint)count ? items![index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(T item)
    {
        if (count == Capacity) Array.Resize(ref items, Math.Max(4, count * 2));
        items![count++] = item;
        version++;
    }

    public bool Remove(T item)
    {
        int at = items == null ? -1 : Array.IndexOf(items, item, 0, count);
        if (at < 0) return false;
        Array.Copy(items!, at + 1, items!, at, count - at - 1);
        items![--count] = null!;
        version++;
        return true;
    }

    public void Clear()
    {
        if (count > 0) Array.Clear(items!, 0, count);
        count = 0;
        version++;
    }

    [UnscopedRef]
    public Enumerator GetEnumerator() => new(ref this);

    public ref struct Enumerator
    {
        private readonly ref SmallList<T> list;
        private readonly int version;
        private int index;

        internal Enumerator(ref SmallList<T> list)
        {
            this.list = ref list;
            version = list.version;
            index = -1;
        }

        public readonly T Current => list.items![index];

        public bool MoveNext()
        {
            if (version != list.version)
                throw new InvalidOperationException("The list changed while it was walked.");
            return ++index < list.count;
        }
    }
}
