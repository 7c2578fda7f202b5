using Blastline.Engine.Drawing;

namespace Blastline.Engine.Interface;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text label on the interface canvas.</summary>
public sealed class UiText : UiRect
{
    public string Text = "";

    /// <summary>Glyph height in canvas pixels.</summary>
    public float FontSize = 24f;

    public Rgba Tint = Rgba.White;

    public TextAlign Align = TextAlign.Left;

    /// <summary>Draws a dark outline around the glyphs so text reads over any backdrop.</summary>
    public bool Outline = true;
}
