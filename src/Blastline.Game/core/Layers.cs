namespace Blastline.Game.Core;

/// <summary>
/// Collision layers by number. Components switch layer pairs off themselves (never on), so none of
/// them depends on another having run first; the levels place objects on these layers.
/// </summary>
public static class Layers
{
    /// <summary>Layer names looked up by the hero when he starts.</summary>
    public const string PlayerName = "Player";
    public const string PlatformName = "Platform";

    public const int Default = 0;

    /// <summary>Objects the hero never collides with.</summary>
    public const int NoHero = 9;

    /// <summary>The hero while he drops through a platform.</summary>
    public const int HeroDrop = 10;

    /// <summary>Enemy bodies.</summary>
    public const int Enemy = 11;

    /// <summary>The hero while he stands, walks and jumps.</summary>
    public const int Hero = 13;

    /// <summary>Shells, coins and other debris the projectiles ignore.</summary>
    public const int Debris = 16;

    /// <summary>Grenades of the grenade launchers.</summary>
    public const int Grenade = 17;

    /// <summary>Detection zones and rear sensors of enemies.</summary>
    public const int Sensor = 20;

    /// <summary>Enemy projectiles and the hero's explosive projectiles.</summary>
    public const int EnemyShot = 21;

    /// <summary>The hero's ordinary bullets.</summary>
    public const int Bullet = 22;

    /// <summary>Decoration the hero and shielded enemies never touch.</summary>
    public const int Decor = 24;

    /// <summary>Shield plates of shielded enemies.</summary>
    public const int EnemyShield = 25;
}
