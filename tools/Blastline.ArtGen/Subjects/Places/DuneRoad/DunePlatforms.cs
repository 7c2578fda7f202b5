using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// Dune Road's one-way strips: "scaffold", the walk-boards of the billboard scaffolds (grating on a braced
/// truss), and "roof", the rusty sheet-metal roofs of truck cabs, flatbeds and the pump canopy.
/// </summary>
public sealed class DunePlatforms : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 8;


    public IEnumerable<Sheet> Build() =>
        [PlatformStrips.Sheet("dune_road_platforms", "one-way strips of Level 7: left end, middle (repeat), right end; the walkable surface is the top row (the pivot)",
            singles: false, ("scaffold", Scaffold), ("roof", Roof))];

    /// <summary>A grated walk-board on a truss of sun-faded orange steel, braced in a zigzag.</summary>
    private static Canvas Scaffold(StripPiece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, 0, Iron[4]);
            c.Set(x, 1, x % 2 == 0 ? Iron[2] : Palette.Outline);
            c.Set(x, 2, Iron[1]);
            c.Set(x, 3, Tin[3]);
            c.Set(x, 7, Tin[2]);
        }

        // Zigzag bracing between the top and bottom chords; it runs on across tiles (period 8).
        for (var x = 0; x < Width; x++)
        {
            var phase = x % 8;
            var y = 4 + (phase < 4 ? phase : 7 - phase) * 3 / 4;
            c.Set(x, y, Tin[4]);
            c.Set(x, y + 1, Tin[1]);
        }

        if (piece != StripPiece.Middle)
        {
            var end = piece == StripPiece.Left ? 0 : Width - 1;
            var inward = piece == StripPiece.Left ? 1 : -1;
            c.VLine(end, 0, Height - 1, Palette.Outline);
            c.VLine(end + inward, 1, Height - 1, Tin[3]);
            c.VLine(end + (2 * inward), 1, Height - 1, Tin[1]);
            c.Set(end + inward, 0, Iron[4]);
            c.Set(end + inward, 3, Iron[4]);
            c.Set(end + inward, 6, Iron[4]);
        }

        c.HLine(0, Width - 1, Height - 1, Palette.Outline);
        return c;
    }

    /// <summary>A roof of ribbed sheet metal with a rolled lip, rust running from its seams.</summary>
    private static Canvas Roof(StripPiece piece)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            var rib = x % 4 == 1;
            c.Set(x, 0, rib ? Cream[3] : Cream[2]);
            c.Set(x, 1, rib ? Cream[2] : Cream[1]);
            c.Set(x, 2, Noise.Hash(x, 2, 90) % 4 == 0 ? Tin[3] : Cream[0]);
            c.Set(x, 3, Tin[2]);
            c.Set(x, 4, Noise.Hash(x, 4, 90) % 3 == 0 ? Tin[1] : Tin[2]);
            c.Set(x, 5, Palette.Outline);
        }

        // Rust weeping from a seam, and the shadow under the lip.
        c.VLine(11, 1, 4, Tin[3]);
        c.Set(12, 3, Tin[4]);
        if (piece != StripPiece.Middle)
        {
            var end = piece == StripPiece.Left ? 0 : Width - 1;
            var inward = piece == StripPiece.Left ? 1 : -1;
            c.Set(end, 0, Rgba.Clear);
            c.VLine(end, 1, 5, Palette.Outline);
            c.Set(end + inward, 0, Palette.Outline);
            c.VLine(end + inward, 1, 4, Cream[1]);
            // A rain gutter bent down at the end.
            c.VLine(end + (2 * inward), 5, 6, Iron[2]);
            c.Set(end + (2 * inward), 7, Palette.Outline);
            c.Set(end + (3 * inward), 6, Palette.Outline);
        }

        return c;
    }
}
