namespace Blastline.Game.Flow;

/// <summary>The level clock's text: hours, minutes and whole seconds, two digits each, hours wrapping after 60.</summary>
public static class ClockText
{
    private const float WrapSeconds = 60f * 3600f;

    // The first hour's texts, made once: the clock shows a new one every second of play, and no level
    // takes an hour, so the running clock builds no strings.
    private static readonly string[] FirstHour = [.. Enumerable.Range(0, 3600).Select(s => Build(0, s / 60, s % 60))];

    /// <summary>For example "00:01:05" after 65.5 seconds.</summary>
    public static string Format(float seconds)
    {
        int hours = (int)MathF.Floor(seconds % WrapSeconds / 3600f);
        int minutes = (int)MathF.Floor(seconds % 3600f / 60f);
        int wholeSeconds = (int)MathF.Floor(seconds % 60f);
        return hours == 0 && minutes * 60 + wholeSeconds is var second and >= 0 and < 3600
            ? FirstHour[second]
            : Build(hours, minutes, wholeSeconds);
    }

    private static string Build(int hours, int minutes, int seconds) => $"{hours:00}:{minutes:00}:{seconds:00}";

    /// <summary>The whole second the text shows, so a caller can tell when the text changes without building it.</summary>
    public static int ShownSecond(float seconds) => (int)MathF.Floor(seconds % WrapSeconds);
}
