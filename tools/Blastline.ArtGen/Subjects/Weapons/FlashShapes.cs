using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.CombatPalette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// The shapes of the muzzle flashes, all pointing right from the muzzle: a hot core at the bore, a
/// long spike along the line of fire and shorter ones thrown off to the sides, cooling frame by frame.
/// </summary>
public static class FlashShapes
{
    /// <summary>A rifle's star: core, forward spike and two side petals.</summary>
    public static Canvas Star(int width, int height, int frame, Ramp ramp, double length, double spread)
    {
        var c = new Canvas(width, height);
        var cy = height / 2.0;
        var scale = frame switch { 0 => 1.0, 1 => 0.7, _ => 0.4 };
        var hot = frame == 0 ? 0 : 1;
        foreach (var (angle, reach, thick) in new[] { (0.0, 1.0, 3.2), (spread, 0.55, 2.4), (-spread, 0.55, 2.4), (spread * 2.2, 0.3, 1.8), (-spread * 2.2, 0.3, 1.8) })
        {
            var a = angle * Math.PI / 180;
            var l = length * reach * scale;
            Petal(c, 1, cy, a, l, thick * scale, ramp, hot);
        }

        c.FillCircle(2.5, cy, 3.2 * scale, ramp[ramp.Count - 1 - hot]);
        return c;
    }

    /// <summary>A shotgun's wide cone of fire: many petals fanned out, with a smoke ring on the last frame.</summary>
    public static Canvas Cone(int width, int height, int frame)
    {
        var c = new Canvas(width, height);
        var cy = height / 2.0;
        if (frame < 2)
        {
            var scale = frame == 0 ? 1.0 : 0.7;
            for (var i = -3; i <= 3; i++)
            {
                var a = i * 9 * Math.PI / 180;
                Petal(c, 1, cy, a, (width - 4) * scale * (1 - (Math.Abs(i) * 0.12)), 3.4 * scale, Fire, frame);
            }

            c.FillCircle(3, cy, 4.5 * scale, Fire[5 - frame]);
        }
        else
        {
            for (var i = 0; i < 4; i++)
            {
                c.FillCircle(6 + (i * 3.5), cy + ((i % 2) - 0.5) * 2, 2.6 - (i * 0.3), Smoke[3 + (i % 2)].WithAlpha(200));
            }
        }

        return c;
    }

    /// <summary>An energy burst: a bright disc with rings rolling outwards (pulse, rail and LFG shots).</summary>
    public static Canvas Burst(int width, int height, int frame, Ramp ramp, double size, bool spike)
    {
        var c = new Canvas(width, height);
        var cx = size * 0.55;
        var cy = height / 2.0;
        var r = size * (frame == 0 ? 0.5 : frame == 1 ? 0.4 : 0.25);
        c.FillEllipse(cx, cy, r * 1.2, r, ramp[2].WithAlpha(200));
        c.FillEllipse(cx, cy, r * 0.8, r * 0.65, ramp[3]);
        c.FillEllipse(cx, cy, r * 0.4, r * 0.3, ramp[4]);
        c.StrokeCircle(cx + (frame * 2), cy, r + 1.5 + (frame * 2), ramp[3].WithAlpha(220 - (frame * 60)));
        if (spike && frame < 2)
        {
            c.ThickLine(cx, cy, width - 1, cy, frame == 0 ? 2.2 : 1.2, ramp[4]);
            c.ThickLine(cx, cy - 1, width * 0.7, cy - 1, 1, ramp[3]);
        }

        return c;
    }

    /// <summary>A soft light cast around the gun and the hero's hands by a heavy shot.</summary>
    public static Canvas Glow(int width, int height, int frame, Ramp ramp)
    {
        var c = new Canvas(width, height);
        var r = (width / 2.0) - 1 - (frame * 3);
        c.FillCircle(width / 2.0, height / 2.0, r, ramp[3].WithAlpha(frame == 0 ? 90 : 50));
        c.FillCircle(width / 2.0, height / 2.0, r * 0.6, ramp[4].WithAlpha(frame == 0 ? 90 : 40));
        return c;
    }

    /// <summary>One tapering flame petal from (x, y) along angle a, hottest at its root.</summary>
    private static void Petal(Canvas c, double x, double y, double a, double length, double thick, Ramp ramp, int cool)
    {
        double ex = x + (Math.Cos(a) * length), ey = y + (Math.Sin(a) * length);
        c.FillWhere(Math.Min(x, ex) - thick, Math.Min(y, ey) - thick, Math.Max(x, ex) + thick, Math.Max(y, ey) + thick, (px, py) =>
        {
            var along = Math.Clamp((((px - x) * Math.Cos(a)) + ((py - y) * Math.Sin(a))) / length, 0, 1);
            return Geometry.DistanceToSegment(px, py, x, y, ex, ey) <= thick * (1 - along) * 0.5 + 0.3;
        }, ramp[Math.Max(1, ramp.Count - 3 - cool)]);
        c.FillWhere(Math.Min(x, ex) - thick, Math.Min(y, ey) - thick, Math.Max(x, ex) + thick, Math.Max(y, ey) + thick, (px, py) =>
        {
            var along = Math.Clamp((((px - x) * Math.Cos(a)) + ((py - y) * Math.Sin(a))) / length, 0, 1);
            return along < 0.7 && Geometry.DistanceToSegment(px, py, x, y, ex, ey) <= (thick * (1 - along) * 0.28) + 0.1;
        }, ramp[ramp.Count - 1 - cool]);
    }

    /// <summary>Outlines a flash in a dark warm tone so it stays readable on a pale sky.</summary>
    public static Canvas Rimmed(this Canvas c, Rgba rim)
    {
        c.Outline(rim.WithAlpha(160));
        return c;
    }
}
