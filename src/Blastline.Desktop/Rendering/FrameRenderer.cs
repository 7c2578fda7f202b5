using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Draws a frame: world, interface and the immediate-mode pass into a 1280 x 720 canvas, then the canvas
/// letterboxed into the window; a window of the canvas's size is drawn into directly. Screenshots are
/// taken of the canvas, so they do not depend on the window.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly RenderTexture2D _canvas;
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private readonly InterfaceAtlas _atlas;
    private readonly TextPainter _text;
    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;
    private readonly ImmediateGui _gui;
    private readonly NoticeRenderer _notices;
    private readonly ProblemsOverlay _problems;

    public FrameRenderer(string fontsFolder, ILog log)
    {
        _canvas = Raylib.LoadRenderTexture((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Point);
        _textures = new TextureCache(log);
        _fonts = new FontSet(fontsFolder, log);
        _atlas = new InterfaceAtlas(_fonts);
        _text = new TextPainter(_fonts, _atlas);
        _world = new WorldRenderer(_textures);
        _interface = new InterfaceRenderer(_textures, _text, _atlas);
        _gui = new ImmediateGui(_text);
        _notices = new NoticeRenderer(_text);
        _problems = new ProblemsOverlay(_text);
    }

    public TextureCache Textures => _textures;

    /// <summary>What kept the last reload from starting the scene, listed over everything; null when nothing is wrong.</summary>
    public ContentProblems? Problems { get; set; }

    /// <summary>Where the canvas sits in the window this frame; pointers are mapped back through it.</summary>
    public Letterbox Letterbox { get; private set; } = Letterbox.Fit((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);

    public void UpdateLetterbox()
    {
        Letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Not on a display that scales windows up, whose window has more pixels than its size says.
        _windowIsCanvas = IsCanvasSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
            && IsCanvasSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private static bool IsCanvasSize(int width, int height) =>
        width == (int)Letterbox.CanvasWidth && height == (int)Letterbox.CanvasHeight;

    // Whether the window is the canvas pixel for pixel, and whether this frame was drawn straight into it.
    private bool _windowIsCanvas;
    private bool _intoWindow;

    /// <summary>
    /// Draws the frame: into the canvas, or straight into the window when the window is the canvas's size
    /// and <paramref name="keepCanvas"/> is false, which spares the software renderer a copy of every
    /// pixel. A frame that a screenshot is taken of keeps the canvas.
    /// </summary>
    public void Compose(Runtime runtime, bool keepCanvas)
    {
        var scene = runtime.ActiveScene;
        _intoWindow = !keepCanvas && _windowIsCanvas;
        _atlas.NextFrame();
        if (_intoWindow)
            Raylib.BeginDrawing();
        else
            Raylib.BeginTextureMode(_canvas);
        var background = scene?.Drawing.MainCamera?.Background.ToColor() ?? Color.Black;
        Raylib.ClearBackground(background with { A = 255 });
        CanvasBlend.Begin();
        if (scene is not null)
        {
            _world.Draw(scene.Drawing);
            _interface.Draw(scene.Drawing, runtime.Interface.Focused, runtime.Interface.TouchControls);
            _gui.BeginPass();
            runtime.DrawInterface(_gui);
            _text.DrawWaiting();
        }
        // The overlay (the ad card) stays above whatever scene runs, and across scene changes.
        if (runtime.OverlayShown)
            _interface.Draw(runtime.Overlay.Drawing, runtime.Interface.Focused, runtime.Interface.TouchControls);
        _notices.Draw(runtime.Notices);
        if (Problems is not null)
            _problems.Draw(Problems);
        Raylib.EndBlendMode();
        if (!_intoWindow)
            Raylib.EndTextureMode();
    }

    /// <summary>Shows the frame in the window; this is where the frame waits for the display.</summary>
    public void Present()
    {
        if (_intoWindow)
        {
            Raylib.EndDrawing();
            return;
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var box = Letterbox;
        var size = box.Size;
        // Render textures are stored bottom-up: a negative source height turns the canvas the right way.
        Raylib.DrawTexturePro(_canvas.Texture, new Rectangle(0f, 0f, Letterbox.CanvasWidth, -Letterbox.CanvasHeight),
            new Rectangle(box.Offset.X, box.Offset.Y, size.X, size.Y), Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>Writes the last drawn canvas as a PNG; false when the file could not be written.</summary>
    public bool SaveScreenshot(string path)
    {
        OutputFile.PrepareFolder(path);
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        bool written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return written;
    }

    public void Dispose()
    {
        _textures.Dispose();
        _atlas.Dispose();
        _fonts.Dispose();
        Raylib.UnloadRenderTexture(_canvas);
    }
}
