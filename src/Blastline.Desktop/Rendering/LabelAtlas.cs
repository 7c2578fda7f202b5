using System.Numerics;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// One texture that holds each outlined label the interface shows, drawn there once (eight outline
/// copies, then the text) and copied onto the canvas as a single quad in every frame after; new text or
/// a new colour gets a new place. Only opaque labels are kept: a translucent one would blend its outline
/// with the backdrop differently once flattened into one quad.
/// </summary>
internal sealed unsafe class LabelAtlas : IDisposable
{
    // Wide enough for a label across the whole canvas; tall enough for a few hundred labels of menu size.
    private const int AtlasWidth = 2048;
    private const int AtlasHeight = 1024;

    // A label is first drawn here over nothing, where blending leaves its colours multiplied by its
    // coverage; taller labels (several lines of large text) are not kept.
    private const int ScratchHeight = 256;

    // Divides the coverage back out of the colours, so the atlas holds plain colours that the canvas
    // blends like any sprite, and a glyph's soft edge over its own outline comes out as it did before.
    private const string StraightenShader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            finalColor = texel.a > 0.0 ? vec4(min(texel.rgb / texel.a, vec3(1.0)), texel.a) : vec4(0.0);
        }
        """;

    private readonly RenderTexture2D _atlas;
    private readonly RenderTexture2D _scratch;
    private readonly RenderTexture2D _canvas;
    private readonly Shader _straighten;
    private readonly bool _usable;
    private readonly LabelCache _cache = new(AtlasWidth, AtlasHeight);

    // Labels copied from the atlas wait here and are drawn together, one draw call for all of them, when
    // something is about to be drawn over one of them or the pass ends. Drawing them later than their
    // turn changes nothing on the canvas, since nothing drawn in between touches their pixels.
    private readonly List<(Rectangle Source, Rectangle Target)> _waiting = [];
    private Rectangle _waitingBounds;

    /// <param name="canvas">The render texture labels are drawn into, bound again after the atlas takes a new label.</param>
    public LabelAtlas(RenderTexture2D canvas)
    {
        _canvas = canvas;
        _atlas = Raylib.LoadRenderTexture(AtlasWidth, AtlasHeight);
        _scratch = Raylib.LoadRenderTexture(AtlasWidth, ScratchHeight);
        Raylib.SetTextureFilter(_atlas.Texture, TextureFilter.Point);
        Raylib.SetTextureFilter(_scratch.Texture, TextureFilter.Point);
        _straighten = Raylib.LoadShaderFromMemory(null, StraightenShader);
        // Without render textures or the shader every label is drawn in full each frame, as it looks the same.
        _usable = Raylib.IsRenderTextureValid(_atlas) && Raylib.IsRenderTextureValid(_scratch)
            && Raylib.IsShaderValid(_straighten) && _straighten.Id != Rlgl.GetShaderIdDefault();
    }

    public void NextFrame() => _cache.NextFrame();

    /// <summary>Draws a label the atlas holds; false when it has no place there yet.</summary>
    public bool TryDraw(in LabelKey key, Font font, Vector2 position)
    {
        if (!_cache.TryGet(key, out var slot))
            return false;
        Copy(slot, Margin(font, key.Size), position);
        return true;
    }

    /// <summary>Gives the label a place in the atlas, draws it there and from there onto the canvas; false when there is no room.</summary>
    public bool DrawNew(in LabelKey key, Font font, sbyte* text, Vector2 position)
    {
        if (!_usable)
            return false;
        int margin = Margin(font, key.Size);
        var size = Raylib.MeasureTextEx(font, text, key.Size, 0f);
        int w = (int)MathF.Ceiling(size.X) + 2 * margin;
        int h = (int)MathF.Ceiling(size.Y) + 2 * margin;
        if (h > ScratchHeight || !_cache.TryAdd(key, w, h, out var slot))
            return false;
        Render(font, text, slot, margin, key);
        Copy(slot, margin, position);
        return true;
    }

    // Room around the text for the outline and for the glyphs' padding, which the font draws as part of each glyph.
    private static int Margin(Font font, float size) =>
        (int)TextPainter.OutlineWidth(size) + (int)MathF.Ceiling(font.GlyphPadding * size / font.BaseSize);

    private void Render(Font font, sbyte* text, AtlasSlot slot, int margin, in LabelKey key)
    {
        // The canvas's batch is drawn before either texture changes, so quads already queued from the
        // atlas still show what it held.
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(_scratch);
        CanvasBlend.Begin();
        Raylib.BeginScissorMode(0, 0, slot.Width, slot.Height);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        TextPainter.DrawOutlined(font, text, new Vector2(margin, margin), key.Size, key.Fill);
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(_atlas);
        Raylib.BeginShaderMode(_straighten);
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTexturePro(_scratch.Texture, Upright(new AtlasSlot(0, 0, slot.Width, slot.Height), ScratchHeight),
            new Rectangle(slot.X, slot.Y, slot.Width, slot.Height), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
        CanvasBlend.Begin();
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(_canvas);
    }

    /// <summary>Draws the waiting labels now if any of them lies under <paramref name="area"/>, which is drawn next.</summary>
    public void BeforeDrawingOver(Rectangle area)
    {
        if (_waiting.Count == 0 || !Overlap(_waitingBounds, area))
            return;
        foreach (var (_, target) in _waiting)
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
        foreach (var (source, target) in _waiting)
            Raylib.DrawTexturePro(_atlas.Texture, source, target, Vector2.Zero, 0f, Color.White);
        _waiting.Clear();
    }

    private void Copy(AtlasSlot slot, int margin, Vector2 position)
    {
        var target = new Rectangle(position.X - margin, position.Y - margin, slot.Width, slot.Height);
        _waitingBounds = _waiting.Count == 0 ? target : Union(_waitingBounds, target);
        _waiting.Add((Upright(slot, AtlasHeight), target));
    }

    private static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        float left = MathF.Min(a.X, b.X), top = MathF.Min(a.Y, b.Y);
        return new Rectangle(left, top, MathF.Max(a.X + a.Width, b.X + b.Width) - left, MathF.Max(a.Y + a.Height, b.Y + b.Height) - top);
    }

    // Render textures are stored bottom-up: a place's rows are counted from the texture's bottom and read
    // with a negative height, so what was drawn there comes out the right way up.
    private static Rectangle Upright(AtlasSlot slot, int textureHeight) =>
        new(slot.X, textureHeight - slot.Y - slot.Height, slot.Width, -slot.Height);

    public void Dispose()
    {
        Raylib.UnloadShader(_straighten);
        Raylib.UnloadRenderTexture(_scratch);
        Raylib.UnloadRenderTexture(_atlas);
    }
}
