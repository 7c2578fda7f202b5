namespace Blastline.ArtGen.Imaging;

/// <summary>Whole-canvas changes the effect and prop generators build frames from.</summary>
public static class Transforms
{
    /// <summary>
    /// A copy turned by <paramref name="degrees"/> (clockwise on screen) about (cx, cy), sampled
    /// nearest-neighbour so no new colours appear; used for tumbling debris, casings and falls.
    /// </summary>
    public static Canvas Rotated(this Canvas source, double degrees, double cx, double cy)
    {
        var a = degrees * Math.PI / 180;
        double cos = Math.Cos(a), sin = Math.Sin(a);
        var turned = new Canvas(source.Width, source.Height);
        turned.Map((x, y, _) =>
        {
            double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
            var sx = (int)Math.Floor(cx + (dx * cos) + (dy * sin));
            var sy = (int)Math.Floor(cy - (dx * sin) + (dy * cos));
            return source[sx, sy];
        });
        return turned;
    }

    /// <summary>
    /// The flash of a hit: every opaque pixel in one colour, keeping its alpha, except the outer
    /// rim of <paramref name="rim"/> pixels, which stays so the flashed figure keeps its edge.
    /// </summary>
    public static Canvas Silhouette(this Canvas source, Rgba colour, Rgba rim)
    {
        var flat = source.Copy();
        flat.Map((x, y, c) => c.IsClear || (c == rim && TouchesClear(source, x, y)) ? c : colour.WithAlpha(c.A));
        return flat;
    }

    /// <summary>Every opaque pixel but those of <paramref name="keep"/> mixed towards a colour by t (0 keeps it, 1 replaces it).</summary>
    public static Canvas Tinted(this Canvas source, Rgba colour, double t, Rgba? keep = null)
    {
        var tinted = source.Copy();
        tinted.Map((_, _, c) => c.IsClear || c == keep ? c : Rgba.Lerp(c, colour.WithAlpha(c.A), t));
        return tinted;
    }

    /// <summary>An upside-down copy, for things that hang from a ceiling.</summary>
    public static Canvas Flipped(this Canvas source)
    {
        var flipped = new Canvas(source.Width, source.Height);
        flipped.Map((x, y, _) => source[x, source.Height - 1 - y]);
        return flipped;
    }

    /// <summary>A copy moved by (dx, dy); what slides off the edge is lost.</summary>
    public static Canvas Shifted(this Canvas source, int dx, int dy)
    {
        var moved = new Canvas(source.Width, source.Height);
        moved.Blit(source, dx, dy);
        return moved;
    }

    /// <summary>
    /// Wears pixels away, edges first: a pixel goes when a fixed noise value falls under the wear
    /// share, helped by the number of its sides that are already open. 0 keeps all, 1 clears all.
    /// A coarser <paramref name="grain"/> wears whole clumps of pixels at once, as smoke thins.
    /// </summary>
    public static void Wear(this Canvas canvas, double wear, int seed, int grain = 1)
    {
        if (wear <= 0)
        {
            return;
        }

        var solid = canvas.Copy();
        canvas.Map((x, y, c) =>
        {
            if (c.IsClear)
            {
                return c;
            }

            var open = (solid.IsOpaqueAt(x + 1, y) ? 0 : 1) + (solid.IsOpaqueAt(x - 1, y) ? 0 : 1)
                + (solid.IsOpaqueAt(x, y + 1) ? 0 : 1) + (solid.IsOpaqueAt(x, y - 1) ? 0 : 1);
            return Noise.Unit(x / grain, y / grain, seed) < (wear * 0.75) + (open * wear * 0.35) ? Rgba.Clear : c;
        });
    }

    /// <summary>A soft round light laid behind what is already drawn (energy, fire, blinking lamps).</summary>
    public static void GlowBehind(this Canvas canvas, double cx, double cy, double radius, Rgba colour)
    {
        var front = canvas.Copy();
        canvas.FillCircle(cx, cy, radius, colour);
        canvas.Blit(front, 0, 0);
    }

    private static bool TouchesClear(Canvas canvas, int x, int y) =>
        !canvas.IsOpaqueAt(x + 1, y) || !canvas.IsOpaqueAt(x - 1, y) || !canvas.IsOpaqueAt(x, y + 1) || !canvas.IsOpaqueAt(x, y - 1);
}
