using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Fx;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// One tile of a boarded-up doorway, for the secret's blocks: planks nailed across the dark, each tile
/// the same so a doorway of them runs board into board. "TriggerSecretBlock" knocks the planks loose
/// and drops them, ending on an empty cell.
/// </summary>
public sealed class BoardedDoorGenerator : IArtGenerator
{
    private const int Size = TileSet.Size;
    private const int Frames = 7;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "night_streets_boards", Size, Size) { Columns = Frames + 1 };
        sheet.Note("one tile of a boarded-up doorway; \"TriggerSecretBlock\" knocks the planks away and ends on an empty cell");
        var boards = Boards();
        sheet.Clip("Idle", 1, loop: true, [sheet.Add(boards)]);
        sheet.Clip("TriggerSecretBlock", 12, loop: false, Enumerable.Range(0, Frames).Select(i => Fall(boards, i)));
        return [sheet];
    }

    /// <summary>Three boards across a dark gap, each with a nail at either end and grain along it.</summary>
    private static Canvas Boards()
    {
        var c = new Canvas(Size, Size);
        c.Map((x, y, _) => Dither.Pick(Iron[0], Iron[1], 0.3, x, y));
        foreach (var (top, height, tilt) in new[] { (0, 4, 0), (6, 5, 1), (12, 4, 0) })
        {
            for (var x = 0; x < Size; x++)
            {
                var lift = tilt == 1 && x > 10 ? 1 : 0;
                for (var y = 0; y < height; y++)
                {
                    var tone = y == 0 ? 3 : y == height - 1 ? 1 : 2;
                    if (Noise.Hash(x / 3, top + y, 760) % 5 == 0)
                    {
                        tone--;
                    }

                    c.Set(x, top + y - lift, Board[tone]);
                }
            }

            c.Set(2, top + 1, Coping[4]);
            c.Set(13, top + 1, Coping[4]);
        }

        return c;
    }

    private static Canvas Fall(Canvas boards, int frame)
    {
        if (frame == Frames - 1)
        {
            return new Canvas(Size, Size);
        }

        if (frame < 2)
        {
            // Knocked loose: the boards jolt and a crack runs through the middle one.
            var loose = boards.Shifted(frame == 0 ? 1 : -1, 0);
            loose.Line(5, 7, 9, 10, Board[0]);
            return loose;
        }

        // The boards drop away in three strips, tumbling, and splinters fly.
        var c = new Canvas(Size, Size);
        var t = frame - 1;
        foreach (var (top, height, spin) in new[] { (0, 4, 12.0), (6, 5, -18.0), (12, 4, 9.0) })
        {
            var strip = new Canvas(Size, Size);
            strip.Blit(boards, 0, 0);
            strip.Map((_, y, p) => y >= top && y < top + height ? p : Rgba.Clear);
            var turned = strip.Rotated(spin * t, Size / 2.0, top + (height / 2.0));
            turned.Wear(t * 0.12, 770 + top);
            c.Blit(turned, 0, (int)Math.Round(0.9 * t * t));
        }

        Debris.Throw(c, [new Chip(Debris.Piece(2, 1, Board, 3), 8, 8, -1.4, -2.2, 0), new Chip(Debris.Piece(2, 1, Board, 2), 8, 8, 1.6, -2.6, 0)],
            t, 0.8, Size - 1);
        return c;
    }
}
