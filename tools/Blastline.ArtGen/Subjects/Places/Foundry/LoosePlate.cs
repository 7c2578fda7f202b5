using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The secret's wall: iron plates like the ground's, but with their bolts gone, a bent corner and a draught
/// of light through the seam for a careful eye. When the hero walks into it the plate judders, tips off
/// its last bolt and drops away. Two sheets: the wall's inner column and its outer one, facing the hall.
/// </summary>
public sealed class LoosePlate : IArtGenerator
{
    private const int S = TileSet.Size;
    private const int Frames = 7;

    public IEnumerable<Sheet> Build()
    {
        yield return Face("foundry_secret", Edges.None);
        yield return Face("foundry_secret_edge", Edges.Left);
    }

    private static Sheet Face(string name, Edges edges)
    {
        var sheet = new Sheet("tiles", name, S, S) { Columns = Frames + 1 };
        sheet.Note("a loose plate of the secret wall; \"TriggerSecretBlock\" drops it and ends on an empty cell");
        var plate = Loosened(IronPlateTiles.Paint(edges, 0));
        sheet.Clip("Idle", 1, loop: true, [sheet.Add(plate)]);
        sheet.Clip("TriggerSecretBlock", 12, loop: false, Enumerable.Range(0, Frames).Select(i => Drop(plate, i)));
        return sheet;
    }

    /// <summary>Empty bolt holes, a corner lifting away and a thread of light from behind along the top seam.</summary>
    private static Canvas Loosened(Canvas tile)
    {
        var c = tile.Copy();
        foreach (var (x, y) in new[] { (13, 2), (2, 13) })
        {
            c.Set(x, y, Soot[0]);
            c.Set(x + 1, y, Soot[1]);
            c.Set(x, y + 1, Soot[1]);
            c.Set(x + 1, y + 1, Iron[2]);
        }

        c.Set(14, 13, Iron[6]);
        c.Set(15, 14, Iron[5]);
        c.Set(14, 14, Soot[0]);
        c.HLine(4, 10, 0, Molten[4]);
        return c;
    }

    private static Canvas Drop(Canvas plate, int frame)
    {
        if (frame == Frames - 1)
        {
            return new Canvas(S, S);
        }

        if (frame < 2)
        {
            return plate.Shifted(frame == 0 ? 1 : -1, 0);
        }

        // It tips off its last bolt, swings and falls, sparks where it scrapes.
        var t = frame - 1;
        var tilted = plate.Rotated(t * 14, 2, 2);
        var c = new Canvas(S, S);
        c.Blit(tilted, 0, t * t);
        c.Wear(t * 0.12, 101);
        for (var i = 0; i < 4; i++)
        {
            c.Set(3 + (i * 3), S - 1 - (t * (i % 2 == 0 ? 2 : 1)), Molten[6 - (i % 2)]);
        }

        return c;
    }
}
