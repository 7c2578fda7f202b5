using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;

namespace Blastline.Game.Enemies;

/// <summary>
/// A zone at one end of the boss's path. A boss walking into it stops, fires its laser (and, once its
/// health is below 1500, three volleys from its two guns), then turns and walks back at 3.5.
/// </summary>
public abstract class SideCannon : Component
{
    /// <summary>The boss's speed after every cannon routine, whatever its own speed was.</summary>
    private const float WalkBackSpeed = 3.5f;

    [Required] public MechaStructor? En;

    /// <summary>The volley projectile.</summary>
    [Required] public Template? projectile;

    /// <summary>The laser.</summary>
    [Required] public Template? projectile_2;
    [Required] public Transform? Shot_Point;
    [Required] public Transform? Shot_Point_2;

    /// <summary>Where the laser leaves.</summary>
    [Required] public Transform? Shot_Point_3;

    /// <summary>True for the left end, which sends the boss back right.</summary>
    private protected abstract bool AtLeftEnd { get; }

    // The stand is a reusable routine: a fight makes many, and none leaves garbage behind.
    protected override void OnCreate() => CannonRoutine.Reserve(2);

    protected override void OnTriggerEnter(Collider other)
    {
        // Only a boss walking towards this end: one that enters facing away walks on.
        if (other.GameObject.GetComponent<MechaStructor>() is { } entering && Facing.IsRight(entering.Transform) != AtLeftEnd)
            StartRoutine(CannonRoutine.For(this, En!));
    }

    internal void LoadLaser() => SoundManagerScript.PlaySound("Destructor_Laser_Load");

    internal void FireLaser()
    {
        Spawn(projectile_2!, Shot_Point_3!.Position, Shot_Point_3.Rotation);
        SoundManagerScript.PlaySound("Destructor_Laser_Shot");
    }

    internal void Volley()
    {
        Spawn(projectile!, Shot_Point!.Position, Shot_Point.Rotation);
        Spawn(projectile!, Shot_Point_2!.Position, Shot_Point_2.Rotation);
        SoundManagerScript.PlaySound("Enemy_Shot_1");
    }

    /// <summary>Whatever its own speed was, the boss walks back at 3.5, facing away from this end.</summary>
    internal void SendBack(MechaStructor boss)
    {
        boss.Speed = WalkBackSpeed;
        if (AtLeftEnd)
            Facing.FaceRight(boss.Transform);
        else
            Facing.FaceLeft(boss.Transform);
    }
}

/// <summary>The left end of the boss's path: a boss walking left turns to face right.</summary>
public sealed class Left_Mechastructor : SideCannon
{
    private protected override bool AtLeftEnd => true;
}

/// <summary>The right end of the boss's path: a boss walking right turns to face left.</summary>
public sealed class Right_Mechastructor : SideCannon
{
    private protected override bool AtLeftEnd => false;
}
