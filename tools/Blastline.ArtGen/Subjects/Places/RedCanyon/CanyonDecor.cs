using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// What stands about the canyon without being in the way: cacti and dry brush, an old skull, the mine's
/// timber frames and headframe, bridge posts, and the rope and cable the cage rides (drawn to be stretched
/// along their length). Every piece stands on the bottom centre of its cell.
/// </summary>
public sealed class CanyonDecor : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 64;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "red_canyon_decor", Width, Height) { Pivot = (Width / 2, Height), Columns = 6 };
        sheet.Note("scenery, 3 x 4 units a cell, each piece standing on the bottom centre; rope_h and rope_v stretch along their length");
        foreach (var (name, paint) in new (string, Func<Canvas>)[]
        {
            ("cactus_tall", Saguaro), ("cactus_small", BarrelCactus), ("brush", Brush), ("skull", Skull), ("stones", Stones), ("driftwood", Driftwood),
            ("post", Post), ("mine_frame", MineFrame), ("headframe", Headframe), ("rope_h", RopeAcross), ("rope_v", RopeDown),
        })
        {
            sheet.Frame(name, paint());
        }

        return [sheet];
    }

    private static Canvas Cell() => new(Width, Height);

    /// <summary>A saguaro: ribbed trunk with two arms, lit from the west.</summary>
    private static Canvas Saguaro()
    {
        var c = Cell();
        var part = new Canvas(Width, Height);
        part.FillRect(20, 12, 8, Height - 12, Cactus[2]);
        part.FillCircle(24, 13, 4, Cactus[2]);
        // Left arm low, right arm high.
        part.FillRect(10, 30, 10, 5, Cactus[2]);
        part.FillRect(10, 18, 5, 14, Cactus[2]);
        part.FillCircle(12.5, 18.5, 2.5, Cactus[2]);
        part.FillRect(28, 24, 9, 5, Cactus[2]);
        part.FillRect(32, 14, 5, 12, Cactus[2]);
        part.FillCircle(34.5, 14.5, 2.5, Cactus[2]);
        Shading.Rim(part, Cactus, 2, (-1, 0));
        // Ribs and spines.
        part.Map((x, y, p) => p.IsClear ? p : x is 22 or 25 && y > 12 ? Cactus[1] : Noise.Hash(x, y, 90) % 23 == 0 ? Sand[4] : p);
        part.Outline(Palette.Outline);
        c.Blit(part, 0, 0);
        return c;
    }

    private static Canvas BarrelCactus()
    {
        var c = Cell();
        var part = new Canvas(Width, Height);
        part.FillEllipse(24, Height - 7, 7, 8, Cactus[2]);
        Shading.Rim(part, Cactus, 2, (-1, -1));
        part.Map((x, y, p) => p.IsClear ? p : (x - 18) % 4 == 0 ? Cactus[1] : p);
        // A red flower on top.
        part.FillCircle(24, Height - 15, 2, Sandstone[5]);
        part.Set(24, Height - 16, Sand[4]);
        part.Outline(Palette.Outline);
        c.Blit(part, 0, 0);
        return c;
    }

    private static Canvas Brush()
    {
        var c = Cell();
        for (var i = 0; i < 14; i++)
        {
            var lean = (int)((Noise.Unit(i, 0, 91) - 0.5) * 16);
            var height = 6 + (int)(Noise.Unit(i, 1, 91) * 10);
            var x = 17 + (i % 7 * 2);
            c.Line(x, Height - 1, x + lean, Height - 1 - height, DryBrush[1 + (i % 3)]);
        }

        return c;
    }

    /// <summary>Water-worn stones of the dry river bed, half buried in the sand, lit from the west.</summary>
    private static Canvas Stones()
    {
        var c = Cell();
        var part = new Canvas(Width, Height);
        foreach (var (x, rx, ry) in new[] { (10.0, 4.0, 2.6), (17.5, 2.6, 1.8), (24.0, 5.0, 3.2), (31.5, 3.0, 2.0), (37.0, 2.0, 1.4) })
        {
            for (var py = Height - 8; py < Height; py++)
            {
                for (var px = (int)(x - rx - 1); px <= (int)(x + rx + 1); px++)
                {
                    double dx = (px + 0.5 - x) / rx, dy = (py + 0.5 - (Height - 1)) / ry;
                    if ((dx * dx) + (dy * dy) <= 1)
                    {
                        part.Set(px, py, Shading.Sphere(dx, dy, 1, Pebble, (-0.8, -1)));
                    }
                }
            }
        }

        part.Outline(Palette.Outline);
        c.Blit(part, 0, 0);
        return c;
    }

    /// <summary>A bleached branch the last flood left behind.</summary>
    private static Canvas Driftwood()
    {
        var c = Cell();
        c.ThickLine(8, Height - 2.5, 38, Height - 4.5, 2.6, Timber[3]);
        c.ThickLine(26, Height - 4, 33, Height - 9, 1.4, Timber[3]);
        c.ThickLine(14, Height - 3, 10, Height - 7, 1.2, Timber[2]);
        c.Line(10, Height - 3, 36, Height - 5, Timber[4]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A bleached cattle skull with its horns, half sunk in the sand.</summary>
    private static Canvas Skull()
    {
        var c = Cell();
        var bone = new Ramp("#8a7a66", "#c8b89c", "#eee2c8", "#fffaf0");
        var part = new Canvas(Width, Height);
        part.FillEllipse(24, Height - 4, 4, 3.5, bone[2]);
        part.FillRect(22, Height - 4, 5, 4, bone[2]);
        part.Line(20, Height - 6, 15, Height - 9, bone[2]);
        part.Line(15, Height - 9, 14, Height - 12, bone[3]);
        part.Line(28, Height - 6, 33, Height - 9, bone[2]);
        part.Line(33, Height - 9, 34, Height - 12, bone[3]);
        part.Set(22, Height - 5, Palette.Outline);
        part.Set(26, Height - 5, Palette.Outline);
        part.Outline(Palette.Outline);
        c.Blit(part, 0, 0);
        return c;
    }

    /// <summary>A bridge post: a weathered stake with the bridge's ropes knotted round its head.</summary>
    private static Canvas Post()
    {
        var c = Cell();
        c.FillRect(22, Height - 28, 4, 28, Timber[2]);
        c.VLine(22, Height - 28, Height - 1, Timber[3]);
        c.VLine(25, Height - 28, Height - 1, Timber[1]);
        c.HLine(22, 25, Height - 29, Timber[4]);
        c.FillRect(21, Height - 24, 6, 3, Rope[2]);
        c.HLine(21, 26, Height - 24, Rope[3]);
        c.Line(26, Height - 22, 30, Height - 19, Rope[1]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A mine's timber set: two posts and a cap beam, three units wide and three high.</summary>
    private static Canvas MineFrame()
    {
        var c = Cell();
        const int top = Height - 48;
        foreach (var x in new[] { 1, Width - 5 })
        {
            c.FillRect(x, top + 3, 4, 45, Timber[2]);
            c.VLine(x, top + 3, Height - 1, Timber[3]);
            c.VLine(x + 3, top + 3, Height - 1, Timber[1]);
        }

        c.FillRect(0, top, Width, 4, Timber[2]);
        c.HLine(0, Width - 1, top, Timber[4]);
        c.HLine(0, Width - 1, top + 3, Timber[1]);
        // Wedges where the cap sits on the posts.
        c.Line(5, top + 4, 8, top + 4, Timber[1]);
        c.Line(Width - 9, top + 4, Width - 6, top + 4, Timber[1]);
        c.Set(3, top + 1, Iron[3]);
        c.Set(Width - 3, top + 1, Iron[3]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>The lift's headframe: two raking legs, a cross-tie and the sheave wheel the rope runs over.</summary>
    private static Canvas Headframe()
    {
        var c = Cell();
        // The legs stand at the cell's edges, on the rock either side of the shaft.
        c.ThickLine(2, Height - 1, 19, 10, 3, Timber[2]);
        c.ThickLine(46, Height - 1, 29, 10, 3, Timber[2]);
        c.ThickLine(8, 44, 40, 44, 2.5, Timber[1]);
        c.ThickLine(14, 28, 34, 28, 2.5, Timber[1]);
        c.ThickLine(8, 44, 34, 28, 1.5, Timber[1]);
        c.FillRect(17, 8, 14, 3, Timber[3]);
        c.Outline(Palette.Outline);
        c.FillCircle(24, 7, 6, Iron[1]);
        c.StrokeCircle(24, 7, 6, Iron[3]);
        c.StrokeCircle(24, 7, 3, Iron[2]);
        c.Line(18, 7, 29, 7, Iron[2]);
        c.Line(24, 1, 24, 12, Iron[2]);
        // The rope drops from the wheel down the middle, where the cage's pulley runs on it.
        c.VLine(23, 13, Height - 1, Rope[2]);
        c.VLine(24, 13, Height - 1, Rope[1]);
        return c;
    }

    /// <summary>A stretch of cable along the bottom of the cell: even along its length, so it can be stretched.</summary>
    private static Canvas RopeAcross()
    {
        var c = Cell();
        c.HLine(0, Width - 1, Height - 3, Palette.Outline);
        c.HLine(0, Width - 1, Height - 2, Rope[2]);
        c.HLine(0, Width - 1, Height - 1, Rope[0]);
        return c;
    }

    /// <summary>A rope hanging down the middle of the cell, even along its length.</summary>
    private static Canvas RopeDown()
    {
        var c = Cell();
        c.VLine(23, 0, Height - 1, Rope[2]);
        c.VLine(24, 0, Height - 1, Rope[1]);
        return c;
    }
}
