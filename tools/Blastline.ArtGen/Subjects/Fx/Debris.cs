using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>One piece thrown out by a break: its picture, where it starts, how fast it flies and spins.</summary>
public sealed record Chip(Canvas Art, double X, double Y, double Vx, double Vy, double Spin);

/// <summary>
/// Pieces on ballistic arcs: they fly, tumble and come to rest on the floor line, where they stop
/// turning. Time is in frames, speeds in pixels per frame.
/// </summary>
public static class Debris
{
    public static void Throw(Canvas cell, IEnumerable<Chip> chips, double time, double gravity, double floorY)
    {
        foreach (var chip in chips)
        {
            var t = time;
            var y = chip.Y + (chip.Vy * t) + (0.5 * gravity * t * t);
            var landed = y > floorY;
            if (landed)
            {
                // Solve for the moment it touched down so it rests where it landed.
                var a = 0.5 * gravity;
                t = (-chip.Vy + Math.Sqrt((chip.Vy * chip.Vy) + (4 * a * (floorY - chip.Y)))) / (2 * a);
                y = floorY;
            }

            var x = chip.X + (chip.Vx * t);
            var angle = landed ? Math.Round(chip.Spin * t / 90) * 90 : chip.Spin * t;
            var art = chip.Art.Rotated(angle, chip.Art.Width / 2.0, chip.Art.Height / 2.0);
            cell.Blit(art, (int)Math.Round(x - (art.Width / 2.0)), (int)Math.Round(y - (art.Height / 2.0)));
        }
    }

    /// <summary>A small piece: a filled rectangle of a ramp's tones, outlined, centred in a square canvas.</summary>
    public static Canvas Piece(int width, int height, Ramp ramp, int tone)
    {
        var size = Math.Max(width, height) + 3;
        var art = new Canvas(size, size);
        int x0 = (size - width) / 2, y0 = (size - height) / 2;
        art.FillRect(x0, y0, width, height, ramp[tone]);
        art.HLine(x0, x0 + width - 1, y0, ramp[tone + 1]);
        if (height > 1)
        {
            art.HLine(x0, x0 + width - 1, y0 + height - 1, ramp[tone - 1]);
        }

        art.Outline(Palette.Outline);
        return art;
    }
}
