using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Hero.Weapons;

/// <summary>Shotguns and the grenade launcher: thick barrels, short reach.</summary>
public static class Shotguns
{
    /// <summary>Lever action: wood stock and fore-end, a lever loop round the hand, tube under the barrel.</summary>
    public static readonly WeaponArt Lever1887 = new(Hold.Shoulder, (6, 1), (14, -3), g =>
    {
        g.Poly(Wood, 2, -7, -2, -3, -3, -3, 0, -7, 2);
        g.Box(-3, -3, 5, 3, Gunmetal, 3);
        g.Line(2, -3, 13, -3, Gunmetal[3]);
        g.Line(2, -2, 13, -2, Gunmetal[1]);
        g.Line(2, -1, 11, -1, Gunmetal[2]);
        g.Box(4, -2, 5, 2, Wood, 3);
        g.Line(-1, 0, 2, 0, Gunmetal[2]);
        g.Line(-2, 1, -2, 2, Gunmetal[2]);
        g.Line(-1, 3, 2, 3, Gunmetal[2]);
        g.Line(3, 1, 3, 2, Gunmetal[2]);
    });

    /// <summary>Boxy automatic with a straight-line stock, carry handle and olive drum.</summary>
    public static readonly WeaponArt Aa12 = new(Hold.Shoulder, (8, 0), (13, -2), g =>
    {
        g.Box(-7, -3, 3, 3, Gunmetal, 1);
        g.Box(-4, -4, 11, 4, Gunmetal);
        g.Line(-1, -6, 4, -6, Gunmetal[3]);
        g.Dot(-1, -5, Gunmetal[1]);
        g.Dot(4, -5, Gunmetal[1]);
        g.Poly(Gunmetal, 1, 0, 0, 2, 0, 1, 3, -1, 3);
        g.Disc(4.5, 2.0, 3.3, Olive);
        g.Box(7, -3, 5, 3, Gunmetal, 1);
        g.Line(8, -3, 11, -3, Gunmetal[3]);
    });

    /// <summary>Double barrel: two stacked barrels, wood stock, no magazine.</summary>
    public static readonly WeaponArt SuperShotgun = new(Hold.Shoulder, (5, 1), (12, -2), g =>
    {
        g.Poly(Wood, 2, -7, -2, -3, -3, -3, 0, -7, 2);
        g.Box(-3, -3, 4, 3, Gunmetal, 3);
        g.Box(1, -4, 10, 2, Gunmetal, 2);
        g.Line(1, -3, 10, -3, Gunmetal[1]);
        g.Line(1, -4, 10, -4, Gunmetal[3]);
        g.Box(2, -2, 5, 2, Wood, 3);
        g.Dot(10, -4, Gunmetal[0]);
        g.Dot(10, -3, Gunmetal[0]);
    });

    /// <summary>Stubby break-open launcher: wood stock, one fat olive tube with a leaf sight.</summary>
    public static readonly WeaponArt M79 = new(Hold.Shoulder, (5, 1), (10, -2), g =>
    {
        g.Poly(Wood, 2, -7, -2, -3, -3, -3, 0, -7, 2);
        g.Box(-3, -3, 4, 3, Gunmetal, 2);
        g.Box(1, -5, 8, 5, Olive, 2);
        g.Box(8, -4, 1, 3, Gunmetal, 0);
        g.Line(2, -6, 2, -7, Gunmetal[3]);
        g.Box(2, 0, 5, 1, Wood, 3);
        g.Line(1, -5, 1, -1, Olive[1]);
    });
}
