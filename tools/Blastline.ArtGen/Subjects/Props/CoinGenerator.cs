using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>
/// The coins lying in the level, turning on their axis: the gold coin worth one, and the bigger
/// coin worth ten with a blue gem set in it.
/// </summary>
public sealed class CoinGenerator : IArtGenerator
{
    private const int Frames = 6;
    private const int Fps = 10;

    private static readonly (string Name, int Size, double Radius, bool Gem)[] Coins =
    [
        ("coin", 12, 4.6, false),
        ("coin_10", 16, 6.6, true),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, size, radius, gem) in Coins)
        {
            var sheet = new Sheet("props", name, size, size);
            sheet.Note("pivot at the centre of the coin");
            sheet.Clip("Spin", Fps, loop: true, Enumerable.Range(0, Frames).Select(i =>
                Face(size, radius, Math.Cos(i * Math.PI / Frames), gem)));
            yield return sheet;
        }
    }

    /// <summary>The coin squeezed sideways to <paramref name="width"/> of its face (1 facing, near 0 edge-on, negative its back).</summary>
    private static Canvas Face(int size, double radius, double width, bool gem)
    {
        var c = new Canvas(size, size);
        var cx = size / 2.0;
        var cy = size / 2.0;
        var rx = Math.Max(0.9, radius * Math.Abs(width));
        c.FillEllipse(cx, cy, rx, radius, Gold[1]);
        if (rx > 2)
        {
            c.FillEllipse(cx - 0.4, cy - 0.4, rx - 1, radius - 1, Gold[2]);
            c.FillEllipse(cx - 0.8, cy - 0.8, Math.Max(0.5, rx - 2.2), radius - 2.4, Gold[3]);
        }
        else
        {
            c.VLine((int)cx, (int)(cy - radius) + 1, (int)(cy + radius) - 1, Gold[3]);
        }

        if (Math.Abs(width) > 0.6)
        {
            if (gem)
            {
                c.FillEllipse(cx, cy, 2.2 * Math.Abs(width), 2.4, Shield[1]);
                c.FillEllipse(cx - 0.5, cy - 0.5, 1.3 * Math.Abs(width), 1.4, Shield[3]);
                c.Set((int)(cx - 1), (int)(cy - 1), Shield[4]);
            }
            else
            {
                c.VLine((int)cx, (int)cy - 2, (int)cy + 1, Gold[1]);
            }
        }

        c.Set((int)(cx - (rx * 0.5)), (int)(cy - (radius * 0.6)), Gold[4]);
        c.Outline(Outline);
        return c;
    }
}
