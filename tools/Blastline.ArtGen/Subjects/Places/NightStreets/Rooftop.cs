using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.NightStreets.DecorGenerator;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>What stands on the roofs: the timber water tank on its steel legs, and an aerial with a warning light.</summary>
public static class Rooftop
{
    public static Canvas WaterTank()
    {
        var c = Cell();
        const int left = 12, right = 51, legTop = 18, barrelTop = 58;
        // Legs and bracing.
        foreach (var x in new[] { left + 2, (left + right) / 2, right - 2 })
        {
            c.VLine(x, Row(legTop), Row(0), Iron[2]);
            c.VLine(x + 1, Row(legTop), Row(0), Iron[1]);
        }

        c.Line(left + 3, Row(2), (left + right) / 2, Row(legTop - 2), Iron[1]);
        c.Line(right - 3, Row(2), (left + right) / 2, Row(legTop - 2), Iron[1]);
        c.FillRect(left - 1, Row(legTop + 1), right - left + 3, 2, Iron[2]);
        // Staves: vertical boards, lit on the left, with iron hoops round them.
        for (var x = left; x <= right; x++)
        {
            var board = (x - left) / 3;
            var tone = x - left < 6 ? 3 : x > right - 8 ? 1 : 2;
            if ((x - left) % 3 == 0)
            {
                tone = Math.Max(0, tone - 1);
            }

            c.VLine(x, Row(barrelTop), Row(legTop + 2), Board[tone]);
            if (Noise.Hash(board, 0, 701) % 4 == 0)
            {
                c.Set(x, Row(legTop + 10 + (board % 7)), Board[0]);
            }
        }

        foreach (var y in new[] { legTop + 8, legTop + 22, legTop + 34 })
        {
            c.HLine(left, right, Row(y), Iron[3]);
            c.HLine(left, right, Row(y - 1), Iron[1]);
        }

        // The conical lid and its finial.
        for (var k = 0; k < 10; k++)
        {
            c.HLine(left - 1 + (k * 2), right + 1 - (k * 2), Row(barrelTop + 1 + k), k < 2 ? Iron[3] : Iron[2]);
        }

        c.VLine((left + right) / 2, Row(barrelTop + 13), Row(barrelTop + 11), Iron[3]);
        c.Outline(Iron[0]);
        // Moonlight along the lid's left slope.
        for (var k = 2; k < 10; k++)
        {
            c.Set(left - 1 + (k * 2), Row(barrelTop + 1 + k), Coping[3]);
        }

        return c;
    }

    public static Canvas Aerial(bool lit)
    {
        var c = Cell();
        const int x = Width / 2;
        c.VLine(x, Row(56), Row(0), Iron[3]);
        c.VLine(x + 1, Row(56), Row(0), Iron[1]);
        foreach (var (y, half) in new[] { (20, 9), (32, 7), (43, 5), (52, 3) })
        {
            c.HLine(x - half, x + half + 1, Row(y), Iron[3]);
            c.Set(x - half, Row(y - 1), Iron[2]);
            c.Set(x + half + 1, Row(y - 1), Iron[2]);
        }

        // Guy wires down to the roof.
        c.Line(x, Row(40), x - 22, Row(0), Iron[2].WithAlpha(170));
        c.Line(x + 1, Row(40), x + 23, Row(0), Iron[2].WithAlpha(170));
        c.FillRect(x - 1, Row(0), 4, 1, Iron[2]);
        if (lit)
        {
            c.GlowBehind(x + 0.5, Row(57) + 0.5, 3, Beacon.WithAlpha(110));
            c.Set(x, Row(57), Beacon);
            c.Set(x + 1, Row(57), Rgba.Hex("#ffb0b0"));
        }
        else
        {
            c.Set(x, Row(57), Rgba.Hex("#5a1a22"));
            c.Set(x + 1, Row(57), Rgba.Hex("#5a1a22"));
        }

        return c;
    }

    /// <summary>A rooftop air-conditioning box two units long, a step high, its fan behind a grille.</summary>
    public static Canvas AirConditioner()
    {
        var c = Cell();
        const int left = (Width / 2) - 16, right = (Width / 2) + 15, top = StepTop;
        for (var y = 0; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var tone = y == top ? 4 : x == left ? 3 : x == right ? 1 : 2;
                c.Set(x, Row(y), Coping[tone]);
            }
        }

        // The fan grille: a ring of slats, and louvres down the other end.
        c.FillCircle(left + 9.5, Row(6) + 0.5, 5, Iron[1]);
        for (var y = 2; y < 11; y += 2)
        {
            c.HLine(left + 5, left + 14, Row(y), Coping[1]);
        }

        for (var y = 3; y < 11; y += 2)
        {
            c.HLine(left + 19, right - 3, Row(y), Coping[1]);
            c.HLine(left + 19, right - 3, Row(y + 1), Coping[3]);
        }

        c.HLine(left, right, Row(0), Iron[1]);
        c.Outline(Iron[0]);
        return c;
    }
}
