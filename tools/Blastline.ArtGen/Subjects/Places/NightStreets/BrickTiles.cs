using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// Tenement brick: running-bond courses in plum red, a concrete coping along every roof edge, stone
/// quoins on the corners, and windows in the wall, some lit, some dark with the sky in them.
/// </summary>
public static class BrickTiles
{
    private const int S = TileSet.Size;
    private const int CopingDepth = 4;
    private const int CourseHeight = 4;
    private const int BrickLength = 8;

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Courses(tile, variant);
        switch (variant)
        {
            case 1:
                Sash(tile, lit: true);
                break;
            case 2:
                Sash(tile, lit: false);
                break;
            case 3:
                Stain(tile);
                break;
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (edges.HasFlag(side))
            {
                Quoins(tile, x, inward);
            }
        }

        if (edges.HasFlag(Edges.Top))
        {
            CopingStone(tile, edges, variant);
        }

        return tile;
    }

    /// <summary>Bricks half a unit long, a quarter high, each course set half a brick over from the last.</summary>
    private static void Courses(Canvas tile, int variant)
    {
        tile.Map((x, y, _) =>
        {
            var course = y / CourseHeight;
            var shift = course % 2 == 0 ? 0 : BrickLength / 2;
            var bx = (x + shift) % BrickLength;
            if (y % CourseHeight == CourseHeight - 1 || bx == BrickLength - 1)
            {
                return Mortar[1];
            }

            var brick = Noise.Hash((x + shift) / BrickLength, course, 501 + variant);
            var tone = brick % 7 == 0 ? 1 : brick % 5 == 0 ? 4 : brick % 2 == 0 ? 2 : 3;
            // Light from the street below: the bottom row of each brick is a step lighter.
            if (y % CourseHeight == CourseHeight - 2 && tone < 4)
            {
                tone++;
            }

            return bx == 0 && y % CourseHeight == 0 ? Brick[Math.Min(tone + 1, 5)] : Brick[tone];
        });
    }

    /// <summary>A sash window: lintel, frame, glazing bars, sill; lit ones glow warm, dark ones hold the sky.</summary>
    private static void Sash(Canvas tile, bool lit)
    {
        const int left = 4, top = 3, width = 8, height = 9;
        tile.FillRect(left - 1, top - 1, width + 2, 1, Coping[2]);
        tile.FillRect(left, top, width, height, Iron[1]);
        for (var y = top + 1; y < top + height - 1; y++)
        {
            for (var x = left + 1; x < left + width - 1; x++)
            {
                var t = (double)(y - top) / height;
                tile.Set(x, y, lit
                    ? Dither.Pick(Window[3], Window[2], t, x, y)
                    : Dither.Pick(Glass[1], Glass[0], t, x, y));
            }
        }

        // Glazing bars, and in a lit window a curtain drawn half across.
        tile.VLine(left + (width / 2), top + 1, top + height - 2, Iron[2]);
        tile.HLine(left + 1, left + width - 2, top + (height / 2), Iron[2]);
        if (lit)
        {
            tile.FillRect(left + 1, top + 1, 2, height - 2, Magenta[2]);
            tile.VLine(left + 2, top + 1, top + height - 2, Magenta[1]);
        }
        else
        {
            tile.Set(left + width - 3, top + 2, Glass[3]);
            tile.Set(left + width - 2, top + 1, Glass[3]);
        }

        tile.HLine(left - 1, left + width, top + height, Coping[3]);
        tile.HLine(left - 1, left + width, top + height + 1, Mortar[0]);
    }

    private static void Stain(Canvas tile) =>
        tile.Map((x, y, c) => Dither.Second(0.35 + (0.3 * Noise.Unit(x / 3, y / 3, 530)), x, y) && x > 3 && x < 12 && y > 5
            ? Rgba.Lerp(c, Mortar[0], 0.45)
            : c);

    /// <summary>Dressed stone blocks on the corner, long and short by turns.</summary>
    private static void Quoins(Canvas tile, int x, int inward)
    {
        for (var y = 0; y < S; y++)
        {
            var course = y / CourseHeight;
            var reach = course % 2 == 0 ? 5 : 3;
            for (var i = 0; i < reach; i++)
            {
                var tone = y % CourseHeight == CourseHeight - 1 ? 1 : i == 0 ? 1 : y % CourseHeight == 0 ? 3 : 2;
                tile.Set(x + (i * inward), y, Coping[tone]);
            }

            tile.Set(x + (reach * inward), y, Mortar[0]);
            tile.Set(x, y, Iron[0]);
        }
    }

    /// <summary>The roof edge: a coping stone with a lit top and a drip line; variants wear a chip or a weed.</summary>
    private static void CopingStone(Canvas tile, Edges edges, int variant)
    {
        for (var x = 0; x < S; x++)
        {
            tile.Set(x, 0, Coping[4]);
            tile.Set(x, 1, Coping[3]);
            tile.Set(x, 2, Noise.Hash(x, 2, 540 + variant) % 6 == 0 ? Coping[1] : Coping[2]);
            tile.Set(x, CopingDepth - 1, Coping[1]);
            tile.Set(x, CopingDepth, Iron[0]);
        }

        // Joints between the coping stones, a unit apart.
        tile.VLine(S - 1, 1, CopingDepth - 1, Coping[0]);
        if (variant == 1)
        {
            tile.Set(6, 0, Coping[2]);
            tile.Set(7, 0, Coping[2]);
            tile.Set(7, 1, Coping[1]);
        }

        foreach (var (side, x) in new[] { (Edges.Left, 0), (Edges.Right, S - 1) })
        {
            if (edges.HasFlag(side))
            {
                tile.VLine(x, 0, CopingDepth, Iron[0]);
            }
        }
    }
}
