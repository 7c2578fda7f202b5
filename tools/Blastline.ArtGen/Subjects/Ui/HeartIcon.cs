using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>A shaded heart of any size, for the warning icon and the shop's extra-heart picture.</summary>
public static class HeartIcon
{
    /// <summary>Paints a heart centred on (cx, cy) about <paramref name="size"/> pixels wide, with a gloss and an outline.</summary>
    public static void Paint(Canvas c, double cx, double cy, double size, Ramp ramp)
    {
        var layer = new Canvas(c.Width, c.Height);
        var s = size / 2;
        layer.FillWhere(cx - (s * 1.5), cy - (s * 1.5), cx + (s * 1.5), cy + (s * 1.5), (px, py) =>
        {
            // The classic implicit heart, flipped so its point is at the bottom.
            var x = (px - cx) / s * 1.15;
            var y = -(py - cy) / s * 1.15 + 0.15;
            var a = (x * x) + (y * y) - 1;
            return (a * a * a) - (x * x * y * y * y) <= 0;
        }, ramp[2]);
        Shading.Rim(layer, ramp, 2, (1, -1), shadowDepth: 2);
        var gx = (int)(cx - (s * 0.5));
        var gy = (int)(cy - (s * 0.45));
        layer.Set(gx, gy, ramp[4]);
        layer.Set(gx + 1, gy, ramp[4]);
        layer.Set(gx, gy + 1, ramp[4]);
        layer.Outline(Outline);
        c.Blit(layer, 0, 0);
    }
}
