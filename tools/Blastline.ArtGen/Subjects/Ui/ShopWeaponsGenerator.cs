using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Hero.Weapons;
using Blastline.ArtGen.Subjects.Weapons;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>
/// The shop's weapon pictures, one per weapon key: the very gun the hero carries, shown at twice
/// its size with a bevel picked out at the finer scale and a shadow under it.
/// </summary>
public sealed class ShopWeaponsGenerator : IArtGenerator
{
    private const int Width = 64;
    private const int Height = 32;
    private const int Zoom = 2;

    /// <summary>Weapon keys in the shop's order, with the gun each one shows.</summary>
    private static readonly (string Key, WeaponArt Gun)[] Roster =
    [
        ("AK", Rifles.Ak), ("FN_FAL", Rifles.FnFal), ("M416", Rifles.M416), ("VSK", Rifles.Vsk),
        ("M41A", Exotic.PulseRifle), ("UMP", Smgs.Ump), ("Vector", Smgs.Vector), ("UZI", Smgs.Uzi),
        ("PPSH", Smgs.Ppsh), ("AA12", Shotguns.Aa12), ("1887", Shotguns.Lever1887), ("SUPERSHOTGUN", Shotguns.SuperShotgun),
        ("Pecheneg", Rifles.Pecheneg), ("Minigun", Exotic.Minigun), ("SSG", Rifles.Sniper), ("SGL", ShopOnlyGuns.StickyLauncher),
        ("M79", Shotguns.M79), ("Rocket_Gun", ShopOnlyGuns.RocketLauncher), ("Boat_Gun", ShopOnlyGuns.BoatGun),
        ("RailGun", Exotic.RailGun), ("LFG", Exotic.Lfg),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "shop_weapons", Width, Height) { Columns = 7 };
        sheet.Note("one picture per weapon key, facing right; 128 x 64 screen pixels at 2x");
        foreach (var (key, gun) in Roster)
        {
            sheet.Frame(key, Picture(gun));
        }

        return [sheet];
    }

    private static Canvas Picture(WeaponArt gun)
    {
        var art = Crop(Render(gun));
        var big = art.Scaled(Zoom);
        Bevel(big);
        var c = new Canvas(Width, Height);
        int x = (Width - big.Width) / 2, y = (Height - big.Height) / 2 - 1;
        c.FillEllipse(Width / 2.0, y + big.Height + 1.5, big.Width * 0.42, 2.2, Outline.WithAlpha(70));
        c.Blit(big, x, y);
        return c;
    }

    /// <summary>The gun as the hero holds it; a pair for the guns carried two at a time.</summary>
    private static Canvas Render(WeaponArt gun)
    {
        var g = new GunCanvas(0);
        gun.Draw(g);
        var one = g.Finish();
        if (gun.Hold != Hold.Dual)
        {
            return one;
        }

        var pair = new Canvas(one.Width, one.Height);
        pair.Blit(one, -3, -4);
        pair.Blit(one, 2, 1);
        return pair;
    }

    private static Canvas Crop(Canvas art)
    {
        int left = art.Width, top = art.Height, right = -1, bottom = -1;
        for (var y = 0; y < art.Height; y++)
        {
            for (var x = 0; x < art.Width; x++)
            {
                if (art.IsOpaqueAt(x, y))
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        var cropped = new Canvas(right - left + 1, bottom - top + 1);
        cropped.Blit(art, -left, -top);
        return cropped;
    }

    /// <summary>At the doubled size, a lit edge under every top outline and a shaded one over every bottom outline.</summary>
    private static void Bevel(Canvas big)
    {
        var flat = big.Copy();
        big.Map((x, y, c) =>
        {
            if (c.IsClear || c == Outline)
            {
                return c;
            }

            if (flat[x, y - 1] == Outline)
            {
                return Rgba.Lerp(c, Rgba.Hex("#ffffff"), 0.3);
            }

            return flat[x, y + 1] == Outline ? Rgba.Lerp(c, Outline, 0.3) : c;
        });
    }
}
