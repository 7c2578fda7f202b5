using System.Numerics;
using Blastline.Engine.Animation;

namespace Blastline.Desktop.Rendering.Map;

/// <summary>
/// Where the pixels of a sprite's cell land in the world: the pivot on <see cref="Origin"/>, a step of
/// one cell pixel across moving by <see cref="Across"/>, one down by <see cref="Down"/>. Turning the
/// object, mirroring it (flip, a yaw of 180, a negative scale) and scaling it all live in those two steps.
/// </summary>
public readonly record struct SpritePlacement(Vector2 Origin, Vector2 Across, Vector2 Down, Vector2 Pivot, int Width, int Height)
{
    public static SpritePlacement Of(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var sheet = sprite.Sheet;
        var t = renderer.Transform;
        var scale = t.LossyScale;
        bool mirrored = renderer.FlipX ^ (scale.X * scale.Y < 0f);
        float across = MathF.Abs(scale.X) / sheet.PixelsPerUnit * (mirrored ? -1f : 1f);
        float down = MathF.Abs(scale.Y) / sheet.PixelsPerUnit;
        var right = t.Right;
        var up = t.Up;
        return new SpritePlacement(new Vector2(t.Position.X, t.Position.Y), new Vector2(right.X, right.Y) * across,
            new Vector2(-up.X, -up.Y) * down, sheet.Pivot, sprite.Source.Width, sprite.Source.Height);
    }

    /// <summary>A tile: its cell's image hanging from the top-left corner of its one-unit cell.</summary>
    public static SpritePlacement OfTile(Vector2 topLeft, Sprite sprite)
    {
        float pixel = 1f / sprite.Sheet.PixelsPerUnit;
        return new SpritePlacement(topLeft, new Vector2(pixel, 0f), new Vector2(0f, -pixel), Vector2.Zero, sprite.Source.Width, sprite.Source.Height);
    }

    public Vector2 ToWorld(float u, float v) => Origin + Across * (u - Pivot.X) + Down * (v - Pivot.Y);

    /// <summary>The cell pixel coordinates of a world point; false when the sprite is seen edge on.</summary>
    public bool ToCell(Vector2 world, out float u, out float v)
    {
        float det = Across.X * Down.Y - Across.Y * Down.X;
        if (MathF.Abs(det) < 1e-12f)
        {
            u = v = 0f;
            return false;
        }
        var d = world - Origin;
        u = (d.X * Down.Y - d.Y * Down.X) / det + Pivot.X;
        v = (Across.X * d.Y - Across.Y * d.X) / det + Pivot.Y;
        return true;
    }

    /// <summary>The world box around the four corners of the cell.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        var a = ToWorld(0, 0);
        var b = ToWorld(Width, 0);
        var c = ToWorld(0, Height);
        var d = ToWorld(Width, Height);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
