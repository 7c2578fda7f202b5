/*
 * An immutable colour value with the parsing, mixing and compositing that drawing code needs.
 * Operations return new values, and computed channels pass through one clamp before narrowing to a
 * byte. Equality compares all four channels, so two fully transparent pixels with different RGB
 * are not equal although both are clear.
 */
using System.Globalization;

namespace Blastline.ArtGen.Imaging;

/// <summary>One 8-bit RGBA pixel, straight (not premultiplied) alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public bool IsClear => A == 0;

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length != 6 && s.Length != 8)
        {
            throw new FormatException($"colour '{hex}' is not #rrggbb or #rrggbbaa");
        }

        // Reads two hex digits at i; non-hex digits make byte.Parse throw a FormatException too.
        byte At(int i) => byte.Parse(s.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Rgba(At(0), At(2), At(4), s.Length == 8 ? At(6) : (byte)255);
    }

    public Rgba WithAlpha(int alpha) => this with { A = ClampByte(alpha) };

    /// <summary>Straight interpolation of every channel; t is clamped to [0, 1].</summary>
    public static Rgba Lerp(Rgba a, Rgba b, double t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Rgba(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    /// <summary>Source-over compositing of <paramref name="top"/> onto <paramref name="bottom"/>.</summary>
    public static Rgba Over(Rgba top, Rgba bottom)
    {
        // These two early returns also guarantee that a is above zero in the division below.
        if (top.A == 255 || bottom.A == 0)
        {
            return top;
        }

        if (top.A == 0)
        {
            return bottom;
        }

        var ta = top.A / 255.0;
        // The bottom shows only through what the top leaves open: top alpha 51 (0.2) over an
        // opaque bottom gives 0.2 + 0.8 = 1.
        var ba = bottom.A / 255.0 * (1 - ta);
        var a = ta + ba;
        byte Channel(byte t, byte b) => ClampByte((int)Math.Round(((t * ta) + (b * ba)) / a));
        return new Rgba(Channel(top.R, bottom.R), Channel(top.G, bottom.G), Channel(top.B, bottom.B), ClampByte((int)Math.Round(a * 255)));
    }

    /// <summary>
    /// Bytes widen to int, so b - a may be negative: 200 to 100 at 0.25 gives 175.
    /// </summary>
    private static byte Mix(byte a, byte b, double t) => ClampByte((int)Math.Round(a + ((b - a) * t)));

    private static byte ClampByte(int v) => (byte)Math.Clamp(v, 0, 255);
}
