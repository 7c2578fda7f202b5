using System.Numerics;
using Blastline.Engine.Routines;
using Blastline.Engine.Scene;
using Blastline.Game.Core;

namespace Blastline.Game.Hero;

/// <summary>
/// Jitters the camera under its holder and puts it back. <see cref="Shake"/> only builds the routine:
/// the caller runs it as its own, so a shake ends early when the caller's object goes away. With screen
/// shake turned off in the options a shake moves nothing, yet draws its random numbers all the same, so
/// a run plays out alike either way.
/// </summary>
public sealed class CameraShake : Component
{
    // Shakes come in bursts (a bomb's charges start one every frame for a while): their routines are reused.
    private readonly Stack<ShakeSteps> _spare = new();

    /// <summary>Makes <paramref name="count"/> shakes ready beforehand, for the one who starts a burst of them.</summary>
    public void Reserve(int count) => ShakeSteps.Reserve(_spare, count);

    public IEnumerator<Wait> Shake(float duration, float magnitude)
    {
        var shake = ShakeSteps.From(_spare);
        shake.Camera = this;
        shake.Duration = duration;
        shake.Magnitude = magnitude;
        return shake;
    }

    private sealed class ShakeSteps : PooledSteps<ShakeSteps>
    {
        public CameraShake? Camera;
        public float Duration;
        public float Magnitude;
        private Vector3 _rest;
        private float _elapsed;

        protected override bool Advance()
        {
            var camera = Camera!;
            var t = camera.Transform;
            // The rest position is the one the shake finds when it begins, jittered or not.
            if (Step == 0)
            {
                _rest = t.LocalPosition;
                _elapsed = 0f;
                Step = 1;
            }
            if (_elapsed >= Duration)
            {
                t.LocalPosition = _rest;
                return false;
            }
            var runtime = camera.Runtime;
            float x = runtime.Random.Range(-1f, 1f) * Magnitude;
            float y = runtime.Random.Range(-1f, 1f) * Magnitude;
            if (runtime.Services.Options.ScreenShake)
                t.LocalPosition = new Vector3(x, y, _rest.Z);
            _elapsed += runtime.Time.DeltaTime;
            Current = Wait.NextFrame;
            return true;
        }
    }
}
