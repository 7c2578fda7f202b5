using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Fx;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>
/// A secret wall block: it looks like any block of earth, and when the hero finds it, it cracks,
/// falls apart into clods and is gone, opening the way.
/// </summary>
public sealed class SecretBlockGenerator : IArtGenerator
{
    private const int Size = TileSet.Size;
    private const int Frames = 7;

    public IEnumerable<Sheet> Build() =>
        [Crumbling("secret_block", "one tile of earth", GroundTiles.Paint(Edges.None, 0), Earth)];

    /// <summary>
    /// A secret block sheet for any level's wall: <paramref name="block"/> as it stands, then cracking in the
    /// darkest tone of <paramref name="chips"/> and falling apart into clods of it.
    /// </summary>
    public static Sheet Crumbling(string name, string what, Canvas block, Ramp chips)
    {
        var sheet = new Sheet("props", name, Size, Size) { Columns = Frames + 1 };
        sheet.Note($"{what}; \"TriggerSecretBlock\" crumbles it away and ends on an empty cell");
        var idle = sheet.Add(block);
        sheet.Clip("Idle", 1, loop: true, [idle]);
        sheet.Clip("TriggerSecretBlock", 12, loop: false, Enumerable.Range(0, Frames).Select(i => Crumble(block, i, chips)));
        return sheet;
    }

    private static Canvas Crumble(Canvas block, int frame, Ramp chips)
    {
        if (frame == Frames - 1)
        {
            return new Canvas(Size, Size);
        }

        if (frame < 2)
        {
            var cracked = block.Copy();
            cracked.Line(3, 0, 7, 6, chips[0]);
            cracked.Line(7, 6, 5, 11, chips[0]);
            cracked.Line(7, 6, 13, 9, chips[0]);
            if (frame == 1)
            {
                cracked.Line(13, 9, 15, 15, chips[0]);
                cracked.Line(5, 11, 1, 15, chips[0]);
                cracked.Line(8, 1, 12, 4, chips[0]);
            }

            return cracked.Shifted(frame == 1 ? 1 : 0, 0);
        }

        // Four clods of the block dropping away and breaking up.
        var c = new Canvas(Size, Size);
        var t = frame - 1;
        foreach (var (qx, qy, vx) in new[] { (0, 0, -0.6), (8, 0, 0.5), (0, 8, -0.3), (8, 8, 0.4) })
        {
            var piece = new Canvas(8, 8);
            piece.Blit(block, -qx, -qy);
            piece.Wear(t * 0.16, 7 + qx + qy);
            c.Blit(piece, qx + (int)Math.Round(vx * t), qy + (int)Math.Round(0.6 * t * t));
        }

        Debris.Throw(c, [new Chip(Debris.Piece(2, 2, chips, 2), 8, 8, -1.2, -2.0, 0), new Chip(Debris.Piece(2, 2, chips, 3), 8, 8, 1.4, -2.4, 0)],
            t, 0.8, Size - 1);
        return c;
    }
}
