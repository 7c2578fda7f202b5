using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Measures and draws interface text with the game's font, optionally with a dark outline. Text goes to
/// the font library through one reused UTF-8 buffer, so drawing a label allocates nothing.
/// </summary>
internal sealed unsafe class TextPainter(FontSet fonts)
{
    private static readonly Color OutlineColor = new(16, 16, 24, 255);
    private byte[] _utf8 = new byte[256];

    public Vector2 Measure(string text, float size)
    {
        fixed (byte* p = Encode(text))
            return Raylib.MeasureTextEx(fonts.For(size), (sbyte*)p, size, 0f);
    }

    public void Draw(string text, Vector2 position, float size, Color color, bool outline)
    {
        var font = fonts.For(size);
        position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        fixed (byte* p = Encode(text))
        {
            if (outline)
            {
                // Eight copies one glyph pixel out, thicker for larger text.
                float o = MathF.Max(1f, MathF.Round(size / 16f));
                var faded = OutlineColor with { A = color.A };
                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        if (dx != 0 || dy != 0)
                            Raylib.DrawTextEx(font, (sbyte*)p, position + new Vector2(dx * o, dy * o), size, 0f, faded);
                    }
                }
            }
            Raylib.DrawTextEx(font, (sbyte*)p, position, size, 0f, color);
        }
    }

    private byte[] Encode(string text)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > _utf8.Length)
            _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        int length = Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[length] = 0;
        return _utf8;
    }
}
