using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Hero.Weapons;

/// <summary>Compact guns: short barrels, told apart by body shape and magazine.</summary>
public static class Smgs
{
    /// <summary>Boxy polymer body, straight magazine, stock folded along the side.</summary>
    public static readonly WeaponArt Ump = new(Hold.Shoulder, (6, 0), (11, -2), g =>
    {
        g.Box(-5, -2, 3, 2, Gunmetal, 1);
        g.Box(-3, -4, 10, 4, Gunmetal);
        g.Line(-1, -5, 4, -5, Gunmetal[1]);
        g.Poly(Gunmetal, 1, 3, 0, 5, 0, 5.5, 5, 3.5, 5);
        g.Poly(Gunmetal, 1, 0, 0, 2, 0, 1, 3, -1, 3);
        g.Line(7, -2, 9, -2, Gunmetal[3]);
    });

    /// <summary>Angular desert-tan body that slopes down to a magazine ahead of the trigger.</summary>
    public static readonly WeaponArt Vector = new(Hold.Shoulder, (6, 2), (12, -3), g =>
    {
        g.Poly(Gunmetal, 1, -7, -3, -3, -3, -3, 0, -7, 0);
        g.Cut(-6, -2, 2, 1);
        g.Poly(Tan, 2, -3, -4, 7, -4, 9, -2, 6, 0, 3, 2, 0, 0, -3, 0);
        g.Line(-2, -5, 6, -5, Gunmetal[1]);
        g.Poly(Gunmetal, 1, 3, 1, 5, 0, 6, 5, 4, 5);
        g.Poly(Tan, 1, 0, 0, 2, 0, 1, 3, -1, 3);
        g.Line(9, -3, 11, -3, Gunmetal[3]);
    });

    /// <summary>Small box with the magazine running through the grip; carried in pairs.</summary>
    public static readonly WeaponArt Uzi = new(Hold.Dual, (0, 0), (8, -2), g =>
    {
        g.Box(-2, -3, 8, 3, Gunmetal);
        g.Dot(1, -4, Gunmetal[3]);
        g.Box(0, -1, 2, 5, Gunmetal, 1);
        g.Line(6, -2, 7, -2, Gunmetal[3]);
    });

    /// <summary>Wooden stock, perforated barrel shroud and a big drum magazine.</summary>
    public static readonly WeaponArt Ppsh = new(Hold.Shoulder, (8, -1), (13, -2), g =>
    {
        g.Poly(Wood, 2, -7, -2, -3, -3, -3, 0, -1, 1, -1, 3, -2, 3, -4, 1, -7, 2);
        g.Box(-3, -3, 6, 3, Gunmetal);
        g.Box(3, -3, 8, 2, Gunmetal, 2);
        for (var x = 4; x <= 10; x += 2)
        {
            g.Dot(x, -2, Gunmetal[0]);
        }

        g.Line(11, -2, 12, -2, Gunmetal[3]);
        g.Disc(3.5, 2.0, 3.2, Gunmetal);
        g.Dot(3, 2, Gunmetal[1]);
    });

    /// <summary>The bare-handed set carries a service pistol.</summary>
    public static readonly WeaponArt Pistol = new(Hold.Pistol, (0, 0), (7, -3), g =>
    {
        g.Box(-1, -3, 7, 2, Gunmetal, 2);
        g.Poly(Gunmetal, 1, -1, -1, 2, -1, 1, 3, -1, 3);
        g.Dot(5, -4, Gunmetal[2]);
    });
}
