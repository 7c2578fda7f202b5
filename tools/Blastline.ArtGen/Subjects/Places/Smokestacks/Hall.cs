using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Palette;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// The back wall of a room inside the works, hung behind the level where its walls enclose a space:
/// brick in shadow, blackest under the roof, with pipes running up it and a gauge or two. It has no
/// rim and no colliders: it only tells the player he is indoors.
/// </summary>
public static class Hall
{
    /// <summary>A wall <paramref name="width"/> by <paramref name="height"/> units, its pipes placed by <paramref name="seed"/>.</summary>
    public static Canvas Paint(int width, int height, int seed)
    {
        var w = width * TileSet.Size;
        var h = height * TileSet.Size;
        var c = new Canvas(w, h);
        c.Map((x, y, _) =>
        {
            var course = y / 4;
            var inBrick = (x + (course % 2 * 4)) % 8;
            var mortar = y % 4 == 3 || inBrick == 7;
            var tone = mortar ? Soot[1] : Noise.Unit((x + (course % 2 * 4)) / 8, course, 71 + seed) < 0.3 ? Brick[0] : Brick[1];
            // Darkest under the roof and in the corners, where the light from the floor does not reach: three
            // steps of shadow, dithered only where one meets the next.
            var shade = Math.Clamp(0.8 - (y / (double)h * 0.5), 0.3, 0.8) + (Math.Min(x, w - 1 - x) < 10 ? 0.1 : 0);
            var step = Math.Floor(shade * 4) / 4;
            var mix = Dither.Second((shade - step) * 4, x, y) ? step + 0.25 : step;
            return Rgba.Lerp(tone, Soot[0], Math.Min(mix, 0.9));
        });

        var pipes = Math.Max(1, width / 5);
        for (var i = 0; i < pipes; i++)
        {
            var x = 10 + (int)(((i + 0.5) / pipes * (w - 20)) + ((Noise.Unit(i, 1, seed) - 0.5) * 16));
            var thick = 4 + (int)(Noise.Unit(i, 2, seed) * 4);
            for (var y = 0; y < h; y++)
            {
                for (var dx = 0; dx < thick; dx++)
                {
                    var tone = dx == 1 ? 3 : dx == thick - 1 ? 0 : 1;
                    c.Set(x + dx, y, Rgba.Lerp(Plate[tone], Soot[0], 0.45));
                }

                if (y % 40 == 20)
                {
                    c.HLine(x - 1, x + thick, y, Plate[2]);
                }
            }

            if (h > 48 && Noise.Unit(i, 3, seed) < 0.7)
            {
                Gauge(c, x + thick + 4, 12 + (int)(Noise.Unit(i, 4, seed) * (h - 40)));
            }
        }

        return c;
    }

    /// <summary>A round pressure gauge with its needle near the red.</summary>
    private static void Gauge(Canvas c, int x, int y)
    {
        c.FillCircle(x + 4, y + 4, 4, Plate[2]);
        c.FillCircle(x + 4, y + 4, 3, Rgba.Hex("#b8ad8c"));
        c.StrokeCircle(x + 4, y + 4, 4, Outline);
        c.Line(x + 4, y + 4, x + 6, y + 2, RedNeedle);
        c.Set(x + 4, y + 4, Outline);
    }

    private static readonly Rgba RedNeedle = Rgba.Hex("#a8221a");
}
