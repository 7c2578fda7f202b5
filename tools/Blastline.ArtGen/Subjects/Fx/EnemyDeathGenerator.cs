/*
 * Builds a ten-frame death effect in which a body silhouette gives way to mist and thrown kit.
 * Build creates the pieces once, and Paint layers mist, pieces and silhouette in that order, so
 * the flash covers the point the pieces leave from. Frame 0 shows the silhouette alone; mist and
 * pieces join in frame 1. The mist ends after frame 7, and the last three frames wear away
 * everything in the cell.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Enemies;
using Blastline.ArtGen.Subjects.Hero;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>
/// A trooper's end: a flash where he stood, a burst of red mist, and his helmet, rifle and kit
/// flung up and scattered on the ground before they fade.
/// </summary>
public sealed class EnemyDeathGenerator : IArtGenerator
{
    private const int Width = 64;
    private const int Height = 48;
    private const int Frames = 10;
    private const int Fps = 15;
    private const double Gravity = 2.0;
    private const double Floor = Height - 2.5;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "enemy_death", Width, Height) { Pivot = (Width / 2, Height - 1), Columns = 5 };
        sheet.Note("spawned at the trooper's feet; pivot on the ground");
        var chips = Chips();
        sheet.Clip("Death", Fps, loop: false, Enumerable.Range(0, Frames).Select(i => Paint(i, chips)));
        return [sheet];
    }

    private static List<Chip> Chips()
    {
        var helmet = new Canvas(9, 9);
        helmet.FillEllipse(4.5, 5.0, 3.6, 2.8, Gunmetal[2]);
        // Erases rows 5 and 6 of the ellipse to flatten the dome. The brim goes on row 5
        // afterwards, since drawing it earlier would erase it too.
        helmet.FillRect(0, 5, 9, 2, Clear);
        helmet.HLine(0, 8, 5, Gunmetal[1]);
        helmet.HLine(3, 5, 3, Gunmetal[4]);
        helmet.Outline(Palette.Outline);

        var rifle = new Canvas(13, 13);
        rifle.FillRect(1, 5, 10, 2, Gunmetal[2]);
        rifle.HLine(1, 10, 5, Gunmetal[3]);
        rifle.FillRect(6, 7, 2, 3, Gunmetal[1]);
        rifle.Outline(Palette.Outline);

        // Speeds are per unit of throw time, with negative Vy upwards. The helmet, for example,
        // meets the floor at time 8.8, where its spin has reached 352 degrees, so Debris.Throw
        // settles it at 360, upright.
        var parts = new (Canvas Art, double Vx, double Vy, double Spin)[]
        {
            (helmet, 1.1, -7.5, 40), (rifle, -1.6, -4.2, -50), (Debris.Piece(3, 3, Uniform, 2), 2.4, -4.8, 80),
            (Debris.Piece(3, 2, Boots, 2), -2.6, -3.6, -70), (Debris.Piece(2, 2, Blood, 2), 3.2, -5.4, 0),
            (Debris.Piece(2, 2, Blood, 2), -3.0, -5.8, 0), (Debris.Piece(2, 1, Blood, 1), 1.8, -7.0, 0),
            (Debris.Piece(2, 2, Uniform, 1), -1.0, -6.6, 30),
        };
        // Every piece starts 14 pixels above the cell's bottom, the height Mist also spreads from;
        // change both together.
        return parts.Select(p => new Chip(p.Art, Width / 2.0, Height - 14, p.Vx, p.Vy, p.Spin)).ToList();
    }

    private static Rgba Clear => Rgba.Clear;

    private static Canvas Paint(int frame, List<Chip> chips)
    {
        var c = new Canvas(Width, Height);
        Mist(c, frame);
        if (frame > 0)
        {
            // Throw time starts at 0 in frame 1, so the pieces are still bunched at their start
            // while the silhouette tears, and first move apart in frame 2.
            Debris.Throw(c, chips, (frame - 1) * 1.3, Gravity, Floor);
        }

        if (frame < 2)
        {
            // The trooper's white hit flash carries on into the burst and tears apart.
            var body = TrooperPainter.Paint(Pose.Idle(0), TrooperKit.Soldier).Silhouette(Spark[3], Palette.Outline);
            // Wear is 0 in frame 0 and 0.55 in frame 1, so the body is whole once and then ragged.
            body.Wear(frame * 0.55, 3);
            c.Blit(body, (Width - body.Width) / 2, Height - body.Height);
        }

        if (frame >= Frames - 3)
        {
            c.Wear((frame - (Frames - 4)) / 3.0, 60 + frame);
        }

        return c;
    }

    /// <summary>A cloud of red mist and smoke that swells from the body's middle and drifts apart.</summary>
    private static void Mist(Canvas c, int frame)
    {
        if (frame is 0 or > 7)
        {
            return;
        }

        var layer = new Canvas(Width, Height);
        var t = frame / 7.0;
        // Frames 1 to 3 use Blood (3/7 is 0.43) and frames 4 to 7 use Smoke (4/7 is 0.57).
        var tones = t < 0.45 ? Blood : Smoke;
        for (var i = 0; i < 7; i++)
        {
            var a = i * 0.9;
            var d = 3 + (t * 9);
            var cx = (Width / 2.0) + (Math.Cos(a) * d);
            var cy = Height - 14 + (Math.Sin(a) * d * 0.7) - (t * 4);
            // Each ball shrinks to 0.55 of its size by frame 7; the cloud still widens because the
            // balls' distance d grows from 4.3 to 12.
            var r = (4.5 + (Noise.Unit(i, 1, 9) * 2.5)) * (1 - (t * 0.45));
            for (var y = (int)(cy - r); y <= (int)(cy + r); y++)
            {
                for (var x = (int)(cx - r); x <= (int)(cx + r); x++)
                {
                    double ox = x + 0.5 - cx, oy = y + 0.5 - cy;
                    // The first ball to claim a pixel keeps it, so lower-numbered balls appear in
                    // front.
                    if ((ox * ox) + (oy * oy) <= r * r && layer[x, y].IsClear)
                    {
                        layer.Set(x, y, Shading.Sphere(ox, oy, r, tones, (0.7, -0.7)));
                    }
                }
            }
        }

        layer.Wear(t * 0.7, 30 + frame, grain: 2);
        c.Blit(layer, 0, 0);
    }
}
