/*
 * Yields one sheet per terrain material, each made only when the caller asks for the next. Set
 * creates the sheet and passes the material's painter on to TileSet.AddPieces.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Tiles;

/// <summary>The solid terrain sets: every piece of <see cref="TileSet.Pieces"/> in grass-and-earth and in steel.</summary>
public sealed class TerrainGenerator : IArtGenerator
{
    public IEnumerable<Sheet> Build()
    {
        yield return Set("ground", GroundTiles.Paint);
        yield return Set("metal", MetalTiles.Paint);
    }

    private static Sheet Set(string prefix, Func<Edges, int, Canvas> paint)
    {
        // The prefix serves as both the sheet's name and the prefix given to its pieces.
        var sheet = new Sheet("tiles", prefix, TileSet.Size, TileSet.Size) { Columns = 9 };
        sheet.Note("solid terrain; fill variants are interchangeable with fill");
        TileSet.AddPieces(sheet, prefix, paint);

        return sheet;
    }
}
