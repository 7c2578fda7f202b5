using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The far layer: two wooded ridges against the glow, their crests a saw of pine tips, lost in violet haze
/// that thickens downwards into mist. Clear above.
/// </summary>
public static class FarRidge
{
    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        Ridge(c, crest: 214, swell: 26, pines: 9, seed: 110, body: Rgba.Hex("#6a4a86"), tips: Rgba.Hex("#7c5690"));
        Ridge(c, crest: 250, swell: 20, pines: 12, seed: 120, body: Rgba.Hex("#4e3a72"), tips: Rgba.Hex("#5c447e"));
        // Mist rising off the valley floor between the ridges and the woods.
        var mist = Haze[4];
        c.Map((x, y, p) => p.IsClear || y < 270 ? p : Dither.Pick(p, mist, Math.Clamp((y - 270) / 80.0, 0, 0.8), x, y));
        return c;
    }

    private static void Ridge(Canvas c, int crest, double swell, int pines, int seed, Rgba body, Rgba tips)
    {
        var ridge = new double[Strip.Width];
        for (var x = 0; x < Strip.Width; x++)
        {
            ridge[x] = crest + Strip.Profile(x, seed, (320, swell), (80, swell * 0.4), (20, 2));
        }

        for (var x = 0; x < Strip.Width; x++)
        {
            // Pine tips: a sawtooth on the crest whose teeth vary in height.
            var tooth = Noise.Mod(x + seed, pines);
            var tall = 3 + (int)(Noise.Unit((x + seed) / pines, 0, seed) * 9);
            var spike = tooth <= pines / 2 ? tooth : pines - tooth;
            var top = (int)Math.Round(ridge[x]) - Math.Max(0, tall - (spike * 2));
            for (var y = Math.Max(0, top); y < Strip.Height; y++)
            {
                c.Set(x, y, y < ridge[x] + 2 ? tips : body);
            }
        }
    }
}
