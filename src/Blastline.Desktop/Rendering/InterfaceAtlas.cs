using System.Numerics;
using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// One texture that holds what the interface keeps showing, so that a screen of it is drawn from one
/// texture in a few draw calls: outlined labels, the pictures of its sheets at the size they are drawn
/// (a nine-sliced frame as one piece) and a white patch that plain rectangles are drawn with.
/// </summary>
/// <remarks>
/// A label is copied onto the canvas as two quads, its outline (the eight offset copies as one layer)
/// then its text; a picture as one quad, tinted as it is copied, which gives the pixels its pieces gave.
/// Something missing from the atlas is drawn in full by the caller; once it has been missed in two
/// frames running it is drawn into the atlas as the next frame starts, and copied from the frame after,
/// so text that changes in every frame never takes room there. Only opaque labels are kept: a
/// translucent one would blend its outline with the backdrop differently once flattened into a layer.
/// </remarks>
internal sealed unsafe class InterfaceAtlas : IDisposable
{
    // Wide enough for a label across the whole canvas; tall enough for a few screens of menu labels and frames.
    private const int AtlasWidth = 2048;
    private const int AtlasHeight = 1024;

    // A picture larger than this (a whole-screen backdrop) is drawn from its sheet, as it would crowd out the labels.
    private const int MostPictureWidth = AtlasWidth / 2;
    private const int MostPictureHeight = AtlasHeight / 4;

    // A screen of new labels goes in over a few frames, each paying about a millisecond, not all in one.
    private const int MostNewPerFrame = 16;

    // Rectangles sample the middle of a patch of white, so rounding at its edges still finds white.
    private const int WhiteSide = 3;

    private readonly FontSet _fonts;
    private readonly RenderTexture2D _atlas;
    private readonly bool _usable;
    private readonly AtlasCache<LabelKey> _labels;
    private readonly AtlasCache<PictureKey> _pictures;
    private readonly MissTracker<LabelKey, Font> _missedLabels = new();
    private readonly MissTracker<PictureKey, Texture2D> _missedPictures = new();
    private readonly Utf8Buffer _utf8 = new();
    private readonly List<(LabelKey Key, Font Font, AtlasSlot Slot, int Margin)> _newLabels = [];
    private readonly List<(PictureKey Key, Texture2D Texture, AtlasSlot Slot)> _newPictures = [];
    private readonly Texture2D _defaultShapes;
    private readonly Rectangle _defaultShapesArea;
    private readonly Rectangle _white;
    private bool _shapesFromAtlas;

    // Whether new labels went into the atlas as this frame started. Read back in the same frame, the atlas
    // makes the software renderer finish that drawing and the frames queued before it on the spot, which
    // costs more than drawing every label in full once; a frame later it has long been done.
    private bool _drawnIntoThisFrame;

    // Labels copied from the atlas, each its outline layer then its text layer.
    private readonly WaitingCopies _waiting = new();

    public InterfaceAtlas(FontSet fonts)
    {
        _fonts = fonts;
        _atlas = Raylib.LoadRenderTexture(AtlasWidth, AtlasHeight);
        Raylib.SetTextureFilter(_atlas.Texture, TextureFilter.Point);
        var packer = new ShelfPacker(AtlasWidth, AtlasHeight);
        _labels = new AtlasCache<LabelKey>(packer);
        _pictures = new AtlasCache<PictureKey>(packer);
        _defaultShapes = Raylib.GetShapesTexture();
        _defaultShapesArea = Raylib.GetShapesTextureRectangle();
        // Without the render texture everything is drawn in full each frame, as it looks the same.
        AtlasSlot white = default;
        _usable = Raylib.IsRenderTextureValid(_atlas) && packer.TryPlace(WhiteSide, WhiteSide, out white);
        if (!_usable)
            return;
        Raylib.BeginTextureMode(_atlas);
        Raylib.DrawRectangle(white.X, white.Y, WhiteSide, WhiteSide, Color.White);
        Raylib.EndTextureMode();
        var upright = Upright(white.X, white.Y, WhiteSide, WhiteSide);
        _white = new Rectangle(upright.X + 1f, upright.Y + 1f, 1f, 1f);
    }

    /// <summary>
    /// Starts a frame, before anything is drawn into the canvas: what was missed in the last two frames
    /// goes into the atlas, all in one pass, as a switch of render texture in the middle of the canvas
    /// would make the driver finish what the canvas has so far.
    /// </summary>
    public void NextFrame()
    {
        _labels.NextFrame();
        _pictures.NextFrame();
        PlaceLabels();
        PlacePictures();
        _drawnIntoThisFrame = _newLabels.Count > 0 || _newPictures.Count > 0;
        if (_drawnIntoThisFrame)
        {
            // Nothing may be drawn from the atlas while it is drawn into.
            UseShapesFromAtlas(false);
            DrawNewIntoAtlas();
        }
        UseShapesFromAtlas(_usable && !_drawnIntoThisFrame);
        _newLabels.Clear();
        _newPictures.Clear();
        _missedLabels.Wanted.Clear();
        _missedPictures.Wanted.Clear();
        _missedLabels.NextFrame();
        _missedPictures.NextFrame();
    }

    /// <summary>Copies a label the atlas holds to the canvas; false when it is not there (or not yet to be read), and the caller draws it.</summary>
    public bool TryDraw(in LabelKey key, Vector2 position)
    {
        if (!_usable)
            return false;
        var font = _fonts.For(key.Size);
        if (!_labels.TryGet(key, out var slot))
        {
            _missedLabels.Miss(key, font);
            return false;
        }
        if (_drawnIntoThisFrame)
            return false;
        int margin = Margin(font, key.Size);
        int h = slot.Height / 2;
        var target = new Rectangle(position.X - margin, position.Y - margin, slot.Width, h);
        _waiting.Add(Upright(slot.X, slot.Y, slot.Width, h), target);
        _waiting.Add(Upright(slot.X, slot.Y + h, slot.Width, h), target);
        return true;
    }

    /// <summary>
    /// Copies a sheet's cell to <paramref name="box"/>, cut in nine with a frame <paramref name="border"/>
    /// sheet pixels wide (none when 0) as <see cref="NineSlice"/> cuts it; false when the atlas does not
    /// hold it (or not yet to be read), and the caller draws it from the sheet.
    /// </summary>
    public bool TryDrawPicture(Texture2D texture, int generation, PixelRect source, int border, float pixelScale, Rectangle box, Color tint)
    {
        if (!_usable)
            return false;
        // A frame snaps its box to whole pixels; a picture that is not on whole pixels would come out
        // differently, one pixel at a time, than stretched over its fractions.
        var at = border > 0 ? NineSlice.Snap(box) : box;
        if (!OnWholePixels(at) || at.Width > MostPictureWidth || at.Height > MostPictureHeight)
            return false;
        int w = (int)at.Width, h = (int)at.Height;
        var key = new PictureKey(texture.Id, generation, source, border, border > 0 ? pixelScale : 0f, w, h);
        if (!_pictures.TryGet(key, out var slot))
        {
            _missedPictures.Miss(key, texture);
            return false;
        }
        if (_drawnIntoThisFrame)
            return false;
        Raylib.DrawTexturePro(_atlas.Texture, Upright(slot.X, slot.Y, w, h), at, Vector2.Zero, 0f, tint);
        return true;
    }

    /// <summary>Draws the waiting labels now if any of them lies under <paramref name="area"/>, which is drawn next.</summary>
    public void BeforeDrawingOver(Rectangle area) => _waiting.BeforeDrawingOver(_atlas.Texture, area);

    /// <summary>Draws the labels waiting to be drawn, in the order they came.</summary>
    public void DrawWaiting() => _waiting.Draw(_atlas.Texture);

    // Plain rectangles come from the atlas too, so they do not break its draw call; white times their
    // colour is their colour, as from the window library's own white texture.
    private void UseShapesFromAtlas(bool fromAtlas)
    {
        if (fromAtlas == _shapesFromAtlas)
            return;
        _shapesFromAtlas = fromAtlas;
        if (fromAtlas)
            Raylib.SetShapesTexture(_atlas.Texture, _white);
        else
            Raylib.SetShapesTexture(_defaultShapes, _defaultShapesArea);
    }

    // Room around the text for the outline and for the glyphs' padding, which the font draws as part of each glyph.
    private static int Margin(Font font, float size) =>
        (int)TextPainter.OutlineWidth(size) + (int)MathF.Ceiling(font.GlyphPadding * size / font.BaseSize);

    // A label's place holds the outline layer above the text layer.
    private void PlaceLabels()
    {
        foreach (var (key, font) in _missedLabels.Wanted)
        {
            // The rest are missed again next frame and come in then.
            if (_newLabels.Count == MostNewPerFrame)
                break;
            int margin = Margin(font, key.Size);
            Vector2 size;
            fixed (byte* p = _utf8.Encode(key.Text))
                size = Raylib.MeasureTextEx(font, (sbyte*)p, key.Size, 0f);
            int w = (int)MathF.Ceiling(size.X) + 2 * margin;
            int h = (int)MathF.Ceiling(size.Y) + 2 * margin;
            // One that finds no room stays out and is drawn in full.
            if (_labels.TryAdd(key, w, 2 * h, out var slot))
                _newLabels.Add((key, font, slot, margin));
        }
    }

    private void PlacePictures()
    {
        foreach (var (key, texture) in _missedPictures.Wanted)
        {
            if (_newPictures.Count == MostNewPerFrame)
                break;
            if (_pictures.TryAdd(key, key.Width, key.Height, out var slot))
                _newPictures.Add((key, texture, slot));
        }
    }

    private void DrawNewIntoAtlas()
    {
        Raylib.BeginTextureMode(_atlas);
        // Each layer starts as its own colour at no coverage: blended over that, glyphs keep their colour
        // at partial coverage, as they would over the canvas, instead of darkening towards black. Pictures
        // replace what was there, so the atlas holds their pixels as the sheet has them.
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        foreach (var (key, _, slot, _) in _newLabels)
        {
            int h = slot.Height / 2;
            Raylib.DrawRectangle(slot.X, slot.Y, slot.Width, h, TextPainter.OutlineColor with { A = 0 });
            Raylib.DrawRectangle(slot.X, slot.Y + h, slot.Width, h, key.Fill with { A = 0 });
        }
        foreach (var (key, texture, slot) in _newPictures)
            DrawPicture(key, texture, slot);
        CanvasBlend.Begin();
        foreach (var (key, font, slot, margin) in _newLabels)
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

    // The pieces land where they would on the canvas but for a whole-pixel shift, so each samples its sheet as it would there.
    private static void DrawPicture(in PictureKey key, Texture2D texture, AtlasSlot slot)
    {
        var box = new Rectangle(slot.X, slot.Y, slot.Width, slot.Height);
        // What a frame's middle leaves out stays clear, rather than showing an earlier picture of this place.
        Raylib.DrawRectangleRec(box, Color.Blank);
        Span<SlicePatch> patches = stackalloc SlicePatch[NineSlice.MaxPatches];
        int count = NineSlice.Place(key.Source, key.Border, key.Scale, box, patches);
        for (int i = 0; i < count; i++)
            Raylib.DrawTexturePro(texture, patches[i].Source, patches[i].Destination, Vector2.Zero, 0f, Color.White);
    }

    // Render textures are stored bottom-up: rows are counted from the texture's bottom and read with a
    // negative height, so what was drawn there comes out the right way up.
    private static Rectangle Upright(int x, int y, int w, int h) => new(x, AtlasHeight - y - h, w, -h);

    private static bool OnWholePixels(Rectangle r) =>
        r.Width > 0f && r.Height > 0f && r.X == MathF.Floor(r.X) && r.Y == MathF.Floor(r.Y)
        && r.Width == MathF.Floor(r.Width) && r.Height == MathF.Floor(r.Height);

    public void Dispose()
    {
        UseShapesFromAtlas(false);
        Raylib.UnloadRenderTexture(_atlas);
    }
}
