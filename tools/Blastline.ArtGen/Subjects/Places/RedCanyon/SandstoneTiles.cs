using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// Red Canyon's ground: layered sandstone whose beds run on from tile to tile, drifted sand on every top,
/// sun-lit left faces and shaded right ones (the sun is low in the west). Variants add cross-bedding, iron
/// nodules and a crack, each kept inside the tile so neighbours always join.
/// </summary>
public sealed class SandstoneTiles : IArtGenerator
{
    private const int S = TileSet.Size;

    // The beds of one tile's height, top down: where each starts (in rows) and its tone on the sandstone
    // ramp. Sunlit near the surface; deeper in, the same beds in darker, closer tones, so that a wall of
    // rock reads as mass behind the bright path along its top.
    private static readonly (double From, int Tone)[] Beds =
    [
        (0, 4), (3, 2), (4, 5), (7.5, 4), (9, 3), (10.5, 1), (11.5, 4), (14.5, 3),
    ];

    private static readonly (double From, int Tone)[] DeepBeds =
    [
        (0, 3), (3, 2), (4, 4), (7.5, 3), (9, 3), (10.5, 1), (11.5, 3), (14.5, 2),
    ];

    // Where a surface tile's beds turn from sunlit to deep: on the dark bedding line, so the change reads as
    // one more bed.
    private const double SunlitDepth = 10.5;

    // Depth of the sand drift per column; the first and last columns match so tops join.
    private static readonly int[] SandDepth = [3, 3, 4, 4, 4, 3, 3, 3, 4, 4, 5, 5, 4, 4, 3, 3];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "red_canyon", S, S) { Columns = 7 };
        sheet.Note("layered sandstone with drifted sand on top; fill variants are interchangeable with fill");
        TileSet.AddPieces(sheet, "", Paint);

        return [sheet];
    }

    /// <summary>One tile; also the face of the secret rock, which must look like any other.</summary>
    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        var surface = edges.HasFlag(Edges.Top);
        tile.Map((x, y, _) => Stone(x, y, variant, surface));
        switch (variant)
        {
            case 1:
                CrossBedding(tile);
                break;
            case 2:
                Nodules(tile);
                break;
            case 3:
                Crack(tile);
                break;
        }

        if (edges.HasFlag(Edges.Left))
        {
            Face(tile, 0, 1, lit: true);
        }

        if (edges.HasFlag(Edges.Right))
        {
            Face(tile, S - 1, -1, lit: false);
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            Underside(tile);
        }

        if (edges.HasFlag(Edges.Top))
        {
            SandCap(tile, edges, variant);
        }

        RoundCorners(tile, edges);
        return tile;
    }

    /// <summary>The bed a pixel lies in, the beds swaying gently so they do not read as ruled lines.</summary>
    private static Rgba Stone(int x, int y, int variant, bool surface)
    {
        var depth = y + (0.7 * Math.Sin((x + 0.5) * Math.PI / 8));
        depth = ((depth % S) + S) % S;
        var beds = surface && depth < SunlitDepth ? Beds : DeepBeds;
        var tone = beds[0].Tone;
        foreach (var (from, bedTone) in beds)
        {
            if (depth >= from)
            {
                tone = bedTone;
            }
        }

        // Grain in short dashes along the beds.
        var n = Noise.Unit(x / 3, y, 70 + variant);
        return n < 0.12 ? Sandstone[tone - 1] : n > 0.92 ? Sandstone[tone + 1] : Sandstone[tone];
    }

    private static void CrossBedding(Canvas tile)
    {
        // Fine slanting laminae inside the thick pale bed, fading out before the tile's sides.
        for (var i = 0; i < 3; i++)
        {
            var x0 = 4 + (i * 3);
            tile.Line(x0, 4, x0 + 3, 7, Sandstone[4]);
        }

        tile.Line(3, 12, 7, 13, Sandstone[5]);
        tile.Line(8, 13, 11, 14, Sandstone[5]);
    }

    private static void Nodules(Canvas tile)
    {
        foreach (var (x, y, r) in new[] { (5.5, 6.0, 1.6), (11.0, 12.5, 1.2) })
        {
            tile.FillEllipse(x, y + 0.5, r + 0.4, r * 0.8 + 0.3, Sandstone[0]);
            for (var py = 0; py < S; py++)
            {
                for (var px = 0; px < S; px++)
                {
                    double dx = (px + 0.5 - x) / r, dy = (py + 0.5 - y) / (r * 0.8);
                    if ((dx * dx) + (dy * dy) <= 1)
                    {
                        tile.Set(px, py, Shading.Sphere(dx, dy, 1, Pebble, (-0.7, -1)));
                    }
                }
            }
        }
    }

    private static void Crack(Canvas tile)
    {
        tile.Line(9, 2, 8, 6, Sandstone[0]);
        tile.Line(8, 6, 10, 10, Sandstone[0]);
        tile.Line(10, 10, 9, 13, Sandstone[1]);
        tile.Set(7, 7, Sandstone[1]);
        // The crack's lit lip on the sun's side.
        tile.Line(8, 2, 7, 6, Sandstone[5]);
        // A small wind-scoured hollow.
        tile.FillEllipse(4.5, 11.5, 1.8, 1.2, Sandstone[1]);
        tile.HLine(3, 5, 10, Sandstone[0]);
    }

    /// <summary>An exposed side: a dark rim, a weathered band inside it, notched where the beds part.</summary>
    private static void Face(Canvas tile, int x, int inward, bool lit)
    {
        for (var y = 0; y < S; y++)
        {
            var notch = y is 3 or 10 or 11;
            tile.Set(x, y, notch ? Rgba.Clear : Palette.Outline);
            tile.Set(x + inward, y, notch ? Palette.Outline : lit ? Sandstone[5] : Sandstone[1]);
            if (!notch && Noise.Hash(y, x, 71) % 3 == 0)
            {
                tile.Set(x + (2 * inward), y, lit ? Sandstone[6] : Sandstone[2]);
            }
        }
    }

    private static void Underside(Canvas tile)
    {
        for (var x = 0; x < S; x++)
        {
            var hang = Noise.Hash(x / 2, 0, 72) % 3 == 0 ? 1 : 0;
            for (var y = S - hang; y < S; y++)
            {
                tile.Set(x, y, Rgba.Clear);
            }

            tile.Set(x, S - 1 - hang, Palette.Outline);
            tile.Set(x, S - 2 - hang, Sandstone[0]);
            tile.Set(x, S - 3 - hang, Sandstone[1]);
        }
    }

    /// <summary>Drifted sand: bright at the crest, rippled, with the odd pebble; it spills over open sides.</summary>
    private static void SandCap(Canvas tile, Edges edges, int variant)
    {
        for (var x = 0; x < S; x++)
        {
            var depth = SandDepth[(x + (variant * 5)) % S];
            for (var y = 0; y <= depth; y++)
            {
                var tone = y == 0 ? 4 : y == 1 ? 3 : y < depth ? 2 : 1;
                if (y == 2 && (x + variant) % 5 == 0)
                {
                    tone = 3; // a ripple crest
                }

                tile.Set(x, y, Sand[tone]);
            }

            tile.Set(x, depth + 1, Sandstone[2]);
        }

        if (variant == 1)
        {
            // A few pebbles and a dry tuft on the second top.
            tile.Set(4, 1, Pebble[1]);
            tile.Set(5, 1, Pebble[3]);
            tile.Set(11, 2, Pebble[2]);
            tile.Line(8, 0, 7, -2, DryBrush[2]);
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (!edges.HasFlag(side))
            {
                continue;
            }

            for (var y = 0; y <= 5; y++)
            {
                tile.Set(x, y, Palette.Outline);
                tile.Set(x + inward, y, y < 4 ? Sand[2] : Sand[1]);
            }

            tile.Set(x + inward, 6, Palette.Outline);
        }
    }

    private static void RoundCorners(Canvas tile, Edges edges)
    {
        void Clip(int x, int y) => tile.Set(x, y, Rgba.Clear);
        foreach (var (corner, x, y, dx, dy) in new[]
        {
            (Edges.Top | Edges.Left, 0, 0, 1, 1), (Edges.Top | Edges.Right, S - 1, 0, -1, 1),
            (Edges.Bottom | Edges.Left, 0, S - 1, 1, -1), (Edges.Bottom | Edges.Right, S - 1, S - 1, -1, -1),
        })
        {
            if ((edges & corner) != corner)
            {
                continue;
            }

            Clip(x, y);
            Clip(x + dx, y);
            Clip(x, y + dy);
            tile.Set(x + dx, y + dy, Palette.Outline);
        }
    }
}
