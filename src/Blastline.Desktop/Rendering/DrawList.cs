namespace Blastline.Desktop.Rendering;

/// <summary>A reusable list of things to draw, sorted in place without allocating once it has grown.</summary>
internal sealed class DrawList<T>(Comparison<T> compare)
{
    private readonly Comparer<T> _comparer = Comparer<T>.Create(compare);
    private T[] _items = new T[256];

    public int Count { get; private set; }

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, Count * 2);
        _items[Count++] = item;
    }

    public void Sort() => Array.Sort(_items, 0, Count, _comparer);

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }
}
