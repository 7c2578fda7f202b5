using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Routines;

namespace Blastline.Game.Hero;

/// <summary>
/// The camera's shake, step by step: every frame for <c>duration</c> seconds of game time the camera jumps
/// to a random offset of up to <c>magnitude</c> about its rest, then goes back to rest. Reused, since hits,
/// blasts and heavy guns start one after another.
/// </summary>
internal sealed class ShakeRoutine : ReusableRoutine<ShakeRoutine>
{
    private CameraShake _camera = null!;
    private float _duration;
    private float _magnitude;
    private float _elapsed;
    private Vector3 _rest;

    public static ShakeRoutine For(CameraShake camera, float duration, float magnitude)
    {
        var routine = Rent();
        routine._camera = camera;
        routine._duration = duration;
        routine._magnitude = magnitude;
        return routine;
    }

    public override bool MoveNext()
    {
        var t = _camera.Transform;
        if (Step == 0)
        {
            _rest = t.LocalPosition;
            _elapsed = 0f;
            Step = 1;
        }
        if (_elapsed < _duration)
        {
            var runtime = _camera.Runtime;
            float x = runtime.Random.Range(-1f, 1f) * _magnitude;
            float y = runtime.Random.Range(-1f, 1f) * _magnitude;
            // With screen shake off in the options the camera stays, but the numbers are drawn all the
            // same, so a run plays out alike either way.
            if (runtime.Services.Options.ScreenShake)
                t.LocalPosition = new Vector3(x, y, _rest.Z);
            _elapsed += runtime.Time.DeltaTime;
            Current = Wait.NextFrame;
            return true;
        }
        t.LocalPosition = _rest;
        return false;
    }

    protected override void Clear() => _camera = null!;
}
