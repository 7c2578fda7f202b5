/*
 * Distance and containment tests in continuous coordinates, holding no state.
 */
namespace Blastline.ArtGen.Imaging;

/// <summary>Small plane-geometry tests the canvas fills are built on.</summary>
public static class Geometry
{
    public static double DistanceToSegment(double px, double py, double x0, double y0, double x1, double y1)
    {
        double dx = x1 - x0, dy = y1 - y0;
        var lengthSquared = (dx * dx) + (dy * dy);
        // A zero-length segment would divide by zero, so t stays 0 and the result is the distance
        // to its single point.
        var t = lengthSquared == 0 ? 0 : Math.Clamp((((px - x0) * dx) + ((py - y0) * dy)) / lengthSquared, 0, 1);
        double ex = px - (x0 + (t * dx)), ey = py - (y0 + (t * dy));
        return Math.Sqrt((ex * ex) + (ey * ey));
    }

    /// <summary>Even-odd point-in-polygon test.</summary>
    public static bool Inside((double X, double Y)[] polygon, double px, double py)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (xi, yi) = polygon[i];
            var (xj, yj) = polygon[j];
            // Comparing with > on both ends counts a shared vertex once and skips horizontal
            // edges, so yj - yi is never zero here.
            if ((yi > py) != (yj > py) && px < ((xj - xi) * (py - yi) / (yj - yi)) + xi)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
