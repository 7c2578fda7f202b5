using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Tiles;

/// <summary>Which sides of a tile face open air (and so get a rim, grass or hazard paint).</summary>
[Flags]
public enum Edges
{
    None = 0,
    Top = 1,
    Left = 2,
    Right = 4,
    Bottom = 8,
}

/// <summary>The tiles every terrain set provides, with the sides each one exposes.</summary>
public static class TileSet
{
    public const int Size = 16;

    /// <summary>Tile names (after the set's prefix), exposed sides and a variant number for the texture.</summary>
    public static readonly IReadOnlyList<(string Name, Edges Edges, int Variant)> Pieces =
    [
        ("top_left", Edges.Top | Edges.Left, 0),
        ("top", Edges.Top, 0),
        ("top_right", Edges.Top | Edges.Right, 0),
        ("left", Edges.Left, 0),
        ("fill", Edges.None, 0),
        ("right", Edges.Right, 0),
        ("bottom_left", Edges.Bottom | Edges.Left, 0),
        ("bottom", Edges.Bottom, 0),
        ("bottom_right", Edges.Bottom | Edges.Right, 0),
        ("top_2", Edges.Top, 1),
        ("fill_2", Edges.None, 1),
        ("fill_3", Edges.None, 2),
        ("fill_4", Edges.None, 3),
        ("single", Edges.Top | Edges.Left | Edges.Right | Edges.Bottom, 0),
    ];

    /// <summary>Adds every piece of one set to the sheet, named after the set's prefix ("sand_top"), or bare when it has none.</summary>
    public static void AddPieces(Sheet sheet, string prefix, Func<Edges, int, Canvas> paint)
    {
        foreach (var (name, edges, variant) in Pieces)
        {
            sheet.Frame(prefix.Length == 0 ? name : $"{prefix}_{name}", paint(edges, variant));
        }
    }
}
