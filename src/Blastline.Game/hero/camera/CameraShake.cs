using Blastline.Engine.Routines;
using Blastline.Engine.Scene;

namespace Blastline.Game.Hero;

/// <summary>
/// Jitters the camera under its holder and puts it back. <see cref="Shake"/> only builds the routine:
/// the caller runs it as its own, so a shake ends early when the caller's object goes away. With screen
/// shake turned off in the options a shake moves nothing, yet draws its random numbers all the same, so
/// a run plays out alike either way.
/// </summary>
public sealed class CameraShake : Component
{
    public IEnumerator<Wait> Shake(float duration, float magnitude)
    {
        var t = Transform;
        var rest = t.LocalPosition;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            float x = Runtime.Random.Range(-1f, 1f) * magnitude;
            float y = Runtime.Random.Range(-1f, 1f) * magnitude;
            if (Runtime.Services.Options.ScreenShake)
                t.LocalPosition = new System.Numerics.Vector3(x, y, rest.Z);
            elapsed += Runtime.Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        t.LocalPosition = rest;
    }
}
