namespace Blastline.Game.Core;

/// <summary>
/// Tag strings level authors put on objects and components compare against, exactly as written
/// (several differ from the component they point at: "CrateWithCon" is a CrateWithCoins).
/// </summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EnemyWithShield = "Enemy_With_Shield";
    public const string Mechastructor = "Mechastructor";
    public const string Minobot = "Minobot";
    public const string Shield = "Shield";
    public const string Crate = "Crate";
    public const string CrateWithCoins = "CrateWithCon";
    public const string CrateWithMedkit = "CrateWithMed";
    public const string Barrel = "Barrel";
    public const string DangerBarrel = "Danger_Barrel";
    public const string Bomb = "Bomb";
    public const string Ground = "Ground";
    public const string Plat = "Plat";
    public const string Bullet = "Bullet";
}
