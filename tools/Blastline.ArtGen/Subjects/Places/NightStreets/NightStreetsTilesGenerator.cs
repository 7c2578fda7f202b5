using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>The night streets' solid ground: the pavement and the tenement brick, every piece of <see cref="TileSet.Pieces"/> of each.</summary>
public sealed class NightStreetsTilesGenerator : IArtGenerator
{
    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "night_streets", TileSet.Size, TileSet.Size) { Columns = 9 };
        sheet.Note("solid terrain of Level 4: pavement_* (the street, low concrete) and brick_* (the buildings); fill variants are interchangeable with fill");
        foreach (var (prefix, paint) in new (string, Func<Edges, int, Canvas>)[] { ("pavement", PavementTiles.Paint), ("brick", BrickTiles.Paint) })
        {
            TileSet.AddPieces(sheet, prefix, paint);

            // A column one tile wide (a post, a barrier) shows both its sides, and a surface when it has one.
            sheet.Frame($"{prefix}_column", paint(Edges.Left | Edges.Right, 0));
            sheet.Frame($"{prefix}_top_single", paint(Edges.Top | Edges.Left | Edges.Right, 0));
        }

        return [sheet];
    }
}
