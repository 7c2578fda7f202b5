using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The Outskirts' solid sets in one sheet, each under its prefix: the earth and gravel track ("earth"),
/// the garden shed ("shed") and the water tower's tank ("tank").
/// </summary>
public sealed class OutskirtsTilesGenerator : IArtGenerator
{
    private static readonly (string Prefix, Func<Edges, int, Canvas> Paint)[] Sets =
    [
        ("earth", EarthTiles.Paint),
        ("shed", ShedTiles.Paint),
        ("tank", TankTiles.Paint),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "outskirts", TileSet.Size, TileSet.Size) { Columns = TileSet.Pieces.Count };
        sheet.Note("solid terrain of the Outskirts: earth under a gravel track, shed boards, the water tank; fill variants are interchangeable with fill");
        foreach (var (prefix, paint) in Sets)
        {
            TileSet.AddPieces(sheet, prefix, paint);
        }

        return [sheet];
    }
}
