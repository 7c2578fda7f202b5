using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Tiles;

/// <summary>
/// One-way platforms: thin boards and see-through grating, so a player reads "I can jump up
/// through this". Strips are built from a left end, any number of middles and a right end.
/// </summary>
public sealed class PlatformGenerator : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 8;

    private static readonly Rgba Rope = Tan[3];

    public IEnumerable<Sheet> Build() =>
        [PlatformStrips.Sheet("platforms", "one-way platform strips: left end, middle (repeat), right end; the walkable surface is the top row (the pivot)",
            singles: false, ("plank", Plank), ("grate", Grate))];


    /// <summary>A plank four pixels thick with grain and nails; the ends hang on a rope-lashed bracket.</summary>
    private static Canvas Plank(StripPiece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, 0, Planks[4]);
            c.Set(x, 1, Planks[3]);
            c.Set(x, 2, Noise.Hash(x / 3, 2, 41 + (int)piece) % 3 == 0 ? Planks[1] : Planks[2]);
            c.Set(x, 3, Planks[1]);
            c.Set(x, 4, Palette.Outline);
        }

        // A joint between boards and the nails that hold them.
        c.VLine(9, 0, 3, Planks[0]);
        c.Set(10, 0, Planks[3]);
        c.Set(7, 1, Steel[4]);
        c.Set(11, 1, Steel[4]);
        if (piece != StripPiece.Middle)
        {
            var end = piece == StripPiece.Left ? 0 : Width - 1;
            var inward = piece == StripPiece.Left ? 1 : -1;
            c.VLine(end, 0, 4, Palette.Outline);
            c.Set(end + inward, 0, Planks[3]);
            // Bracket under the end, lashed with rope.
            var post = end + (inward * 3);
            c.VLine(post, 4, 7, Palette.Outline);
            c.VLine(post + inward, 5, 7, Planks[2]);
            c.Line(post + inward, 5, post + (inward * 3), 5, Planks[1]);
            c.Set(post + inward, 2, Rope);
            c.Set(post + inward, 3, Rope);
        }

        return c;
    }

    /// <summary>A steel grating: top rail, open lattice, thin bottom rail; bolt plates at the ends.</summary>
    private static Canvas Grate(StripPiece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, 0, Steel[4]);
            c.Set(x, 1, Steel[2]);
            c.Set(x, 2, Palette.Outline);
            for (var y = 3; y <= 4; y++)
            {
                if ((x + y) % 3 == 0)
                {
                    c.Set(x, y, Steel[3]);
                }
            }

            if (x % 3 == 0)
            {
                c.Set(x, 3, Steel[2]);
                c.Set(x, 4, Steel[1]);
            }

            c.Set(x, 5, Steel[1]);
            c.Set(x, 6, Palette.Outline);
        }

        if (piece != StripPiece.Middle)
        {
            var end = piece == StripPiece.Left ? 0 : Width - 3;
            c.FillRect(end, 0, 3, 6, Steel[2]);
            c.Set(end + 1, 1, Steel[4]);
            c.Set(end + 1, 4, Steel[4]);
            c.VLine(piece == StripPiece.Left ? 0 : Width - 1, 0, 6, Palette.Outline);
            c.HLine(end, end + 2, 0, Hazard[2]);
        }

        return c;
    }
}
