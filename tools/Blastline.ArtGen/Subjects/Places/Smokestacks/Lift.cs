using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Palette;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// The works' lift floor, three units wide: a striped deck on a riveted girder, hoist shackles under both
/// ends and an amber lamp that winks while it runs. A lift carries a handrail at each end; the ferry,
/// which the hero steps on and off at the sides, goes without.
/// </summary>
public static class Lift
{
    public const int Width = 48;

    /// <summary>Rows above the deck, for the lift's handrails.</summary>
    public const int Rail = 14;

    public const int Height = Rail + 14;

    public static Canvas Paint(bool lit, bool rails)
    {
        var deck = Deck(lit);
        var c = new Canvas(Width, Height);
        if (rails)
        {
            foreach (var x in new[] { 1, Width - 4 })
            {
                c.FillRect(x, 0, 3, Rail, Plate[1]);
                c.VLine(x + 1, 0, Rail - 1, Plate[3]);
                c.FillRect(x, 5, 3, 2, Hazard[2]);
            }

            c.FillRect(1, 0, 8, 2, Plate[2]);
            c.FillRect(Width - 9, 0, 8, 2, Plate[2]);
            c.HLine(1, 8, 0, Plate[4]);
            c.HLine(Width - 9, Width - 2, 0, Plate[4]);
            c.Outline(Palette.Outline);
        }

        c.Blit(deck, 0, Rail);
        return c;
    }

    private static Canvas Deck(bool lit)
    {
        var c = new Canvas(Width, 14);
        // Deck and girder.
        c.FillRect(1, 0, Width - 2, 3, Plate[2]);
        for (var x = 1; x < Width - 1; x++)
        {
            c.Set(x, 0, (x / 4) % 2 == 0 ? Hazard[3] : Soot[2]);
            c.Set(x, 1, (x / 4) % 2 == 0 ? Hazard[2] : Soot[1]);
        }

        c.HLine(1, Width - 2, 2, Plate[1]);
        c.FillRect(3, 3, Width - 6, 5, Plate[2]);
        c.HLine(3, Width - 4, 3, Plate[3]);
        c.HLine(3, Width - 4, 7, Plate[1]);
        for (var x = 6; x < Width - 6; x += 6)
        {
            // Lightening holes through the girder's web.
            c.FillRect(x, 4, 3, 2, Soot[0]);
            c.Set(x + 4, 5, Plate[4]);
        }

        // Shackles where the hoist chains hang on.
        foreach (var x in new[] { 4, Width - 7 })
        {
            c.FillRect(x, 8, 3, 3, Plate[1]);
            c.Set(x + 1, 9, Soot[0]);
            c.Set(x + 1, 8, Plate[3]);
            c.VLine(x + 1, 11, 12, Rust[1]);
        }

        c.Outline(Palette.Outline);

        // The lamp under the middle of the girder: light goes on after the outline, it has no rim.
        c.FillRect(22, 8, 4, 2, Plate[1]);
        c.HLine(22, 25, 10, lit ? Lamp[3] : Lamp[0]);
        c.HLine(23, 24, 11, lit ? Lamp[2].WithAlpha(200) : Lamp[0].WithAlpha(120));
        if (lit)
        {
            c.HLine(22, 25, 12, Lamp[1].WithAlpha(90));
        }

        return c;
    }
}
