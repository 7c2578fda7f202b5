using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>
/// The screen-edge flash when the hero is hurt: a red vignette when a hit costs a heart, a blue one
/// when the shield takes it, fading out to nothing.
/// </summary>
public sealed class HitFlashGenerator : IArtGenerator
{
    // Stretched over the whole 16:9 screen; small, since it holds nothing but a soft gradient.
    private const int Width = 160;
    private const int Height = 90;
    private const int Fps = 12;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "hit_flash", Width, Height) { Columns = 4 };
        sheet.Note("stretched over the whole screen; both flashes end on an empty cell, as does Idle");
        var empty = sheet.Add(sheet.NewCell());
        sheet.Clip("Idle", 1, loop: true, [empty]);
        var hit = new[] { 1.0, 0.7, 0.4, 0.15 }.Select(s => sheet.Add(Vignette(Heart[2], s))).Append(empty).ToArray();
        sheet.Clip("HIT", Fps, loop: false, hit);
        var shield = new[] { 0.9, 0.55, 0.25 }.Select(s => sheet.Add(Vignette(Shield[2], s))).Append(empty).ToArray();
        sheet.Clip("ShieldHIT", Fps, loop: false, shield);
        return [sheet];
    }

    /// <summary>Colour strongest at the edges and corners, clear in the middle, scaled by strength.</summary>
    private static Canvas Vignette(Rgba colour, double strength)
    {
        var c = new Canvas(Width, Height);
        c.Map((x, y, _) =>
        {
            var dx = Math.Abs((x + 0.5 - (Width / 2.0)) / (Width / 2.0));
            var dy = Math.Abs((y + 0.5 - (Height / 2.0)) / (Height / 2.0));
            var edge = Math.Max(Math.Pow(dx, 3), Math.Pow(dy, 3)) + (Math.Pow(dx * dy, 2) * 0.6);
            var a = Math.Clamp((edge - 0.15) / 0.85, 0, 1) * strength * 200;
            return a < 4 ? Rgba.Clear : colour.WithAlpha((int)a);
        });
        return c;
    }
}
