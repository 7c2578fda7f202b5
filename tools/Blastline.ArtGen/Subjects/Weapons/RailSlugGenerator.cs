/*
 * Paints a two-frame flight loop on one sheet, laying down the trail first, then the dart over its
 * front end and a translucent glow on top.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>The rail gun's slug: a white-hot dart in a cyan sheath, with a long ionised trail that ripples.</summary>
public sealed class RailSlugGenerator : IArtGenerator
{
    private const int Width = 32;
    private const int Height = 8;

    public IEnumerable<Sheet> Build()
    {
        // The pivot column, 30, is also where the dart's brightest line ends.
        var sheet = new Sheet("weapons", "rail_slug", Width, Height) { Pivot = (Width - 2, Height / 2) };
        sheet.Note("flies right; pivot on the head");
        sheet.Clip("Fly", 20, loop: true, Enumerable.Range(0, 2).Select(Paint));
        return [sheet];
    }

    private static Canvas Paint(int frame)
    {
        var c = new Canvas(Width, Height);
        const int y = Height / 2;
        for (var x = 0; x < Width - 6; x++)
        {
            // Rounding limits both amplitudes to one pixel off the axis; the larger one at the
            // tail just holds that offset for longer. Each frame shifts the wave by three columns.
            var wave = (int)Math.Round(Math.Sin((x + (frame * 3)) * 0.7) * (x < 14 ? 1.2 : 0.6));
            // Alpha climbs from 120 at x = 0 to 225 at x = 7, then is full.
            c.Set(x, y + wave, GlowCyan[x < 10 ? 1 : 2].WithAlpha(x < 8 ? 120 + (x * 15) : 255));
        }

        c.FillRect(Width - 10, y - 1, 8, 3, GlowCyan[2]);
        c.HLine(Width - 10, Width - 3, y - 1, GlowCyan[3]);
        c.HLine(Width - 8, Width - 2, y, GlowCyan[4]);
        c.FillCircle(Width - 4, y + 0.5, 3 + (frame * 0.5), GlowCyan[3].WithAlpha(80));
        return c;
    }
}
