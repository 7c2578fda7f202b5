using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The Foundry's one-way platforms: crane-yellow I-beams, holed along the web so the player reads "light
/// steel I can jump up through", with hazard stripes on their ends and the lifting lugs the cranes hook.
/// Each strip is a left end, middles and a right end; the walkable surface is the top row.
/// </summary>
public sealed class GirderPlatforms : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 8;


    public IEnumerable<Sheet> Build() =>
        [PlatformStrips.Sheet("foundry_platforms", "one-way strips: girder (crane-yellow I-beam); left end, middle (repeat), right end, single",
            singles: true, ("girder", Girder))];

    /// <summary>One piece of beam: a bright top flange, a holed web, a lower flange in shadow.</summary>
    public static Canvas Girder(int piece) => Girder((StripPiece)piece);

    private static Canvas Girder(StripPiece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, 0, Noise.Hash(x, (int)piece, 83) % 7 == 0 ? Crane[5] : Crane[4]);
            c.Set(x, 1, Crane[4]);
            c.Set(x, 2, Crane[2]);
            c.Set(x, 3, Crane[3]);
            c.Set(x, 4, Crane[3]);
            c.Set(x, 5, Crane[1]);
            c.Set(x, 6, Crane[2]);
            c.Set(x, 7, HazardBlack);
        }

        // Lightening holes through the web, and the rivets along the flange.
        foreach (var hx in new[] { 3, 11 })
        {
            c.FillRect(hx, 3, 2, 2, Soot[0]);
            c.Set(hx, 3, Soot[1]);
            c.Set(hx + 2, 3, Crane[4]);
        }

        c.Set(7, 1, Crane[5]);
        c.Set(7, 2, Crane[1]);
        c.Set(15, 1, Crane[5]);
        c.Set(15, 2, Crane[1]);

        if (piece is StripPiece.Left or StripPiece.Single)
        {
            End(c, 0, 1);
        }

        if (piece is StripPiece.Right or StripPiece.Single)
        {
            End(c, Width - 1, -1);
        }

        return c;
    }

    /// <summary>A beam end: hazard stripes on the last few pixels, a dark cap, and the lug a crane hooks into.</summary>
    private static void End(Canvas c, int edge, int inward)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = edge + (inward * i);
            for (var y = 1; y < 7; y++)
            {
                if ((i + y) % 4 < 2)
                {
                    c.Set(x, y, HazardBlack);
                }
            }
        }

        c.VLine(edge, 0, Height - 1, HazardBlack);
        c.Set(edge + inward, 0, Crane[5]);
        // The lug: a ring under the end of the lower flange.
        var lug = edge + (inward * 2);
        c.Set(lug, 7, Chain[3]);
        c.Set(lug + inward, 7, Chain[2]);
    }
}
