/*
 * Picks a likely intended name for an unknown word: Hint scores the candidates with Distance, a
 * case-blind edit count, and offers the nearest if it is close enough.
 */
namespace Blastline.Engine.Content.Diagnostics;

/// <summary>"Did you mean" hints: the closest known name to a misspelt one.</summary>
internal static class Suggest
{
    /// <summary>" (did you mean 'x'?)" for the nearest candidate within a few edits, else empty.</summary>
    public static string Hint(string word, IEnumerable<string> candidates)
    {
        string? best = null;
        int bestDistance = int.MaxValue;
        foreach (var candidate in candidates)
        {
            int d = string.Equals(candidate, word, StringComparison.OrdinalIgnoreCase) ? 0 : Distance(word, candidate);
            // Strictly less, so the earliest candidate wins a tie.
            if (d < bestDistance)
            {
                best = candidate;
                bestDistance = d;
            }
        }
        // Longer words may differ more: 4 letters allow 2 edits, 12 allow 4.
        int allowed = Math.Max(2, word.Length / 3);
        return best is not null && bestDistance <= allowed ? $" (did you mean '{best}'?)" : "";
    }

    private static int Distance(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++)
            previous[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int cost = char.ToLowerInvariant(a[i - 1]) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1;
                // The cheapest of inserting, deleting or replacing a letter; "bax" to "box" costs
                // 1.
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + cost);
            }
            (previous, current) = (current, previous);
        }
        // The swap leaves the finished row in previous; with an empty a it is still the starting
        // row, giving b.Length.
        return previous[b.Length];
    }
}
