using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// Smoke for the backdrops: a plume of small puffs that swell, scatter and thin as they drift off a
/// chimney's mouth, lit from above, drawn wrapped so it runs on across the strip's seam.
/// </summary>
public static class Fumes
{
    /// <summary>A plume from (x, y) rising <paramref name="rise"/> pixels while it drifts <paramref name="drift"/> sideways.</summary>
    public static void Plume(Canvas c, double x, double y, double rise, double drift, double startRadius, Ramp ramp, int seed)
    {
        var puffs = Math.Max(6, (int)(rise / (startRadius * 0.7)));
        for (var i = puffs - 1; i >= 0; i--)
        {
            var t = i / (double)(puffs - 1);
            // The plume bends over as it climbs: most of the drift comes late, and it spreads as it goes.
            var spread = startRadius * (0.5 + (2.5 * t));
            var px = x + (drift * t * t) + ((Noise.Unit(i, 1, seed) - 0.5) * spread);
            var py = y - (rise * t) + ((Noise.Unit(i, 3, seed) - 0.5) * spread * 0.6);
            var r = startRadius * (1 + (1.4 * t)) * (0.7 + (0.6 * Noise.Unit(i, 2, seed)));
            var thin = Math.Clamp((t - 0.35) / 0.65, 0, 1);
            Strip.Wrapped(offset => Puff(c, px + offset, py, r, ramp, thin));
        }
    }

    /// <summary>One puff: its lit cap over its shadowed body, thinned by dithering more of it away the older it is.</summary>
    private static void Puff(Canvas c, double cx, double cy, double r, Ramp ramp, double thin)
    {
        c.FillWhere(cx - r, cy - r, cx + r, cy + r, (px, py) =>
        {
            var dx = (px - cx) / r;
            var dy = (py - cy) / r;
            if ((dx * dx) + (dy * dy) > 1 || Dither.Second(thin * 0.8, (int)px, (int)py))
            {
                return false;
            }

            return true;
        }, ramp[0]);
        c.FillWhere(cx - r, cy - r, cx + r, cy + r, (px, py) =>
        {
            var dx = (px - cx + (r * 0.2)) / (r * 0.8);
            var dy = (py - cy + (r * 0.25)) / (r * 0.75);
            return (dx * dx) + (dy * dy) <= 1 && !Dither.Second(thin * 0.8, (int)px, (int)py);
        }, ramp[1]);
        c.FillWhere(cx - r, cy - r, cx + r, cy + r, (px, py) =>
        {
            var dx = (px - cx + (r * 0.3)) / (r * 0.45);
            var dy = (py - cy + (r * 0.5)) / (r * 0.4);
            return (dx * dx) + (dy * dy) <= 1 && !Dither.Second(thin, (int)px, (int)py);
        }, ramp[2]);
    }
}
