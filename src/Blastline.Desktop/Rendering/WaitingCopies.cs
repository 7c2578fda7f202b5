using System.Numerics;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Copies from one texture that wait to be drawn together, one draw call for all of them, until something
/// is about to be drawn over one of them or the pass ends. Drawing them later than their turn changes
/// nothing on the canvas, since nothing drawn in between touches their pixels.
/// </summary>
internal sealed class WaitingCopies
{
    private readonly List<(Rectangle Source, Rectangle Target)> _waiting = [];
    private Rectangle _bounds;

    public void Add(Rectangle source, Rectangle target)
    {
        _bounds = _waiting.Count == 0 ? target : Union(_bounds, target);
        _waiting.Add((source, target));
    }

    /// <summary>Draws the waiting copies now if any of them lies under <paramref name="area"/>, which is drawn next.</summary>
    public void BeforeDrawingOver(Texture2D texture, Rectangle area)
    {
        if (_waiting.Count == 0 || !Overlap(_bounds, area))
            return;
        foreach (var (_, target) in _waiting)
        {
            if (Overlap(target, area))
            {
                Draw(texture);
                return;
            }
        }
    }

    /// <summary>Draws the waiting copies, in the order they came.</summary>
    public void Draw(Texture2D texture)
    {
        foreach (var (source, target) in _waiting)
            Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, Color.White);
        _waiting.Clear();
    }

    private static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        float left = MathF.Min(a.X, b.X), top = MathF.Min(a.Y, b.Y);
        return new Rectangle(left, top, MathF.Max(a.X + a.Width, b.X + b.Width) - left, MathF.Max(a.Y + a.Height, b.Y + b.Height) - top);
    }
}
