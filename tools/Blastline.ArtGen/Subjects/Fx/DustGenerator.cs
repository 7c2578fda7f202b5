using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>The puff kicked up from the hero's boots: it bursts out, swells, drifts up and thins away.</summary>
public sealed class DustGenerator : IArtGenerator
{
    private const int CellWidth = 24;
    private const int CellHeight = 16;
    private const int Fps = 15;

    // Each ball of the cloud: offset from the ground centre and radius at full size.
    private static readonly (double X, double Y, double R)[] Balls =
    [
        (-5.0, -2.5, 2.6), (0.0, -3.5, 3.4), (5.0, -2.5, 2.6), (-8.5, -1.5, 1.7), (8.5, -1.5, 1.7), (-2.0, -6.0, 2.0),
    ];

    // Per frame: size, spread, rise in pixels, share of pixels worn away.
    private static readonly (double Size, double Spread, int Rise, double Wear)[] Frames =
    [
        (0.55, 0.45, 0, 0.0), (0.85, 0.75, 0, 0.0), (1.0, 0.95, -1, 0.05),
        (1.0, 1.1, -2, 0.2), (0.9, 1.22, -3, 0.4), (0.75, 1.3, -4, 0.6),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "dust", CellWidth, CellHeight) { Pivot = (CellWidth / 2, CellHeight - 1) };
        sheet.Note("spawned at the hero's feet; pivot on the ground");
        sheet.Clip("Dust", Fps, loop: false, Frames.Select((f, i) => Puff(f, i)));
        return [sheet];
    }

    private static Canvas Puff((double Size, double Spread, int Rise, double Wear) f, int frame)
    {
        var cell = new Canvas(CellWidth, CellHeight);
        const double groundX = CellWidth / 2.0;
        const double groundY = CellHeight - 1.5;
        foreach (var (bx, by, br) in Balls)
        {
            var r = br * f.Size;
            double cx = groundX + (bx * f.Spread), cy = groundY + (by * f.Spread) + f.Rise + (br - r);
            for (var y = 0; y < CellHeight; y++)
            {
                for (var x = 0; x < CellWidth; x++)
                {
                    double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
                    if ((dx * dx) + (dy * dy) <= r * r && cell[x, y].IsClear)
                    {
                        cell.Set(x, y, Shading.Sphere(dx, dy, r, Dust, (-0.3, -1)));
                    }
                }
            }
        }

        // Wear the cloud away from its edges first: a pixel goes when the noise falls under the
        // wear share, biased by how few neighbours it has.
        var solid = cell.Copy();
        cell.Map((x, y, c) =>
        {
            if (c.IsClear)
            {
                return c;
            }

            var open = 0;
            foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                open += solid.IsOpaqueAt(x + dx, y + dy) ? 0 : 1;
            }

            var n = Noise.Unit(x, y, 77 + frame);
            return n < (f.Wear * 0.6) + (open * f.Wear * 0.5) ? Rgba.Clear : c.WithAlpha(255 - (int)(f.Wear * 200));
        });
        if (frame < 3)
        {
            cell.Outline(Dust[0].WithAlpha(200));
        }

        return cell;
    }
}
