using System.Numerics;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// A stable sort of 64-bit keys that puts their indices in order: a least-digit-first radix sort, linear in
/// the count, over only the bits in which the keys differ. Its scratch is kept, so it allocates only to grow.
/// </summary>
internal sealed class KeyRadixSort
{
    private const int DigitBits = 8;
    private const int Buckets = 1 << DigitBits;
    private const int MaxDigits = 64 / DigitBits;

    private ulong[] _packed = [];
    private ulong[] _spareKeys = [];
    private int[] _spareOrder = [];
    private readonly int[] _counts = new int[MaxDigits * Buckets];

    /// <summary>Fills <paramref name="order"/> with the indices of <paramref name="keys"/>, least key first, ties by index.</summary>
    public void Sort(ReadOnlySpan<ulong> keys, Span<int> order)
    {
        int n = keys.Length;
        for (int i = 0; i < n; i++)
            order[i] = i;
        if (n < 2 || InOrder(keys))
            return;
        if (_packed.Length < n)
            Reserve(Math.Max(n, _packed.Length * 2));

        // Each half of the key less its least value, the two packed as tight as their spans allow: a
        // scene's few layers and orders fit in a byte or two, so a pass or two do.
        uint leastHigh = uint.MaxValue, mostHigh = 0, leastLow = uint.MaxValue, mostLow = 0;
        foreach (ulong key in keys)
        {
            uint high = (uint)(key >> 32), low = (uint)key;
            leastHigh = Math.Min(leastHigh, high);
            mostHigh = Math.Max(mostHigh, high);
            leastLow = Math.Min(leastLow, low);
            mostLow = Math.Max(mostLow, low);
        }
        int lowBits = 32 - BitOperations.LeadingZeroCount(mostLow - leastLow);
        int bits = lowBits + 32 - BitOperations.LeadingZeroCount(mostHigh - leastHigh);
        int digits = (bits + DigitBits - 1) / DigitBits;

        var packed = _packed.AsSpan(0, n);
        var counts = _counts.AsSpan(0, digits * Buckets);
        counts.Clear();
        for (int i = 0; i < n; i++)
        {
            ulong key = keys[i];
            ulong p = ((ulong)((uint)(key >> 32) - leastHigh) << lowBits) | ((uint)key - leastLow);
            packed[i] = p;
            for (int d = 0; d < digits; d++)
                counts[d * Buckets + (int)((p >> (d * DigitBits)) & (Buckets - 1))]++;
        }

        var from = packed;
        var fromOrder = order[..n];
        var to = _spareKeys.AsSpan(0, n);
        var toOrder = _spareOrder.AsSpan(0, n);
        for (int d = 0; d < digits; d++)
        {
            var digitCounts = counts.Slice(d * Buckets, Buckets);
            int shift = d * DigitBits;
            // A digit that every key shares moves nothing.
            if (digitCounts[(int)((from[0] >> shift) & (Buckets - 1))] == n)
                continue;
            int start = 0;
            for (int b = 0; b < Buckets; b++)
            {
                int c = digitCounts[b];
                digitCounts[b] = start;
                start += c;
            }
            for (int i = 0; i < n; i++)
            {
                ulong p = from[i];
                int at = digitCounts[(int)((p >> shift) & (Buckets - 1))]++;
                to[at] = p;
                toOrder[at] = fromOrder[i];
            }
            var keysWere = from;
            from = to;
            to = keysWere;
            var orderWas = fromOrder;
            fromOrder = toOrder;
            toOrder = orderWas;
        }
        if (fromOrder != order[..n])
            fromOrder.CopyTo(order);
    }

    /// <summary>Makes room to sort <paramref name="count"/> keys without allocating.</summary>
    public void Reserve(int count)
    {
        if (_packed.Length >= count)
            return;
        _packed = new ulong[count];
        _spareKeys = new ulong[count];
        _spareOrder = new int[count];
    }

    private static bool InOrder(ReadOnlySpan<ulong> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i] < keys[i - 1])
                return false;
        }
        return true;
    }
}
