using Blastline.Engine.Objects;
using Blastline.Engine.Routines;

namespace Blastline.Game.Hero;

/// <summary>
/// Jitters the camera under its holder and puts it back. <see cref="Shake"/> only builds the routine:
/// the caller runs it as its own, so a shake ends early when the caller's object goes away.
/// </summary>
public sealed class CameraShake : Component
{
    public IEnumerator<Wait> Shake(float duration, float magnitude) => ShakeRoutine.For(this, duration, magnitude);

    /// <summary>Room for <paramref name="count"/> shakes at once, made while a level loads.</summary>
    public static void Reserve(int count) => ShakeRoutine.Reserve(count);
}
