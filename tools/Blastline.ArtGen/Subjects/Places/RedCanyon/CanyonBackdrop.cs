/*
 * Turns a table of layer names, notes and painters into sheets: Build walks the rows, runs each
 * row's painter and puts the canvas in a sheet of its own, as its single frame, under the row's
 * name.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>Red Canyon's parallax layers, far to near; each a single frame that repeats sideways.</summary>
public sealed class CanyonBackdrop : IArtGenerator
{
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Layers =
    [
        ("red_canyon_sky", "farthest layer, opaque: turquoise sky, low sun, lit cloud streaks", CanyonSky.Paint),
        ("red_canyon_mesas", "far layer: mesas and buttes on the horizon, clear above", CanyonMesas.Paint),
        ("red_canyon_arches", "middle layer: an arch, fins and hoodoos, clear above", CanyonArches.Paint),
        ("red_canyon_walls", "nearest layer: the canyon's walls with saguaros, clear above", CanyonWalls.Paint),
    ];

    /// <summary>
    /// Runs lazily: a layer is painted only when the caller asks for its sheet, and a second
    /// enumeration paints it again.
    /// </summary>
    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, note, paint) in Layers)
        {
            var sheet = new Sheet("backdrop", name, Strip.Width, Strip.Height);
            sheet.Note($"{note}; tiles seamlessly left to right");
            sheet.Frame(name, paint());
            yield return sheet;
        }
    }
}
