using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// The ferries of Dune Road: a sand skiff three units wide, a riveted deck on runners, kept aloft by a
/// fan in a cage that whips up a plume of dust.
/// </summary>
public sealed class DuneFerry : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 14;
    private const int Fps = 10;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "dune_road_ferry", Width, Height) { Pivot = (Width / 2, 0) };
        sheet.Note("3 units wide; the deck's top row is the surface the hero stands on (the pivot)");
        sheet.Clip("Idle", Fps, loop: true, Enumerable.Range(0, 3).Select(Paint));
        return [sheet];
    }

    private static Canvas Paint(int frame)
    {
        var c = new Canvas(Width, Height);
        // Deck: cream-painted plate worn down to rust, a teal stripe, rivets along the rim.
        c.FillRect(1, 0, Width - 2, 6, Cream[1]);
        c.HLine(1, Width - 2, 0, Cream[3]);
        c.HLine(1, Width - 2, 1, Cream[2]);
        c.HLine(2, Width - 3, 3, Teal[2]);
        c.HLine(2, Width - 3, 4, Teal[1]);
        c.HLine(1, Width - 2, 5, Tin[1]);
        c.Map((x, y, p) => y is >= 1 and <= 4 && !p.IsClear && Noise.Unit(x / 2, y, 91) < 0.18 ? Tin[2 + (y % 2)] : p);
        for (var x = 4; x < Width - 3; x += 6)
        {
            c.Set(x, 2, Iron[4]);
        }

        // Runners under the ends and the fan cage in the middle.
        foreach (var x in new[] { 4, Width - 12 })
        {
            c.FillRect(x, 6, 8, 2, Iron[1]);
            c.HLine(x, x + 7, 6, Iron[3]);
            c.Set(x - 1, 7, Iron[2]);
        }

        c.FillRect(18, 6, 12, 4, Iron[1]);
        c.HLine(18, 29, 6, Iron[3]);
        c.Outline(Palette.Outline);

        // Blades turning inside the cage, then the dust they kick down (no rim on either).
        for (var i = 0; i < 3; i++)
        {
            var x = 19 + (((i * 4) + (frame * 2)) % 11);
            c.VLine(x, 7, 9, Iron[4]);
        }

        for (var i = 0; i < 6; i++)
        {
            var x = 16 + (i * 3) + (frame % 2);
            var y = 11 + ((i + frame) % 3);
            c.Set(x, y, Sand[3].WithAlpha(170));
            c.Set(x + 1, y, Sand[2].WithAlpha(110));
        }

        return c;
    }
}
