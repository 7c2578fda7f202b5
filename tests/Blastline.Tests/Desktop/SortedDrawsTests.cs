using Blastline.Desktop.Rendering;

namespace Blastline.Tests.Desktop;

public class SortedDrawsTests
{
    // Frame after frame through one list, as the renderer uses it: each draw carries the index it was
    // added at, so the order handed back shows both the sort and the ties.
    public static TheoryData<string, ulong[][]> Frames => new()
    {
        { "shuffled keys, then the same again, then one changed", [[5, 3, 5, 1, 3, 0], [5, 3, 5, 1, 3, 0], [5, 3, 9, 1, 3, 0]] },
        { "the list grows and shrinks between frames", [[2, 1, 0], [2, 1, 0, 1, 2, 0, 1], [0, 2, 1], [1, 1]] },
        { "keys at both ends of both halves", [[ulong.MaxValue, 0, 1UL << 63, (1UL << 32) - 1, 1UL << 32, ulong.MaxValue, 0]] },
        { "all alike, and already in order", [[7, 7, 7, 7], [1, 2, 3, 4, 4, 5]] },
        { "past the first capacity", [Spread(300, 1), Spread(300, 1), Spread(700, 2), Spread(250, 3)] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Hands_back_the_draws_by_key_with_ties_as_added(string name, ulong[][] frames)
    {
        var draws = new SortedDraws<int>();
        int room = 128;
        foreach (var keys in frames)
        {
            // Room made between frames (as a scene change makes it) must not lose last frame's order.
            draws.Reserve(room *= 2);
            draws.Clear();
            for (int i = 0; i < keys.Length; i++)
                draws.Add(keys[i]) = i;

            var expected = Enumerable.Range(0, keys.Length).OrderBy(i => keys[i]).ToArray();
            var order = draws.Order().ToArray();
            Assert.True(expected.SequenceEqual(order.Select(index => draws.At(index))), name);
            Assert.True(expected.Select(i => keys[i]).SequenceEqual(order.Select(draws.KeyOf)), name);
        }
    }

    /// <summary>Keys of a scene: a few layers apart (some below zero), orders among them, many alike.</summary>
    private static ulong[] Spread(int count, int seed)
    {
        var random = new Random(seed);
        var keys = new ulong[count];
        for (int i = 0; i < count; i++)
        {
            uint layer = (uint)(random.Next(-3, 4) ^ int.MinValue), order = (uint)(random.Next(-40, 300) ^ int.MinValue);
            keys[i] = ((ulong)layer << 32) | order;
        }
        return keys;
    }
}
