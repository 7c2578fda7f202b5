using System.Numerics;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// A frame's draws, each with a key, handed back by key, ties in the order they were added. A scene's
/// keys rarely change from one frame to the next: when they are last frame's, in the same order, last
/// frame's order stands and nothing is sorted. The draws stay where they were added and only their
/// indices are put in order, so a sort moves four bytes a draw, not the draw.
/// </summary>
internal sealed class SortedDraws<T> where T : struct
{
    private readonly KeyRadixSort _sort = new();
    private T[] _draws = new T[256];
    private ulong[] _keys = new ulong[256];
    private int[] _order = new int[256];
    private int _count;
    private int _sorted;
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
        return ref _draws[index];
    }

    /// <summary>The indices of this frame's draws (as they were added) in order.</summary>
    public ReadOnlySpan<int> Order()
    {
        if (_changed || _count != _sorted)
        {
            _sort.Sort(_keys.AsSpan(0, _count), _order.AsSpan(0, _count));
            _sorted = _count;
            _changed = false;
        }
        return _order.AsSpan(0, _count);
    }

    /// <summary>The draw added at <paramref name="index"/>.</summary>
    public ref readonly T At(int index) => ref _draws[index];

    /// <summary>The key of the draw added at <paramref name="index"/>.</summary>
    public ulong KeyOf(int index) => _keys[index];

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
        Array.Resize(ref _order, size);
    }
}
