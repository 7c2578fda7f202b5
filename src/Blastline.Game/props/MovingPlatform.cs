using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Game.Props;

/// <summary>
/// Carries its kinematic body back and forth between where it starts and <see cref="Travel"/> away from
/// there, at a steady speed. The hero rides it by becoming its child on contact, so it moves him too.
/// </summary>
public sealed class MovingPlatform : Component
{
    /// <summary>Offset from the start to the far end, world units.</summary>
    public Vector2 Travel = new(4f, 0f);

    /// <summary>World units per second.</summary>
    public float Speed = 2f;

    /// <summary>Seconds it stands at each end before heading back, so a rider can step on or off.</summary>
    public float Pause;

    private Body? _body;
    private Vector2 _start;
    private bool _outward = true;
    private float _waiting;

    protected override void OnStart()
    {
        _body = GetComponent<Body>();
        var p = Transform.Position;
        _start = new Vector2(p.X, p.Y);
    }

    protected override void OnPhysicsStep()
    {
        float dt = Runtime.Time.FixedDeltaTime;
        if (_waiting > 0f)
        {
            _waiting -= dt;
            _body!.Velocity = Vector2.Zero;
            return;
        }
        var p = Transform.Position;
        var target = _outward ? _start + Travel : _start;
        var remaining = target - new Vector2(p.X, p.Y);
        float step = Speed * dt;
        float distance = remaining.Length();
        if (distance <= step)
        {
            // Land exactly on the end this step, stand there for the pause, then head back: no drift however long it runs.
            _body!.Velocity = remaining / dt;
            _outward = !_outward;
            _waiting = Pause;
        }
        else
        {
            _body!.Velocity = remaining / distance * Speed;
        }
    }
}
