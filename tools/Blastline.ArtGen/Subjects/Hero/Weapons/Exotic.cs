using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Hero.Weapons;

/// <summary>Heavy and energy weapons; some of them animate with the hero's frames.</summary>
public static class Exotic
{
    /// <summary>Boxy olive pulse rifle, grenade pump under the barrel, orange ammo counter.</summary>
    public static readonly WeaponArt PulseRifle = new(Hold.Shoulder, (6, 2), (14, -3), g =>
    {
        g.Box(-7, -3, 2, 2, Gunmetal, 1);
        g.Box(-5, -5, 14, 5, Olive);
        g.Box(2, 0, 7, 2, Olive, 1);
        g.Line(-4, -5, 8, -5, Olive[4]);
        g.Dot(3, -3, Signal[g.Tick % 2 == 0 ? 3 : 2]);
        g.Dot(4, -3, Signal[2]);
        g.Poly(Gunmetal, 1, 0, 0, 2, 0, 1, 3, -1, 3);
        g.Line(9, -4, 12, -4, Gunmetal[3]);
        g.Line(9, 0, 11, 0, Gunmetal[2]);
    });

    /// <summary>A different alien blaster: purple shell round a pink energy orb, forked emitter.</summary>
    public static readonly WeaponArt IsaacBlaster = new(Hold.Shoulder, (6, 0), (15, -2), g =>
    {
        g.Poly(Alien, 2, -6, -2, 0, -5, 8, -5, 12, -2, 8, 0, 0, 0);
        g.Line(1, -4, 1, -1, Alien[1]);
        g.Line(3, -4, 3, -1, Alien[1]);
        g.Poly(Alien, 1, 0, 0, 2, 0, 1, 3, -1, 3);
        g.Line(11, -4, 13, -5, Alien[3]);
        g.Line(11, 0, 13, 1, Alien[3]);
        g.Disc(6.5, -2.5, 1.8, GlowPink);
        g.Halo(6.5, -2.5, 3.5 + (g.Tick % 2 * 0.5), GlowPink[3].WithAlpha(90));
        g.Halo(14, -2, 2, GlowPink[3].WithAlpha(110));
    });

    /// <summary>Twin rails with glowing coils; the coils pulse down the barrel frame by frame.</summary>
    public static readonly WeaponArt RailGun = new(Hold.Shoulder, (6, 1), (16, -2), g =>
    {
        g.Poly(Gunmetal, 1, -7, -3, -3, -3, -3, 0, -7, 1);
        g.Box(-3, -4, 7, 4, Gunmetal);
        g.Poly(Gunmetal, 1, 0, 0, 2, 0, 1, 3, -1, 3);
        g.Line(4, -4, 14, -4, Gunmetal[3]);
        g.Line(4, 0, 14, 0, Gunmetal[2]);
        g.Line(4, -2, 14, -2, GlowCyan[2]);
        for (var i = 0; i < 4; i++)
        {
            var lit = i == g.Tick % 4;
            g.Box(5 + (i * 3), -3, 2, 3, lit ? GlowCyan : Gunmetal, lit ? 3 : 2);
        }

        g.Halo(15, -2, 2.5, GlowCyan[3].WithAlpha(120));
    });

    /// <summary>A huge cannon with a green core and a glowing bore, slung at the hip.</summary>
    public static readonly WeaponArt Lfg = new(Hold.Hip, (6, -6), (16, -3), g =>
    {
        g.Poly(Gunmetal, 2, -7, -5, 4, -7, 11, -6, 11, 1, 4, 2, -7, 0);
        g.Box(-4, -9, 9, 2, Gunmetal, 1);
        g.Box(11, -6, 4, 6, Gunmetal, 1);
        var pulse = g.Tick % 2;
        g.Disc(2.5, -3.0, 2.6, GlowGreen);
        for (var x = 6; x <= 9; x++)
        {
            g.Dot(x, -2, GlowGreen[(x + g.Tick) % 2 == 0 ? 3 : 2]);
        }

        g.Box(14, -5, 1, 4, GlowGreen, 3);
        g.Halo(2.5, -3.0, 4 + pulse, GlowGreen[3].WithAlpha(80));
        g.Halo(15, -3, 3 + pulse, GlowGreen[3].WithAlpha(120));
        g.Poly(Gunmetal, 1, -1, 0, 1, 0, 0, 3, -2, 3);
    });

    /// <summary>Six barrels spinning in their clamps, motor housing and an ammo belt, at the hip.</summary>
    public static readonly WeaponArt Minigun = new(Hold.Hip, (4, -6), (16, -2), g =>
    {
        g.Box(-6, -5, 7, 6, Gunmetal);
        g.Line(-5, -5, 0, -5, Gunmetal[4]);
        g.Line(2, -7, 6, -7, Gunmetal[3]);
        g.Line(2, -6, 2, -5, Gunmetal[1]);
        g.Line(6, -6, 6, -5, Gunmetal[1]);
        for (var row = 0; row < 4; row++)
        {
            var shine = (row + g.Tick) % 3;
            g.Line(1, -4 + row, 14, -4 + row, Gunmetal[shine == 0 ? 4 : shine == 1 ? 2 : 1]);
        }

        g.Box(5, -5, 1, 6, Gunmetal, 3);
        g.Box(11, -5, 1, 6, Gunmetal, 3);
        g.Box(14, -5, 1, 6, Gunmetal, 1);
        for (var i = 0; i < 4; i++)
        {
            g.Dot(-4 - i, 2 + i, Brass[(i + g.Tick) % 2 == 0 ? 2 : 3]);
        }

        g.Poly(Gunmetal, 1, -1, 0, 1, 0, 0, 3, -2, 3);
    });
}
