namespace Blastline.Game.Core;

/// <summary>
/// A count of seconds left that a frame step lowers (a hit window, a re-arm time, a zone's fire delay). It
/// may end a little below 0 for one frame; the next step puts it at exactly 0, so an action that waits for
/// it at 0 or below sees a clean value.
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
