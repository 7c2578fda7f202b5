/*
 * Builds a SpriteSheet from a text of directives and the size of its image, and reports what is
 * wrong to a ProblemLog. Read works in two passes: the first checks the form of each line and sets
 * frame and clip lines aside, the second adds them once the image size has given a sheet whose
 * cells can be counted. A bad line does not stop the reading, so one run can report several
 * problems, but a sheet comes back only when the run added none.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;

namespace Blastline.Engine.Content.Assets;

/// <summary>
/// Reads a sprite sheet: the PNG's size from its header and the text beside it, one directive a line:
/// <c>cell W H</c>, <c>pivot X Y</c>, <c>ppu N</c>, <c>frame NAME INDEX</c>, <c>clip NAME FPS loop|once INDEX...</c>.
/// </summary>
internal static class SheetReader
{
    private const float DefaultPixelsPerUnit = 16f;

    /// <summary>
    /// On null the reasons are in the log under file, which serves only for messages; sheetPath is
    /// the one that is opened.
    /// </summary>
    public static SpriteSheet? Read(string name, string sheetPath, string imagePath, string file, ProblemLog log)
    {
        if (!File.Exists(sheetPath))
        {
            log.Add(file, 0, "file not found");
            return null;
        }
        // Taken before parsing, so problems logged by the parser reject the sheet too, while those
        // already in the log do not.
        int before = log.Own.Count;
        var lines = NodeParser.Parse(File.ReadAllText(sheetPath), file, log);
        (int W, int H)? cell = null;
        Vector2? pivot = null;
        float ppu = DefaultPixelsPerUnit;
        var frames = new List<Node>();
        var clips = new List<Node>();
        foreach (var line in lines)
        {
            var v = line.Values;
            switch (line.Key)
            {
                // The guard tests both the number of values and their range, so 'cell 16 0' misses
                // this case and ends at the usage message below. A repeated cell, pivot or ppu
                // line replaces the earlier one.
                case "cell" when v.Length == 2 && Numbers.Int(v[0]) is > 0 and var w && Numbers.Int(v[1]) is > 0 and var h:
                    cell = (w, h);
                    break;
                case "pivot" when v.Length == 2 && Numbers.Float(v[0]) is { } px && Numbers.Float(v[1]) is { } py:
                    pivot = new Vector2(px, py);
                    break;
                case "ppu" when v.Length == 1 && Numbers.Float(v[0]) is > 0f and var p:
                    ppu = p;
                    break;
                // Only the lower bound can be checked here; the upper one needs the sheet's cell
                // count.
                case "frame" when v.Length == 2 && Numbers.Int(v[1]) is >= 0:
                    frames.Add(line);
                    break;
                // Four values are the least: name, speed, loop or once, and one cell index, so a
                // clip cannot be empty.
                case "clip" when v.Length >= 4 && Numbers.Float(v[1]) is > 0f && v[2] is "loop" or "once" && v.Skip(3).All(i => Numbers.Int(i) is >= 0):
                    clips.Add(line);
                    break;
                // Catches known directives that failed their guards, so it must stay below those
                // cases.
                case "cell" or "pivot" or "ppu" or "frame" or "clip":
                    log.Add(file, line.Line, $"'{line.Text}' does not read; write {Usage(line.Key)}");
                    break;
                default:
                    log.Add(file, line.Line, $"unknown directive '{line.Key}'{Suggest.Hint(line.Key, ["cell", "pivot", "ppu", "frame", "clip"])}");
                    break;
            }
        }
        // There is no return yet: the image is still checked, so its problems show up in the same
        // run.
        if (cell is null)
            log.Add(file, 0, "no 'cell W H' line: the size of a cell is required");

        if (!File.Exists(imagePath))
        {
            log.Add(file, 0, $"its image {Path.GetFileName(imagePath)} is missing");
            return null;
        }
        var size = PngSize.Read(imagePath, out var pngError);
        if (size is null)
            log.Add(file, 0, $"its image {Path.GetFileName(imagePath)} {pngError}");
        if (cell is not { } c || size is not { } s)
            return null;
        if (c.W > s.Width || c.H > s.Height)
        {
            log.Add(file, 0, $"cells of {c.W}x{c.H} do not fit the {s.Width}x{s.Height} image");
            return null;
        }

        // Without a pivot line the middle of the cell is used: a 16x24 cell gets (8, 12).
        var sheet = new SpriteSheet(name, imagePath, s.Width, s.Height, c.W, c.H, pivot ?? new Vector2(c.W / 2f, c.H / 2f), ppu);
        foreach (var frame in frames)
        {
            // The first pass kept only indexes that read as 0 or more, hence the '!' on the second
            // reading.
            if (CellInRange(sheet, frame, Numbers.Int(frame.Values[1])!.Value, file, log))
                sheet.AddFrame(frame.Values[0], Numbers.Int(frame.Values[1])!.Value);
        }
        foreach (var clip in clips)
        {
            int[] cells = [.. clip.Values.Skip(3).Select(i => Numbers.Int(i)!.Value)];
            // All stops at the first index outside the sheet, so a clip line logs at most one of
            // them, and the clip is left out whole.
            if (cells.All(i => CellInRange(sheet, clip, i, file, log)))
                sheet.AddClip(clip.Values[0], Numbers.Float(clip.Values[1])!.Value, clip.Values[2] == "loop", cells);
        }
        return log.Own.Count == before ? sheet : null;
    }

    private static bool CellInRange(SpriteSheet sheet, Node line, int index, string file, ProblemLog log)
    {
        // Indexes count from 0: with 8 cells, 7 passes and 8 is logged.
        if (index < sheet.CellCount)
            return true;
        log.Add(file, line.Line, $"cell {index} is outside the sheet, which has {sheet.CellCount} cells (0 to {sheet.CellCount - 1})");
        return false;
    }

    /// <summary>
    /// The last arm answers for 'clip' and anything else, so a new directive needs its own arm to
    /// get the right usage.
    /// </summary>
    private static string Usage(string key) => key switch
    {
        "cell" => "'cell WIDTH HEIGHT' in pixels",
        "pivot" => "'pivot X Y' in pixels from a cell's top-left",
        "ppu" => "'ppu PIXELS_PER_UNIT'",
        "frame" => "'frame NAME INDEX'",
        _ => "'clip NAME FPS loop|once INDEX...'",
    };
}
