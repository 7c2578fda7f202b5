using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>
/// One backdrop layer: a 640 x 360 strip (a 1280 x 720 screen at two screen pixels per art pixel)
/// that repeats sideways. Anything drawn near an edge is drawn again one strip-width over, so the
/// right edge runs on into the left.
/// </summary>
public sealed class Strip
{
    public const int Width = 640;
    public const int Height = 360;

    public Canvas Pixels { get; } = new(Width, Height);

    /// <summary>Runs a drawing at its place and at one strip-width either side; the canvas clips the rest.</summary>
    public static void Wrapped(Action<int> drawAtOffset)
    {
        drawAtOffset(-Width);
        drawAtOffset(0);
        drawAtOffset(Width);
    }

    /// <summary>A height profile that repeats every strip-width: octaves of periodic noise.</summary>
    public static double Profile(int x, int seed, params (int Period, double Amplitude)[] octaves)
    {
        var sum = 0.0;
        foreach (var (period, amplitude) in octaves)
        {
            var cells = Width / period;
            sum += (Noise.Periodic((double)x / period, cells, seed + period) - 0.5) * 2 * amplitude;
        }

        return sum;
    }

    /// <summary>
    /// A strip filled top to bottom with the colour keys (positions in pixels) reduced to
    /// <paramref name="bandCount"/> flat bands, dithered where one meets the next: a sky.
    /// </summary>
    public static Strip Banded(IReadOnlyList<(int At, Rgba Colour)> keys, int bandCount)
    {
        var strip = new Strip();
        var bands = Enumerable.Range(0, bandCount).Select(i => Gradient(keys, i * (Height - 1.0) / (bandCount - 1))).ToArray();
        strip.Pixels.Map((x, y, _) => Dither.Bands(bands, y / (Height - 1.0), x, y));
        return strip;
    }

    /// <summary>A cable hanging between two points, one pixel thick, sagging <paramref name="depth"/> pixels at its middle.</summary>
    public static void Sag(Canvas c, int x0, int y0, int x1, int y1, double depth, Rgba colour)
    {
        for (var x = x0; x <= x1; x++)
        {
            var t = (double)(x - x0) / (x1 - x0);
            c.Set(x, (int)Math.Round(y0 + ((y1 - y0) * t) + (depth * 4 * t * (1 - t))), colour);
        }
    }

    /// <summary>Linear interpolation between colour keys placed at positions (in pixels).</summary>
    public static Rgba Gradient(IReadOnlyList<(int At, Rgba Colour)> keys, double at)
    {
        if (at <= keys[0].At)
        {
            return keys[0].Colour;
        }

        for (var i = 1; i < keys.Count; i++)
        {
            if (at <= keys[i].At)
            {
                return Rgba.Lerp(keys[i - 1].Colour, keys[i].Colour, (at - keys[i - 1].At) / (keys[i].At - keys[i - 1].At));
            }
        }

        return keys[^1].Colour;
    }
}
