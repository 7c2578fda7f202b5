/*
 * Supplies the name, note and painter of each layer to BackdropGenerator.Sheets, which turns them
 * into the sheets that Build returns.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>The Dusk Woods' parallax layers, far to near; each a single frame that repeats sideways.</summary>
public sealed class DuskWoodsBackdropGenerator : IArtGenerator
{
    /// <summary>
    /// Painters are held as delegates, so setting up this table draws nothing; a new layer needs a
    /// parameterless method returning its Canvas.
    /// </summary>
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Layers =
    [
        ("dusk_woods_sky", "farthest layer, opaque: nightfall sky, stars, lit clouds, the setting sun", DuskSky.Paint),
        ("dusk_woods_far", "far layer: wooded ridges in violet haze, clear above", FarRidge.Paint),
        ("dusk_woods_mid", "middle layer: pines and birches over a band of mist, clear above", MidForest.Paint),
        ("dusk_woods_near", "nearest layer: ferns, bushes and fireflies, clear above", NearUndergrowth.Paint),
    ];

    public IEnumerable<Sheet> Build() => BackdropGenerator.Sheets(Layers, "3 screen pixels an art pixel");
}
