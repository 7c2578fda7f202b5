/*
 * Ties a rectangle of the image to its sheet and cell number; the sheet creates these once, and
 * its clips share them.
 */
using Blastline.Engine.Drawing;

namespace Blastline.Engine.Animation;

/// <summary>One cell of a sprite sheet.</summary>
public sealed class Sprite(SpriteSheet sheet, int cell, PixelRect source, string name)
{
    public SpriteSheet Sheet { get; } = sheet;

    public int Cell { get; } = cell;

    public PixelRect Source { get; } = source;

    public string Name { get; } = name;

    public override string ToString() => Name;
}
