using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>Stops and resumes game time; the pause state is nothing but the global time scale.</summary>
public sealed class Pause : Component
{
    public void Time_Stop() => Runtime.Time.TimeScale = 0f;

    public void Time_Play() => Runtime.Time.TimeScale = 1f;
}
