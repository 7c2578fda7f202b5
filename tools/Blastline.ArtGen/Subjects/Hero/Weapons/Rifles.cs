/*
 * Each rifle is a hold, a supporting-hand point, a muzzle point and a drawing routine, all in
 * weapon coordinates with the trigger grip at (0, 0). The routine runs whenever a GunCanvas is
 * drawn, and parts overwrite those before them, so statement order decides what shows. HeroPainter
 * uses the two points to place the far hand and the shots, so they must move with the artwork. No
 * routine here reads the tick, so these guns look the same in all frames.
 */
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Hero.Weapons;

/// <summary>Shoulder rifles: each one told apart by its furniture, magazine and barrel.</summary>
public static class Rifles
{
    /// <summary>Wood stock and handguard, banana magazine curving forward.</summary>
    public static readonly WeaponArt Ak = new(Hold.Shoulder, (6, 0), (13, -2), g =>
    {
        g.Poly(Wood, 2, -7, -2, -3, -3, -3, 0, -7, 1.5);
        g.Box(-3, -3, 7, 3, Gunmetal);
        g.Poly(Wood, 1, 0, -1, 2, -1, 1, 3, -1, 3);
        g.Poly(Gunmetal, 1, 2, -1, 5, -1, 6, 2, 7, 5, 4.5, 5.5, 3, 2);
        // Drawn after the magazine so that the handguard covers the magazine's upper front corner.
        g.Box(4, -2, 5, 2, Wood, 3);
        g.Line(4, -3, 9, -3, Gunmetal[3]);
        // The barrel's last pixel is x = 12, and the muzzle point at 13 is the next one along.
        g.Line(9, -2, 12, -2, Gunmetal[3]);
        g.Dot(11, -3, Gunmetal[2]);
    });

    /// <summary>Black with railed top and fore-end, tan magazine, red-dot sight, vertical grip.</summary>
    public static readonly WeaponArt M416 = new(Hold.Shoulder, (7, 1), (15, -2), g =>
    {
        g.Box(-7, -3, 3, 3, Gunmetal, 1);
        g.Line(-4, -2, -3, -2, Gunmetal[2]);
        g.Box(-3, -3, 8, 3, Gunmetal);
        g.Box(5, -3, 5, 3, Gunmetal, 1);
        // Alternates two tones along row -4, directly above the receiver. Negative x works too: -1
        // % 2 is -1, not 0, so it takes the odd tone.
        for (var x = -2; x <= 9; x++)
        {
            g.Dot(x, -4, x % 2 == 0 ? Gunmetal[3] : Gunmetal[1]);
        }

        g.Poly(Tan, 2, 2, -1, 5, -1, 5.5, 4, 2.5, 4);
        g.Poly(Gunmetal, 1, 0, -1, 2, -1, 1, 3, -1, 3);
        // The supporting-hand point (7, 1) lies on this grip, so move the two together.
        g.Box(7, 0, 1, 2, Gunmetal, 1);
        g.Line(10, -2, 12, -2, Gunmetal[3]);
        g.Box(12, -3, 2, 2, Gunmetal, 1);
        g.Box(0, -6, 3, 2, Gunmetal, 1);
        g.Dot(2, -6, Heart[3]);
    });

    /// <summary>Long battle rifle: olive furniture, straight box magazine, carry handle, long barrel.</summary>
    public static readonly WeaponArt FnFal = new(Hold.Shoulder, (6, 0), (16, -2), g =>
    {
        g.Poly(Olive, 2, -7, -3, -3, -3, -3, 0, -7, 1);
        g.Box(-3, -3, 8, 3, Gunmetal);
        g.Line(0, -5, 3, -5, Gunmetal[3]);
        // Two posts at x = 0 and 3 carry the handle; the pixels between them stay clear, leaving a
        // gap.
        g.Dot(0, -4, Gunmetal[1]);
        g.Dot(3, -4, Gunmetal[1]);
        g.Box(3, -1, 3, 4, Gunmetal, 1);
        g.Poly(Olive, 1, 0, -1, 2, -1, 1, 3, -1, 3);
        g.Box(5, -3, 5, 3, Olive, 2);
        g.Line(10, -2, 14, -2, Gunmetal[3]);
        g.Dot(13, -3, Gunmetal[2]);
        g.Dot(13, -4, Gunmetal[2]);
        g.Box(14, -3, 1, 2, Gunmetal, 1);
    });

    /// <summary>Bulky: a fat integral suppressor takes half its length, skeleton stock.</summary>
    public static readonly WeaponArt Vsk = new(Hold.Shoulder, (6, 1), (15, -2), g =>
    {
        g.Poly(Gunmetal, 1, -7, -3, -3, -3, -3, 0, -7, 1);
        // Cut clears whatever is already drawn, so it must follow the stock.
        g.Cut(-6, -2, 2, 1);
        g.Box(-3, -3, 7, 3, Gunmetal);
        g.Box(1, -1, 3, 3, Gunmetal, 1);
        g.Poly(Gunmetal, 1, 0, -1, 2, -1, 1, 3, -1, 3);
        // Ten columns, 4 to 13, of a gun that spans about 21 from x = -7.
        g.Box(4, -4, 10, 5, Gunmetal, 1);
        g.Line(6, -3, 6, -1, Gunmetal[0]);
        g.Line(11, -3, 11, -1, Gunmetal[0]);
        g.Line(5, -4, 13, -4, Gunmetal[3]);
    });

    /// <summary>Very long barrel, big scope with a glinting lens, tan thumbhole stock.</summary>
    public static readonly WeaponArt Sniper = new(Hold.Shoulder, (6, 0), (17, -2), g =>
    {
        g.Poly(Tan, 2, -7, -3, -3, -3, -3, 0, -5, 0, -6, 2, -7, 2);
        g.Cut(-5, -1, 1, 1);
        g.Box(-3, -3, 6, 3, Gunmetal);
        g.Poly(Tan, 2, 3, -3, 9, -3, 9, -2, 3, 0);
        g.Box(1, -1, 2, 2, Gunmetal, 1);
        g.Poly(Tan, 1, 0, -1, 2, -1, 1, 3, -1, 3);
        g.Line(9, -2, 15, -2, Gunmetal[3]);
        g.Box(15, -3, 1, 3, Gunmetal, 1);
        // Separate mounts in row -4 join the scope, whose lowest row is -5, to the receiver's top
        // row at -3.
        g.Dot(-2, -4, Gunmetal[3]);
        g.Dot(0, -4, Gunmetal[1]);
        g.Dot(4, -4, Gunmetal[1]);
        g.Box(-2, -7, 9, 3, Gunmetal, 1);
        g.Box(5, -8, 3, 4, Gunmetal, 1);
        g.Box(-3, -7, 1, 3, Gunmetal, 1);
        // The lens pixels sit in the front column of the box above, so they must come after it.
        g.Dot(7, -7, GlowCyan[3]);
        g.Dot(7, -6, GlowCyan[1]);
    });

    /// <summary>Machine gun: ribbed barrel sleeve, carry handle, olive ammo box hanging under it.</summary>
    public static readonly WeaponArt Pecheneg = new(Hold.Shoulder, (8, 1), (17, -2), g =>
    {
        g.Poly(Gunmetal, 1, -7, -3, -3, -3, -3, 0, -7, 1);
        g.Cut(-6, -2, 2, 1);
        g.Box(-3, -4, 8, 4, Gunmetal);
        g.Box(0, 0, 5, 4, Olive, 2);
        g.Line(1, 1, 3, 1, Brass[2]);
        // Set one pixel further back than the other rifles' grips, and drawn over the ammo box's
        // rear edge.
        g.Poly(Gunmetal, 1, -1, 0, 0, 0, 0, 3, -2, 3);
        g.Box(5, -3, 8, 2, Gunmetal, 1);
        // Steps by two, putting ribs at 5, 7, 9 and 11 on the sleeve's top row.
        for (var x = 5; x <= 12; x += 2)
        {
            g.Dot(x, -3, Gunmetal[3]);
        }

        g.Line(3, -6, 7, -6, Gunmetal[3]);
        g.Dot(3, -5, Gunmetal[1]);
        g.Dot(7, -5, Gunmetal[1]);
        g.Line(13, -2, 15, -2, Gunmetal[3]);
        g.Box(15, -3, 1, 2, Gunmetal, 1);
        g.Line(7, 0, 12, 0, Gunmetal[1]);
    });
}
