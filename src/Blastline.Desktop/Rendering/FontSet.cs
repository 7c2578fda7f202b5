using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// The game's pixel font loaded at a few sizes, point-filtered: text is drawn from the size nearest to the
/// one asked for, so glyphs stay crisp at the sizes the interface uses most.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private const string FileName = "DotGothic16-Regular.ttf";

    // The face is drawn on a 16-pixel grid; whole multiples of it keep every glyph pixel square.
    private static readonly int[] Sizes = [16, 32, 48, 64];

    private readonly Font[] _fonts = new Font[Sizes.Length];
    private readonly bool _owned;

    public FontSet(string fontsFolder, ILog log)
    {
        string path = Path.Combine(fontsFolder, FileName);
        if (!File.Exists(path))
        {
            log.Write($"renderer: the font {path} is missing; text uses the built-in font");
            Array.Fill(_fonts, Raylib.GetFontDefault());
            return;
        }
        int[] codepoints = Codepoints();
        for (int i = 0; i < Sizes.Length; i++)
        {
            _fonts[i] = Raylib.LoadFontEx(path, Sizes[i], codepoints, codepoints.Length);
            Raylib.SetTextureFilter(_fonts[i].Texture, TextureFilter.Point);
        }
        _owned = true;
    }

    /// <summary>The loaded font whose size is nearest to <paramref name="size"/> canvas pixels.</summary>
    public Font For(float size)
    {
        int best = 0;
        for (int i = 1; i < Sizes.Length; i++)
        {
            if (MathF.Abs(Sizes[i] - size) < MathF.Abs(Sizes[best] - size))
                best = i;
        }
        return _fonts[best];
    }

    // Printable ASCII and Latin-1, enough for every caption and the player's name in any western language.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++)
            list.Add(c);
        for (int c = 160; c < 256; c++)
            list.Add(c);
        return [.. list];
    }

    public void Dispose()
    {
        if (!_owned)
            return;
        foreach (var font in _fonts)
            Raylib.UnloadFont(font);
    }
}
