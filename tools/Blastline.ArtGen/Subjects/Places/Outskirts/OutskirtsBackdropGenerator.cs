/*
 * Supplies the names, notes and paint methods of the four backdrop layers to the shared
 * BackdropGenerator, which turns them into sheets.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>The Outskirts' parallax layers, far to near; each a single frame that repeats sideways.</summary>
public sealed class OutskirtsBackdropGenerator : IArtGenerator
{
    /// <summary>
    /// Holds the paint methods as delegates, so setting up this table paints nothing; a canvas
    /// exists only once a delegate is called.
    /// </summary>
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Layers =
    [
        ("outskirts_sky", "farthest layer, opaque: the sky just after sunrise", MorningSky.Paint),
        ("outskirts_town", "far layer: the town's roofs in the haze, clear above", HazyTown.Paint),
        ("outskirts_fields", "middle layer: fields, hedges and power poles, clear above", PowerLineFields.Paint),
        ("outskirts_near", "nearest layer: the allotment fence, canes and sunflowers, clear above", AllotmentFence.Paint),
    ];

    public IEnumerable<Sheet> Build() => BackdropGenerator.Sheets(Layers, "1280 x 720 screen pixels at 2x");
}
