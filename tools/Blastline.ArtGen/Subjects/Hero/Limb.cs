namespace Blastline.ArtGen.Subjects.Hero;

/// <summary>Two-bone reach: where the knee or elbow goes when a limb reaches from its root to its end.</summary>
public static class Limb
{
    /// <summary>
    /// The joint between <paramref name="root"/> and <paramref name="end"/> for bones of the given
    /// lengths, on the side of the line that <paramref name="bend"/> points to. Out of reach, the limb
    /// straightens along the line.
    /// </summary>
    public static Point Joint(Point root, Point end, double upper, double lower, Point bend)
    {
        var span = end - root;
        var d = Math.Max(span.Length, 0.001);
        var along = upper;
        var side = 0.0;
        if (d < upper + lower)
        {
            d = Math.Max(d, Math.Abs(upper - lower) + 0.001);
            along = ((upper * upper) - (lower * lower) + (d * d)) / (2 * d);
            side = Math.Sqrt(Math.Max(0, (upper * upper) - (along * along)));
        }

        var unit = span * (1 / Math.Max(span.Length, 0.001));
        var perpendicular = new Point(-unit.Y, unit.X);
        var foot = root + (unit * along);
        var a = foot + (perpendicular * side);
        var b = foot - (perpendicular * side);
        return Dot(a - foot, bend) >= Dot(b - foot, bend) ? a : b;
    }

    private static double Dot(Point a, Point b) => (a.X * b.X) + (a.Y * b.Y);
}
