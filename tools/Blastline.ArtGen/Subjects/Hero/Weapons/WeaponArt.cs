namespace Blastline.ArtGen.Subjects.Hero.Weapons;

/// <summary>
/// How one weapon looks and is held. Points are in weapon coordinates (the trigger hand's grip is
/// (0, 0)): <see cref="Fore"/> is where the other hand holds it, <see cref="Muzzle"/> where shots leave.
/// </summary>
public sealed record WeaponArt(Hold Hold, (int X, int Y) Fore, (int X, int Y) Muzzle, Action<GunCanvas> Draw);
