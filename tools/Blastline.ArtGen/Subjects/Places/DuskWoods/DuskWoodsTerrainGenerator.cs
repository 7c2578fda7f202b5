using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>The Dusk Woods' solid ground in one sheet: mossy loam ("loam_...") and the bark of the old trees ("bark_...").</summary>
public sealed class DuskWoodsTerrainGenerator : IArtGenerator
{
    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "dusk_woods", TileSet.Size, TileSet.Size) { Columns = 9 };
        sheet.Note("solid terrain of the Dusk Woods: loam_* and bark_*; fill variants are interchangeable with fill");
        foreach (var (prefix, paint) in new (string, Func<Edges, int, Canvas>)[] { ("loam", LoamTiles.Paint), ("bark", BarkTiles.Paint) })
        {
            TileSet.AddPieces(sheet, prefix, paint);
        }

        return [sheet];
    }
}
