namespace Blastline.Game.Flow;

/// <summary>The level clock's text: hours, minutes and whole seconds, two digits each, hours wrapping after 60.</summary>
public static class ClockText
{
    private const float WrapSeconds = 60f * 3600f;

    /// <summary>For example "00:01:05" after 65.5 seconds.</summary>
    public static string Format(float seconds)
    {
        int hours = (int)MathF.Floor(seconds % WrapSeconds / 3600f);
        int minutes = (int)MathF.Floor(seconds % 3600f / 60f);
        int wholeSeconds = (int)MathF.Floor(seconds % 60f);
        return $"{hours:00}:{minutes:00}:{wholeSeconds:00}";
    }

    /// <summary>The whole second the text shows, so a caller can tell when the text changes without building it.</summary>
    public static int ShownSecond(float seconds) => (int)MathF.Floor(seconds % WrapSeconds);
}
