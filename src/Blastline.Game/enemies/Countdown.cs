namespace Blastline.Game.Enemies;

/// <summary>
/// A cool-down in seconds that the frame step lowers. It may end a little below 0 for one frame; the
/// next step puts it at exactly 0, so an action that waits for it at 0 or below sees a clean value.
/// </summary>
internal static class Countdown
{
    public static void Tick(ref float seconds, float frameSeconds)
    {
        if (seconds > 0f)
            seconds -= frameSeconds;
        else
            seconds = 0f;
    }
}
