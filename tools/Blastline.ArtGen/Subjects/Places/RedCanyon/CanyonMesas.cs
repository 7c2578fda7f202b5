/*
 * Takes the tallest mesa at each column as the skyline, adds a ripple, fills the rock and then
 * shades it with the far-rock ramp.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>The far layer: flat-topped mesas and lone buttes along the horizon, mauve with distance, clear above.</summary>
public static class CanyonMesas
{
    private const int Foot = 330;

    private static readonly (double Centre, double HalfWidth, double Height, double Talus)[] Shapes =
    [
        (40, 40, 92, 0.5), (150, 12, 124, 0.9), (250, 64, 72, 0.45), (372, 20, 106, 0.8), (476, 52, 86, 0.5), (584, 8, 116, 1.0),
    ];

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        // Max, not a sum, so overlapping shapes don't stack; where the tallest gives only 10, the
        // floor of 24 wins, before the profile is added.
        RockMass.Fill(c, x => Math.Max(24, Shapes.Max(s => RockMass.Mesa(x, s.Centre, s.HalfWidth, s.Height, s.Talus))) + Strip.Profile(x, 100, (40, 2), (10, 1)), Foot);
        RockMass.Shade(c, FarRock, new RockMass.Light(5, 2, 9, Horizon, 200, 330, 0.8), 100);
        return c;
    }
}
