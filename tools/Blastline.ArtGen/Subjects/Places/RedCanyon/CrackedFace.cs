using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// The rock over the secret cave: sandstone like the ground, and where it faces the open air a fissure a
/// careful eye will notice runs down it. When the hero walks into it, it splits along its beds, slides
/// down in a puff of sand and is gone. Two sheets: the rock inside, which looks like any other, and the
/// fissured face.
/// </summary>
public sealed class CrackedFace : IArtGenerator
{
    private const int S = TileSet.Size;
    private const int Frames = 7;

    public IEnumerable<Sheet> Build()
    {
        yield return Face("red_canyon_secret", SandstoneTiles.Paint(Edges.None, 0));
        yield return Face("red_canyon_secret_edge", Fissured(SandstoneTiles.Paint(Edges.Right, 0)));
    }

    private static Sheet Face(string name, Canvas block)
    {
        var sheet = new Sheet("tiles", name, S, S) { Columns = Frames + 1 };
        sheet.Note("a tile of the secret rock; \"TriggerSecretBlock\" splits it and ends on an empty cell");
        sheet.Clip("Idle", 1, loop: true, [sheet.Add(block)]);
        sheet.Clip("TriggerSecretBlock", 12, loop: false, Enumerable.Range(0, Frames).Select(i => Crumble(block, i)));
        return sheet;
    }

    /// <summary>
    /// A fissure down the face, dark in its depth with a sunlit lip on its left; it leaves the tile where it
    /// entered, so stacked tiles make one crack, with a short branch running off into the beds.
    /// </summary>
    private static Canvas Fissured(Canvas tile)
    {
        var c = tile.Copy();
        (int X0, int Y0, int X1, int Y1)[] fissures = [(10, 0, 8, 5), (8, 5, 11, 11), (11, 11, 10, 15), (8, 5, 4, 8)];
        foreach (var (x0, y0, x1, y1) in fissures)
        {
            c.Line(x0, y0, x1, y1, Palette.Outline);
            c.Line(x0 - 1, y0, x1 - 1, y1, Sandstone[6]);
        }

        return c;
    }

    private static Canvas Crumble(Canvas block, int frame)
    {
        if (frame == Frames - 1)
        {
            return new Canvas(S, S);
        }

        if (frame < 2)
        {
            // The face shudders and the fissures open.
            var shaken = block.Copy();
            shaken.Line(1, 0, 5, 7, Palette.Outline);
            shaken.Line(7, 7, 13, 11, Palette.Outline);
            return shaken.Shifted(frame == 0 ? -1 : 1, 0);
        }

        // Three slabs split along the beds and slide away, each lower one falling first; sand dust rises.
        var t = frame - 1;
        var c = new Canvas(S, S);
        foreach (var (top, height, drift) in new[] { (0, 5, -1), (5, 6, 1), (11, 5, 0) })
        {
            var slab = new Canvas(S, height);
            slab.Blit(block, 0, -top);
            slab.Wear(t * 0.2, 90 + top);
            var fall = (int)Math.Round((0.5 + ((top + height) / 16.0)) * t * t * 0.7);
            c.Blit(slab, drift * t, top + fall);
        }

        for (var i = 0; i < 6; i++)
        {
            var x = 2 + (i * 2.4) + (Math.Sin(i * 1.7) * t);
            var y = S - 2 - (t * (1.0 + (0.3 * (i % 3))));
            c.FillCircle(x, y, 0.8 + (0.35 * t), Sand[3 - (i % 2)].WithAlpha(220 - (t * 40)));
        }

        return c;
    }
}
