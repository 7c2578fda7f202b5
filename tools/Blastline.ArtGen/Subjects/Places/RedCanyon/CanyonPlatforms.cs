using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// Red Canyon's one-way platforms, bleached wood against the red rock: the slats of a rope bridge, and the
/// squared beams the old miners wedged across the shafts. Each strip is a left end, middles and a right end;
/// the walkable surface is the top row.
/// </summary>
public sealed class CanyonPlatforms : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 8;


    public IEnumerable<Sheet> Build() =>
        [PlatformStrips.Sheet("red_canyon_platforms", "one-way strips: bridge (rope bridge slats) and timber (mine beams); left end, middle (repeat), right end",
            singles: false, ("bridge", Bridge), ("timber", Beam))];

    /// <summary>Slats three pixels wide with a gap between, lashed to a pair of ropes; knotted ends.</summary>
    private static Canvas Bridge(StripPiece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            // The two ropes the slats are tied to, the lower one sagging between the lashings.
            c.Set(x, 3, Rope[2]);
            c.Set(x, 4, Rope[1]);
            if (x % 8 is 3 or 4)
            {
                c.Set(x, 5, Rope[1]);
            }

            if (x % 4 == 3)
            {
                continue; // the gap between two slats
            }

            var worn = Noise.Hash(x / 4, (int)piece, 80) % 3;
            c.Set(x, 0, Timber[worn == 0 ? 3 : 4]);
            c.Set(x, 1, Timber[3]);
            c.Set(x, 2, x % 4 == 0 ? Timber[1] : Timber[2]);
        }

        // Lashings over the ropes at each slat.
        for (var x = 1; x < Width; x += 4)
        {
            c.Set(x, 3, Rope[3]);
        }

        if (piece != StripPiece.Middle)
        {
            // The end slat is doubled and the ropes run off to a stake in the rock, knotted round it.
            var end = piece == StripPiece.Left ? 0 : Width - 1;
            var inward = piece == StripPiece.Left ? 1 : -1;
            c.VLine(end, 0, 6, Timber[1]);
            c.VLine(end + inward, 0, 5, Timber[3]);
            c.Set(end + (2 * inward), 4, Rope[3]);
            c.Set(end + (2 * inward), 5, Rope[2]);
            c.Set(end + inward, 6, Rope[2]);
            c.Set(end + inward, 7, Rope[1]);
        }

        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A squared beam with grain, iron straps and bolt heads; its ends show the end grain.</summary>
    private static Canvas Beam(StripPiece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, 0, Timber[4]);
            c.Set(x, 1, Timber[3]);
            c.Set(x, 2, Noise.Hash(x / 3, 2, 81 + (int)piece) % 3 == 0 ? Timber[1] : Timber[2]);
            c.Set(x, 3, Noise.Hash(x / 5, 3, 81) % 4 == 0 ? Timber[3] : Timber[2]);
            c.Set(x, 4, Timber[1]);
        }

        // An iron strap round the beam with a bolt on either side.
        c.VLine(7, 0, 4, Iron[2]);
        c.VLine(8, 0, 4, Iron[1]);
        c.Set(7, 0, Iron[3]);
        c.Set(3, 2, Iron[3]);
        c.Set(12, 2, Iron[3]);
        if (piece != StripPiece.Middle)
        {
            var end = piece == StripPiece.Left ? 0 : Width - 1;
            var inward = piece == StripPiece.Left ? 1 : -1;
            // End grain, and a brace under the end wedging the beam against the shaft wall.
            c.VLine(end, 0, 4, Timber[1]);
            c.Set(end + inward, 1, Timber[2]);
            c.Set(end + inward, 2, Timber[0]);
            c.Set(end + inward, 3, Timber[2]);
            c.Line(end + (3 * inward), 5, end + inward, 7, Timber[2]);
            c.Line(end + (4 * inward), 5, end + (2 * inward), 7, Timber[1]);
        }

        c.Outline(Palette.Outline);
        return c;
    }
}
