using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Fx;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// The gas station's secret: a partition of tin panels hung on too few rivets. Each shows a bent corner
/// and an empty rivet hole; when the hero shoulders into it the panel swings loose, drops and breaks up.
/// </summary>
public sealed class LoosePanel : IArtGenerator
{
    private const int Size = TileSet.Size;
    private const int Frames = 7;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "dune_road_secret", Size, Size) { Columns = Frames + 1 };
        sheet.Note("one loose tin panel; \"TriggerSecretBlock\" swings it off and ends on an empty cell");
        var panel = Loose();
        sheet.Clip("Idle", 1, loop: true, [sheet.Add(panel)]);
        sheet.Clip("TriggerSecretBlock", 12, loop: false, Enumerable.Range(0, Frames).Select(i => Fall(panel, i)));
        return [sheet];
    }

    /// <summary>A tin panel whose top-right corner has come away from its rivet and curls out.</summary>
    private static Canvas Loose()
    {
        var panel = TinTiles.Paint(Edges.None, 0);
        panel.FillRect(12, 0, 4, 3, Palette.Outline);
        panel.Line(11, 0, 15, 4, Tin[4]);
        panel.Line(12, 0, 15, 3, Tin[3]);
        panel.Set(14, 14, Palette.Outline);
        panel.Set(2, 14, Iron[4]);
        return panel;
    }

    private static Canvas Fall(Canvas panel, int frame)
    {
        if (frame == Frames - 1)
        {
            return new Canvas(Size, Size);
        }

        if (frame < 3)
        {
            // Swinging out on its last rivet, bottom left.
            return panel.Rotated(-8 * (frame + 1), 1, Size - 1).Shifted(0, frame);
        }

        // Torn into strips of tin that drop and scatter.
        var c = new Canvas(Size, Size);
        var t = frame - 2;
        foreach (var (left, vx) in new[] { (0, -0.7), (5, 0.2), (10, 0.8) })
        {
            var strip = new Canvas(Size, Size);
            strip.Blit(panel, 0, 0);
            strip.Map((x, _, p) => x >= left && x < left + 5 ? p : Rgba.Clear);
            strip.Wear(t * 0.18, 92 + left);
            c.Blit(strip.Rotated(vx * 14 * t, left + 2.5, 8), (int)Math.Round(vx * t), (int)Math.Round(1.2 * t * t));
        }

        Debris.Throw(c, [new Chip(Debris.Piece(2, 1, Tin, 3), 6, 9, -1.0, -1.8, 90), new Chip(Debris.Piece(1, 2, Iron, 3), 11, 8, 1.2, -2.2, 45)],
            t, 0.8, Size - 1);
        return c;
    }
}
