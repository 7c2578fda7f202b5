using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Palette;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// Catwalk strips, solid only from above: a kick plate painted in hazard stripes on top, open grating
/// under it that the backdrop shows through, and a braced bracket at each end.
/// </summary>
public static class Catwalk
{
    public const int Width = 16;
    public const int Height = 8;

    public enum Piece
    {
        Left,
        Middle,
        Right,
        Single,
    }

    public static Canvas Paint(Piece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            // Stripes of period 8 run on from one cell to the next.
            for (var y = 0; y <= 2; y++)
            {
                var yellow = (x + y) % 8 < 4;
                var tone = y == 0 ? 3 : y == 1 ? 2 : 1;
                c.Set(x, y, yellow ? Hazard[tone] : Soot[y == 0 ? 3 : 1]);
            }

            c.Set(x, 3, Outline);
            // The grating: a diamond lattice of rusty bars, open between them.
            for (var y = 4; y <= 5; y++)
            {
                if ((x + y) % 4 == 0 || (x - y + 16) % 4 == 0)
                {
                    c.Set(x, y, y == 4 ? Rust[2] : Rust[1]);
                }
            }

            c.Set(x, 6, Plate[2]);
            c.Set(x, 7, Outline);
        }

        // Wear on the kick plate: chips through to bare steel.
        foreach (var x in new[] { 2, 9, 13 })
        {
            c.Set(x, 1, Plate[3]);
        }

        if (piece is Piece.Left or Piece.Single)
        {
            End(c, 0, 1);
        }

        if (piece is Piece.Right or Piece.Single)
        {
            End(c, Width - 1, -1);
        }

        return c;
    }

    /// <summary>A bolted end plate and a diagonal brace falling back under the walk.</summary>
    private static void End(Canvas c, int edge, int inward)
    {
        for (var y = 0; y < Height; y++)
        {
            c.Set(edge, y, Outline);
            c.Set(edge + inward, y, Plate[3]);
            c.Set(edge + (2 * inward), y, Plate[1]);
        }

        c.Set(edge + inward, 1, Plate[4]);
        c.Set(edge + inward, 5, Plate[4]);
        c.Line(edge + (2 * inward), 6, edge + (6 * inward), 3, Plate[2]);
    }
}
