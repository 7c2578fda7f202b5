using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The Foundry's ground: scorched iron plates, one a tile, bolted at the corners and blackened with soot.
/// Tops are a thick lip worn pale by boots; sides facing the hall catch the furnace light. Variants add
/// the violet-and-straw rings of overheated steel, a crack with a little heat still in it and a welded
/// patch, each kept inside the tile so neighbours always join.
/// </summary>
public sealed class IronPlateTiles : IArtGenerator
{
    private const int S = TileSet.Size;
    private const int Lip = 4;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "foundry", S, S) { Columns = 7 };
        sheet.Note("scorched iron plate with a worn lip on every top; fill variants are interchangeable with fill");
        TileSet.AddPieces(sheet, "", Paint);

        return [sheet];
    }

    /// <summary>One tile; also the face of the loose plate that hides the secret, which must look like any other.</summary>
    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Plate(tile, variant);
        switch (variant)
        {
            case 1:
                TemperRings(tile);
                break;
            case 2:
                GlowingCrack(tile);
                break;
            case 3:
                Patch(tile);
                break;
        }

        Rivets(tile, edges);
        if (edges.HasFlag(Edges.Left))
        {
            Side(tile, 0, 1, lit: true);
        }

        if (edges.HasFlag(Edges.Right))
        {
            Side(tile, S - 1, -1, lit: false);
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            Underside(tile);
        }

        if (edges.HasFlag(Edges.Top))
        {
            WornLip(tile, edges, variant);
        }

        Chamfer(tile, edges);
        return tile;
    }

    /// <summary>The plate: speckled dark iron, a light seam along its top and left, a dark one along the others, soot in smudges.</summary>
    private static void Plate(Canvas tile, int variant) => tile.Map((x, y, _) =>
    {
        var n = Noise.Unit(x, y, 61 + variant);
        var smudge = Noise.Unit((x + 3) / 5, (y + 1) / 4, 67 + variant);
        var tone = n < 0.1 ? 1 : n > 0.94 ? 3 : 2;
        if (smudge > 0.72)
        {
            tone--;
        }

        if (y == 0 || x == 0)
        {
            tone = 3;
        }

        if (y == S - 1 || x == S - 1)
        {
            tone = 0;
        }

        return Iron[tone];
    });

    private static void Rivets(Canvas tile, Edges edges)
    {
        foreach (var (x, y) in new[] { (2, 2), (13, 2), (2, 13), (13, 13) })
        {
            if (y < Lip + 1 && edges.HasFlag(Edges.Top))
            {
                continue;
            }

            tile.Set(x, y, Iron[5]);
            tile.Set(x + 1, y, Iron[4]);
            tile.Set(x, y + 1, Iron[3]);
            tile.Set(x + 1, y + 1, Iron[0]);
        }
    }

    /// <summary>Rings of temper colour where the plate once glowed: straw in the middle, violet and blue outside.</summary>
    private static void TemperRings(Canvas tile) => tile.Map((x, y, c) =>
    {
        double dx = (x + 0.5 - 8.5) / 5.5, dy = (y + 0.5 - 9) / 4.2;
        var d = Math.Sqrt((dx * dx) + (dy * dy));
        if (d > 1 || x == 0 || y == 0 || x == S - 1 || y == S - 1)
        {
            return c;
        }

        var tint = d < 0.35 ? Temper[4] : d < 0.6 ? Temper[3] : d < 0.82 ? Temper[2] : Temper[1];
        return Dither.Pick(c, tint, d < 0.82 ? 0.3 : 0.18, x, y);
    });

    /// <summary>A jagged crack with a little heat left in it: dark lips and a dull red thread, brighter at its widest.</summary>
    private static void GlowingCrack(Canvas tile)
    {
        (int X, int Y)[] path = [(4, 6), (6, 7), (7, 9), (9, 9), (11, 11)];
        for (var i = 0; i < path.Length - 1; i++)
        {
            tile.Line(path[i].X, path[i].Y + 1, path[i + 1].X, path[i + 1].Y + 1, Soot[0]);
            tile.Line(path[i].X, path[i].Y, path[i + 1].X, path[i + 1].Y, i is 2 ? Molten[2] : Molten[1]);
        }

        tile.Set(8, 9, Molten[3]);
    }

    /// <summary>A smaller plate welded over a hole: a bead of weld round it, its own light and dark edges.</summary>
    private static void Patch(Canvas tile)
    {
        tile.FillRect(5, 6, 7, 6, Iron[3]);
        tile.HLine(5, 11, 6, Iron[4]);
        tile.VLine(5, 6, 11, Iron[4]);
        tile.HLine(5, 11, 11, Iron[1]);
        tile.VLine(11, 6, 11, Iron[1]);
        for (var x = 4; x <= 12; x += 2)
        {
            tile.Set(x, 5, Iron[5]);
            tile.Set(x, 12, Iron[2]);
        }

        for (var y = 7; y <= 11; y += 2)
        {
            tile.Set(4, y, Iron[5]);
            tile.Set(12, y, Iron[2]);
        }
    }

    /// <summary>A side open to the hall: a dark edge with a rim of furnace light on the left faces, shadow on the right.</summary>
    private static void Side(Canvas tile, int x, int inward, bool lit)
    {
        for (var y = 0; y < S; y++)
        {
            tile.Set(x, y, Soot[0]);
            var rim = lit ? (Noise.Hash(y, 3, 71) % 5 == 0 ? Molten[2] : Rgba.Lerp(Iron[4], Molten[3], 0.3)) : Iron[1];
            tile.Set(x + inward, y, rim);
        }
    }

    /// <summary>The underside: a dark edge with slag hanging off it here and there.</summary>
    private static void Underside(Canvas tile)
    {
        for (var x = 0; x < S; x++)
        {
            var drip = Noise.Hash(x, 0, 73) % 5 == 0;
            tile.Set(x, S - 2, Iron[1]);
            tile.Set(x, S - 1, drip ? Soot[1] : Rgba.Clear);
        }
    }

    /// <summary>The walkable top: a lip polished by boots, a bolt head or two, soot creeping down under it.</summary>
    private static void WornLip(Canvas tile, Edges edges, int variant)
    {
        for (var x = 0; x < S; x++)
        {
            var glint = Noise.Hash(x, variant, 79) % 6 == 0;
            tile.Set(x, 0, glint ? Iron[7] : Iron[6]);
            tile.Set(x, 1, Iron[5]);
            tile.Set(x, 2, Iron[4]);
            tile.Set(x, 3, Soot[1]);
            // Soot under the lip, thinning downwards.
            for (var y = Lip; y < Lip + 3; y++)
            {
                if (Dither.Second(0.7 - ((y - Lip) * 0.25), x, y))
                {
                    tile.Set(x, y, Iron[1]);
                }
            }
        }

        var bolts = variant == 1 ? new[] { 5, 12 } : new[] { 3, 10 };
        foreach (var b in bolts)
        {
            tile.Set(b, 1, Iron[7]);
            tile.Set(b + 1, 1, Iron[6]);
            tile.Set(b, 2, Iron[3]);
            tile.Set(b + 1, 2, Iron[2]);
        }

        if (edges.HasFlag(Edges.Left))
        {
            tile.VLine(0, 0, 3, Soot[0]);
        }

        if (edges.HasFlag(Edges.Right))
        {
            tile.VLine(S - 1, 0, 3, Soot[0]);
        }
    }

    /// <summary>Exposed corners are cut at an angle so pillars and ledges do not read as flat rectangles.</summary>
    private static void Chamfer(Canvas tile, Edges edges)
    {
        void Cut(int x, int y) => tile.Set(x, y, Rgba.Clear);
        if (edges.HasFlag(Edges.Top | Edges.Left))
        {
            Cut(0, 0);
            Cut(1, 0);
            Cut(0, 1);
            tile.Set(1, 1, Soot[0]);
        }

        if (edges.HasFlag(Edges.Top | Edges.Right))
        {
            Cut(S - 1, 0);
            Cut(S - 2, 0);
            Cut(S - 1, 1);
            tile.Set(S - 2, 1, Soot[0]);
        }

        if (edges.HasFlag(Edges.Bottom | Edges.Left))
        {
            Cut(0, S - 1);
            Cut(0, S - 2);
        }

        if (edges.HasFlag(Edges.Bottom | Edges.Right))
        {
            Cut(S - 1, S - 1);
            Cut(S - 1, S - 2);
        }
    }
}
