using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Palette;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// The level select's picture of Smokestacks: smog and a low sun, a cooling tower and a smoking brick
/// chimney beside a gas holder, a striped catwalk and the riveted ground with the hero on it.
/// </summary>
public static class Card
{
    public const int Width = 96;
    public const int Height = 64;

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        var bands = new[] { Smog[0], Smog[1], Smog[2], Smog[3], Smog[4], Smog[5] };
        c.Map((x, y, _) => Dither.Bands(bands, y / 46.0, x, y));
        c.FillCircle(66, 38, 7, Sun[2]);
        c.FillCircle(66, 38, 4.5, Sun[3]);
        c.HLine(55, 78, 36, Fume[3]);
        c.HLine(58, 74, 40, Fume[3].WithAlpha(170));

        // A cooling tower far off, the chimney and the holder nearer.
        for (var y = 22; y < 50; y++)
        {
            var t = (y - 30) / 16.0;
            var half = 7 * Math.Sqrt(1 + (t * t * 1.4));
            c.HLine((int)(82 - half), (int)(82 + half), y, Distant[1]);
        }

        c.FillCircle(80, 17, 5, Fume[4].WithAlpha(200));
        c.FillCircle(74, 13, 4, Fume[4].WithAlpha(150));

        // The brick chimney, blackened at its crown, pouring smoke that leans away over the works.
        for (var y = 8; y < 50; y++)
        {
            var taper = (y - 8) / 14;
            for (var x = 18 - taper; x <= 24 + taper; x++)
            {
                var tone = x >= 23 + taper ? 3 : x <= 18 - taper ? 1 : 2;
                c.Set(x, y, y % 3 == 0 && (x + (y / 3)) % 3 == 0 ? Brick[tone - 1] : Brick[tone]);
            }
        }

        c.HLine(17, 25, 8, Brick[4]);
        c.FillRect(17, 9, 9, 3, Soot[2]);
        c.FillCircle(21, 5, 3.5, Fume[0]);
        c.FillCircle(27, 3, 4.5, Fume[0]);
        c.FillCircle(34, 2, 5, Fume[1]);
        c.FillCircle(42, 3, 5, Fume[2].WithAlpha(190));
        c.FillCircle(26, 2, 2, Fume[2]);
        c.FillCircle(33, 0, 2.5, Fume[3]);
        c.FillRect(34, 30, 26, 20, Works[1]);
        c.HLine(34, 59, 30, Works[3]);
        for (var x = 32; x <= 60; x += 7)
        {
            c.VLine(x, 26, 49, Yard[1]);
        }

        c.HLine(32, 60, 26, Yard[2]);
        c.HLine(32, 60, 38, Yard[1]);

        // A catwalk over the yard and the ground itself: plate over brick.
        for (var x = 40; x < 70; x++)
        {
            c.Set(x, 42, (x / 2) % 2 == 0 ? Hazard[3] : Soot[1]);
            c.Set(x, 43, Outline);
        }

        c.FillRect(0, 50, Width, Height - 50, Brick[2]);
        for (var y = 53; y < Height; y += 3)
        {
            c.HLine(0, Width - 1, y, Mortar[1]);
        }

        for (var x = 0; x < Width; x += 4)
        {
            for (var y = 54; y < Height; y += 6)
            {
                c.VLine(x + (y / 3 % 2 * 2), y, y + 1, Mortar[1]);
            }
        }

        c.HLine(0, Width - 1, 50, Plate[4]);
        c.HLine(0, Width - 1, 51, Plate[2]);
        c.HLine(0, Width - 1, 52, Outline);
        for (var x = 3; x < Width; x += 8)
        {
            c.Set(x, 51, Plate[4]);
        }

        // The hero, a tiny figure with his red bandana.
        c.FillRect(12, 43, 3, 7, Outline);
        c.FillRect(11, 45, 5, 3, Outline);
        c.Set(13, 42, Outline);
        c.Set(14, 43, Bandana[2]);
        c.Set(15, 43, Bandana[2]);

        c.StrokeRect(0, 0, Width, Height, Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Plate[3]);
        return c;
    }
}
