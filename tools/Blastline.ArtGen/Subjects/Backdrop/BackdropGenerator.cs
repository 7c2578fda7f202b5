using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>The parallax layers, far to near; each a single frame that repeats sideways.</summary>
public sealed class BackdropGenerator : IArtGenerator
{
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Layers =
    [
        ("sky", "farthest layer, opaque: sky, sun and clouds", Sky.Paint),
        ("mountains", "far layer: distant ranges, clear above", Mountains.Paint),
        ("city", "far-middle layer: ruined skyline, clear above", City.Paint),
        ("hills", "middle layer: hills, woods and pylons, clear above", Hills.Paint),
        ("near", "nearest layer: fence and bushes along the bottom, clear above", Foliage.Paint),
    ];

    public IEnumerable<Sheet> Build() => Sheets(Layers, "1280 x 720 screen pixels at 2x");

    /// <summary>One sheet of one strip per layer, for any place's backdrop; <paramref name="scale"/> ends each note.</summary>
    public static IEnumerable<Sheet> Sheets(IEnumerable<(string Name, string Note, Func<Canvas> Paint)> layers, string scale)
    {
        foreach (var (name, note, paint) in layers)
        {
            var sheet = new Sheet("backdrop", name, Strip.Width, Strip.Height);
            sheet.Note($"{note}; tiles seamlessly left to right; {scale}");
            sheet.Frame(name, paint());
            yield return sheet;
        }
    }
}
