using System.Numerics;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Measures and draws interface text with the game's font, optionally with a dark outline. An opaque
/// outlined label the interface keeps showing is copied from the interface atlas; other text
/// goes to the font library through one reused UTF-8 buffer, so drawing a label allocates nothing.
/// </summary>
internal sealed unsafe class TextPainter(FontSet fonts, InterfaceAtlas atlas)
{
    public static readonly Color OutlineColor = new(16, 16, 24, 255);

    private readonly InterfaceAtlas _labels = atlas;
    private readonly Utf8Buffer _utf8 = new();

    public Vector2 Measure(string text, float size)
    {
        fixed (byte* p = _utf8.Encode(text))
            return Raylib.MeasureTextEx(fonts.For(size), (sbyte*)p, size, 0f);
    }

    public void Draw(string text, Vector2 position, float size, Color color, bool outline)
    {
        position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        // A translucent label (a dimmed button, a fade) is drawn as before, so its outline still shows
        // through its text and the backdrop through both.
        bool cached = outline && color.A == 255;
        if (cached && _labels.TryDraw(LabelKey.Of(text, size, color), position))
            return;
        // Drawn from the font now, so any label waiting to be copied goes first, as it came first.
        _labels.DrawWaiting();
        var font = fonts.For(size);
        fixed (byte* p = _utf8.Encode(text))
        {
            if (outline)
                DrawOutlined(font, (sbyte*)p, position, size, color);
            else
                Raylib.DrawTextEx(font, (sbyte*)p, position, size, 0f, color);
        }
    }

    /// <summary>Draws the labels copied from the atlas that wait, if one of them lies under <paramref name="area"/>, which is drawn next.</summary>
    public void BeforeDrawingOver(Rectangle area) => _labels.BeforeDrawingOver(area);

    /// <summary>Draws every label still waiting; what a pass draws after this goes over all of its text.</summary>
    public void DrawWaiting() => _labels.DrawWaiting();

    /// <summary>How far the outline reaches out from the glyphs, in canvas pixels: one glyph pixel, thicker for larger text.</summary>
    public static float OutlineWidth(float size) => MathF.Max(1f, MathF.Round(size / 16f));

    /// <summary>Draws the text over eight copies of it one outline width out, in the outline colour at the text's opacity.</summary>
    public static void DrawOutlined(Font font, sbyte* text, Vector2 position, float size, Color color)
    {
        DrawOutline(font, text, position, size, OutlineColor with { A = color.A });
        Raylib.DrawTextEx(font, text, position, size, 0f, color);
    }

    /// <summary>The outline alone: eight copies of the text one outline width out.</summary>
    public static void DrawOutline(Font font, sbyte* text, Vector2 position, float size, Color color)
    {
        float o = OutlineWidth(size);
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (dx != 0 || dy != 0)
                    Raylib.DrawTextEx(font, text, position + new Vector2(dx * o, dy * o), size, 0f, color);
            }
        }
    }
}
