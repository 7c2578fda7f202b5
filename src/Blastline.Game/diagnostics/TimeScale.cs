using Blastline.Engine.Objects;

namespace Blastline.Game.Diagnostics;

/// <summary>Puts game time back to normal speed when a scene starts, so a pause or slow motion never carries over.</summary>
public sealed class TimeScale : Component
{
    protected override void OnStart() => Runtime.Time.TimeScale = 1f;
}
