using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>A sun for a sky: a bright disc with a two-pixel rim and a dithered halo fading out around it.</summary>
public sealed record SunGlow(double Radius, double HaloRadius, double HaloStrength, Rgba Core, Rgba Rim, Rgba Glow)
{
    private const double RimWidth = 2;

    public void Paint(Canvas c, (double X, double Y) centre) => c.Map((x, y, p) =>
    {
        var d = Math.Sqrt(Math.Pow(x + 0.5 - centre.X, 2) + Math.Pow(y + 0.5 - centre.Y, 2));
        if (d <= Radius)
        {
            return d > Radius - RimWidth ? Rim : Core;
        }

        return d <= HaloRadius ? Dither.Pick(p, Glow, Math.Pow(1 - ((d - Radius) / (HaloRadius - Radius)), 2) * HaloStrength, x, y) : p;
    });
}
