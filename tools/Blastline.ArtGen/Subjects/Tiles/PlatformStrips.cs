using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Tiles;

/// <summary>Which piece of a one-way strip a painter draws: the strip is built from its ends and repeated middles.</summary>
public enum StripPiece
{
    Left,
    Middle,
    Right,

    /// <summary>A run one cell long, both ends at once.</summary>
    Single,
}

/// <summary>
/// The sheet every place's one-way platforms come in: cells of 16 x 8 hung from the top row, which is the
/// walkable surface (the pivot), and for each named strip its left end, middle and right end, and where a
/// place draws one, a run of one.
/// </summary>
public static class PlatformStrips
{
    public const int Width = 16;
    public const int Height = 8;

    public static Sheet Sheet(string name, string note, bool singles, params (string Name, Func<StripPiece, Canvas> Paint)[] strips)
    {
        var sheet = new Sheet("tiles", name, Width, Height) { Pivot = (Width / 2, 0), Columns = singles ? 4 : 3 };
        sheet.Note(note);
        foreach (var (strip, paint) in strips)
        {
            sheet.Frame($"{strip}_left", paint(StripPiece.Left));
            sheet.Frame($"{strip}_mid", paint(StripPiece.Middle));
            sheet.Frame($"{strip}_right", paint(StripPiece.Right));
            if (singles)
            {
                sheet.Frame($"{strip}_single", paint(StripPiece.Single));
            }
        }

        return sheet;
    }
}
