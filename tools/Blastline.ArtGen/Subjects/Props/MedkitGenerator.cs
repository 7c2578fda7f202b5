/*
 * Builds one sheet holding a looping four-frame clip: Build runs Paint once for each frame index,
 * 0 to 3. Paint draws the box on a canvas of its own, then lays it over two translucent ellipses,
 * so the bob and the pulse are worked out separately from the same index.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>The medkit pickup: a white first-aid box with a red cross and a handle, floating in a soft pulsing glow.</summary>
public sealed class MedkitGenerator : IArtGenerator
{
    private const int Width = 20;
    private const int Height = 18;
    private const int Frames = 4;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "medkit", Width, Height);
        sheet.Note("pivot at the centre of the box");
        sheet.Clip("Idle", 6, loop: true, Enumerable.Range(0, Frames).Select(Paint));
        return [sheet];
    }

    private static Canvas Paint(int frame)
    {
        var c = new Canvas(Width, Height);
        // Lift runs 0, -1, -1, 0 over the loop. Each y on the box adds it, and a new detail must
        // too or it will slide against the box.
        var lift = frame is 1 or 2 ? -1 : 0;
        // Kept apart from the glow so that the outline below is worked out from the box alone.
        var box = new Canvas(Width, Height);
        const int left = 4, top = 6;
        box.StrokeRect(left + 4, top - 2 + lift, 4, 3, Medic[0]);
        box.FillRect(left, top + lift, 12, 9, Medic[2]);
        box.HLine(left, left + 11, top + lift, Medic[3]);
        box.HLine(left, left + 11, top + 8 + lift, Medic[0]);
        box.VLine(left + 11, top + lift, top + 8 + lift, Medic[1]);
        box.FillRect(left + 5, top + 2 + lift, 2, 6, RedPaint[2]);
        box.FillRect(left + 3, top + 4 + lift, 6, 2, RedPaint[2]);
        box.Set(left + 5, top + 2 + lift, RedPaint[3]);
        box.Outline(Outline);
        // Alternates 60, 95, 60, 95; the outer ellipse takes the integer half, 30 or 47.
        var glow = frame % 2 == 0 ? 60 : 95;
        c.FillEllipse(Width / 2.0, (Height / 2.0) + 1, 9, 8, Heart[3].WithAlpha(glow / 2));
        c.FillEllipse(Width / 2.0, (Height / 2.0) + 1, 7.5, 6.5, Medic[3].WithAlpha(glow));
        c.Blit(box, 0, 0);
        return c;
    }
}
