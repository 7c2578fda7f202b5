/*
 * Paints a one-shot burst of nine frames. Build makes the debris once with Chips and hands the
 * same list to Paint for each frame. Paint layers smoke, a first-frame flash and the pieces placed
 * by Debris.Throw, then wears the picture away over the closing frames.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>An oil barrel bursting: its hoops and torn staves thrown out, a splash of black oil and a puff of smoke.</summary>
public sealed class BarrelBurstGenerator : IArtGenerator
{
    private const int Width = 64;
    private const int Height = 48;
    private const int Frames = 9;
    private const int Fps = 16;
    private const double Gravity = 1.0;

    // The barrel's centre is on the pivot; its floor is 10 pixels below.
    private const int PivotY = 36;
    private const double Floor = PivotY + 9;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "barrel_burst", Width, Height) { Pivot = (Width / 2, PivotY), Columns = Frames };
        sheet.Note("spawned at the barrel's centre; the pieces land on its floor, 10 pixels below the pivot");
        var chips = Chips();
        sheet.Clip("Burst", Fps, loop: false, Enumerable.Range(0, Frames).Select(i => Paint(i, chips)));
        return [sheet];
    }

    private static List<Chip> Chips()
    {
        var hoop = new Canvas(10, 10);
        hoop.StrokeCircle(5, 5, 4.5, Steel[3]);
        hoop.Outline(Palette.Outline);
        var list = new List<Chip>
        {
            new(hoop, Width / 2.0, PivotY - 4, -1.8, -6.4, 60),
            new(hoop, Width / 2.0, PivotY + 4, 2.2, -5.0, -50),
        };
        for (var i = 0; i < 5; i++)
        {
            // Minus half pi points up, since y grows downwards. The five staves fan out 0.35
            // radians apart, so the first leaves 0.7 left of upright, with a push of about (-2.9,
            // -3.4).
            var a = (-Math.PI / 2) + ((i - 2) * 0.35);
            list.Add(new Chip(Debris.Piece(3, 8, Oil, 2 + (i % 2)), (Width / 2.0) + ((i - 2) * 3), PivotY,
                Math.Cos(a) * 4.5, Math.Sin(a) * 4.5, (i - 2) * 45));
        }

        for (var i = 0; i < 6; i++)
        {
            // With six drops none sits in the middle, so i - 2.5 splits them evenly, up to 1.25
            // radians either side of upright.
            var a = (-Math.PI / 2) + ((i - 2.5) * 0.5);
            list.Add(new Chip(Debris.Piece(2, 2, Smoke, 0), Width / 2.0, PivotY - 2, Math.Cos(a) * 5.5, Math.Sin(a) * 6, 0));
        }

        return list;
    }

    private static Canvas Paint(int frame, List<Chip> chips)
    {
        var c = new Canvas(Width, Height);
        if (frame < 5)
        {
            // The smoke puff where the barrel stood.
            var puff = new Canvas(Width, Height);
            var r = 5 + (frame * 2.0);
            for (var i = 0; i < 5; i++)
            {
                var a = (i * 1.3) + 0.4;
                var cx = (Width / 2.0) + (Math.Cos(a) * r * 0.5);
                var cy = PivotY + (Math.Sin(a) * r * 0.35) - (frame * 1.5);
                puff.FillCircle(cx, cy, r * 0.55, Smoke[3]);
                puff.FillCircle(cx + 1, cy - 1, r * 0.35, Smoke[4]);
            }

            // Only the smoke layer is worn here, by an amount rising from 0 in frame 0 to 0.8 in
            // frame 4, before it joins the cell.
            puff.Wear(frame * 0.2, 20 + frame, grain: 2);
            c.Blit(puff, 0, 0);
        }

        // The outline is drawn before the debris is thrown, so only smoke and flash can take the
        // fire colour.
        if (frame == 0)
        {
            c.FillCircle(Width / 2.0, PivotY, 6, Spark[2]);
            c.Outline(Fire[1]);
        }

        Debris.Throw(c, chips, frame * 1.4, Gravity, Floor);
        // The last three frames, 6 to 8, wear by 1/3, 2/3 and 1.
        if (frame >= Frames - 3)
        {
            c.Wear((frame - (Frames - 4)) / 3.0, 50 + frame);
        }

        return c;
    }
}
