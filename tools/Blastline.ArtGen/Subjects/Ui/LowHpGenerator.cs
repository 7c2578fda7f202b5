using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>The low-health warning: a heart that beats and glows red at the last heart; nothing while he has more.</summary>
public sealed class LowHpGenerator : IArtGenerator
{
    private const int Size = 24;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "low_hp", Size, Size);
        sheet.Note("48 screen pixels at 2x; pivot at its centre");
        // A warning shown at full health warns of nothing: the calm state is an empty cell.
        sheet.Clip("HP", 1, loop: true, [sheet.Add(new Canvas(Size, Size))]);
        sheet.Clip("Low_HP", 8, loop: true,
            new[] { (15.0, 110), (17.0, 160), (14.0, 80), (13.0, 40) }.Select(b => sheet.Add(Beat(b.Item1, b.Item2))).ToArray());
        return [sheet];
    }

    private static Canvas Beat(double size, int glow)
    {
        var c = new Canvas(Size, Size);
        c.FillCircle(Size / 2.0, Size / 2.0, (size / 2) + 3, Heart[2].WithAlpha(glow / 2));
        c.FillCircle(Size / 2.0, Size / 2.0, (size / 2) + 1.5, Heart[3].WithAlpha(glow));

        HeartIcon.Paint(c, Size / 2.0, Size / 2.0, size, Heart);
        return c;
    }
}
