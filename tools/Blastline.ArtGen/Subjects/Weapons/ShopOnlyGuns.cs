using Blastline.ArtGen.Subjects.Hero.Weapons;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>The guns the shop sells that the hero has no level sheet for, drawn the way his own weapons are.</summary>
public static class ShopOnlyGuns
{
    /// <summary>Sticky-grenade launcher: a revolving drum of green-tipped grenades on a short tube.</summary>
    public static readonly WeaponArt StickyLauncher = new(Hold.Shoulder, (7, 1), (13, -3), g =>
    {
        g.Poly(Gunmetal, 1, -7, -3, -3, -3, -3, 0, -7, 1);
        g.Box(-3, -4, 6, 4, Gunmetal, 2);
        g.Disc(4.5, -1.5, 3.6, Olive);
        g.Dot(4, -2, GlowGreen[3]);
        g.Dot(3, 0, GlowGreen[2]);
        g.Dot(6, -1, GlowGreen[2]);
        g.Box(8, -4, 5, 3, Gunmetal, 2);
        g.Line(8, -4, 12, -4, Gunmetal[3]);
        g.Poly(Gunmetal, 1, 0, 0, 2, 0, 1, 3, -1, 3);
    });

    /// <summary>Shoulder rocket launcher: a long olive tube with a flared back, a sight and a red-tipped rocket.</summary>
    public static readonly WeaponArt RocketLauncher = new(Hold.Shoulder, (6, 1), (14, -3), g =>
    {
        g.Box(-8, -5, 21, 4, Olive, 2);
        g.Line(-8, -5, 12, -5, Olive[4]);
        g.Box(-9, -6, 2, 6, Olive, 1);
        g.Box(13, -5, 2, 4, RedPaint, 2);
        g.Box(1, -8, 3, 3, Gunmetal, 1);
        g.Dot(3, -8, GlowCyan[3]);
        g.Line(-4, -3, 9, -3, Olive[1]);
        g.Poly(Gunmetal, 1, 0, -1, 2, -1, 1, 3, -1, 3);
        g.Poly(Gunmetal, 1, 5, -1, 7, -1, 7, 2, 5, 2);
    });

    /// <summary>The boat gun: a stubby deck cannon with a gun shield, a fat barrel and brass fittings.</summary>
    public static readonly WeaponArt BoatGun = new(Hold.Hip, (6, -4), (16, -4), g =>
    {
        g.Box(-6, -6, 8, 6, Steel, 2);
        g.Poly(Steel, 2, 1, -9, 5, -9, 6, 0, 1, 1);
        g.Box(5, -5, 10, 3, Gunmetal, 2);
        g.Line(5, -5, 14, -5, Gunmetal[3]);
        g.Box(14, -6, 2, 5, Brass, 2);
        g.Box(-5, 0, 6, 2, Brass, 1);
        g.Dot(3, -7, Brass[3]);
        g.Poly(Gunmetal, 1, -1, 0, 1, 0, 0, 3, -2, 3);
    });
}
