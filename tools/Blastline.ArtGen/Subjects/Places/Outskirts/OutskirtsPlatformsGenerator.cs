using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The Outskirts' one-way platforms: scaffold boards on a steel ledger tube ("board") and wooden pallets
/// ("pallet"). Both are open underneath, so they read as things to jump up through and drop off.
/// </summary>
public sealed class OutskirtsPlatformsGenerator : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 8;

    public IEnumerable<Sheet> Build() =>
        [PlatformStrips.Sheet("outskirts_platforms", "one-way platform strips: left end, middle (repeat), right end, a run of one; the walkable surface is the top row (the pivot)",
            singles: true, ("board", p => Board(HasLeftEnd(p), HasRightEnd(p))), ("pallet", p => Pallet(HasLeftEnd(p), HasRightEnd(p))))];

    private static bool HasLeftEnd(StripPiece piece) => piece is StripPiece.Left or StripPiece.Single;

    private static bool HasRightEnd(StripPiece piece) => piece is StripPiece.Right or StripPiece.Single;

    /// <summary>A thick pine board with grain, galvanised bands at its ends, a ledger tube clamped under it.</summary>
    private static Canvas Board(bool leftEnd, bool rightEnd)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, 0, Pine[4]);
            c.Set(x, 1, Pine[3]);
            c.Set(x, 2, Noise.Hash(x / 4, 2, 71 + (leftEnd ? 1 : 0) + (rightEnd ? 2 : 0)) % 3 == 0 ? Pine[1] : Pine[2]);
            c.Set(x, 3, Pine[1]);
            c.Set(x, 4, Palette.Outline);
            // The ledger tube below the board.
            c.Set(x, 5, Pipe[3]);
            c.Set(x, 6, Pipe[1]);
        }

        // Boards butt together mid-tile.
        c.VLine(11, 0, 3, Pine[0]);
        c.Set(12, 0, Pine[3]);
        foreach (var (isEnd, end, inward) in new[] { (leftEnd, 0, 1), (rightEnd, Width - 1, -1) })
        {
            if (!isEnd)
            {
                continue;
            }

            c.VLine(end, 0, 4, Palette.Outline);
            // The band a board's end is bound with.
            c.VLine(end + inward, 0, 3, Pipe[4]);
            c.VLine(end + (inward * 2), 0, 3, Pipe[2]);
            // A coupler where the ledger meets a standard.
            var clamp = end + (inward * 3);
            c.FillRect(Math.Min(clamp, clamp + inward), 4, 2, 4, Pipe[2]);
            c.Set(clamp, 5, Pipe[4]);
            c.Set(clamp + inward, 7, Palette.Outline);
            c.Set(clamp, 7, Palette.Outline);
            c.Set(end, 5, Rgba.Clear);
            c.Set(end, 6, Rgba.Clear);
        }

        return c;
    }

    /// <summary>A pallet: slats on top with gaps, blocks under them, a bottom board; see-through between.</summary>
    private static Canvas Pallet(bool leftEnd, bool rightEnd)
    {
        var c = new Canvas(Width, Height);
        // Top slats, four pixels wide with a one-pixel gap; the gap never opens in the walkable top row.
        for (var x = 0; x < Width; x++)
        {
            var gap = x % 5 == 4;
            c.Set(x, 0, Pine[gap ? 3 : 4]);
            c.Set(x, 1, gap ? Pine[0] : Pine[3]);
            c.Set(x, 2, gap ? Pine[0] : Pine[2]);
            c.Set(x, 3, Palette.Outline);
        }

        // Blocks and the bottom board.
        foreach (var bx in new[] { 1, 7, 13 })
        {
            c.FillRect(bx, 4, 2, 2, Pine[1]);
            c.Set(bx, 4, Pine[2]);
        }

        c.HLine(0, Width - 1, 6, Pine[2]);
        c.HLine(0, Width - 1, 7, Palette.Outline);
        foreach (var (isEnd, end) in new[] { (leftEnd, 0), (rightEnd, Width - 1) })
        {
            if (isEnd)
            {
                c.VLine(end, 0, 7, Palette.Outline);
            }
        }

        // A stencilled mark on one slat.
        c.Set(6, 1, Pine[1]);
        c.Set(7, 2, Pine[1]);
        return c;
    }
}
