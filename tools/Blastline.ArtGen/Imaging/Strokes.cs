namespace Blastline.ArtGen.Imaging;

/// <summary>Outlined shapes the props and the interface frames are built from.</summary>
public static class Strokes
{
    /// <summary>A one-pixel rectangle frame with its top-left corner at (x, y).</summary>
    public static void StrokeRect(this Canvas canvas, int x, int y, int width, int height, Rgba colour)
    {
        canvas.HLine(x, x + width - 1, y, colour);
        canvas.HLine(x, x + width - 1, y + height - 1, colour);
        canvas.VLine(x, y + 1, y + height - 2, colour);
        canvas.VLine(x + width - 1, y + 1, y + height - 2, colour);
    }
}
