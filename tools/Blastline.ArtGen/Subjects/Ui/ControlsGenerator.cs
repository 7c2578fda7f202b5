/*
 * Builds one sheet holding two frames for each on-screen button, at rest and pressed. Build walks
 * the Buttons table and gives each icon painter to Button, which paints the disc, has the icon
 * drawn on a canvas of its own, makes a shadow from it and stacks the layers. The icon painters
 * know nothing of the pressed state beyond the ink they receive; the downward shift, the shadow
 * and the doubling all happen in Button.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>
/// The on-screen controls: round see-through buttons, each with a pressed look (brighter, icon
/// pushed down a pixel). Drawn on a 32 x 32 grid and doubled, so they share the game's chunky pixels.
/// </summary>
public sealed class ControlsGenerator : IArtGenerator
{
    private const int Grid = 32;
    private const int Zoom = 2;

    private static readonly Rgba IconColour = Ink[4];
    private static readonly Rgba PressedIcon = Shield[4];
    private static readonly Rgba IconShadow = Ink[0].WithAlpha(170);

    /// <summary>
    /// The order here is the order of the frames, and each name becomes a frame name, so renaming
    /// an entry renames two frames.
    /// </summary>
    private static readonly (string Name, Action<Canvas, Rgba> Icon)[] Buttons =
    [
        ("left", (c, ink) => Arrow(c, ink, mirror: true)),
        ("right", (c, ink) => Arrow(c, ink, mirror: false)),
        ("jump", Jump),
        ("drop", Drop),
        ("fire", Crosshair),
        ("pause", Pause),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "controls", Grid * Zoom, Grid * Zoom) { PixelsPerUnit = 32, Columns = 4 };
        sheet.Note("on-screen controls, 64 x 64 screen pixels at the 1280 x 720 reference; alpha is part of the look");
        foreach (var (name, icon) in Buttons)
        {
            sheet.Frame(name, Button(icon, pressed: false));
            sheet.Frame(name + "_pressed", Button(icon, pressed: true));
        }

        return [sheet];
    }

    private static Canvas Button(Action<Canvas, Rgba> icon, bool pressed)
    {
        var c = new Canvas(Grid, Grid);
        const double centre = Grid / 2.0;
        c.FillCircle(centre, centre + 0.5, 15, Ink[0].WithAlpha(pressed ? 60 : 90));
        c.FillCircle(centre, centre, 14.5, (pressed ? Shield[1] : Ink[1]).WithAlpha(pressed ? 170 : 110));
        c.StrokeCircle(centre, centre, 14.5, Ink[4].WithAlpha(pressed ? 235 : 170));
        // A glint along the upper rim and a shade along the lower one give the disc some depth.
        c.Map((x, y, p) =>
        {
            double dx = x + 0.5 - centre, dy = y + 0.5 - centre;
            var d = Math.Sqrt((dx * dx) + (dy * dy));
            // Only a ring one pixel wide is touched. Pixel (16, 3) has dy -12.5 and d about 12.51,
            // so it gets the glint; within 6 of the middle height the ring stays as it was.
            if (d > 13.5 || d <= 12.5)
            {
                return p;
            }

            return dy < -6 ? Rgba.Over(Ink[4].WithAlpha(70), p) : dy > 6 ? Rgba.Over(Ink[0].WithAlpha(70), p) : p;
        });

        var ink = pressed ? PressedIcon : IconColour;
        // A separate canvas keeps the disc out of the shadow, which recolours each pixel that
        // isn't clear.
        var glyph = new Canvas(Grid, Grid);
        icon(glyph, ink);
        var shadow = glyph.Copy();
        shadow.Map((_, _, p) => p.IsClear ? p : IconShadow);
        var drop = pressed ? 1 : 0;
        // The shadow goes down first, one pixel right and below, so the glyph covers it. Both move
        // by the same drop when pressed.
        c.Blit(shadow, 1, 1 + drop);
        c.Blit(glyph, 0, drop);
        return c.Scaled(Zoom);
    }

    private static void Arrow(Canvas c, Rgba ink, bool mirror)
    {
        // Drawn once pointing right, then flipped as a whole; the flipped copy is placed one
        // column further left.
        var arrow = new Canvas(Grid, Grid);
        arrow.FillPolygon([(22, 16), (13, 7.5), (13, 24.5)], ink);
        arrow.FillRect(8, 13, 6, 6, ink);
        c.Blit(arrow, mirror ? -1 : 0, 0, flipX: mirror);
    }

    /// <summary>A double chevron: "up and over", not just "up".</summary>
    private static void Jump(Canvas c, Rgba ink)
    {
        foreach (var y in new[] { 9, 16 })
        {
            c.ThickLine(9.5, y + 6.5, 16, y, 3, ink);
            c.ThickLine(16, y, 22.5, y + 6.5, 3, ink);
        }
    }

    /// <summary>An arrow going down through a dashed platform line.</summary>
    private static void Drop(Canvas c, Rgba ink)
    {
        c.FillRect(14, 6, 4, 9, ink);
        c.FillPolygon([(9, 14), (23, 14), (16, 21.5)], ink);
        // x takes 7, 12, 17 and 22: four dashes three wide with gaps of two.
        for (var x = 7; x <= 22; x += 5)
        {
            c.FillRect(x, 24, 3, 2, ink);
        }
    }

    private static void Crosshair(Canvas c, Rgba ink)
    {
        // Two radii one apart make the ring thicker than a single stroke.
        c.StrokeCircle(16, 16, 8, ink);
        c.StrokeCircle(16, 16, 7, ink);
        c.FillRect(15, 5, 2, 6, ink);
        c.FillRect(15, 21, 2, 6, ink);
        c.FillRect(5, 15, 6, 2, ink);
        c.FillRect(21, 15, 6, 2, ink);
        // This dot ignores the ink, so it keeps its colour when pressed.
        c.FillRect(15, 15, 2, 2, Heart[3]);
    }

    private static void Pause(Canvas c, Rgba ink)
    {
        c.FillRect(10, 9, 4, 14, ink);
        c.FillRect(18, 9, 4, 14, ink);
    }
}
