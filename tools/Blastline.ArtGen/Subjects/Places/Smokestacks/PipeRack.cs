using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>The nearest layer: a dark pipe rack on trestles along the bottom, flanged pipes, risers with valve wheels; clear above.</summary>
public static class PipeRack
{
    private const int Deck = 300;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        for (var x = 0; x < Strip.Width; x += 64)
        {
            var at = x + 20;
            Strip.Wrapped(offset => Trestle(c, at + offset));
        }

        foreach (var x in new[] { 150, 470 })
        {
            Strip.Wrapped(offset => Riser(c, x + offset));
        }

        Pipe(c, Deck + 4, 7, Pipes, 1);
        Pipe(c, Deck + 14, 5, Yard, 2);
        Pipe(c, Deck + 22, 10, Pipes, 3);
        return c;
    }

    private static readonly Ramp Pipes = new("#241c18", "#3a2a22", "#4e3628", "#624432");

    /// <summary>A trestle of riveted channel: two legs splayed under a cross-head.</summary>
    private static void Trestle(Canvas c, int x)
    {
        c.FillRect(x - 1, Deck, 3, Strip.Height - Deck, Yard[1]);
        c.VLine(x + 1, Deck, Strip.Height - 1, Yard[2]);
        c.Line(x - 10, Strip.Height - 1, x - 1, Deck + 6, Yard[1]);
        c.Line(x + 10, Strip.Height - 1, x + 1, Deck + 6, Yard[1]);
        c.FillRect(x - 12, Deck, 25, 2, Yard[2]);
        c.HLine(x - 12, x + 12, Deck + 2, Yard[0]);
    }

    /// <summary>A horizontal pipe, shaded round, with a flange every 48 pixels.</summary>
    private static void Pipe(Canvas c, int top, int thickness, Ramp ramp, int seed)
    {
        for (var x = 0; x < Strip.Width; x++)
        {
            for (var y = 0; y < thickness; y++)
            {
                var across = (y + 0.5) / thickness;
                var tone = across < 0.25 ? ramp.Count - 1 : across < 0.6 ? ramp.Count - 2 : across < 0.85 ? 1 : 0;
                c.Set(x, top + y, ramp[tone]);
            }

            if ((x + (seed * 17)) % 48 < 2)
            {
                c.VLine(x, top - 1, top + thickness, (x + (seed * 17)) % 48 == 0 ? ramp[ramp.Count - 1] : Yard[0]);
            }
        }
    }

    /// <summary>A pipe rising out of the rack and turning over at the top, with a valve wheel on it.</summary>
    private static void Riser(Canvas c, int x)
    {
        c.FillRect(x, 262, 6, Deck - 262, Pipes[2]);
        c.VLine(x + 1, 262, Deck - 1, Pipes[3]);
        c.VLine(x + 5, 262, Deck - 1, Pipes[0]);
        c.FillRect(x, 256, 18, 6, Pipes[2]);
        c.HLine(x, x + 17, 257, Pipes[3]);
        c.HLine(x, x + 17, 261, Pipes[0]);
        c.StrokeCircle(x + 3, 280, 5, Yard[3]);
        c.HLine(x - 1, x + 7, 280, Yard[3]);
        c.VLine(x + 3, 276, 284, Yard[3]);
    }
}
