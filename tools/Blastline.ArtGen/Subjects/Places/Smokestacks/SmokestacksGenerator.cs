/*
 * Gathers the level's art into named sheets, pairing each painter's canvas with the size, pivot
 * and notes that go with it. Build is an iterator, so a sheet is painted only when the caller asks
 * for it, and enumerating again paints it again. Small helpers make the tile, lift, hall and
 * secret sheets, while the backdrops come from a table and the card is built in place. Sheet sizes
 * are taken from the same constants the painters use, and the two must stay in step.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Backdrop;
using Blastline.ArtGen.Subjects.Props;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>Everything of Level 6's own look: its ground and catwalks, its lift, its secret wall, four backdrop layers and its card.</summary>
public sealed class SmokestacksGenerator : IArtGenerator
{
    /// <summary>
    /// Prefix of the sheet names; the ground and the card use it bare. It is a constant, so the
    /// table below can build its names from it.
    /// </summary>
    private const string Place = "smokestacks";

    /// <summary>
    /// Listed from farthest to nearest. The painters are held as delegates, so loading this class
    /// paints nothing. A new layer needs only a row here, provided its painter returns a canvas of
    /// the strip's size.
    /// </summary>
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Backdrops =
    [
        ($"{Place}_sky", "farthest layer, opaque: smog, a low sun, strata of fumes", SmogSky.Paint),
        ($"{Place}_far", "far layer: cooling towers and needle chimneys in the smog, clear above", DistantWorks.Paint),
        ($"{Place}_works", "middle layer: gas holders, brick chimneys, sheds, clear above", GasWorks.Paint),
        ($"{Place}_near", "nearest layer: a pipe rack along the bottom, clear above", PipeRack.Paint),
    ];

    public IEnumerable<Sheet> Build()
    {
        yield return Ground();
        yield return Windows();
        yield return Catwalks();
        yield return LiftSheet();
        // Both secrets use the same cracked brick and seed and differ only in the steel angle down
        // the left side, so they match when set next to each other.
        yield return Secret($"{Place}_secret", Edges.None);
        yield return Secret($"{Place}_secret_edge", Edges.Left);
        // Sizes are in units, and the last number seeds the brick tones and the pipes. Width also
        // sets the pipe count, one per five units rounded down: three here, then two and one in
        // the rooms below.
        yield return HallSheet("boiler_house", 16, 14, 1);
        yield return HallSheet("boiler_room", 12, 4, 2);
        yield return HallSheet("store_room", 8, 5, 3);
        foreach (var (name, note, paint) in Backdrops)
        {
            var sheet = new Sheet("backdrop", name, Strip.Width, Strip.Height);
            sheet.Note($"{note}; tiles seamlessly left to right");
            // The painter runs here, once for each layer, and the frame takes the sheet's own
            // name.
            sheet.Frame(name, paint());
            yield return sheet;
        }

        // This has the same name as the ground sheet; the first argument tells the two apart.
        var card = new Sheet("ui/cards", Place, Card.Width, Card.Height);
        card.Note("the level select's picture of Smokestacks");
        card.Frame(Place, Card.Paint());
        yield return card;
    }

    private static Sheet Ground()
    {
        var sheet = new Sheet("tiles", Place, TileSet.Size, TileSet.Size) { Columns = 7 };
        sheet.Note("solid ground: riveted plate over brick; numbered variants are interchangeable with their frame");
        // Names, edges, looks and seeds all come from the Pieces table, so a variant added there
        // gets its frame without a change here.
        foreach (var (name, edges, look, seed) in PlateOverBrick.Pieces)
        {
            sheet.Frame(name, PlateOverBrick.Paint(edges, look, seed));
        }

        return sheet;
    }

    private static Sheet Windows()
    {
        var sheet = new Sheet("tiles", $"{Place}_window", TileSet.Size, TileSet.Size) { Columns = 6 };
        sheet.Note("solid: a works window drawn as a 2 by 2 block of cells, one quarter a frame");
        // WorksWindow supplies both the quarters and their names, so the split of the window is
        // decided there.
        foreach (var (name, tile) in WorksWindow.Pieces())
        {
            sheet.Frame(name, tile);
        }

        return sheet;
    }

    private static Sheet Catwalks()
    {
        // The pivot is the middle of row 0, so a strip placed at walking height hangs below it.
        var sheet = new Sheet("tiles", $"{Place}_catwalk", Catwalk.Width, Catwalk.Height) { Pivot = (Catwalk.Width / 2, 0), Columns = 4 };
        sheet.Note("one-way catwalk strips: left end, middle (repeat), right end, one alone; the walkable surface is the top row (the pivot)");
        sheet.Frame("left", Catwalk.Paint(Catwalk.Piece.Left));
        sheet.Frame("mid", Catwalk.Paint(Catwalk.Piece.Middle));
        sheet.Frame("right", Catwalk.Paint(Catwalk.Piece.Right));
        sheet.Frame("single", Catwalk.Paint(Catwalk.Piece.Single));
        return sheet;
    }

    private static Sheet LiftSheet()
    {
        // The pivot sits Lift.Rail rows down, at the deck's top. Lift.Paint leaves those rows
        // above the deck even without handrails, so one pivot serves both clips.
        var sheet = new Sheet("tiles", $"{Place}_lift", Lift.Width, Lift.Height) { Pivot = (Lift.Width / 2, Lift.Rail) };
        sheet.Note("3 units wide; the deck's top row is the surface the hero stands on (the pivot); \"Idle\" is a lift with handrails, \"Ferry\" the deck alone");
        // The two frames differ only in the lamp, lit and then dark, so looping them makes it wink
        // while the deck keeps still.
        sheet.Clip("Idle", 2, loop: true, [Lift.Paint(lit: true, rails: true), Lift.Paint(lit: false, rails: true)]);
        sheet.Clip("Ferry", 2, loop: true, [Lift.Paint(lit: true, rails: false), Lift.Paint(lit: false, rails: false)]);
        return sheet;
    }

    /// <summary>A back wall for a room of the level: width and height in units, drawn with its pivot at the bottom left.</summary>
    private static Sheet HallSheet(string name, int width, int height, int seed)
    {
        // Units become pixels through TileSet.Size, just as in Hall.Paint, so sheet and canvas
        // agree. Rows count downwards, which puts the pivot's y at the full height, the bottom
        // edge just past the last row.
        var sheet = new Sheet("backdrop", $"{Place}_{name}", width * TileSet.Size, height * TileSet.Size) { Pivot = (0, height * TileSet.Size) };
        sheet.Note($"the back wall of a room {width} by {height} units; its bottom left corner sits on the object's position");
        sheet.Frame(name, Hall.Paint(width, height, seed));
        return sheet;
    }

    /// <summary>A loose brick of the wall (its plain face, or its left edge in steel angle) that crumbles when the secret is found.</summary>
    private static Sheet Secret(string name, Edges edges) =>
        SecretBlockGenerator.Crumbling(name, "a brick of the warehouse wall", PlateOverBrick.Paint(edges, PlateOverBrick.Look.Crack, 9), Brick);
}
