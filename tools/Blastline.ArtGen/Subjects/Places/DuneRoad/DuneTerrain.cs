using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>Dune Road's two solid sets in one sheet: "sand" (the road and its dunes) and "tin" (trailers, barriers, the station).</summary>
public sealed class DuneTerrain : IArtGenerator
{
    private static readonly (string Prefix, Func<Edges, int, Canvas> Paint)[] Sets =
    [
        ("sand", SandTiles.Paint),
        ("tin", TinTiles.Paint),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "dune_road", TileSet.Size, TileSet.Size) { Columns = TileSet.Pieces.Count };
        sheet.Note("solid terrain of Level 7, one set per row: sand over asphalt, rusted tin; fill variants are interchangeable with fill");
        foreach (var (prefix, paint) in Sets)
        {
            TileSet.AddPieces(sheet, prefix, paint);
        }

        return [sheet];
    }
}
