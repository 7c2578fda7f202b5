using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// The middle layer: rust-red rock nearer by: a great natural arch, fins and hoodoos with their cap rocks,
/// over a rubble slope; clear above.
/// </summary>
public static class CanyonArches
{
    private const int Foot = 352;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        RockMass.Fill(c, x => 44 + Strip.Profile(x, 110, (160, 18), (40, 5), (10, 1.5)), Foot);
        Strip.Wrapped(offset =>
        {
            Arch(c, 170 + offset, 306, 62, 70, 16);
            Fin(c, 330 + offset, 200, 26);
            Fin(c, 360 + offset, 236, 18);
            foreach (var (x, top, width) in new[] { (420, 218, 9), (436, 236, 7), (452, 226, 8), (560, 230, 10), (60, 210, 11), (82, 238, 7) })
            {
                Hoodoo(c, x + offset, top, width);
            }
        });
        RockMass.Shade(c, MidRock, new RockMass.Light(4, 3, 7, Horizon, 250, 352, 0.45), 110);
        return c;
    }

    /// <summary>A span of rock on two sturdy legs, the opening worn round beneath it down to the rubble.</summary>
    private static void Arch(Canvas c, int centre, int foot, int halfSpan, int rise, int thickness)
    {
        const int leg = 18;
        for (var x = centre - halfSpan - leg; x <= centre + halfSpan + leg; x++)
        {
            var dx = Math.Abs(x - centre);
            // The outer line: the span's back, falling away into the legs' flanks.
            var t = Math.Min(1.0, dx / (double)(halfSpan + leg));
            var outer = foot - (rise + thickness) * Math.Sqrt(1 - (t * t * t * t));
            var opening = dx < halfSpan ? foot - (rise * Math.Sqrt(1 - Math.Pow(dx / (double)halfSpan, 2))) : double.MaxValue;
            for (var y = (int)outer; y < Strip.Height; y++)
            {
                if (y < opening || y > foot)
                {
                    c.Set(x, y, Palette.Outline);
                }
            }
        }
    }

    private static void Fin(Canvas c, int x, int top, int width)
    {
        for (var px = 0; px < width; px++)
        {
            var t = px / (double)width;
            var lean = (int)(Math.Sin(t * Math.PI) * 10);
            c.FillRect(x + px, top + 12 - lean, 1, Strip.Height, Palette.Outline);
        }
    }

    /// <summary>A hoodoo: a column narrowing in the middle, wearing a flat cap rock wider than its neck.</summary>
    private static void Hoodoo(Canvas c, int x, int top, int width)
    {
        c.FillRect(x - (width / 2) - 2, top, width + 4, 5, Palette.Outline);
        for (var y = top + 5; y < Strip.Height; y++)
        {
            var neck = (int)(width / 2.0 * (0.6 + (0.4 * Math.Min(1, (y - top) / 40.0))) + (Math.Sin(y * 0.4) * 0.8));
            c.HLine(x - neck, x + neck, y, Palette.Outline);
        }
    }
}
