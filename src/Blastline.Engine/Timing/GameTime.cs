namespace Blastline.Engine.Timing;

/// <summary>
/// The clocks of one running game: frame time (scaled and unscaled), the fixed physics step, the game
/// clock and the global time scale. The frame loop advances it; components only read it.
/// </summary>
public sealed class GameTime
{
    /// <summary>Length of one physics step in seconds of game time.</summary>
    public float FixedDeltaTime { get; set; } = 1f / 60f;

    /// <summary>Scale applied to every frame time: 0 stops game time, routines and physics.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frame rate the platform is asked to hold; the desktop shell reads it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Scaled length of the current frame, seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real length of the current frame, seconds.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of scaled game time since the game started (it stands still at time scale 0).</summary>
    public double Clock { get; private set; }

    /// <summary>Seconds of real time since the game started.</summary>
    public double RealClock { get; private set; }

    /// <summary>Number of the current frame, counted from 0.</summary>
    public long Frame { get; private set; } = -1;

    /// <summary>True while physics-step handlers run; <see cref="DeltaTime"/> then reads the fixed step.</summary>
    public bool InPhysicsStep { get; internal set; }

    internal float FrameDeltaTime { get; private set; }

    internal void BeginFrame(float unscaledSeconds)
    {
        Frame++;
        UnscaledDeltaTime = unscaledSeconds;
        FrameDeltaTime = unscaledSeconds * TimeScale;
        DeltaTime = FrameDeltaTime;
        RealClock += unscaledSeconds;
        Clock += FrameDeltaTime;
    }

    internal void EnterPhysicsStep()
    {
        InPhysicsStep = true;
        DeltaTime = FixedDeltaTime;
    }

    internal void LeavePhysicsStep()
    {
        InPhysicsStep = false;
        DeltaTime = FrameDeltaTime;
    }
}
