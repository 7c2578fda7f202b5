/*
 * Produces one seven-frame sheet per entry in Kinds, all through the same Paint method. The ramp
 * colours the ring and stars, and the cross flag chooses the sign that rises in the middle. Build
 * is an iterator, so a sheet is made only when the caller asks for it, and made again if the
 * result is enumerated again.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>
/// What is left where the hero picks something up: a ring that widens, four twinkling stars and a
/// sign floating up (a glint for a coin, a red cross for a medkit).
/// </summary>
public sealed class PickupGenerator : IArtGenerator
{
    private const int Size = 24;
    private const int Frames = 7;
    private const int Fps = 18;

    private static readonly (string Name, Ramp Ramp, bool Cross)[] Kinds =
    [
        ("coin_pickup", Gold, false),
        ("medkit_pickup", Heart, true),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, ramp, cross) in Kinds)
        {
            var sheet = new Sheet("fx", name, Size, Size);
            sheet.Note("pivot at the centre of the pickup");
            sheet.Clip("Pickup", Fps, loop: false, Enumerable.Range(0, Frames).Select(i => Paint(i, ramp, cross)));
            yield return sheet;
        }
    }

    private static Canvas Paint(int frame, Ramp ramp, bool cross)
    {
        var c = new Canvas(Size, Size);
        var t = frame / (double)(Frames - 1);
        const double cx = Size / 2.0, cy = Size / 2.0;
        if (frame < 4)
        {
            c.StrokeCircle(cx, cy, 3 + (frame * 2.5), (frame < 2 ? ramp[4] : ramp[3]).WithAlpha(255 - (frame * 50)));
        }

        for (var i = 0; i < 4; i++)
        {
            var a = (i * Math.PI / 2) + (Math.PI / 4) + (t * 0.6);
            var d = 5 + (t * 6);
            // Arms are 1 long in frame 0, 2 in frames 1 and 2, and 1 in frames 3 and 4; after that
            // 0 leaves Star a single bright pixel.
            var arm = frame is 1 or 2 ? 2 : frame < 5 ? 1 : 0;
            Star(c, (int)(cx + (Math.Cos(a) * d)), (int)(cy + (Math.Sin(a) * d)), arm, ramp);
        }

        // Gives 0, 1, 2, 4, 5, 6, 7, since 3.5 rounds to the even 4. Seven is the most the cross
        // can rise: its top row, y - 3, is then row 0.
        var rise = (int)Math.Round(t * 7);
        if (cross)
        {
            var y = (int)cy - 2 - rise;
            // A separate canvas keeps the outline around the cross only, not around the ring and
            // stars already in the cell.
            var sign = new Canvas(Size, Size);
            sign.FillRect((int)cx - 1, y - 3, 3, 7, Medic(3));
            sign.FillRect((int)cx - 3, y - 1, 7, 3, Medic(3));
            sign.VLine((int)cx, y - 2, y + 2, ramp[2]);
            sign.HLine((int)cx - 2, (int)cx + 2, y, ramp[2]);
            sign.Outline(Outline);
            c.Blit(sign, 0, 0);
        }
        else if (frame < 5)
        {
            // Integer division shortens the arms in pairs of frames: 3, 3, 2, 2, 1.
            Star(c, (int)cx, (int)cy - rise, 3 - (frame / 2), ramp);
        }

        if (t > 0.6)
        {
            c.Wear((t - 0.6) * 1.8, 80 + frame);
        }

        return c;
    }

    private static Rgba Medic(int tone) => CombatPalette.Medic[tone];

    /// <summary>A four-pointed twinkle: a bright centre and arms of the given length.</summary>
    private static void Star(Canvas c, int x, int y, int arm, Ramp ramp)
    {
        c.HLine(x - arm, x + arm, y, ramp[3]);
        c.VLine(x, y - arm, y + arm, ramp[3]);
        c.Set(x, y, ramp[4]);
    }
}
