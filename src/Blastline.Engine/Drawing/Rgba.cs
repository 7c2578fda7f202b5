/*
 * Holds a colour as four bytes, and reads one from hexadecimal text by way of a single 32-bit
 * number with red in the highest byte and alpha in the lowest.
 */
namespace Blastline.Engine.Drawing;

/// <summary>A colour with 8 bits per channel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Parse(string text)
    {
        var s = text.StartsWith('#') ? text[1..] : text;
        if (s.Length is not (6 or 8) || !uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, null, out uint v))
            throw new FormatException($"'{text}' is not a colour; write #rrggbb or #rrggbbaa.");
        // Six digits get an opaque alpha appended, ff8800 becoming ff8800ff, so both lengths
        // unpack alike.
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        return new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public Rgba WithAlpha(byte alpha) => this with { A = alpha };
}
