/*
 * Paints one earth tile in layers, each overwriting the last: speckled soil, buried stones, side
 * rims, the ragged underside, the grass cap, and finally the cut corners. Paint picks the layers
 * from the exposed edges, while the variant shifts the noise and grass patterns and selects the
 * stones. The order matters, since grass must cover the side rims and the corners can only be
 * cleared once nothing else will draw there.
 */
using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Tiles;

/// <summary>Grass over dark earth with buried stones; rims where the earth meets air.</summary>
public static class GroundTiles
{
    private const int S = TileSet.Size;

    // Depth of the grass cap per column; the first and last columns match so tops join seamlessly.
    private static readonly int[] GrassDepth = [4, 5, 4, 3, 4, 5, 6, 5, 4, 4, 3, 4, 5, 5, 4, 4];

    // Columns whose top pixel is a blade tip rather than a full row of grass.
    private static readonly bool[] Tuft = [false, true, false, false, true, false, false, false, true, false, true, false, false, true, false, false];

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Earth(tile, variant);
        Stones(tile, variant);
        if (edges.HasFlag(Edges.Left))
        {
            Side(tile, 0, 1);
        }

        if (edges.HasFlag(Edges.Right))
        {
            Side(tile, S - 1, -1);
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            for (var x = 0; x < S; x++)
            {
                // Where hang is 1 the underside recedes a pixel: row 15 is cleared and the two rim
                // tones move up to rows 14 and 13. Where it is 0 they sit on rows 15 and 14 and
                // the clearing loop does not run.
                var hang = Noise.Hash(x, 0, 5) % 3 == 0 ? 1 : 0;
                tile.Set(x, S - 1 - hang, Palette.Earth[0]);
                tile.Set(x, S - 2 - hang, Palette.Earth[1]);
                for (var y = S - hang; y < S; y++)
                {
                    tile.Set(x, y, Rgba.Clear);
                }
            }
        }

        if (edges.HasFlag(Edges.Top))
        {
            GrassCap(tile, edges, variant);
        }

        RoundCorners(tile, edges);
        return tile;
    }

    private static void Earth(Canvas tile, int variant) => tile.Map((x, y, _) =>
    {
        // Speckle in short horizontal dashes, with a hint of layering every few rows.
        var n = Noise.Unit(x / 2, y, 11 + variant);
        // Variant 0 darkens rows 0, 7 and 14, variant 1 rows 4 and 11. Speckle is tested first, so
        // it shows through a band.
        var band = (y + (variant * 3)) % 7 == 0 ? -1 : 0;
        return n < 0.16 ? Palette.Earth[1]
            : n > 0.9 ? Palette.Earth[3]
            : Palette.Earth[2 + band];
    });

    /// <summary>Buried stones kept clear of the tile's edges so neighbouring tiles never cut one in half.</summary>
    private static void Stones(Canvas tile, int variant)
    {
        (double X, double Y, double Rx, double Ry)[] stones = variant switch
        {
            0 => [],
            1 => [(9.5, 9.5, 3.2, 2.4), (3.5, 13.0, 1.2, 0.9)],
            2 => [(4.5, 6.5, 1.4, 1.0), (11.5, 12.0, 1.8, 1.2)],
            _ => [(8.0, 7.0, 1.2, 0.9)],
        };
        foreach (var (x, y, rx, ry) in stones)
        {
            // A dark bed goes down before the stone, slightly larger and 0.6 lower, so it shows
            // mainly as a shadow underneath.
            tile.FillEllipse(x, y + 0.6, rx + 0.4, ry + 0.4, Palette.Earth[0]);
            for (var py = 0; py < S; py++)
            {
                for (var px = 0; px < S; px++)
                {
                    // Measures from the pixel's centre in units of the radii, turning the ellipse
                    // into a unit circle for the shading. For the stone at x 9.5 with rx 3.2,
                    // along its middle row, column 12 gives 0.94 and is in, column 13 gives 1.25
                    // and is out.
                    double dx = (px + 0.5 - x) / rx, dy = (py + 0.5 - y) / ry;
                    if ((dx * dx) + (dy * dy) <= 1)
                    {
                        tile.Set(px, py, Shading.Sphere(dx, dy, 1, Stone, (-0.6, -1)));
                    }
                }
            }
        }

        if (variant == 3)
        {
            // A root wandering through.
            tile.Line(2, 3, 6, 5, Palette.Earth[4]);
            tile.Line(6, 5, 10, 4, Palette.Earth[4]);
            tile.Line(10, 4, 13, 8, Palette.Earth[3]);
            tile.Line(3, 4, 6, 6, Palette.Earth[1]);
        }
    }

    /// <summary>
    /// Inward is the step from the rim column towards the tile's middle: 1 on the left, -1 on the
    /// right.
    /// </summary>
    private static void Side(Canvas tile, int x, int inward)
    {
        for (var y = 0; y < S; y++)
        {
            tile.Set(x, y, Palette.Earth[0]);
            tile.Set(x + inward, y, Noise.Hash(y, x, 3) % 4 == 0 ? Palette.Earth[2] : Palette.Earth[1]);
        }
    }

    private static void GrassCap(Canvas tile, Edges edges, int variant)
    {
        for (var x = 0; x < S; x++)
        {
            // Wrapping by S lets each variant start elsewhere in the table: variant 1 starts at
            // index 5, so its columns 0 and 15 get depths 5 and 4. Both tables need S entries.
            var depth = GrassDepth[(x + (variant * 5)) % S];
            var top = Tuft[(x + (variant * 3)) % S] ? 0 : 1;
            for (var y = 0; y < top; y++)
            {
                tile.Set(x, y, Rgba.Clear);
            }

            for (var y = top; y <= depth; y++)
            {
                // Light to dark going down. Column 0 of variant 0 has top 1 and depth 4, so rows 1
                // to 4 take tones 4, 3, 2, 1 and row 5 becomes dark earth.
                var tone = y <= top ? 4 : y <= top + 1 ? 3 : y < depth ? 2 : 1;
                tile.Set(x, y, Grass[tone]);
            }

            tile.Set(x, depth + 1, Palette.Earth[0]);
            if (Noise.Hash(x, variant, 9) % 3 == 0)
            {
                tile.Set(x, depth + 2, Palette.Earth[1]);
            }
        }

        // Grass curls over the exposed sides.
        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (!edges.HasFlag(side))
            {
                continue;
            }

            for (var y = 1; y <= 7; y++)
            {
                // Overwrites the rim that Side has already drawn here, which is why the cap comes
                // later in Paint.
                tile.Set(x, y, Grass[0]);
                tile.Set(x + inward, y, y < 6 ? Grass[2] : Grass[1]);
            }

            tile.Set(x, 8, Grass[0]);
        }
    }

    private static void RoundCorners(Canvas tile, Edges edges)
    {
        void Clip(int x, int y) => tile.Set(x, y, Rgba.Clear);
        // HasFlag with two flags combined needs both, so a corner is cut only where two exposed
        // sides meet.
        if (edges.HasFlag(Edges.Top | Edges.Left))
        {
            Clip(0, 0);
            Clip(1, 0);
            Clip(0, 1);
        }

        if (edges.HasFlag(Edges.Top | Edges.Right))
        {
            Clip(S - 1, 0);
            Clip(S - 2, 0);
            Clip(S - 1, 1);
        }

        if (edges.HasFlag(Edges.Bottom | Edges.Left))
        {
            Clip(0, S - 1);
            Clip(1, S - 1);
            Clip(0, S - 2);
            // Carries the darkest rim tone round the inside of the cut, which would otherwise
            // break the line between side and underside.
            tile.Set(1, S - 2, Palette.Earth[0]);
        }

        if (edges.HasFlag(Edges.Bottom | Edges.Right))
        {
            Clip(S - 1, S - 1);
            Clip(S - 2, S - 1);
            Clip(S - 1, S - 2);
            tile.Set(S - 2, S - 2, Palette.Earth[0]);
        }
    }
}
