namespace Blastline.Engine.Timing;

/// <summary>
/// Where the last frame's time went, in stopwatch ticks: physics steps with their events, the frame and
/// late steps with routines, and destruction at the end of the frame. Benchmarks read it; the game does not.
/// </summary>
public readonly record struct FramePhases(long Physics, long Steps, long Destruction);
