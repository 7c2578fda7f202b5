namespace Blastline.Desktop.Rendering;

/// <summary>A reusable list of things to draw, sorted in place without allocating once it has grown.</summary>
internal sealed class DrawList<T>(Comparison<T> compare)
{
    private T[] _items = new T[256];

    public int Count { get; private set; }

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, Count * 2);
        _items[Count++] = item;
    }

    // Sorting a span with a comparison delegate allocates nothing; Array.Sort with a comparer wraps it anew each call.
    public void Sort() => _items.AsSpan(0, Count).Sort(compare);

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }
}
