namespace Blastline.Game.Enemies;

/// <summary>
/// One band of the boss's health, from <see cref="From"/> up to the band above: how many of the five
/// cells of its bar show full (null leaves the bar as it is) and which staged explosion belongs to it
/// (0 for none).
/// </summary>
internal readonly record struct BossStage(int From, int? FullCells, int Explosion)
{
    public const int Cells = 5;

    // Highest band first. Exactly 1500 sits between two bands and changes nothing.
    private static readonly BossStage[] Bands =
    [
        new(2001, 5, 0),
        new(1501, 4, 1),
        new(1500, null, 0),
        new(1000, 3, 2),
        new(500, 2, 3),
        new(1, 1, 4),
    ];

    /// <summary>The band of this health; null once the boss is beaten.</summary>
    public static BossStage? Of(int health)
    {
        foreach (var band in Bands)
        {
            if (health >= band.From)
                return band;
        }
        return null;
    }
}
