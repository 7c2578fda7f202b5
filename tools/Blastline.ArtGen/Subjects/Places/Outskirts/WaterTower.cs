using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// Everything of the water tower but its tank (which is solid tiles): four steel legs with cross braces
/// from the ground to the tank, the ladder up the near leg, the tank's bottom ring and outlet pipe, and
/// above the tank the railing of its walkway and the conical roof with its vent. The middle rows, where
/// the tank's tiles go, stay clear.
/// </summary>
public static class WaterTower
{
    /// <summary>Art pixels a unit.</summary>
    private const int U = 16;

    public const int Width = 9 * U;
    public const int Height = 14 * U;

    /// <summary>The tank's tiles in the picture: seven units wide, from five to eleven units up.</summary>
    private const int TankLeft = U;
    private const int TankRight = 8 * U;
    private const int TankBottom = Height - (5 * U);
    private const int TankTop = Height - (11 * U);

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        Legs(c, far: true);
        Legs(c, far: false);
        Outlet(c);
        Ladder(c);
        BottomRing(c);
        Roof(c);
        return c;
    }

    /// <summary>
    /// The far pair of legs stands inboard and paler; the near pair at the tank's edges. Braces cross
    /// between each pair in two storeys, with a tie rod across at mid height.
    /// </summary>
    private static void Legs(Canvas c, bool far)
    {
        var tone = far ? 1 : 2;
        int left = far ? TankLeft + 22 : TankLeft + 4, right = far ? TankRight - 24 : TankRight - 6;
        int footL = left - (far ? 2 : 6), footR = right + (far ? 2 : 6);
        var ground = Height - 1;
        foreach (var (top, foot) in new[] { (left, footL), (right, footR) })
        {
            c.ThickLine(top + 1.5, TankBottom, foot + 1.5, ground, 3, Pipe[tone]);
            c.Line(top + 1, TankBottom, foot + 1, ground, Pipe[tone + 1]);
            if (!far)
            {
                // A concrete footing under each near leg.
                c.FillRect(foot - 3, ground - 4, 9, 5, Gravel[1]);
                c.HLine(foot - 3, foot + 5, ground - 4, Gravel[3]);
            }
        }

        var mid = (TankBottom + ground) / 2;
        (double X, double Y) At(int y, bool leftSide)
        {
            var t = (double)(y - TankBottom) / (ground - TankBottom);
            return leftSide ? (left + ((footL - left) * t) + 1.5, y) : (right + ((footR - right) * t) + 1.5, y);
        }

        foreach (var (y0, y1) in new[] { (TankBottom + 2, mid), (mid, ground - 6) })
        {
            var a = At(y0, true);
            var b = At(y1, false);
            var d = At(y0, false);
            var e = At(y1, true);
            c.Line((int)a.X, (int)a.Y, (int)b.X, (int)b.Y, Pipe[tone]);
            c.Line((int)d.X, (int)d.Y, (int)e.X, (int)e.Y, Pipe[tone]);
        }

        var m0 = At(mid, true);
        var m1 = At(mid, false);
        c.HLine((int)m0.X, (int)m1.X, mid, Pipe[tone + 1]);
        c.HLine((int)m0.X, (int)m1.X, mid + 1, Pipe[tone - 1]);
    }

    private static void Outlet(Canvas c)
    {
        var x = TankLeft + 40;
        c.FillRect(x, TankBottom, 4, Height - TankBottom - 6, Teal[1]);
        c.VLine(x, TankBottom, Height - 7, Teal[3]);
        c.FillRect(x - 3, Height - 8, 10, 8, Teal[0]);
        c.HLine(x - 3, x + 6, Height - 8, Teal[2]);
        // The valve wheel.
        c.StrokeCircle(x + 2, Height - 16, 3.5, Rust[2]);
        c.Set(x + 2, Height - 16, Rust[3]);
    }

    /// <summary>A caged ladder up the near right leg to the walkway.</summary>
    private static void Ladder(Canvas c)
    {
        var x = TankRight - 2;
        for (var y = TankTop - 10; y < Height - 4; y++)
        {
            if (y > TankTop && y < TankBottom)
            {
                continue;
            }

            c.Set(x, y, Pipe[3]);
            c.Set(x + 5, y, Pipe[3]);
            if (y % 4 == 0)
            {
                c.HLine(x, x + 5, y, Pipe[2]);
            }

            if (y % 10 == 0 && y < TankBottom)
            {
                c.Set(x + 7, y, Pipe[1]);
            }
        }
    }

    private static void BottomRing(Canvas c)
    {
        c.FillRect(TankLeft + 1, TankBottom, TankRight - TankLeft - 2, 3, Teal[0]);
        c.HLine(TankLeft + 1, TankRight - 2, TankBottom + 3, Palette.Outline);
        for (var x = TankLeft + 3; x < TankRight - 2; x += 4)
        {
            c.Set(x, TankBottom + 1, Teal[2]);
        }

        // Rust dripped from the seam onto the ring.
        foreach (var x in new[] { TankLeft + 21, TankLeft + 77 })
        {
            c.VLine(x, TankBottom, TankBottom + 2, Rust[1]);
        }
    }

    /// <summary>The walkway railing round the tank's top and the cone of the roof with a vent on its peak.</summary>
    private static void Roof(Canvas c)
    {
        var rail = TankTop - 7;
        c.HLine(TankLeft - 3, TankRight + 2, rail, Pipe[3]);
        c.HLine(TankLeft - 3, TankRight + 2, rail + 1, Pipe[1]);
        for (var x = TankLeft - 3; x <= TankRight + 2; x += 8)
        {
            c.VLine(x, rail, TankTop - 1, Pipe[2]);
        }

        c.HLine(TankLeft - 4, TankRight + 3, TankTop - 1, Pipe[2]);
        var peak = (TankLeft + TankRight) / 2.0;
        var apex = TankTop - 34.0;
        c.FillPolygon([(TankLeft + 2.0, TankTop - 1.0), (peak, apex), (TankRight - 2.0, TankTop - 1.0)], Teal[2]);
        // Lit on the sun's side (left), shadowed on the right; standing seams run up the cone.
        c.FillPolygon([(TankLeft + 2.0, TankTop - 1.0), (peak, apex), (peak - 14.0, TankTop - 1.0)], Teal[3]);
        c.FillPolygon([(peak + 18.0, TankTop - 1.0), (peak, apex), (TankRight - 2.0, TankTop - 1.0)], Teal[1]);
        foreach (var dx in new[] { -36, -18, 0, 18, 36 })
        {
            c.Line((int)(peak + dx), TankTop - 2, (int)peak, (int)apex + 2, Teal[dx < 0 ? 4 : 0]);
        }

        c.FillRect((int)peak - 3, (int)apex - 6, 6, 6, Teal[1]);
        c.HLine((int)peak - 5, (int)peak + 4, (int)apex - 7, Teal[3]);
        c.Outline(Palette.Outline);
    }
}
