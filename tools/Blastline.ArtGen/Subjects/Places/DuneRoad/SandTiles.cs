using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// The road: drifts of gold sand lying over a cracked slab of asphalt, on a bed of burnt-orange earth with
/// pebbles and broken chunks of older road in it.
/// </summary>
public static class SandTiles
{
    private const int S = TileSet.Size;
    private const int DustRows = 2;
    private const int SlabTop = 2;
    private const int SlabRows = 5;

    // Sand depth per column, two patterns (top and top_2); the ends match so tops run on seamlessly.
    private static readonly int[][] Drift =
    [
        [2, 2, 3, 4, 4, 5, 4, 4, 3, 2, 1, 1, 1, 2, 2, 2],
        [2, 1, 1, 1, 2, 3, 3, 4, 5, 5, 4, 3, 2, 2, 2, 2],
    ];

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Earth(tile, variant);
        if (edges.HasFlag(Edges.Top))
        {
            Road(tile, variant);
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (edges.HasFlag(side))
            {
                Side(tile, edges, x, inward);
            }
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            Underside(tile);
        }

        return tile;
    }

    /// <summary>Layered earth: a wavering darker stratum, speckle in short dashes, and what is buried in it.</summary>
    private static void Earth(Canvas tile, int variant)
    {
        tile.Map((x, y, _) =>
        {
            var stratum = 6 + (int)(Noise.Periodic(x / 4.0, 4, 70 + variant) * 3);
            var n = Noise.Unit(x / 2, y, 71 + variant);
            return y == stratum || y == stratum + 7 ? Bed[1]
                : n < 0.14 ? Bed[1]
                : n > 0.9 ? Bed[3]
                : y > stratum + 7 ? Bed[2]
                : Dither.Pick(Bed[2], Bed[3], 0.25, x, y);
        });

        switch (variant)
        {
            case 1:
                Pebble(tile, 4.5, 11.5, 1.6, 1.1, Sand);
                Pebble(tile, 11.5, 4.5, 1.1, 0.8, Sand);
                break;
            case 2:
                OldRoad(tile);
                break;
            case 3:
                Pebble(tile, 9.5, 10.0, 1.8, 1.2, Sand);
                Pebble(tile, 3.5, 4.0, 0.9, 0.7, Sand);
                break;
        }
    }

    private static void Pebble(Canvas tile, double cx, double cy, double rx, double ry, Ramp ramp)
    {
        tile.FillEllipse(cx, cy + 0.5, rx + 0.4, ry + 0.4, Bed[0]);
        tile.Map((x, y, c) =>
        {
            double dx = (x + 0.5 - cx) / rx, dy = (y + 0.5 - cy) / ry;
            return (dx * dx) + (dy * dy) <= 1 ? Shading.Sphere(dx, dy, 1, ramp, (-0.5, -1)) : c;
        });
    }

    /// <summary>A buried, tilted chunk of an older road: dark slab, a line of paint, a crack through it.</summary>
    private static void OldRoad(Canvas tile)
    {
        (double X, double Y)[] chunk = [(3, 6), (12, 4), (13, 9), (4, 11)];
        tile.FillPolygon(chunk, Asphalt[2]);
        tile.Line(3, 6, 12, 4, Asphalt[4]);
        tile.Line(4, 11, 13, 9, Bed[0]);
        tile.Line(6, 8, 10, 7, LinePaint[1]);
        tile.Line(8, 5, 9, 10, Asphalt[0]);
    }

    private static void Road(Canvas tile, int variant)
    {
        // A dusting of sand over the whole top, drifts lying deeper over the slab here and there; the slab
        // itself runs flat beneath, so the road reads as one straight band.
        var drift = Drift[variant % Drift.Length];
        for (var x = 0; x < S; x++)
        {
            for (var y = SlabTop; y < SlabTop + SlabRows; y++)
            {
                var n = Noise.Unit(x, y, 73 + variant);
                var tone = y == SlabTop ? Asphalt[4] : n < 0.2 ? Asphalt[1] : n > 0.85 ? Asphalt[3] : Asphalt[2];
                tile.Set(x, y, tone);
            }

            tile.Set(x, SlabTop + SlabRows, Asphalt[0]);
            tile.Set(x, SlabTop + SlabRows + 1, Bed[1]);
            var sand = DustRows + Math.Max(0, drift[x] - 2);
            for (var y = 0; y < sand; y++)
            {
                var tone = y == 0 ? 4 : y == sand - 1 && sand > DustRows ? 1 : y == 1 ? 3 : 2;
                var ripple = y > 0 && Noise.Hash(x, y, 72 + variant) % 7 == 0;
                tile.Set(x, y, Sand[ripple ? tone - 1 : tone]);
            }
        }

        // The slab is cracked across, and the one with a dash of the old centre line shows it between drifts.
        Crack(tile, 6 + (variant * 5), variant);
        if (variant == 1)
        {
            for (var x = 1; x <= 6; x++)
            {
                tile.Set(x, SlabTop + 2, LinePaint[2]);
                tile.Set(x, SlabTop + 3, LinePaint[1]);
            }
        }
    }

    private static void Crack(Canvas tile, int x0, int seed)
    {
        var x = x0 % S;
        for (var y = SlabTop + 1; y < SlabTop + SlabRows; y++)
        {
            tile.Set(x, y, Asphalt[0]);
            if (Noise.Hash(y, seed, 74) % 2 == 0 && x + 1 < S)
            {
                x++;
                tile.Set(x, y, Asphalt[0]);
            }
        }
    }

    /// <summary>An exposed side: a dark rim with the slab's broken edge, and sand spilling over the corner.</summary>
    private static void Side(Canvas tile, Edges edges, int x, int inward)
    {
        for (var y = 0; y < S; y++)
        {
            tile.Set(x, y, Palette.Outline);
            tile.Set(x + inward, y, Noise.Hash(y, x, 75) % 3 == 0 ? Bed[3] : Bed[2]);
        }

        if (edges.HasFlag(Edges.Top))
        {
            tile.Set(x, 0, Rgba.Clear);
            tile.Set(x + inward, 0, Sand[4]);
            tile.Set(x + inward, 1, Sand[3]);
            tile.Set(x + inward, 2, Sand[2]);
            tile.Set(x + (2 * inward), 0, Sand[4]);
            for (var y = SlabTop; y < SlabTop + SlabRows; y++)
            {
                tile.Set(x + inward, y, Asphalt[y == SlabTop ? 3 : 1]);
            }
        }
    }

    /// <summary>The underside of an overhang: a rough, dripping edge.</summary>
    private static void Underside(Canvas tile)
    {
        for (var x = 0; x < S; x++)
        {
            var hang = Noise.Hash(x / 2, 0, 76) % 3;
            for (var y = S - 3 + (int)hang; y < S; y++)
            {
                tile.Set(x, y, Rgba.Clear);
            }

            tile.Set(x, S - 4 + (int)hang, Palette.Outline);
            tile.Set(x, S - 5 + (int)hang, Bed[1]);
        }
    }
}
