using Blastline.Engine.Physics;
using Blastline.Engine.Scene;
using Blastline.Game.Core;

namespace Blastline.Game.Enemies;

/// <summary>
/// A zone behind an enemy: the hero, or one of his bullets, coming into it turns the enemy around. A
/// hero bullet entering right after the hero turns it a second time.
/// </summary>
public abstract class RearSensor : Component
{
    public bool Detect_P;

    /// <summary>Kept for the scenes; not read.</summary>
    public bool MovingRight = true;
    public float distance;

    private protected abstract Transform? Turned { get; }

    protected override void OnStart() => Scene.Physics.IgnoreLayerCollision(Layers.Sensor, Layers.Sensor);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Recognise.IsHero(other))
        {
            Facing.TurnAround(Turned!);
            Detect_P = true;
        }
        if (other.CompareTag(Tags.Bullet))
        {
            Facing.TurnAround(Turned!);
            Detect_P = true;
        }
    }
}

/// <summary>The rear sensor of a soldier.</summary>
public sealed class Enemy_Back_Eyes : RearSensor
{
    [Required] public Enemy? En;

    private protected override Transform? Turned => En?.Transform;
}

/// <summary>The rear sensor of the boss: it turns the object in <see cref="Ts"/>.</summary>
public sealed class Destructor_Back_Eyes : RearSensor
{
    [Required] public GameObject? Ts;

    private protected override Transform? Turned => Ts?.Transform;
}
