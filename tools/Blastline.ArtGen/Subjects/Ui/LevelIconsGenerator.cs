using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>
/// The level select's thumbnails: a small framed view of each of the eight levels (its sky, its
/// skyline, its ground), and a padlock to lay over a level not yet unlocked.
/// </summary>
public sealed class LevelIconsGenerator : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 32;

    // Per level: sky top and bottom, far shapes, ground, and what stands on the skyline.
    private static readonly (string Sky, string Haze, string Far, Ramp Ground, Skyline Skyline)[] Levels =
    [
        ("#5fa8e8", "#bfe4ff", "#7f9fc4", Grass, Skyline.Hills),
        ("#4f8fd8", "#a8d8ff", "#6f88b8", Grass, Skyline.City),
        ("#e0784a", "#ffd090", "#9a5a6a", Earth, Skyline.Hills),
        ("#3a4c7a", "#8aa0c8", "#4a5678", Steel, Skyline.City),
        ("#2a2f5a", "#6a5a90", "#3a3a62", Grass, Skyline.Hills),
        ("#6a7a8a", "#b8c0c8", "#5a6470", Steel, Skyline.Factory),
        ("#f0a050", "#ffe0a0", "#b07048", Tan, Skyline.Hills),
        ("#3a1a2a", "#a83a2a", "#4a2a30", Steel, Skyline.Factory),
    ];

    public enum Skyline
    {
        Hills,
        City,
        Factory,
    }

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "level_icons", Width, Height) { Columns = 3 };
        sheet.Note("96 x 64 screen pixels at 2x; \"lock\" is laid over a thumbnail whose level is still locked");
        for (var i = 0; i < Levels.Length; i++)
        {
            sheet.Frame($"level_{i + 1}", Thumbnail(Levels[i], i));
        }

        sheet.Frame("lock", Lock());
        return [sheet];
    }

    private static Canvas Thumbnail((string Sky, string Haze, string Far, Ramp Ground, Skyline Skyline) level, int index)
    {
        var c = new Canvas(Width, Height);
        var sky = Rgba.Hex(level.Sky);
        var haze = Rgba.Hex(level.Haze);
        var far = Rgba.Hex(level.Far);
        var bands = new[] { sky, Rgba.Lerp(sky, haze, 0.35), Rgba.Lerp(sky, haze, 0.7), haze };
        c.Map((x, y, _) => Dither.Bands(bands, y / 22.0, x, y));
        for (var x = 0; x < Width; x++)
        {
            var h = level.Skyline switch
            {
                Skyline.Hills => 16 + (int)(Math.Sin((x + (index * 7)) * 0.18) * 3) + (int)(Math.Sin(x * 0.45) * 1.2),
                Skyline.City => 10 + (int)(Noise.Unit(x / 5, index, 3) * 9),
                _ => (x / 6) % 3 == 0 ? 8 : 15,
            };
            c.VLine(x, h, Height - 1, far);
            if (level.Skyline != Skyline.Hills && (x % 3 == 1) && Noise.Unit(x, index, 9) < 0.4)
            {
                c.Set(x, h + 3, Signal[3]);
            }
        }

        if (level.Skyline == Skyline.Factory)
        {
            c.VLine(9, 2, 8, far);
            c.VLine(10, 2, 8, far);
            c.FillCircle(11, 1, 2, Smoke[3].WithAlpha(180));
        }

        // The ground strip with a lit top edge, and the hero's tiny silhouette on it.
        c.FillRect(0, 24, Width, 8, level.Ground[1]);
        c.HLine(0, Width - 1, 24, level.Ground[3]);
        c.HLine(0, Width - 1, 25, level.Ground[2]);
        c.FillRect(10, 18, 2, 6, Outline);
        c.FillRect(9, 19, 4, 3, Outline);
        c.Set(10, 17, Outline);
        c.Set(11, 17, Bandana[2]);

        c.StrokeRect(0, 0, Width, Height, Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Steel[3]);
        return c;
    }

    /// <summary>A shaded padlock over a dark veil.</summary>
    private static Canvas Lock()
    {
        var c = new Canvas(Width, Height);
        c.FillRect(2, 2, Width - 4, Height - 4, Ink[0].WithAlpha(150));
        var l = new Canvas(Width, Height);
        l.StrokeCircle(24, 13, 5.5, Steel[3]);
        l.StrokeCircle(24, 13, 4.5, Steel[2]);
        l.FillRect(17, 14, 14, 11, Gold[2]);
        l.HLine(17, 30, 14, Gold[4]);
        l.HLine(17, 30, 24, Gold[1]);
        l.VLine(30, 15, 24, Gold[1]);
        l.FillRect(23, 17, 2, 2, Outline);
        l.VLine(24, 19, 21, Outline);
        l.Outline(Outline);
        c.Blit(l, 0, 0);
        return c;
    }
}
