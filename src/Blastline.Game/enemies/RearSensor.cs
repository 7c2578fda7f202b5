using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;

namespace Blastline.Game.Enemies;

/// <summary>
/// A zone behind an enemy: the hero, or one of his bullets, coming into it turns the enemy around. A
/// hero bullet entering right after the hero turns it a second time. Each sensor declares its fields
/// in the order its scenes know them.
/// </summary>
public abstract class RearSensor : Component
{
    private protected abstract Transform Turned { get; }

    /// <summary>Sets the sensor's <c>Detect_P</c>, which nothing reads.</summary>
    private protected abstract void Noticed();

    protected override void OnStart() => Scene.Physics.IgnoreLayerCollision(Layers.Sensor, Layers.Sensor);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Recognise.IsHero(other))
        {
            Facing.TurnAround(Turned);
            Noticed();
        }
        if (other.CompareTag(Tags.Bullet))
        {
            Facing.TurnAround(Turned);
            Noticed();
        }
    }
}

/// <summary>The rear sensor of a soldier.</summary>
public sealed class Enemy_Back_Eyes : RearSensor
{
    public bool Detect_P;
    [Required] public Enemy? En;

    /// <summary>Kept for the scenes; not read.</summary>
    public bool MovingRight = true;
    public float distance;

    private protected override Transform Turned => En!.Transform;

    private protected override void Noticed() => Detect_P = true;
}

/// <summary>The rear sensor of the boss: it turns the object in <see cref="Ts"/>.</summary>
public sealed class Destructor_Back_Eyes : RearSensor
{
    public bool Detect_P;
    [Required] public GameObject? Ts;

    /// <summary>Kept for the scenes; not read.</summary>
    public bool MovingRight = true;
    public float distance;

    private protected override Transform Turned => Ts!.Transform;

    private protected override void Noticed() => Detect_P = true;
}
