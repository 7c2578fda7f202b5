using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Combat;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>The steel riot shield: a flat plate with clipped corners, a glass vision port and a hazard band.</summary>
public static class RiotShield
{
    public const int Width = 7;
    public const int Height = 19;

    /// <summary>Paints the shield with its top-left corner at (left, top); <paramref name="flash"/> lights it as a struck plate.</summary>
    public static void Paint(Canvas cell, int left, int top, bool flash = false)
    {
        var layer = new Canvas(cell.Width, cell.Height);
        layer.FillPolygon(
        [
            (left + 1, top), (left + Width - 1, top), (left + Width, top + 1), (left + Width, top + Height - 2),
            (left + Width - 2, top + Height), (left + 1, top + Height), (left, top + Height - 2), (left, top + 1),
        ], Steel[2]);
        Shading.Rim(layer, Steel, 2, Layers.Light, shadowDepth: 2);

        // The thickness of the plate shows as a dark strip on the side towards its bearer.
        layer.Map((x, y, c) => !c.IsClear && x == left ? Steel[0] : c);
        layer.FillRect(left + 2, top + 3, 4, 3, Oil[1]);
        layer.HLine(left + 2, left + 5, top + 3, Oil[2]);
        layer.Set(left + 5, top + 4, Oil[4]);
        for (var x = left + 1; x < left + Width; x++)
        {
            layer.Set(x, top + 12, (x - left) % 2 == 0 ? Hazard[2] : Outline);
            layer.Set(x, top + 13, (x - left) % 2 == 0 ? Outline : Hazard[2]);
        }

        foreach (var (x, y) in new[] { (2, 8), (5, 8), (2, 16), (5, 16) })
        {
            layer.Set(left + x, top + y, Steel[4]);
        }

        if (flash)
        {
            layer.Map((_, _, c) => c.IsClear ? c : Rgba.Lerp(c, Spark[3], 0.65));
        }

        layer.Outline(Outline);
        cell.Blit(layer, 0, 0);
    }
}
