using System.Numerics;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// A stable sort of 64-bit keys that puts their indices in order: a least-digit-first radix sort, linear in
/// the count, over only the bits in which the keys differ, in as few passes as digits of up to eleven bits
/// allow. Its scratch is kept, so it allocates only to grow.
/// </summary>
internal sealed class KeyRadixSort
{
    private const int MaxDigitBits = 11;
    private const int MaxPasses = (64 + MaxDigitBits - 1) / MaxDigitBits;

    private ulong[] _packed = [];
    private ulong[] _spareKeys = [];
    private int[] _spareOrder = [];
    private readonly int[] _counts = new int[MaxPasses << MaxDigitBits];

    /// <summary>Fills <paramref name="order"/> with the indices of <paramref name="keys"/>, least key first, ties by index.</summary>
    public void Sort(ReadOnlySpan<ulong> keys, Span<int> order)
    {
        int n = keys.Length;
        order = order[..n];
        if (n < 2 || InOrder(keys))
        {
            for (int i = 0; i < n; i++)
                order[i] = i;
            return;
        }
        if (_packed.Length < n)
            Reserve(Math.Max(n, _packed.Length * 2));

        // Each half of the key less its least value, the two packed as tight as their spans allow: a
        // scene's few layers and orders fit in a digit or two.
        uint leastHigh = uint.MaxValue, mostHigh = 0, leastLow = uint.MaxValue, mostLow = 0;
        foreach (ulong key in keys)
        {
            uint high = (uint)(key >> 32), low = (uint)key;
            leastHigh = Math.Min(leastHigh, high);
            mostHigh = Math.Max(mostHigh, high);
            leastLow = Math.Min(leastLow, low);
            mostLow = Math.Max(mostLow, low);
        }
        var packing = new Packing(leastHigh, leastLow, 32 - BitOperations.LeadingZeroCount(mostLow - leastLow));
        int bits = packing.LowBits + 32 - BitOperations.LeadingZeroCount(mostHigh - leastHigh);
        int passes = (bits + MaxDigitBits - 1) / MaxDigitBits;
        int digitBits = (bits + passes - 1) / passes;
        if (passes == 1)
            SortInOnePass(keys, order, packing, 1 << digitBits);
        else
            SortInPasses(keys, order, packing, passes, digitBits);
    }

    /// <summary>The common case, a scene's keys in one digit: counted, then each index put in its place.</summary>
    private void SortInOnePass(ReadOnlySpan<ulong> keys, Span<int> order, Packing packing, int buckets)
    {
        var counts = _counts.AsSpan(0, buckets);
        counts.Clear();
        foreach (ulong key in keys)
            counts[(int)packing.Of(key)]++;
        ToStarts(counts);
        for (int i = 0; i < keys.Length; i++)
            order[counts[(int)packing.Of(keys[i])]++] = i;
    }

    private void SortInPasses(ReadOnlySpan<ulong> keys, Span<int> order, Packing packing, int passes, int digitBits)
    {
        int n = keys.Length, buckets = 1 << digitBits;
        ulong mask = (ulong)buckets - 1;
        var packed = _packed.AsSpan(0, n);
        var counts = _counts.AsSpan(0, passes * buckets);
        counts.Clear();
        for (int i = 0; i < n; i++)
        {
            ulong p = packing.Of(keys[i]);
            packed[i] = p;
            order[i] = i;
            for (int d = 0; d < passes; d++)
                counts[d * buckets + (int)((p >> (d * digitBits)) & mask)]++;
        }

        var from = packed;
        var fromOrder = order;
        var to = _spareKeys.AsSpan(0, n);
        var toOrder = _spareOrder.AsSpan(0, n);
        for (int d = 0; d < passes; d++)
        {
            var digitCounts = counts.Slice(d * buckets, buckets);
            int shift = d * digitBits;
            // A digit that every key shares moves nothing.
            if (digitCounts[(int)((from[0] >> shift) & mask)] == n)
                continue;
            ToStarts(digitCounts);
            for (int i = 0; i < n; i++)
            {
                ulong p = from[i];
                int at = digitCounts[(int)((p >> shift) & mask)]++;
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
        if (fromOrder != order)
            fromOrder.CopyTo(order);
    }

    /// <summary>Turns each bucket's count into where its first key goes.</summary>
    private static void ToStarts(Span<int> counts)
    {
        int start = 0;
        for (int b = 0; b < counts.Length; b++)
        {
            int c = counts[b];
            counts[b] = start;
            start += c;
        }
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

    /// <summary>A key as its high half less the least, above its low half less the least.</summary>
    private readonly record struct Packing(uint LeastHigh, uint LeastLow, int LowBits)
    {
        public ulong Of(ulong key) => ((ulong)((uint)(key >> 32) - LeastHigh) << LowBits) | ((uint)key - LeastLow);
    }
}
