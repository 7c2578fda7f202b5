using Blastline.Engine.Objects;

namespace Blastline.Game.Hero;

/// <summary>A development aid: shakes the camera on demand, to try a shake's feel without getting hit.</summary>
public sealed class CameraShakeProbe : Component
{
    [Required] public CameraShake? Cam_Sh;

    /// <summary>Seconds; the same as a hit on the hero.</summary>
    public float Duration = 0.2f;

    /// <summary>World units; the same as a hit on the hero.</summary>
    public float Magnitude = 0.2f;

    public void ShakeNow() => StartRoutine(Cam_Sh!.Shake(Duration, Magnitude));
}
