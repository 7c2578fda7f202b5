using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>
/// Menu chrome for nine-slicing: riveted steel panels, buttons in their three states and a title
/// banner. Every cell keeps its corners and edges in the outer 8 pixels, so the middle can stretch.
/// </summary>
public sealed class PanelsGenerator : IArtGenerator
{
    private const int Size = 32;
    private const int Border = 8;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "panels", Size, Size);
        sheet.Note($"nine-slice: corners and edges are the outer {Border} pixels of each cell, the middle stretches");
        sheet.Frame("panel", Panel());
        sheet.Frame("button", Button(Hazard, pressed: false));
        sheet.Frame("button_pressed", Button(Hazard, pressed: true));
        sheet.Frame("button_disabled", Button(new Ramp("#2c2a36", "#47465a", "#5f5e74", "#77778c"), pressed: false));
        sheet.Frame("banner", Banner());
        return [sheet];
    }

    /// <summary>A dark steel plate with a lighter bevelled frame and a rivet in each corner.</summary>
    private static Canvas Panel()
    {
        var c = new Canvas(Size, Size);
        c.FillRect(1, 1, Size - 2, Size - 2, Steel[1]);
        c.FillRect(4, 4, Size - 8, Size - 8, Ink[1].WithAlpha(235));
        c.HLine(1, Size - 2, 1, Steel[4]);
        c.VLine(1, 1, Size - 2, Steel[3]);
        c.HLine(1, Size - 2, Size - 2, Steel[0]);
        c.VLine(Size - 2, 1, Size - 2, Steel[0]);
        c.StrokeRect(3, 3, Size - 6, Size - 6, Steel[0]);
        c.HLine(4, Size - 5, Size - 4, Steel[2]);
        foreach (var (x, y) in new[] { (2, 2), (Size - 4, 2), (2, Size - 4), (Size - 4, Size - 4) })
        {
            c.Set(x + 1, y, Steel[4]);
            c.Set(x, y + 1, Steel[4]);
        }

        c.StrokeRect(0, 0, Size, Size, Outline);
        return c;
    }

    /// <summary>A raised slab; pressed, it sits two pixels lower with its lip gone and its face darker.</summary>
    private static Canvas Button(Ramp ramp, bool pressed)
    {
        var c = new Canvas(Size, Size);
        var top = pressed ? 6 : 4;
        var face = pressed ? 1 : 2;
        c.FillRect(1, 6, Size - 2, Size - 8, ramp[0]);
        c.FillRect(1, top, Size - 2, Size - 4 - top, ramp[face]);
        c.HLine(2, Size - 3, top, ramp[face + 1]);
        c.HLine(2, Size - 3, top + 1, ramp[face + 1]);
        c.VLine(1, top, Size - 6, ramp[face + 1]);
        c.HLine(1, Size - 2, Size - 5, ramp[face - 1]);
        c.Outline(Outline);
        return c;
    }

    /// <summary>A red ribbon with folded ends, for screen titles.</summary>
    private static Canvas Banner()
    {
        var c = new Canvas(Size, Size);
        c.FillRect(0, 9, 5, 14, RedPaint[1]);
        c.FillRect(Size - 5, 9, 5, 14, RedPaint[1]);
        c.FillRect(3, 6, Size - 6, 18, RedPaint[2]);
        c.HLine(3, Size - 4, 7, RedPaint[3]);
        c.HLine(3, Size - 4, 22, RedPaint[1]);
        c.HLine(3, Size - 4, 9, Hazard[2]);
        c.HLine(3, Size - 4, 20, Hazard[2]);
        c.Set(0, 23, RedPaint[0]);
        c.Set(Size - 1, 23, RedPaint[0]);
        c.Outline(Outline);
        return c;
    }
}
