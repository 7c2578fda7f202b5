using System.Globalization;

namespace Blastline.Game.Flow;

/// <summary>
/// The best a level has been done: its fastest time, and the most coins and secrets found in one run,
/// each out of the level's total. Kept as one line of the results file, for example
/// <c>time 95.35 coins 34/120 secrets 1/1</c>.
/// </summary>
public readonly record struct LevelRecord(float Seconds, int Coins, int CoinsTotal, int Secrets, int SecretsTotal)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// This record with a finished run taken in: the faster time, the more coins, the more secrets; the
    /// totals are the run's, since the level may have changed since the record was made.
    /// </summary>
    public static LevelRecord Best(LevelRecord? before, LevelRecord run) => before is not { } old ? run : new LevelRecord(
        MathF.Min(old.Seconds, run.Seconds),
        Math.Max(old.Coins, run.Coins), run.CoinsTotal,
        Math.Max(old.Secrets, run.Secrets), run.SecretsTotal);

    /// <summary>Whether a run of <paramref name="seconds"/> beats the record; a first finish always does.</summary>
    public static bool IsNewBest(LevelRecord? before, float seconds) => before is not { } old || seconds < old.Seconds;

    public string Format() => string.Create(Invariant, $"time {Seconds:R} coins {Coins}/{CoinsTotal} secrets {Secrets}/{SecretsTotal}");

    /// <summary>The record a results line holds, or null when the line is not one (written by hand, or by another version).</summary>
    public static LevelRecord? Parse(string? line)
    {
        if (line is null)
            return null;
        string[] parts = line.Split(' ');
        if (parts is not ["time", var time, "coins", var coins, "secrets", var secrets] ||
            !float.TryParse(time, NumberStyles.Float, Invariant, out float seconds) || !float.IsFinite(seconds) || seconds < 0f ||
            !TryCount(coins, out int found, out int total) || !TryCount(secrets, out int secretsFound, out int secretsTotal))
            return null;
        return new LevelRecord(seconds, found, total, secretsFound, secretsTotal);
    }

    private static bool TryCount(string text, out int found, out int total)
    {
        found = total = 0;
        int slash = text.IndexOf('/');
        return slash > 0 &&
            int.TryParse(text.AsSpan(0, slash), NumberStyles.None, Invariant, out found) &&
            int.TryParse(text.AsSpan(slash + 1), NumberStyles.None, Invariant, out total);
    }
}
