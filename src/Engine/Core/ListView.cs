using System.Collections;

namespace Brewhall.Engine.Core;

/// <summary>
/// A read-only view of one of the engine's lists. A <c>foreach</c> over it walks the list with the list's own
/// struct enumerator, so the drawing host and the per-step loops make nothing for the collector; as an
/// <see cref="IReadOnlyList{T}"/> (LINQ, a stored reference) it behaves as the list does.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;
    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
