using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// The night streets' spikes, one tile each standing on the tile below like the shared floor spikes:
/// a bed of broken glass, jagged and catching the neon, and a coil of barbed wire on the roofs.
/// </summary>
public sealed class HazardsGenerator : IArtGenerator
{
    private const int Size = 16;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "night_streets_spikes", Size, Size);
        sheet.Note("one tile standing on the tile below: \"glass\" for the street, \"wire\" for the roofs");
        sheet.Frame("glass", Glass());
        sheet.Frame("wire", Wire());
        return [sheet];
    }

    private static Canvas Glass()
    {
        var c = new Canvas(Size, Size);
        (double X, double W, double H)[] shards = [(1, 3, 7), (4, 4, 10), (8, 3, 6), (10, 4, 9), (13, 3, 5)];
        foreach (var (x, w, h) in shards)
        {
            c.FillPolygon([(x, 15), (x + (w * 0.35), 15 - h), (x + w, 15)], NightPalette.Glass[1].WithAlpha(230));
            c.Line((int)(x + (w * 0.35)), (int)(15 - h + 1), (int)(x + 1), 14, NightPalette.Glass[3]);
            c.Set((int)(x + (w * 0.35)), (int)(15 - h), NightPalette.Glass[4]);
        }

        // Neon glints on the edges.
        c.Set(5, 7, Magenta[4]);
        c.Set(11, 8, Cyan[4]);
        c.HLine(0, Size - 1, Size - 1, Iron[1]);
        c.Outline(Iron[0]);
        return c;
    }

    private static Canvas Wire()
    {
        var c = new Canvas(Size, Size);
        // A coil seen from the side: overlapping loops, each a ring of wire with barbs on it.
        for (var i = -1; i < 3; i++)
        {
            var cx = 3 + (i * 5.5);
            for (var a = 0; a < 64; a++)
            {
                var t = a / 64.0 * Math.PI * 2;
                int x = (int)Math.Round(cx + (Math.Cos(t) * 4.5)), y = (int)Math.Round(9.5 + (Math.Sin(t) * 5));
                c.Set(x, y, Math.Sin(t) < 0 ? Iron[4] : Iron[2]);
            }
        }

        foreach (var (x, y) in new[] { (1, 5), (6, 4), (12, 5), (4, 14), (9, 14), (14, 13), (15, 8), (0, 10) })
        {
            c.Set(x, y, Coping[4]);
            c.Set(x + 1, y - 1, Iron[3]);
        }

        c.FillRect(2, 14, 2, 2, Iron[1]);
        c.FillRect(12, 14, 2, 2, Iron[1]);
        c.Outline(Iron[0]);
        return c;
    }
}
