using Blastline.ArtGen.Subjects.Hero.Weapons;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>The enemy troops' own guns: plain black issue kit, so they never look like the hero's loot.</summary>
public static class EnemyArms
{
    /// <summary>Black carbine with a long curved magazine and a red sight dot.</summary>
    public static readonly WeaponArt Carbine = new(Hold.Shoulder, (6, 0), (13, -2), g =>
    {
        g.Poly(Gunmetal, 1, -7, -3, -3, -3, -3, 0, -6, 1, -7, 1);
        g.Box(-3, -3, 9, 3, Gunmetal, 2);
        g.Poly(Gunmetal, 1, 2, -1, 4.5, -1, 5.5, 4, 3, 4.5);
        g.Poly(Gunmetal, 1, 0, -1, 2, -1, 1, 3, -1, 3);
        g.Line(6, -2, 12, -2, Gunmetal[3]);
        g.Line(-2, -3, 5, -3, Gunmetal[3]);
        g.Box(0, -5, 3, 2, Gunmetal, 1);
        g.Dot(2, -5, Visor[2]);
    });

    /// <summary>A stubby sidearm for the shield carrier, poked past the shield's edge.</summary>
    public static readonly WeaponArt Sidearm = new(Hold.Pistol, (0, 0), (8, -3), g =>
    {
        g.Box(-1, -4, 9, 3, Gunmetal, 2);
        g.Line(0, -4, 7, -4, Gunmetal[3]);
        g.Poly(Gunmetal, 1, -1, -1, 2, -1, 1, 3, -1, 3);
    });
}
