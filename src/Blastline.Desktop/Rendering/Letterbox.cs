using System.Numerics;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Where the 1280 x 720 reference canvas sits in a window of any size: scaled to fit, centred, with
/// black bars on the sides that are left over.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public const float CanvasWidth = 1280f;
    public const float CanvasHeight = 720f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight);
        if (scale <= 0f)
            scale = 1f;
        var offset = new Vector2((windowWidth - CanvasWidth * scale) * 0.5f, (windowHeight - CanvasHeight * scale) * 0.5f);
        return new Letterbox(scale, offset);
    }

    /// <summary>Size of the canvas on the window, pixels.</summary>
    public Vector2 Size => new(CanvasWidth * Scale, CanvasHeight * Scale);

    /// <summary>A window point (mouse, touch) in canvas pixels; points on the bars fall outside 0..1280, 0..720.</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
