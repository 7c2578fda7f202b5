using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Bench.Physics;

/// <summary>
/// Before every step, sets each moving platform going at 2 units/s along its axis (even ones across, odd
/// ones up and down), turning every 120 steps, so each swings 2 units either side of where it started.
/// </summary>
internal sealed class MoverDriver : Component
{
    public readonly List<Body> Movers = [];
    private long _step;

    protected override void OnPhysicsStep()
    {
        float dir = (_step + 60) / 120 % 2 == 0 ? 1f : -1f;
        for (int i = 0; i < Movers.Count; i++)
            Movers[i].Velocity = i % 2 == 0 ? new Vector2(2f * dir, 0f) : new Vector2(0f, 2f * dir);
        _step++;
    }
}
