/*
 * Paints a three-frame flight loop on one sheet. The body is the same in each frame and is drawn
 * and outlined on its own canvas, so the flame and smoke get no outline; it is blitted last to
 * cover the root of the exhaust.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>The rocket: an olive body with a red nose and fins, its exhaust flickering behind it.</summary>
public sealed class RocketGenerator : IArtGenerator
{
    private const int Width = 26;
    private const int Height = 10;
    private const int Frames = 3;

    public IEnumerable<Sheet> Build()
    {
        // The pivot (24, 5) matches the tip of the nose polygon in Paint, so move them together.
        var sheet = new Sheet("weapons", "rocket", Width, Height) { Pivot = (Width - 2, Height / 2) };
        sheet.Note("flies right; pivot on the nose");
        sheet.Clip("Fly", 18, loop: true, Enumerable.Range(0, Frames).Select(Paint));
        return [sheet];
    }

    private static Canvas Paint(int frame)
    {
        var c = new Canvas(Width, Height);
        var body = new Canvas(Width, Height);
        body.FillRect(11, 3, 10, 4, Olive[2]);
        body.HLine(11, 20, 3, Olive[4]);
        body.HLine(11, 20, 6, Olive[1]);
        body.FillPolygon([(21, 3), (24, 5), (21, 7)], RedPaint[2]);
        body.Set(21, 4, RedPaint[3]);
        body.FillPolygon([(10, 1), (13, 3), (10, 3)], RedPaint[1]);
        body.FillPolygon([(10, 9), (13, 7), (10, 7)], RedPaint[1]);
        body.VLine(15, 3, 6, Hazard[2]);
        body.Outline(Palette.Outline);

        // Exhaust: a hot cone that lengthens and shrinks, and a puff or two of smoke.
        var length = 4 + ((frame * 2) % 5);
        c.FillPolygon([(10, 3), (10 - length, 5), (10, 7)], Fire[3]);
        c.FillPolygon([(10, 4), (10 - (length * 0.6), 5), (10, 6)], Fire[5]);
        for (var i = 0; i < 2; i++)
        {
            // Puffs start two pixels behind the flame's tip, so they move with its length; the
            // frame term offsets part of that, and the parity term swaps them above and below the
            // axis.
            c.FillCircle(10 - length - 2 - (i * 3) + frame, 5 + ((i + frame) % 2) - 0.5, 1.6 - (i * 0.4), Smoke[4].WithAlpha(170));
        }

        c.Blit(body, 0, 0);
        return c;
    }
}
