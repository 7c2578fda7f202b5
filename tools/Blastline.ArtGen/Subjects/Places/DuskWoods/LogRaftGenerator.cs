using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The Dusk Woods' moving platform: a raft of logs lashed with rope, three units wide, a lantern hung at its
/// front that flickers, moss trailing underneath.
/// </summary>
public sealed class LogRaftGenerator : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 16;
    private const int FlickerFps = 4;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "dusk_woods_raft", Width, Height) { Pivot = (Width / 2, 0) };
        sheet.Note("3 units wide; the deck's top row is the surface the hero stands on (the pivot)");
        sheet.Clip("Idle", FlickerFps, loop: true, [Paint(0), Paint(1), Paint(2), Paint(1)]);
        return [sheet];
    }

    private static Canvas Paint(int flicker)
    {
        var c = new Canvas(Width, Height);
        // Two logs one above the other, the upper one the deck.
        Log(c, 1, Width - 2, 0, 4, 5);
        Log(c, 3, Width - 4, 5, 3, 6);
        c.Outline(Outline);

        // Rope lashings at both thirds.
        foreach (var x in new[] { 11, 35 })
        {
            for (var y = 0; y <= 8; y++)
            {
                c.Set(x, y, y % 2 == 0 ? Rope[3] : Rope[2]);
                c.Set(x + 1, y, y % 2 == 0 ? Rope[1] : Rope[2]);
            }
        }

        // Moss trailing from the lower log.
        foreach (var (x, length) in new[] { (6, 3), (17, 2), (24, 4), (29, 2), (41, 3) })
        {
            for (var y = 0; y < length; y++)
            {
                c.Set(x, 9 + y, y == length - 1 ? Moss[0] : Moss[1]);
            }
        }

        Lantern(c, Width - 6, flicker);
        return c;
    }

    /// <summary>A log lying along: lit top, grain in the middle, a sawn face at each end.</summary>
    private static void Log(Canvas c, int left, int right, int top, int height, int seed)
    {
        for (var x = left; x <= right; x++)
        {
            for (var y = top; y < top + height; y++)
            {
                var row = y - top;
                var tone = row == 0 ? 4 : row == height - 1 ? 1 : Noise.Hash(x / 3, y, seed) % 3 == 0 ? 2 : 3;
                c.Set(x, y, Bark[tone]);
            }
        }

        if (top == 0)
        {
            for (var x = left; x <= right; x += 1)
            {
                if (Noise.Hash(x / 4, 0, seed) % 3 == 0)
                {
                    c.Set(x, 0, Moss[4]);
                }
            }
        }

        foreach (var x in new[] { left, right })
        {
            for (var y = top; y < top + height; y++)
            {
                c.Set(x, y, y == top || y == top + height - 1 ? Heartwood[1] : Heartwood[2]);
            }
        }
    }

    /// <summary>A little lantern on a crook at the front; its glow goes on after the outline, since light has no rim.</summary>
    private static void Lantern(Canvas c, int x, int flicker)
    {
        c.Set(x, 9, Outline);
        c.Set(x, 10, Outline);
        c.FillRect(x - 1, 11, 3, 3, Ember[3 - (flicker == 2 ? 1 : 0)]);
        c.Set(x, 12, flicker == 1 ? Ember[4] : Firefly[3]);
        c.HLine(x - 1, x + 1, 14, Outline);
        c.HLine(x - 1, x + 1, 10, Outline);
        var glow = Ember[3].WithAlpha(flicker == 1 ? 110 : 80);
        foreach (var (dx, dy) in new[] { (-2, 12), (2, 12), (0, 15), (-2, 11), (2, 13) })
        {
            c.Plot(x + dx, dy, glow);
        }
    }
}
