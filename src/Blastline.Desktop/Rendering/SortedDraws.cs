using System.Numerics;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// A frame's draws, each with a key, handed back by key, ties in the order they were added. A scene's
/// keys rarely change from one frame to the next: each draw is written where last frame's order put the
/// draw added at its place, and when the keys are last frame's, in the same order, that is where it
/// belongs and nothing is sorted. Otherwise the keys are sorted again and the draws moved to their places.
/// </summary>
internal sealed class SortedDraws<T> where T : struct
{
    private readonly KeyRadixSort _sort = new();
    private T[] _draws = new T[256];
    private T[] _spare = new T[256];
    private ulong[] _keys = new ulong[256];
    private ulong[] _keysInOrder = new ulong[256];
    private int[] _order = new int[256];
    private int[] _placeOf = new int[256];
    private int _count;
    private int _placed;
    private bool _changed;

    public int Count => _count;

    public void Clear()
    {
        _count = 0;
        _changed = false;
    }

    /// <summary>The place of the next draw, with its key.</summary>
    public ref T Add(ulong key)
    {
        if (_count == _keys.Length)
            Grow(_keys.Length * 2);
        int index = _count++;
        if (_keys[index] != key)
        {
            _keys[index] = key;
            _changed = true;
        }
        return ref _draws[PlaceOf(index)];
    }

    /// <summary>This frame's draws in order.</summary>
    public ReadOnlySpan<T> Sorted()
    {
        if (_changed || _count != _placed)
            Reorder();
        return _draws.AsSpan(0, _count);
    }

    /// <summary>The key of the draw at a place in <see cref="Sorted"/>.</summary>
    public ulong KeyAt(int place) => _keysInOrder[place];

    // Places past last frame's count were nobody's then; a draw added there stays where it was added until sorted.
    private int PlaceOf(int index) => index < _placed ? _placeOf[index] : index;

    private void Reorder()
    {
        int n = _count;
        var order = _order.AsSpan(0, n);
        _sort.Sort(_keys.AsSpan(0, n), order);
        for (int place = 0; place < n; place++)
        {
            int index = order[place];
            _spare[place] = _draws[PlaceOf(index)];
            _keysInOrder[place] = _keys[index];
            _placeOf[index] = place;
        }
        (_draws, _spare) = (_spare, _draws);
        _placed = n;
        _changed = false;
    }

    /// <summary>Makes room for <paramref name="count"/> draws, so that a frame with that many allocates nothing.</summary>
    public void Reserve(int count)
    {
        if (_keys.Length < count)
            Grow((int)BitOperations.RoundUpToPowerOf2((uint)count));
        _sort.Reserve(_keys.Length);
    }

    private void Grow(int size)
    {
        Array.Resize(ref _keys, size);
        Array.Resize(ref _draws, size);
        Array.Resize(ref _placeOf, size);
        _spare = new T[size];
        Array.Resize(ref _keysInOrder, size);
        _order = new int[size];
    }
}
