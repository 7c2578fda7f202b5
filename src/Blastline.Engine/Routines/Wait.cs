namespace Blastline.Engine.Routines;

/// <summary>What a timed routine waits for before its next step: one frame, or seconds of game time.</summary>
public readonly struct Wait
{
    private Wait(float seconds) => Seconds = seconds;

    /// <summary>Seconds of scaled game time; negative means "the next frame".</summary>
    public float Seconds { get; }

    public bool IsNextFrame => Seconds < 0f;

    public static Wait NextFrame => new(-1f);

    public static Wait ForSeconds(float seconds) => new(MathF.Max(0f, seconds));
}
