using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// The pavement: wet concrete slabs with a lit kerb lip and neon caught in the puddles, over packed
/// asphalt and hardcore. Low blocks of it (planters, barriers) get a rim wherever they meet air.
/// </summary>
public static class PavementTiles
{
    private const int S = TileSet.Size;
    private const int SlabDepth = 5;

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Underground(tile, variant);
        if (edges.HasFlag(Edges.Top))
        {
            Slab(tile, variant);
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (edges.HasFlag(side))
            {
                Side(tile, x, inward, edges.HasFlag(Edges.Top));
            }
        }

        return tile;
    }

    /// <summary>Packed asphalt with gravel in it, a darker seam every so often; the variants add a buried find.</summary>
    private static void Underground(Canvas tile, int variant)
    {
        tile.Map((x, y, _) =>
        {
            var n = Noise.Unit(x, y, 401);
            var seam = (y + 5) % 8 == 0 && Noise.Hash(x / 3, y, 402) % 3 != 0;
            return seam ? Asphalt[0]
                : n < 0.07 ? Concrete[2]
                : n < 0.2 ? Asphalt[3]
                : n > 0.93 ? Asphalt[0]
                : Asphalt[1 + (int)(Noise.Unit(x / 4, y / 3, 403) * 2)];
        });

        switch (variant)
        {
            case 1:
                // A cobble from the old street, set in the fill.
                Stone(tile, 7.5, 10.5, 3.2, 2.2);
                break;
            case 2:
                // A half brick, tipped in when the road was laid.
                tile.FillRect(3, 8, 7, 4, Brick[2]);
                tile.HLine(3, 9, 8, Brick[4]);
                tile.HLine(3, 9, 11, Brick[1]);
                tile.VLine(9, 8, 11, Brick[1]);
                tile.Set(5, 9, Brick[3]);
                break;
            case 3:
                // A crack working down from the slab.
                tile.Line(10, 6, 8, 10, Asphalt[0]);
                tile.Line(8, 10, 9, 15, Asphalt[0]);
                tile.Line(8, 10, 5, 13, Asphalt[0]);
                break;
        }
    }

    private static void Stone(Canvas tile, double cx, double cy, double rx, double ry)
    {
        for (var y = 0; y < S; y++)
        {
            for (var x = 0; x < S; x++)
            {
                double dx = (x + 0.5 - cx) / rx, dy = (y + 0.5 - cy) / ry;
                if ((dx * dx) + (dy * dy) <= 1)
                {
                    tile.Set(x, y, Shading.Sphere(dx, dy, 1, Concrete, (-0.5, -1)));
                }
            }
        }
    }

    /// <summary>
    /// The slab: a bright lip where the street light catches the kerb, the wet surface with a joint
    /// every half unit, neon streaks in the water, and its shadowed underside.
    /// </summary>
    private static void Slab(Canvas tile, int variant)
    {
        for (var x = 0; x < S; x++)
        {
            tile.Set(x, 0, Concrete[5]);
            for (var y = 1; y < SlabDepth; y++)
            {
                var tone = y == 1 ? 4 : y < SlabDepth - 1 ? 3 : 1;
                var speck = Noise.Hash(x, y, 410 + variant) % 9 == 0;
                tile.Set(x, y, speck ? Concrete[tone - 1] : Concrete[tone]);
            }

            tile.Set(x, SlabDepth, Asphalt[0]);
        }

        // Joints between slabs: a slab is half a unit long, so the pattern runs on across tiles.
        foreach (var jx in new[] { 0, 8 })
        {
            tile.VLine(jx, 1, SlabDepth - 1, Concrete[1]);
            tile.Set(jx, 0, Concrete[4]);
        }

        // Reflections of the signs: short horizontal smears, magenta and cyan, a couple per tile.
        for (var i = 0; i < 2; i++)
        {
            var x0 = 1 + (int)(Noise.Unit(i, variant, 420) * 10);
            var length = 2 + (int)(Noise.Unit(i, variant, 421) * 4);
            var ramp = (Noise.Hash(i, variant, 422) & 1) == 0 ? Magenta : Cyan;
            var y = 2 + (i % 2);
            for (var x = x0; x < Math.Min(S, x0 + length); x++)
            {
                if (x % 8 != 0)
                {
                    tile.Set(x, y, Rgba.Lerp(Concrete[3], ramp[3], x == x0 || x == x0 + length - 1 ? 0.35 : 0.6));
                }
            }
        }

        if (variant == 1)
        {
            // A puddle: darker, still water holding a brighter smear of light.
            tile.HLine(3, 12, 2, Concrete[2]);
            tile.HLine(5, 10, 3, Concrete[2]);
            tile.HLine(6, 9, 2, Rgba.Lerp(Concrete[2], Cyan[4], 0.55));
        }
    }

    private static void Side(Canvas tile, int x, int inward, bool top)
    {
        for (var y = top ? 1 : 0; y < S; y++)
        {
            tile.Set(x, y, Asphalt[0]);
            tile.Set(x + inward, y, y < SlabDepth ? Concrete[inward > 0 ? 4 : 2] : Asphalt[3]);
        }

        if (top)
        {
            tile.Set(x, 0, Concrete[3]);
        }
    }
}
