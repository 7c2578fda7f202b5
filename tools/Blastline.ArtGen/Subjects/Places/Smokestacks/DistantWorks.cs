using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>The far layer: cooling towers breathing steam and needle chimneys trailing smoke, pale with distance, over a low roofline; clear above.</summary>
public static class DistantWorks
{
    private const int Ground = 292;

    private static readonly Ramp Steam = new("#a89c7c", "#c4b996", "#dcd2b0");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        // Needle chimneys first, so the towers stand in front of some of them.
        foreach (var (x, height, seed) in new[] { (40, 96, 1), (150, 74, 2), (236, 110, 3), (390, 84, 4), (470, 100, 5), (600, 70, 6) })
        {
            Strip.Wrapped(offset => Needle(c, x + offset, height));
            Fumes.Plume(c, x + 1, Ground - height - 2, 34, -40, 2.2, Fume, 30 + seed);
        }

        foreach (var (x, height, width, seed) in new[] { (92, 58, 40, 1), (322, 70, 48, 2), (540, 52, 36, 3) })
        {
            Strip.Wrapped(offset => Tower(c, x + offset, height, width));
            Fumes.Plume(c, x - 2, Ground - height + 2, 46, -46, width * 0.16, Steam, 40 + seed);
        }

        Roofline(c);
        return c;
    }

    /// <summary>A hyperbolic cooling tower: narrowest a third of the way down, lit on its right.</summary>
    private static void Tower(Canvas c, int centre, int height, int baseWidth)
    {
        var top = Ground - height;
        var waist = top + (height * 0.3);
        for (var y = top; y < Strip.Height; y++)
        {
            var t = (y - waist) / (height * 0.55);
            var half = baseWidth / 2.0 * 0.62 * Math.Sqrt(1 + (t * t * 1.6));
            for (var x = (int)Math.Round(centre - half); x <= (int)Math.Round(centre + half); x++)
            {
                var across = (x - centre) / half;
                var tone = across > 0.4 ? 2 : across < -0.5 ? 0 : 1;
                c.Set(x, y, Distant[tone]);
            }
        }

        c.HLine(centre - (int)(baseWidth * 0.33), centre + (int)(baseWidth * 0.33), top, Distant[2]);
    }

    /// <summary>A tall thin chimney with a red band near its top, the way the works mark them for aircraft.</summary>
    private static void Needle(Canvas c, int x, int height)
    {
        var top = Ground - height;
        c.FillRect(x, top, 3, Strip.Height - top, Distant[0]);
        c.VLine(x + 2, top, Strip.Height - 1, Distant[1]);
        c.FillRect(x, top + 3, 3, 2, Rgba.Hex("#a27a5e"));
    }

    /// <summary>Long sheds and tanks at the works' feet, fading into the smog.</summary>
    private static void Roofline(Canvas c)
    {
        for (var x = 0; x < Strip.Width; x++)
        {
            var saw = x % 12 < 8 ? x % 12 / 2 : 4 - ((x % 12) - 8);
            var block = Noise.Periodic(x / 40.0, Strip.Width / 40, 7) * 12;
            var top = Ground - 8 - (int)block - (saw / 2);
            for (var y = top; y < Strip.Height; y++)
            {
                c.Set(x, y, y == top ? Distant[1] : Distant[0]);
            }
        }

        // Smog lying over the roofs.
        c.Map((x, y, p) => p.IsClear || y < Ground - 40 ? p : Dither.Pick(p, Smog[4], Math.Clamp((y - (Ground - 40)) / 80.0, 0, 0.55), x, y));
    }
}
