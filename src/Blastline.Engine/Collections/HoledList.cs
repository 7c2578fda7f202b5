using System.Runtime.InteropServices;

namespace Blastline.Engine.Collections;

/// <summary>Where an item keeps its place in one <see cref="HoledList{T, TPlace}"/> (an item may sit in several lists, each with its own place).</summary>
internal interface IListPlace<T>
{
    static abstract ref int Of(T item);
}

/// <summary>
/// A list in insertion order whose items leave in constant time: a removed item leaves a hole (null) that
/// walks skip, and the holes are closed in one pass once they are a good part of the list. Each item
/// keeps its index (<typeparamref name="TPlace"/>), so removing it needs no search.
/// </summary>
internal sealed class HoledList<T, TPlace>
    where T : class
    where TPlace : IListPlace<T>
{
    /// <summary>Holes are closed once there are at least this many and they are a quarter of the list.</summary>
    private const int FewHoles = 32;

    private readonly List<T?> _items = [];
    private int _holes;

    /// <summary>Entries, holes included.</summary>
    public int Count => _items.Count;

    /// <summary>The item at an index, or null for a hole.</summary>
    public T? this[int index] => _items[index];

    public void Add(T item)
    {
        TPlace.Of(item) = _items.Count;
        _items.Add(item);
    }

    /// <summary>Takes the item out if it is in the list; its place becomes a hole.</summary>
    public void Remove(T item)
    {
        ref int place = ref TPlace.Of(item);
        if (place < 0 || place >= _items.Count || !ReferenceEquals(_items[place], item))
            return;
        _items[place] = null;
        place = -1;
        _holes++;
    }

    /// <summary>Closes the holes once they are many (or always, when <paramref name="all"/>).</summary>
    public void CloseHoles(bool all = false)
    {
        if (_holes == 0 || (!all && (_holes < FewHoles || 4 * _holes < _items.Count)))
            return;
        var items = CollectionsMarshal.AsSpan(_items);
        int kept = 0;
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (item is null)
                continue;
            if (kept != i)
            {
                items[kept] = item;
                TPlace.Of(item) = kept;
            }
            kept++;
        }
        _items.RemoveRange(kept, _items.Count - kept);
        _holes = 0;
    }

    /// <summary>The items without holes, as a plain list (closes every hole first).</summary>
    public List<T> Packed()
    {
        CloseHoles(all: true);
        return _items!;
    }

    public void EnsureCapacity(int capacity) => _items.EnsureCapacity(capacity);

    /// <summary>Empties the list; the places the items kept no longer match it, which is how they are known to be out.</summary>
    public void Clear()
    {
        _items.Clear();
        _holes = 0;
    }
}
