using Blastline.Engine.Objects;

namespace Blastline.Game.Diagnostics;

/// <summary>Asks the platform for 60 frames per second.</summary>
public sealed class FrameRate : Component
{
    protected override void OnFrame() => Runtime.Time.TargetFrameRate = 60;
}
