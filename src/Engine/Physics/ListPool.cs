namespace Brewhall.Engine.Physics;

/// <summary>Lists lent to colliders while they hold entries: colliders come and go all through a stage, and each
/// growing lists of its own made garbage in the step.</summary>
internal sealed class ListPool<T> where T : class
{
    private readonly Stack<List<T>> free = new();

    public void Add(ref List<T>? list, T item) => (list ??= free.TryPop(out var spare) ? spare : new List<T>()).Add(item);

    /// <summary>Adds the item and gives its place in the list.</summary>
    public int Place(ref List<T>? list, T item)
    {
        Add(ref list, item);
        return list!.Count - 1;
    }

    /// <summary>Takes out the item from the place it was given, as <see cref="Unlist"/> does (the last entry fills
    /// the gap) but with no search; an emptied list goes back to the pool. The entry that moved into the gap, if
    /// any, is returned to learn its place. A place that no longer holds the item is searched for after all.</summary>
    public T? Unplace(ref List<T>? list, T item, int place)
    {
        if (list == null) return null;
        if ((uint)place >= (uint)list.Count || list[place] != item) place = list.IndexOf(item);
        if (place < 0) return null;
        var last = list[^1];
        list[place] = last;
        list.RemoveAt(list.Count - 1);
        if (list.Count == 0) Return(ref list);
        return place < (list?.Count ?? 0) ? last : null;
    }

    public void Return(ref List<T>? list)
    {
        if (list == null) return;
        list.Clear();
        free.Push(list);
        list = null;
    }

    /// <summary>Takes the item out of a list whose order means nothing: the last entry fills the gap.</summary>
    public static bool Unlist(List<T> list, T item)
    {
        int i = list.IndexOf(item);
        if (i < 0) return false;
        list[i] = list[^1];
        list.RemoveAt(list.Count - 1);
        return true;
    }
}
