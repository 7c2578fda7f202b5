using Blastline.Engine.Animation;
using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// The textures of the running scene, one per sheet image, point-filtered. A scene change keeps what the
/// new scene still uses and frees the rest. The images of a scene foreseen are decoded ahead in
/// <see cref="Decodes"/>, so that its start only uploads them.
/// </summary>
internal sealed class TextureCache(ILog log) : IDisposable
{
    private readonly Dictionary<string, Texture2D> _loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> _wanted = new(StringComparer.Ordinal);
    // Every sprite drawn asks for its sheet's texture: found by the sheet itself (sheets compare as
    // references), its path is not hashed each time.
    private readonly Dictionary<SpriteSheet, Texture2D> _bySheet = [];
    private bool _preloading;
    private IReadOnlyCollection<SpriteSheet>? _using;

    /// <summary>Goes up whenever textures may have been freed: a texture kept from before is stale then.</summary>
    public int Generation { get; private set; }

    /// <summary>Decodes images ahead on another thread; any thread may hand it sheets.</summary>
    public ImageDecodes Decodes { get; } = new();

    /// <summary>Loads the images of <paramref name="sheets"/> and frees every other texture and every image decoded for another scene.</summary>
    public void UseOnly(IReadOnlyCollection<SpriteSheet> sheets)
    {
        // A scene's sheets are all known when it is built, so a second look at the same ones finds nothing
        // new, and must not drop what was decoded meanwhile for the scene it leads to.
        if (sheets == _using)
            return;
        _using = sheets;
        _wanted.Clear();
        _bySheet.Clear();
        Generation++;
        _preloading = true;
        foreach (var sheet in sheets)
        {
            _wanted.Add(sheet.ImagePath);
            Get(sheet);
        }
        _preloading = false;
        foreach (var (path, texture) in _loaded.ToArray())
        {
            if (_wanted.Contains(path))
                continue;
            if (texture.Id != 0)
                Raylib.UnloadTexture(texture);
            _loaded.Remove(path);
        }
        Decodes.DropUntaken();
    }

    /// <summary>The sheet's texture; one the scene walk missed is loaded now, and said so, rather than not drawn.</summary>
    public Texture2D Get(SpriteSheet sheet)
    {
        if (_bySheet.TryGetValue(sheet, out var texture))
            return texture;
        if (!_loaded.TryGetValue(sheet.ImagePath, out texture))
        {
            texture = Load(sheet.ImagePath);
            if (!_preloading)
                log.Write($"renderer: {sheet.Name} was not found when the scene started and loads while drawing");
            _loaded[sheet.ImagePath] = texture;
        }
        _bySheet[sheet] = texture;
        return texture;
    }

    private Texture2D Load(string path)
    {
        if (!File.Exists(path))
        {
            log.Write($"renderer: the image {path} is missing; its sprites are not drawn");
            return default;
        }
        var image = Decodes.Take(path);
        var texture = Raylib.IsImageValid(image) ? Raylib.LoadTextureFromImage(image) : default;
        ImageDecodes.Free(image);
        if (texture.Id == 0)
        {
            log.Write($"renderer: the image {path} could not be loaded; its sprites are not drawn");
            return default;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        // Raw images scroll by moving their texture rectangle beyond 0..1.
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    /// <summary>Frees every texture and decoded image, so that the next scene reads its images from disk again (after a reload).</summary>
    public void Forget()
    {
        Decodes.DropUntaken();
        foreach (var texture in _loaded.Values)
        {
            if (texture.Id != 0)
                Raylib.UnloadTexture(texture);
        }
        _loaded.Clear();
        _bySheet.Clear();
        _using = null;
        Generation++;
    }

    public void Dispose()
    {
        Forget();
        Decodes.Dispose();
    }
}
