using System.Numerics;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// One texture that holds the outlined labels the interface keeps showing, each drawn there once and
/// copied onto the canvas in every frame after as two quads: its outline (the eight offset copies as one
/// layer), then its text. A label missing from the atlas is drawn in full by the caller; once it has been
/// missed in two frames running it is drawn into the atlas as the next frame starts, and copied from the
/// frame after, so text that changes in every frame never takes room there. Only opaque labels are kept:
/// a translucent one would blend its outline with the backdrop differently once flattened into a layer.
/// </summary>
internal sealed unsafe class LabelAtlas : IDisposable
{
    // Wide enough for a label across the whole canvas; tall enough for a few screens of menu labels.
    private const int AtlasWidth = 2048;
    private const int AtlasHeight = 1024;

    // A screen of new labels goes in over a few frames, each paying about a millisecond, not all in one.
    private const int MostNewPerFrame = 16;

    private readonly FontSet _fonts;
    private readonly RenderTexture2D _atlas;
    private readonly bool _usable;
    private readonly LabelCache _cache = new(AtlasWidth, AtlasHeight);
    private readonly Utf8Buffer _utf8 = new();

    private HashSet<LabelKey> _missed = [];
    private HashSet<LabelKey> _missedBefore = [];
    private readonly HashSet<LabelKey> _wanted = [];
    private readonly List<(LabelKey Key, Font Font, AtlasSlot Slot, int Margin)> _new = [];

    // Whether new labels went into the atlas as this frame started. Read back in the same frame, the atlas
    // makes the software renderer finish that drawing and the frames queued before it on the spot, which
    // costs more than drawing every label in full once; a frame later it has long been done.
    private bool _drawnIntoThisFrame;

    // Labels copied from the atlas wait here and are drawn together, one draw call for all of them, when
    // something is about to be drawn over one of them or the pass ends. Drawing them later than their
    // turn changes nothing on the canvas, since nothing drawn in between touches their pixels.
    private readonly List<(Rectangle Outline, Rectangle Text, Rectangle Target)> _waiting = [];
    private Rectangle _waitingBounds;

    public LabelAtlas(FontSet fonts)
    {
        _fonts = fonts;
        _atlas = Raylib.LoadRenderTexture(AtlasWidth, AtlasHeight);
        Raylib.SetTextureFilter(_atlas.Texture, TextureFilter.Point);
        // Without the render texture every label is drawn in full each frame, as it looks the same.
        _usable = Raylib.IsRenderTextureValid(_atlas);
    }

    /// <summary>
    /// Starts a frame, before anything is drawn into the canvas: labels missed in the last two frames go
    /// into the atlas, all in one pass, as a switch of render texture in the middle of the canvas would
    /// make the driver finish what the canvas has so far.
    /// </summary>
    public void NextFrame()
    {
        _cache.NextFrame();
        _drawnIntoThisFrame = false;
        if (_wanted.Count > 0)
        {
            Place();
            if (_new.Count > 0)
                DrawNewIntoAtlas();
            _drawnIntoThisFrame = _new.Count > 0;
            _new.Clear();
            _wanted.Clear();
        }
        (_missedBefore, _missed) = (_missed, _missedBefore);
        _missed.Clear();
    }

    /// <summary>Copies a label the atlas holds to the canvas; false when it is not there (or not yet to be read), and the caller draws it.</summary>
    public bool TryDraw(in LabelKey key, Vector2 position)
    {
        if (!_usable)
            return false;
        if (!_cache.TryGet(key, out var slot))
        {
            if (_missedBefore.Contains(key))
                _wanted.Add(key);
            _missed.Add(key);
            return false;
        }
        if (_drawnIntoThisFrame)
            return false;
        int margin = Margin(_fonts.For(key.Size), key.Size);
        int h = slot.Height / 2;
        var target = new Rectangle(position.X - margin, position.Y - margin, slot.Width, h);
        _waitingBounds = _waiting.Count == 0 ? target : Union(_waitingBounds, target);
        _waiting.Add((Upright(slot.X, slot.Y, slot.Width, h), Upright(slot.X, slot.Y + h, slot.Width, h), target));
        return true;
    }

    /// <summary>Draws the waiting labels now if any of them lies under <paramref name="area"/>, which is drawn next.</summary>
    public void BeforeDrawingOver(Rectangle area)
    {
        if (_waiting.Count == 0 || !Overlap(_waitingBounds, area))
            return;
        foreach (var (_, _, target) in _waiting)
        {
            if (Overlap(target, area))
            {
                DrawWaiting();
                return;
            }
        }
    }

    /// <summary>Draws the labels waiting to be drawn, in the order they came.</summary>
    public void DrawWaiting()
    {
        foreach (var (outline, text, target) in _waiting)
        {
            Raylib.DrawTexturePro(_atlas.Texture, outline, target, Vector2.Zero, 0f, Color.White);
            Raylib.DrawTexturePro(_atlas.Texture, text, target, Vector2.Zero, 0f, Color.White);
        }
        _waiting.Clear();
    }

    // Room around the text for the outline and for the glyphs' padding, which the font draws as part of each glyph.
    private static int Margin(Font font, float size) =>
        (int)TextPainter.OutlineWidth(size) + (int)MathF.Ceiling(font.GlyphPadding * size / font.BaseSize);

    // A place holds the outline layer above the text layer.
    private void Place()
    {
        _new.Clear();
        foreach (var key in _wanted)
        {
            // The rest are missed again next frame and come in then.
            if (_new.Count == MostNewPerFrame)
                break;
            var font = _fonts.For(key.Size);
            int margin = Margin(font, key.Size);
            Vector2 size;
            fixed (byte* p = _utf8.Encode(key.Text))
                size = Raylib.MeasureTextEx(font, (sbyte*)p, key.Size, 0f);
            int w = (int)MathF.Ceiling(size.X) + 2 * margin;
            int h = (int)MathF.Ceiling(size.Y) + 2 * margin;
            // One that finds no room stays out and is drawn in full.
            if (_cache.TryAdd(key, w, 2 * h, out var slot))
                _new.Add((key, font, slot, margin));
        }
    }

    private void DrawNewIntoAtlas()
    {
        Raylib.BeginTextureMode(_atlas);
        // Each layer starts as its own colour at no coverage: blended over that, glyphs keep their colour
        // at partial coverage, as they would over the canvas, instead of darkening towards black.
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        foreach (var (key, _, slot, _) in _new)
        {
            int h = slot.Height / 2;
            Raylib.DrawRectangle(slot.X, slot.Y, slot.Width, h, TextPainter.OutlineColor with { A = 0 });
            Raylib.DrawRectangle(slot.X, slot.Y + h, slot.Width, h, key.Fill with { A = 0 });
        }
        CanvasBlend.Begin();
        foreach (var (key, font, slot, margin) in _new)
        {
            var at = new Vector2(slot.X + margin, slot.Y + margin);
            fixed (byte* p = _utf8.Encode(key.Text))
            {
                TextPainter.DrawOutline(font, (sbyte*)p, at, key.Size, TextPainter.OutlineColor);
                Raylib.DrawTextEx(font, (sbyte*)p, at + new Vector2(0f, slot.Height / 2), key.Size, 0f, key.Fill);
            }
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    // Render textures are stored bottom-up: rows are counted from the texture's bottom and read with a
    // negative height, so what was drawn there comes out the right way up.
    private static Rectangle Upright(int x, int y, int w, int h) => new(x, AtlasHeight - y - h, w, -h);

    private static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        float left = MathF.Min(a.X, b.X), top = MathF.Min(a.Y, b.Y);
        return new Rectangle(left, top, MathF.Max(a.X + a.Width, b.X + b.Width) - left, MathF.Max(a.Y + a.Height, b.Y + b.Height) - top);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_atlas);
}
