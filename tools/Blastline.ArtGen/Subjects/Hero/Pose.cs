namespace Blastline.ArtGen.Subjects.Hero;

/// <summary>
/// Everything that changes between frames of the hero: body height, lean, where each foot is and
/// how the bandana tails fly. Feet are given as ankle positions in cell pixels.
/// </summary>
public sealed record Pose(int Bob, int Lean, Point NearAnkle, Point FarAnkle, Tails Tails, int Tick)
{
    public const double HipX = 19.5;
    public const double HipY = 19.5;
    public const double GroundAnkleY = 28.2;

    public const int RunFrames = 8;
    public const int IdleFrames = 4;

    /// <summary>
    /// One frame of the run cycle: each foot travels an ellipse, flat on the ground while it pushes
    /// back and lifted while it swings forward; the far foot is half a cycle behind.
    /// </summary>
    public static Pose Run(int frame)
    {
        var theta = 2 * Math.PI * frame / RunFrames;
        var bob = frame % 4 == 1 ? 1 : frame % 4 == 3 ? -1 : 0;
        return new Pose(bob, 1, Foot(theta), Foot(theta + Math.PI), frame % 2 == 0 ? Tails.StreamingHigh : Tails.StreamingLow, frame);
    }

    /// <summary>Breathing: the upper body sinks a pixel and rises again, feet planted.</summary>
    public static Pose Idle(int frame)
    {
        var bob = frame is 1 or 2 ? 1 : 0;
        var stance = new Point(HipX + 2.5, GroundAnkleY);
        var back = new Point(HipX - 2.5, GroundAnkleY);
        return new Pose(bob, 0, stance, back, frame < 2 ? Tails.Hanging : Tails.Swaying, frame);
    }

    /// <summary>Frame 0 is the take-off (one knee driving up), frame 1 the tuck at the top.</summary>
    public static Pose Jump(int frame) => frame == 0
        ? new Pose(-1, 0, new Point(HipX + 3.5, 24.5), new Point(HipX - 2.5, 28.0), Tails.StreamingLow, 0)
        : new Pose(-1, 0, new Point(HipX + 3.5, 25.0), new Point(HipX - 0.5, 26.0), Tails.Lifted, 1);

    private static Point Foot(double theta)
    {
        const double stride = 5.0;
        const double lift = 4.0;
        var x = HipX + 0.5 + (stride * Math.Cos(theta));
        var sin = Math.Sin(theta);
        var y = sin > 0 ? GroundAnkleY : GroundAnkleY + (lift * sin);
        return new Point(x, y);
    }
}

/// <summary>How the bandana's loose ends hang or fly.</summary>
public enum Tails
{
    Hanging,
    Swaying,
    StreamingHigh,
    StreamingLow,
    Lifted,
}
