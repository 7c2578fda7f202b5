namespace Blastline.Game.Flow;

/// <summary>The level clock's text: hours, minutes and whole seconds, two digits each, hours wrapping after 60.</summary>
public static class ClockText
{
    private const float WrapSeconds = 60f * 3600f;

    // The texts of a level's first hour, made once, so the running clock changes its text without making one.
    private const int KeptSeconds = 3600;
    private static readonly Lazy<string[]> Kept = new(() =>
    {
        var texts = new string[KeptSeconds];
        for (int s = 0; s < KeptSeconds; s++)
            texts[s] = Write(s);
        return texts;
    });

    /// <summary>For example "00:01:05" after 65.5 seconds.</summary>
    public static string Format(float seconds)
    {
        int shown = ShownSecond(seconds);
        return shown is >= 0 and < KeptSeconds ? Kept.Value[shown] : Write(shown);
    }

    /// <summary>Makes the kept texts now (when a level starts), not in the frame that first shows one.</summary>
    public static void Prepare() => _ = Kept.Value;

    /// <summary>The whole second the text shows, so a caller can tell when the text changes without building it.</summary>
    public static int ShownSecond(float seconds) => (int)MathF.Floor(seconds % WrapSeconds);

    private static string Write(int wholeSeconds)
    {
        int hours = wholeSeconds / 3600;
        int minutes = wholeSeconds % 3600 / 60;
        int secs = wholeSeconds % 60;
        return $"{hours:00}:{minutes:00}:{secs:00}";
    }
}
