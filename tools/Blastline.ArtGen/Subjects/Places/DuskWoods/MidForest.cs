using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The middle layer: tall dark pines in deep teal with the sunset on their right flanks, pale birches among
/// them, and a band of lavender mist about their feet. Clear above.
/// </summary>
public static class MidForest
{
    private const int Ground = 304;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var back = new Canvas(Strip.Width, Strip.Height);
        for (var i = 0; i < 18; i++)
        {
            var x = Noise.Unit(i, 0, 130) * Strip.Width;
            var height = 64 + (Noise.Unit(i, 1, 130) * 70);
            Strip.Wrapped(offset => PineTree(back, x + offset, Ground - 6 - (Noise.Unit(i, 2, 130) * 16), height, dim: true));
        }

        Mist(back, 240, 0.45);
        c.Blit(back, 0, 0);
        for (var i = 0; i < 4; i++)
        {
            var x = (int)(((i + 0.3) * Strip.Width / 4) + (Noise.Unit(i, 3, 131) * 50));
            Strip.Wrapped(offset => BirchTree(c, x + offset, 120 + (int)(Noise.Unit(i, 4, 131) * 60), i));
        }

        for (var i = 0; i < 9; i++)
        {
            var x = Noise.Unit(i, 0, 132) * Strip.Width;
            var height = 96 + (Noise.Unit(i, 1, 132) * 84);
            Strip.Wrapped(offset => PineTree(c, x + offset, Ground + 8, height, dim: false));
        }

        Mist(c, 262, 0.6);
        return c;
    }

    /// <summary>A pine: tiers of drooping boughs, widening downwards, on a short trunk; lit along its right edge.</summary>
    private static void PineTree(Canvas c, double x, double foot, double height, bool dim)
    {
        var top = foot - height;
        var tiers = 6 + (int)(height / 50);
        var body = dim ? Pine[2] : Pine[1];
        var shade = dim ? Pine[1] : Pine[0];
        var lit = dim ? Haze[1] : Ember[0];
        c.FillRect((int)x - 2, (int)(foot - 16), 4, 24, shade);
        for (var y = (int)top; y < foot - 10; y++)
        {
            var along = (y - top) / (foot - 10 - top);
            var tier = along * tiers % 1.0;
            var half = ((0.12 + (0.88 * along)) * height * 0.2) * (0.55 + (0.45 * tier));
            var left = (int)Math.Round(x - half);
            var right = (int)Math.Round(x + half);
            c.HLine(left, right, y, body);
            c.HLine(left, (int)x - 1, y, shade);
            if (tier > 0.55)
            {
                c.Set(right, y, lit);
                c.Set(right - 1, y, Noise.Hash(y, (int)x, 133) % 2 == 0 ? lit : body);
            }
        }
    }

    /// <summary>A birch: a pale trunk with dark marks from the ground up out of the layer's top, a few leaves.</summary>
    private static void BirchTree(Canvas c, int x, int top, int seed)
    {
        for (var y = top; y < Ground + 8; y++)
        {
            var lean = (int)((Strip.Height - y) * 0.03 * (seed % 2 == 0 ? 1 : -1));
            var px = x + lean;
            c.Set(px - 3, y, Outline);
            c.Set(px - 2, y, Birch[1]);
            c.Set(px - 1, y, Birch[2]);
            c.Set(px, y, Birch[3]);
            c.Set(px + 1, y, Birch[2]);
            c.Set(px + 2, y, Ember[2]);
            c.Set(px + 3, y, Outline);
            if (Noise.Hash(y / 3, seed, 134) % 5 == 0)
            {
                // A dark mark across the bark.
                var from = px - 2 + (int)(Noise.Hash(y, seed, 135) % 2);
                c.HLine(from, from + 2, y, Birch[0]);
            }
        }

        for (var i = 0; i < 5; i++)
        {
            // Twigs off the trunk, each with a small dark tuft of leaves.
            var ly = top + 4 + (int)(Noise.Unit(i, seed, 136) * 70);
            var side = i % 2 == 0 ? 1 : -1;
            var reach = 3 + (int)(Noise.Unit(i, seed, 137) * 5);
            var lx = x + (side * (3 + reach));
            c.Line(x + (side * 3), ly + 3, lx, ly, Birch[0]);
            c.FillEllipse(lx + 0.5, ly + 0.5, 2.5, 1.6, Pine[3]);
            c.Set(lx, ly - 1, Moss[2]);
        }
    }

    private static void Mist(Canvas c, int from, double most)
    {
        var mist = Haze[3];
        c.Map((x, y, p) => p.IsClear || y < from ? p : Dither.Pick(p, mist, Math.Clamp((y - from) / 90.0, 0, most), x, y));
    }
}
