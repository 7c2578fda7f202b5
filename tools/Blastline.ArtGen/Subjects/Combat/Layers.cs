using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Combat;

/// <summary>
/// The hero's way of building a sprite, for every other figure and machine: each part is drawn as
/// one flat shape, re-toned from its ramp with a lit and a shadowed rim, outlined, and only then laid
/// over the parts behind it, so overlapping parts stay readable.
/// </summary>
public static class Layers
{
    /// <summary>Light from above and in front of a figure that faces right.</summary>
    public static readonly (int Dx, int Dy) Light = (1, -1);

    private static readonly Rgba Mark = Rgba.Hex("#ffffff");

    /// <summary>Draws <paramref name="flat"/> in any colour, shades it from the ramp and outlines it over the cell.</summary>
    public static void Stamp(Canvas cell, Action<Canvas, Rgba> flat, Ramp ramp, int tone, bool outline = true)
    {
        var layer = new Canvas(cell.Width, cell.Height);
        flat(layer, Mark);
        layer.Map((_, _, c) => c.IsClear ? c : ramp[tone]);
        Shading.Rim(layer, ramp, tone, Light);
        if (outline)
        {
            layer.Outline(Palette.Outline);
        }

        cell.Blit(layer, 0, 0);
    }

    /// <summary>A ball shaded as a sphere lit from the upper right, written over the cell.</summary>
    public static void Ball(Canvas cell, double cx, double cy, double rx, double ry, Ramp ramp)
    {
        for (var y = (int)Math.Floor(cy - ry); y <= (int)Math.Ceiling(cy + ry); y++)
        {
            for (var x = (int)Math.Floor(cx - rx); x <= (int)Math.Ceiling(cx + rx); x++)
            {
                double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
                if ((dx * dx / (rx * rx)) + (dy * dy / (ry * ry)) <= 1)
                {
                    cell.Set(x, y, Shading.Sphere(dx / rx * Math.Max(rx, ry), dy / ry * Math.Max(rx, ry), Math.Max(rx, ry), ramp, (0.8, -0.7)));
                }
            }
        }
    }

    /// <summary>A ball on its own layer, outlined, then laid over the cell.</summary>
    public static void OutlinedBall(Canvas cell, double cx, double cy, double rx, double ry, Ramp ramp)
    {
        var layer = new Canvas(cell.Width, cell.Height);
        Ball(layer, cx, cy, rx, ry, ramp);
        layer.Outline(Palette.Outline);
        cell.Blit(layer, 0, 0);
    }
}
