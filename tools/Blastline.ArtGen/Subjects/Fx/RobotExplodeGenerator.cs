/*
 * Combines a Fireball blast with pieces thrown by Debris into a ten-frame clip. Build creates the
 * chips once, then for each frame paints fire and pieces on separate canvases and merges them.
 * Keeping them apart lets the stacking order swap at frame 5 and lets the pieces fade without
 * adding wear to the smoke, which Fireball wears on its own.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>A robot blowing apart: a tight fireball on the ground with orange shell plates, bolts and a wheel thrown out.</summary>
public sealed class RobotExplodeGenerator : IArtGenerator
{
    private const int Size = 56;
    private const int Frames = 10;
    private const int Fps = 18;
    private const double Gravity = 0.8;
    private const double Floor = Size - 2.5;
    private const double BlastY = Size - 14;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "robot_explode", Size, Size) { Pivot = (Size / 2, Size - 1), Columns = 5 };
        sheet.Note("spawned at the robot's feet; pivot on the ground, the blast centred 13 pixels above it");
        var chips = Chips();
        sheet.Clip("Explode", Fps, loop: false, Enumerable.Range(0, Frames).Select(i =>
        {
            // The pieces fly out from behind the fire and lie in front of the smoke once it thins.
            var fire = Fireball.Paint(Size, Size, Size / 2.0, BlastY, 12, i, Frames, 37);
            var pieces = new Canvas(Size, Size);
            // The added 1 starts the pieces already in flight in frame 0. The last frame is time
            // 13.6: the wheel lands at about 11.1, between frames 7 and 8, while the Hazard plate
            // would need 19.5 and fades in the air.
            Debris.Throw(pieces, chips, (i * 1.4) + 1, Gravity, Floor);
            pieces.Wear(i >= Frames - 3 ? (i - (Frames - 4)) / 3.0 : 0, 70 + i);
            var (back, front) = i < 5 ? (pieces, fire) : (fire, pieces);
            // Blit draws into back, so the canvas returned is whichever layer lies underneath.
            back.Blit(front, 0, 0);
            return back;
        }));
        return [sheet];
    }

    private static List<Chip> Chips()
    {
        var wheel = new Canvas(7, 7);
        wheel.FillCircle(3.5, 3.5, 3, Gunmetal[1]);
        wheel.FillCircle(3.5, 3.5, 1.5, Steel[3]);
        wheel.Set(3, 3, Steel[0]);
        wheel.Outline(Palette.Outline);
        var parts = new (Canvas Art, double Vx, double Vy, double Spin)[]
        {
            (Debris.Piece(6, 3, RobotShell, 2), -2.2, -6.0, -60), (Debris.Piece(5, 2, RobotShell, 3), 2.6, -5.2, 70),
            (wheel, 1.2, -3.4, 90), (Debris.Piece(2, 2, Steel, 3), -3.2, -4.4, 0), (Debris.Piece(2, 2, Steel, 3), 3.4, -6.4, 0),
            (Debris.Piece(4, 2, Hazard, 2), -1.0, -7.2, 45),
        };
        return parts.Select(p => new Chip(p.Art, Size / 2.0, BlastY, p.Vx, p.Vy, p.Spin)).ToList();
    }
}
