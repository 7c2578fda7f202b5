/*
 * Paints collected level contents into a bitmap, with world y going up and image y going down. The
 * static Paint makes a painter for one picture, and its private namesake allocates the image and
 * then paints back to front, so each later step lies over the earlier ones. ToImage and ToWorld
 * carry the mapping between the two spaces, and the drawing steps share the image, the scale and
 * the text size. The legend band adds rows below the level and leaves the mapping of world points
 * unchanged.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;
using Blastline.Engine.Physics;

namespace Blastline.Desktop.Rendering.Map;

/// <summary>
/// Draws a whole level into one image, in software: sprites and tiles in the renderer's order, solid
/// colliders faint, trigger zones as one-pixel outlines coloured by kind, the hero's start, the bomb and
/// the exit marked and named, a ruler of x every ten units along the top, and a legend band below.
/// </summary>
public sealed class LevelMapPainter
{
    /// <summary>One art pixel to an image pixel: the art is sixteen pixels to a unit.</summary>
    public const int DefaultScale = 16;

    private static readonly Rgba Ground = new(24, 28, 40);
    private static readonly Rgba Solid = new(255, 255, 255, 50);
    private static readonly Rgba MarkerColour = Rgba.White;

    /// <summary>
    /// Decoded sheets by path, kept for one picture; a null value records a file that was not
    /// found.
    /// </summary>
    private readonly Dictionary<string, RgbaBitmap> _sheets = new(StringComparer.Ordinal);
    private readonly LevelContents _contents;
    private readonly int _scale;
    private readonly int _text;
    /// <summary>
    /// Set at the start of Paint, before any drawing method runs.
    /// </summary>
    private RgbaBitmap _image = null!;

    private LevelMapPainter(LevelContents contents, int scale)
    {
        _contents = contents;
        _scale = scale;
        // Pixel size of the lettering: 2 at scale 16, and never below 1. LegendHeight uses the
        // same formula, and the two must change together or the text no longer fits its band.
        _text = Math.Max(1, scale / 8);
    }

    /// <summary>Height of the legend band under the level, pixels.</summary>
    public static int LegendHeight(int scale) => (PixelFont.GlyphHeight + 4) * Math.Max(1, scale / 8);

    public static RgbaBitmap Paint(LevelContents contents, string title, int scale = DefaultScale) =>
        new LevelMapPainter(contents, scale).Paint(title);

    private RgbaBitmap Paint(string title)
    {
        var size = (_contents.Max - _contents.Min) * _scale;
        // The extent is in whole units, so the casts lose nothing: 40 by 12 units at scale 16
        // gives 640 by 192 pixels plus the legend.
        _image = new RgbaBitmap((int)size.X, (int)size.Y + LegendHeight(_scale));
        _image.Fill(Ground);
        DrawPictures();
        foreach (var collider in _contents.Colliders)
        {
            if (!collider.IsTrigger)
                FillBox(collider.Bounds, Solid);
        }
        // A second pass, so that no solid fill covers a zone's outline.
        foreach (var collider in _contents.Colliders)
        {
            if (collider.IsTrigger)
                Outline(collider, ZoneKinds.Colour(ZoneKinds.Of(collider)));
        }
        foreach (var (label, obj) in _contents.Markers)
            Mark(label, obj.Transform.Position);
        DrawRuler();
        // Last, as its black band covers whatever reached below the level.
        DrawLegend(title);
        return _image;
    }

    /// <summary>Image pixel of a world point (its top-left corner).</summary>
    public static Vector2 ToImage(LevelContents contents, int scale, Vector2 world) =>
        new((world.X - contents.Min.X) * scale, (contents.Max.Y - world.Y) * scale);

    private Vector2 ToImage(Vector2 world) => ToImage(_contents, _scale, world);

    private Vector2 ToWorld(int x, int y) =>
        new(_contents.Min.X + (x + 0.5f) / _scale, _contents.Max.Y - (y + 0.5f) / _scale);

    private void DrawPictures()
    {
        var items = new List<(int Layer, int Order, int Sequence, SpriteRenderer? Sprite, TileMap? Map)>();
        foreach (var sprite in _contents.Sprites)
            items.Add((sprite.SortLayer, sprite.Order, items.Count, sprite, null));
        foreach (var map in _contents.TileMaps)
            items.Add((map.SortLayer, int.MinValue, items.Count, null, map));
        // List.Sort is not stable, so the sequence number settles ties and keeps equal items in
        // the order they were collected.
        items.Sort((a, b) => (a.Layer, a.Order, a.Sequence).CompareTo((b.Layer, b.Order, b.Sequence)));
        foreach (var item in items)
        {
            if (item.Sprite is { } renderer)
            {
                Stamp(SpritePlacement.Of(renderer), renderer.Sprite!, renderer.Tint);
                continue;
            }
            foreach (var (place, sprite) in LevelContents.Tiles(item.Map!))
                Stamp(place, sprite, Rgba.White);
        }
    }

    // Each image pixel looks up the cell pixel under its centre, so any turn or mirror comes out right.
    private void Stamp(SpritePlacement place, Sprite sprite, Rgba tint)
    {
        var sheet = SheetImage(sprite.Sheet);
        if (sheet is null)
            return;
        var (min, max) = place.Bounds();
        // The vertical axis flips, so the image's top-left corner comes from the least x and the
        // greatest y.
        var topLeft = ToImage(new Vector2(min.X, max.Y));
        var bottomRight = ToImage(new Vector2(max.X, min.Y));
        var source = sprite.Source;
        // Rounded outwards to reach partly covered pixels; the test on each pixel's centre then
        // drops those outside the cell.
        for (int y = (int)MathF.Floor(topLeft.Y); y < (int)MathF.Ceiling(bottomRight.Y); y++)
        {
            for (int x = (int)MathF.Floor(topLeft.X); x < (int)MathF.Ceiling(bottomRight.X); x++)
            {
                // The upper limits are exclusive, which keeps the lookup inside the sprite's own
                // frame and out of its neighbours on the sheet. With negatives ruled out, the
                // casts below round down.
                if (!place.ToCell(ToWorld(x, y), out float u, out float v) || u < 0f || v < 0f || u >= source.Width || v >= source.Height)
                    continue;
                var pixel = sheet[source.X + (int)u, source.Y + (int)v];
                // Each channel is scaled by the tint over 255: 200 under a tint of 128 becomes
                // 100, and a tint of 255 leaves it as it was.
                _image.Blend(x, y, new Rgba((byte)(pixel.R * tint.R / 255), (byte)(pixel.G * tint.G / 255),
                    (byte)(pixel.B * tint.B / 255), (byte)(pixel.A * tint.A / 255)));
            }
        }
    }

    private RgbaBitmap? SheetImage(SpriteSheet sheet)
    {
        if (!_sheets.TryGetValue(sheet.ImagePath, out var image))
        {
            image = File.Exists(sheet.ImagePath) ? PngFile.Read(sheet.ImagePath) : null;
            // A missing file is stored too, so the disk is asked once per path. The null passes
            // through to the caller, which must check for it.
            _sheets[sheet.ImagePath] = image!;
        }
        return image;
    }

    private (int Left, int Top, int Right, int Bottom) Pixels(Aabb box)
    {
        var topLeft = ToImage(new Vector2(box.Min.X, box.Max.Y));
        var bottomRight = ToImage(new Vector2(box.Max.X, box.Min.Y));
        // Right and bottom are the last pixels inside the box, hence the 1 taken off: x 2 to 3 at
        // scale 16, with Min.X 0, gives 32 to 47, and the next box starts at 48. The maximum keeps
        // a very thin box one pixel wide.
        return ((int)MathF.Round(topLeft.X), (int)MathF.Round(topLeft.Y),
            Math.Max((int)MathF.Round(topLeft.X), (int)MathF.Round(bottomRight.X) - 1),
            Math.Max((int)MathF.Round(topLeft.Y), (int)MathF.Round(bottomRight.Y) - 1));
    }

    private void FillBox(Aabb box, Rgba colour)
    {
        var (left, top, right, bottom) = Pixels(box);
        // The edges are inclusive, so the width needs 1 added: 47 - 32 + 1 is 16.
        _image.FillRect(left, top, right - left + 1, bottom - top + 1, colour);
    }

    private void Outline(Collider zone, Rgba colour)
    {
        var box = zone.Bounds;
        if (zone is CircleCollider)
        {
            // The radius is half the width of the bounds, in pixels: a circle 3 units across at
            // scale 16 gets 24.
            var centre = ToImage(box.Center);
            _image.OutlineCircle((int)MathF.Round(centre.X), (int)MathF.Round(centre.Y), (int)MathF.Round(box.Size.X * 0.5f * _scale), colour);
            return;
        }
        var (left, top, right, bottom) = Pixels(box);
        _image.OutlineRect(left, top, right, bottom, colour);
    }

    // A cross on the object's position and its name above it.
    private void Mark(string label, System.Numerics.Vector3 position)
    {
        var at = ToImage(new Vector2(position.X, position.Y));
        int x = (int)MathF.Round(at.X), y = (int)MathF.Round(at.Y);
        // At scale 16 the arm is 8, making a cross 17 pixels across; at scale 1 it shrinks to a
        // single pixel.
        int arm = _scale / 2;
        for (int i = -arm; i <= arm; i++)
        {
            _image.Blend(x + i, y, MarkerColour);
            _image.Blend(x, y + i, MarkerColour);
        }
        string text = label.ToUpperInvariant();
        // Centred on the cross, with the foot of the text three units above it, 48 pixels at scale
        // 16.
        PixelFont.Draw(_image, text, x - PixelFont.Measure(text, _text) / 2, y - 3 * _scale - PixelFont.GlyphHeight * _text, _text, MarkerColour);
    }

    private void DrawRuler()
    {
        int levelHeight = _image.Height - LegendHeight(_scale);
        for (int unit = (int)_contents.Min.X; unit <= (int)_contents.Max.X; unit++)
        {
            // Counted from the left edge, not from world zero: with Min.X at -3, unit 0 stands at
            // pixel 48 for scale 16.
            int x = (unit - (int)_contents.Min.X) * _scale;
            // Holds for negative units too, as -10 % 10 is 0 in C#.
            bool ten = unit % 10 == 0;
            for (int y = 0; y < (ten ? _scale / 2 : _scale / 4); y++)
                _image.Blend(x, y, MarkerColour.WithAlpha(160));
            if (ten)
                PixelFont.Draw(_image, unit.ToString(System.Globalization.CultureInfo.InvariantCulture), x + 2 * _text, _scale / 2 + _text, _text, MarkerColour);
        }
        // The ruler's ground line: y 0, where the levels put their floor.
        int ground = (int)MathF.Round(ToImage(Vector2.Zero).Y);
        // Drawn only strictly inside the level: one whose lowest point is y 0 has this line on the
        // legend's first row, so it is skipped.
        if (ground > 0 && ground < levelHeight)
        {
            for (int x = 0; x < _image.Width; x += 4)
                _image.Blend(x, ground, MarkerColour.WithAlpha(90));
        }
    }

    private void DrawLegend(string title)
    {
        int top = _image.Height - LegendHeight(_scale);
        _image.FillRect(0, top, _image.Width, LegendHeight(_scale), Rgba.Black);
        int x = 2 * _text, y = top + 2 * _text;
        string heading = $"{title}  x {_contents.Min.X:0} to {_contents.Max.X:0}, y {_contents.Min.Y:0} to {_contents.Max.Y:0}";
        PixelFont.Draw(_image, heading, x, y, _text, MarkerColour);
        // From here x is a running cursor: each entry moves it past its swatch, its label and a
        // gap, so a longer label or a new kind shifts the rest along.
        x += PixelFont.Measure(heading, _text) + 8 * _text;
        foreach (var kind in ZoneKinds.All)
        {
            var colour = ZoneKinds.Colour(kind);
            // OutlineRect takes inclusive corners, so the bottom loses a pixel to match the text's
            // height; FillRect below takes a width and height instead.
            _image.OutlineRect(x, y, x + 4 * _text, y + PixelFont.GlyphHeight * _text - 1, colour);
            x += 6 * _text;
            string label = ZoneKinds.Label(kind);
            PixelFont.Draw(_image, label, x, y, _text, colour);
            x += PixelFont.Measure(label, _text) + 6 * _text;
        }
        _image.FillRect(x, y, 4 * _text, PixelFont.GlyphHeight * _text, Solid);
        PixelFont.Draw(_image, "solid", x + 6 * _text, y, _text, MarkerColour);
    }
}
