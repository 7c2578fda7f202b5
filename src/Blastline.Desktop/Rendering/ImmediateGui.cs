using System.Numerics;
using Blastline.Engine.Objects;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>The immediate-mode interface pass: labels stacked downwards from the top of the open area.</summary>
internal sealed class ImmediateGui(TextPainter text) : IImmediateGui
{
    private const float FontSize = 16f;
    private const float LineHeight = 20f;
    private const float Margin = 4f;

    private Vector2 _cursor;
    private float _left;

    /// <summary>Labels outside any area stack from the canvas's top-left corner.</summary>
    public void BeginPass() => BeginArea(0f, 0f, 0f, 0f);

    public void BeginArea(float x, float y, float width, float height)
    {
        _left = x + Margin;
        _cursor = new Vector2(_left, y + Margin);
    }

    public void Label(string label)
    {
        text.Draw(label, _cursor, FontSize, Color.White, outline: true);
        _cursor = new Vector2(_left, _cursor.Y + LineHeight);
    }

    public void EndArea() => BeginPass();
}
