using Blastline.Engine.Physics;
using Blastline.Engine.Routines;
using Blastline.Engine.Scene;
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

    protected override void OnTriggerEnter(Collider other)
    {
        // Only a boss walking towards this end: one that enters facing away walks on.
        if (other.GameObject.GetComponent<MechaStructor>() is { } entering && Facing.IsRight(entering.Transform) != AtLeftEnd)
            StartRoutine(WhileBossExists(En!, Cannon(En!)));
    }

    /// <summary>
    /// The health is read once, at the start: a hit during the routine does not change its branch. At
    /// 1500 and 1501 the boss stops and turns at once, within the entry, and never stands.
    /// </summary>
    private IEnumerator<Wait> Cannon(MechaStructor boss)
    {
        boss.Speed = 0f;
        int health = boss.Health;
        if (health > 1501 || health < 1500)
        {
            yield return Wait.ForSeconds(1f);
            SoundManagerScript.PlaySound("Destructor_Laser_Load");
            yield return Wait.ForSeconds(2f);
            Spawn(projectile_2!, Shot_Point_3!.Position, Shot_Point_3.Rotation);
            SoundManagerScript.PlaySound("Destructor_Laser_Shot");
            if (health > 1501)
            {
                yield return Wait.ForSeconds(3f);
            }
            else
            {
                Volley();
                for (int i = 0; i < 2; i++)
                {
                    yield return Wait.ForSeconds(1f);
                    Volley();
                }
                yield return Wait.ForSeconds(1f);
            }
        }
        boss.Speed = WalkBackSpeed;
        if (AtLeftEnd)
            Facing.FaceRight(boss.Transform);
        else
            Facing.FaceLeft(boss.Transform);
    }

    private void Volley()
    {
        Spawn(projectile!, Shot_Point!.Position, Shot_Point.Rotation);
        Spawn(projectile!, Shot_Point_2!.Position, Shot_Point_2.Rotation);
        SoundManagerScript.PlaySound("Enemy_Shot_1");
    }

    /// <summary>Runs the steps until a wait ends with the boss gone; from then on the routine does nothing.</summary>
    private static IEnumerator<Wait> WhileBossExists(MechaStructor boss, IEnumerator<Wait> steps)
    {
        while (steps.MoveNext())
        {
            yield return steps.Current;
            if (!boss.Exists)
                yield break;
        }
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
