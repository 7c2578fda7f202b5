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

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "secret_block", Size, Size) { Columns = Frames + 1 };
        sheet.Note("one tile of earth; \"TriggerSecretBlock\" crumbles it away and ends on an empty cell");
        var block = GroundTiles.Paint(Edges.None, 0);
        var idle = sheet.Add(block);
        sheet.Clip("Idle", 1, loop: true, [idle]);
        sheet.Clip("TriggerSecretBlock", 12, loop: false, Crumbling(block, Earth));
        return [sheet];
    }

    /// <summary>
    /// The frames of a block cracking, breaking into clods and falling away, ending on an empty cell; the
    /// cracks and chips take the darkest tones of <paramref name="soil"/>. Places with blocks of their own
    /// material crumble them the same way.
    /// </summary>
    public static IEnumerable<Canvas> Crumbling(Canvas block, Ramp soil) =>
        Enumerable.Range(0, Frames).Select(i => Crumble(block, i, soil));

    private static Canvas Crumble(Canvas block, int frame, Ramp soil)
    {
        if (frame == Frames - 1)
        {
            return new Canvas(Size, Size);
        }

        if (frame < 2)
        {
            var cracked = block.Copy();
            cracked.Line(3, 0, 7, 6, soil[0]);
            cracked.Line(7, 6, 5, 11, soil[0]);
            cracked.Line(7, 6, 13, 9, soil[0]);
            if (frame == 1)
            {
                cracked.Line(13, 9, 15, 15, soil[0]);
                cracked.Line(5, 11, 1, 15, soil[0]);
                cracked.Line(8, 1, 12, 4, soil[0]);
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

        Debris.Throw(c, [new Chip(Debris.Piece(2, 2, soil, 2), 8, 8, -1.2, -2.0, 0), new Chip(Debris.Piece(2, 2, soil, 3), 8, 8, 1.4, -2.4, 0)],
            t, 0.8, Size - 1);
        return c;
    }
}
