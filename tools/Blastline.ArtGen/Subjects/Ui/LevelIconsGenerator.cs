using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>
/// The level select's padlock, laid over the card of a level not yet unlocked. Each level's own picture
/// comes from its place.
/// </summary>
public sealed class LevelIconsGenerator : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 32;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "level_icons", Width, Height);
        sheet.Note("96 x 64 screen pixels at 2x; \"lock\" is laid over a card whose level is still locked");
        sheet.Frame("lock", Lock());
        return [sheet];
    }

    /// <summary>A shaded padlock over a dark veil.</summary>
    private static Canvas Lock()
    {
        var c = new Canvas(Width, Height);
        c.FillRect(2, 2, Width - 4, Height - 4, Ink[0].WithAlpha(150));
        var l = new Canvas(Width, Height);
        l.StrokeCircle(24, 13, 5.5, Steel[3]);
        l.StrokeCircle(24, 13, 4.5, Steel[2]);
        l.FillRect(17, 14, 14, 11, Gold[2]);
        l.HLine(17, 30, 14, Gold[4]);
        l.HLine(17, 30, 24, Gold[1]);
        l.VLine(30, 15, 24, Gold[1]);
        l.FillRect(23, 17, 2, 2, Outline);
        l.VLine(24, 19, 21, Outline);
        l.Outline(Outline);
        c.Blit(l, 0, 0);
        return c;
    }
}
