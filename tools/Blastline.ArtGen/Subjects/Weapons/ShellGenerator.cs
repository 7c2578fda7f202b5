/*
 * Paints a tumbling clip for each kind of spent case, one sheet per table row. Build draws the
 * case once lying flat, then rotates that drawing for each frame and outlines the result, so the
 * outline is drawn fresh at each angle rather than turned with the picture.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>Spent cases thrown from the guns: a brass rifle case and a red shotgun hull, tumbling.</summary>
public sealed class ShellGenerator : IArtGenerator
{
    private const int Size = 8;
    private const int Frames = 4;
    private const int Fps = 16;

    private static readonly (string Name, int Length, Ramp Body, Ramp Base)[] Shells =
    [
        ("shell", 4, Brass, Brass),
        ("shell_shotgun", 5, RedPaint, Brass),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, length, body, head) in Shells)
        {
            var sheet = new Sheet("weapons", name, Size, Size);
            sheet.Note("pivot at the centre; tumbles end over end");
            var flat = Case(length, body, head);
            // The four frames stand at 0, 45, 90 and 135 degrees about the cell's centre.
            sheet.Clip("Spin", Fps, loop: true, Enumerable.Range(0, Frames).Select(i => Outlined(flat.Rotated(i * 45, Size / 2.0, Size / 2.0))));
            yield return sheet;
        }
    }

    private static Canvas Case(int length, Ramp body, Ramp head)
    {
        var c = new Canvas(Size, Size);
        // Integer division puts the four-pixel case at x = 2 and the five-pixel hull at x = 1.
        var x0 = (Size - length) / 2;
        c.FillRect(x0, 3, length, 2, body[2]);
        c.HLine(x0, x0 + length - 1, 3, body[3]);
        c.VLine(x0, 3, 4, head[1]);
        // A case with one ramp for both parts keeps a single dark base column; the shotgun hull
        // gets a second, so its brass reads as a separate cap.
        if (body != head)
        {
            c.VLine(x0 + 1, 3, 4, head[2]);
        }

        return c;
    }

    /// <summary>
    /// Changes the canvas it is given and returns it, so it can be used inside Select.
    /// </summary>
    private static Canvas Outlined(Canvas c)
    {
        c.Outline(Palette.Outline);
        return c;
    }
}
