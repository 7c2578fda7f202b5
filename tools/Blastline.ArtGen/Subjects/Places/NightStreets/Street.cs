using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.NightStreets.DecorGenerator;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>The street furniture and the fire escapes' iron, drawn to lie over the level's own blocks and landings.</summary>
public static class Street
{
    private const int Unit = 16;

    /// <summary>A lamp post with a hooded head and a cone of sodium light falling under it.</summary>
    public static Canvas Lamp()
    {
        var c = Cell();
        const int x = Width / 2;
        // The light first, so the post stands in front of it.
        for (var y = 6; y < 68; y++)
        {
            var half = (68 - y) * 0.32;
            for (var px = (int)(x - half); px <= x + half; px++)
            {
                var t = 1 - ((68.0 - y) / 62);
                if (Dither.Second(0.22 * t, px, y))
                {
                    c.Set(px, Row(y), Amber[3].WithAlpha(120));
                }
            }
        }

        c.FillRect(x - 2, Row(2), 5, 3, Iron[2]);
        c.VLine(x, Row(70), Row(3), Iron[3]);
        c.VLine(x + 1, Row(70), Row(3), Iron[1]);
        c.HLine(x - 6, x + 1, Row(71), Iron[3]);
        c.FillRect(x - 9, Row(71), 6, 2, Iron[2]);
        c.HLine(x - 9, x - 4, Row(69), Amber[4]);
        c.HLine(x - 8, x - 5, Row(68), Amber[3]);
        return c;
    }

    /// <summary>A railing along the back of a landing <paramref name="units"/> wide: posts, a top rail, a middle rail.</summary>
    public static Canvas Rail(int units)
    {
        var c = Cell();
        var width = units * Unit;
        var left = (Width - width) / 2;
        for (var x = left; x < left + width; x++)
        {
            c.Set(x, Row(13), Iron[4]);
            c.Set(x, Row(12), Iron[2]);
            c.Set(x, Row(6), Iron[2]);
        }

        for (var x = left; x < left + width; x += 8)
        {
            c.VLine(x, Row(12), Row(0), Iron[3]);
        }

        c.VLine(left + width - 1, Row(12), Row(0), Iron[3]);
        return c;
    }

    /// <summary>A ladder two units high, from one landing up to the next.</summary>
    public static Canvas Ladder()
    {
        var c = Cell();
        const int left = (Width / 2) - 5, right = (Width / 2) + 4;
        c.VLine(left, Row(2 * Unit), Row(0), Iron[3]);
        c.VLine(right, Row(2 * Unit), Row(0), Iron[2]);
        for (var y = 3; y < 2 * Unit; y += 4)
        {
            c.HLine(left + 1, right - 1, Row(y), Iron[2]);
        }

        return c;
    }

    /// <summary>A steel skip two units square, lid half open, over the level's two-by-two block.</summary>
    public static Canvas Skip()
    {
        var c = Cell();
        const int left = (Width / 2) - Unit, right = (Width / 2) + Unit - 1, top = (2 * Unit) - 1;
        var body = new Ramp("#10241e", "#1a3a30", "#265244", "#386a58", "#4e8670");
        for (var y = 0; y <= top - 4; y++)
        {
            // Sloped sides: narrower at the bottom.
            var inset = (top - 4 - y) < 0 ? 0 : y < 6 ? 2 : 0;
            for (var x = left + inset; x <= right - inset; x++)
            {
                var tone = x < left + 4 ? 3 : x > right - 5 ? 1 : 2;
                if ((x - left) % 8 == 0)
                {
                    tone = 1;
                }

                c.Set(x, Row(y), body[tone]);
            }
        }

        c.HLine(left, right, Row(top - 4), body[4]);
        c.HLine(left - 1, right + 1, Row(top - 3), Iron[2]);
        // The lid, propped open at an angle, and the rubbish showing under it.
        c.Line(left, Row(top - 2), right - 4, Row(top + 2), Iron[3]);
        c.Line(left, Row(top - 1), right - 4, Row(top + 3), Iron[2]);
        c.HLine(left + 8, left + 13, Row(top - 4), Board[2]);
        c.HLine(left + 18, left + 22, Row(top - 4), Glass[2]);
        c.FillRect(left + 2, Row(1), 3, 2, Iron[0]);
        c.FillRect(right - 4, Row(1), 3, 2, Iron[0]);
        c.HLine(left + 9, left + 22, Row(12), Amber[2]);
        c.HLine(left + 9, left + 22, Row(11), Amber[1]);
        c.Outline(Iron[0]);
        return c;
    }

    /// <summary>A concrete barrier a unit wide and two high, striped red and white at the top.</summary>
    public static Canvas Barrier()
    {
        var c = Cell();
        const int left = (Width / 2) - (Unit / 2), right = (Width / 2) + (Unit / 2) - 1;
        for (var y = 0; y < 2 * Unit; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var tone = x == left ? 5 : x == right ? 2 : y < 6 ? 3 : 4;
                var speck = Noise.Hash(x, y, 720) % 11 == 0;
                c.Set(x, Row(y), speck ? Concrete[tone - 1] : Concrete[tone]);
            }
        }

        for (var y = 2 * Unit - 10; y < 2 * Unit - 2; y++)
        {
            for (var x = left + 1; x < right; x++)
            {
                c.Set(x, Row(y), ((x + y) / 3) % 2 == 0 ? Rgba.Hex("#c42c3a") : Coping[4]);
            }
        }

        c.HLine(left, right, Row((2 * Unit) - 1), Concrete[5]);
        return c;
    }

    /// <summary>A concrete planter two units long with a clipped shrub in it.</summary>
    public static Canvas Planter()
    {
        var c = Cell();
        const int left = (Width / 2) - Unit, right = (Width / 2) + Unit - 1;
        for (var y = 0; y < Unit; y++)
        {
            for (var x = left; x <= right; x++)
            {
                c.Set(x, Row(y), y == Unit - 1 ? Concrete[5] : y == Unit - 2 ? Concrete[4] : x == left ? Concrete[4] : x == right ? Concrete[1] : Concrete[3]);
            }
        }

        for (var y = Unit; y < Unit + 11; y++)
        {
            for (var x = left + 2; x <= right - 2; x++)
            {
                double dx = (x - ((left + right) / 2.0)) / 14, dy = (y - (Unit + 2.0)) / 10;
                if ((dx * dx) + (dy * dy) <= 1 + (0.25 * Noise.Unit(x / 2, y / 2, 730)))
                {
                    c.Set(x, Row(y), Shading.Sphere(dx, dy, 1, Shrub, (-0.6, 1)));
                }
            }
        }

        return c;
    }

    /// <summary>A timber frame for the boarded doorway, two units wide and three high, with a keep-out plate on it.</summary>
    public static Canvas DoorFrame()
    {
        var c = Cell();
        const int left = (Width / 2) - Unit - 1, right = (Width / 2) + Unit, top = 3 * Unit;
        foreach (var x in new[] { left, right })
        {
            c.VLine(x, Row(top), Row(0), Board[1]);
            c.VLine(x + (x == left ? 1 : -1), Row(top), Row(0), Board[3]);
        }

        c.HLine(left, right, Row(top), Board[3]);
        c.HLine(left, right, Row(top - 1), Board[1]);
        c.HLine(left - 2, right + 2, Row(top + 1), Coping[3]);
        // A warning plate, peeling.
        c.FillRect((Width / 2) - 5, Row(top - 6), 11, 6, Rgba.Hex("#d8c84a"));
        c.StrokeRect((Width / 2) - 5, Row(top - 6), 11, 6, Iron[0]);
        c.HLine((Width / 2) - 3, (Width / 2) + 3, Row(top - 9), Iron[0]);
        c.Set((Width / 2) + 5, Row(top - 6), Rgba.Clear);
        return c;
    }

    /// <summary>A torn gig poster pasted on a wall.</summary>
    public static Canvas Poster()
    {
        var c = Cell();
        const int left = (Width / 2) - 7, bottom = 8;
        c.FillRect(left, Row(bottom + 19), 14, 20, Magenta[1]);
        c.FillCircle(left + 7, Row(bottom + 12) + 0.5, 4.5, Amber[3]);
        c.HLine(left + 2, left + 11, Row(bottom + 4), Coping[4]);
        c.HLine(left + 2, left + 8, Row(bottom + 2), Coping[3]);
        c.Set(left + 13, Row(bottom + 19), Rgba.Clear);
        c.Set(left + 12, Row(bottom + 19), Rgba.Clear);
        c.Set(left + 13, Row(bottom + 18), Rgba.Clear);
        return c;
    }

    /// <summary>A bare bulb on its flex, hanging from a ceiling four units up, with its warm glow.</summary>
    public static Canvas Bulb()
    {
        var c = Cell();
        const int x = Width / 2;
        c.VLine(x, Row(4 * Unit), Row(4 * Unit - 18), Iron[1]);
        c.GlowBehind(x + 0.5, Row(4 * Unit - 21) + 0.5, 6, Amber[2].WithAlpha(70));
        c.FillCircle(x + 0.5, Row(4 * Unit - 21) + 0.5, 2.2, Amber[4]);
        return c;
    }

    /// <summary>A slatted street bench two units long, its seat a step up.</summary>
    public static Canvas Bench()
    {
        var c = Cell();
        const int left = (Width / 2) - Unit, right = (Width / 2) + Unit - 1, seat = StepTop;
        foreach (var x in new[] { left + 2, right - 3 })
        {
            c.FillRect(x, Row(seat - 1), 2, seat - 1, Iron[2]);
            c.Set(x, Row(seat - 1), Iron[3]);
        }

        // The seat's slats, the backrest's two rails on their arms.
        for (var x = left; x <= right; x++)
        {
            c.Set(x, Row(seat), Board[4]);
            c.Set(x, Row(seat - 1), Board[2]);
            c.Set(x, Row(seat - 2), Iron[1]);
            c.Set(x, Row(seat + 5), Board[3]);
            c.Set(x, Row(seat + 8), Board[3]);
            c.Set(x, Row(seat + 7), Board[1]);
        }

        foreach (var x in new[] { left + 1, right - 1 })
        {
            c.VLine(x, Row(seat + 9), Row(seat + 1), Iron[2]);
        }

        return c;
    }
}
