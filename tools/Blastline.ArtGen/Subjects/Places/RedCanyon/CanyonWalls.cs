using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// The nearest layer: the canyon's own walls close behind the path, tall and dark red, breaking open here
/// and there onto the distance; saguaros and boulders along their foot; clear above.
/// </summary>
public static class CanyonWalls
{
    private const int Foot = 360;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        RockMass.Fill(c, Height, Foot);
        RockMass.Shade(c, NearRock, new RockMass.Light(3, 4, 6, Horizon, 200, 360, 0.35), 120);
        Strip.Wrapped(offset =>
        {
            foreach (var (x, size) in new[] { (250, 1.0), (296, 0.7), (470, 1.2), (600, 0.8), (40, 0.9) })
            {
                Saguaro(c, x + offset, Foot - 60 + (int)(Strip.Profile(x, 121, (32, 6)) + 6), size);
            }
        });
        return c;
    }

    /// <summary>Tall walls rising at the ends of the picture, a low gap of rubble and boulders between.</summary>
    private static double Height(int x)
    {
        var wall = Math.Max(RockMass.Mesa(x, 80, 60, 190, 0.6), RockMass.Mesa(x, 520, 40, 160, 0.7));
        var rubble = 64 + Strip.Profile(x, 122, (64, 10), (16, 3));
        return Math.Max(wall, rubble) + Strip.Profile(x, 123, (32, 4), (8, 1));
    }

    /// <summary>A saguaro in dark silhouette against the wall, edged with the last light.</summary>
    private static void Saguaro(Canvas c, int x, int foot, double size)
    {
        var height = (int)(52 * size);
        var w = Math.Max(3, (int)(6 * size));
        var part = new Canvas(Strip.Width, Strip.Height);
        part.FillRect(x - (w / 2), foot - height, w, height, Cactus[1]);
        part.FillRect(x - (w / 2) - (int)(9 * size), foot - (int)(26 * size), (int)(9 * size), w - 1, Cactus[1]);
        part.FillRect(x - (w / 2) - (int)(9 * size), foot - (int)(40 * size), w - 1, (int)(15 * size), Cactus[1]);
        part.FillRect(x + (w / 2), foot - (int)(34 * size), (int)(8 * size), w - 1, Cactus[1]);
        part.FillRect(x + (w / 2) + (int)(8 * size) - w + 1, foot - (int)(46 * size), w - 1, (int)(13 * size), Cactus[1]);
        Shading.Rim(part, Cactus, 1, (-1, 0));
        part.Outline(Palette.Outline);
        c.Blit(part, 0, 0);
    }
}
