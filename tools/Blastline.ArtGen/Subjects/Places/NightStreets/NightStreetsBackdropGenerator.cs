/*
 * Turns a table of layer painters into one single-frame sheet per layer, yielded in table order
 * from far to near. The table holds method references, so a layer is painted only when the
 * caller's enumeration reaches it.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>The night city's parallax layers, far to near; each a single frame that repeats sideways.</summary>
public sealed class NightStreetsBackdropGenerator : IArtGenerator
{
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Layers =
    [
        ("night_streets_sky", "farthest layer, opaque: night sky, stars and the moon", NightSky.Paint),
        ("night_streets_skyline", "far layer: the downtown towers, clear above", FarSkyline.Paint),
        ("night_streets_towers", "middle layer: blocks with water tanks, aerials and neon, clear above", MidTowers.Paint),
        ("night_streets_near", "nearest layer: the far side of the street, shops under the tenements, clear above", Facades.Paint),
    ];

    /// <summary>
    /// Being an iterator, this repaints the layers each time the result is enumerated.
    /// </summary>
    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, note, paint) in Layers)
        {
            var sheet = new Sheet("backdrop", name, Strip.Width, Strip.Height);
            sheet.Note($"{note}; tiles seamlessly left to right; 40 x 22.5 world units");
            // The frame carries the same name as its sheet, so renaming a table entry changes
            // both.
            sheet.Frame(name, paint());
            yield return sheet;
        }
    }
}
