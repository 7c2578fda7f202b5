using Blastline.Engine.Animation;
using Blastline.Engine.Audio;

namespace Blastline.Engine.Objects;

/// <summary>
/// The sprite sheets and sound clips a scene can show or play, as they were resolved: by its files and the
/// templates they name when it was built, and through <see cref="Scene.Resources"/> while it runs. The
/// desktop loads them when the scene starts, so that nothing loads while a frame is drawn.
/// </summary>
public sealed class SceneAssets
{
    private readonly HashSet<SpriteSheet> _sheets = [];
    private readonly HashSet<AudioClip> _clips = [];

    public IReadOnlyCollection<SpriteSheet> Sheets => _sheets;

    public IReadOnlyCollection<AudioClip> Clips => _clips;

    internal void Add(SpriteSheet sheet) => _sheets.Add(sheet);

    internal void Add(AudioClip clip) => _clips.Add(clip);

    internal void Add(SceneAssets other)
    {
        if (other == this)
            return;
        _sheets.UnionWith(other._sheets);
        _clips.UnionWith(other._clips);
    }
}

/// <summary>The runtime's resource store, noting in a scene's assets every clip the scene asks for.</summary>
internal sealed class NotingResources(Scene scene) : IResourceStore
{
    public AudioClip? Clip(string name)
    {
        var clip = scene.Runtime.Services.Resources.Clip(name);
        if (clip is not null)
            scene.Assets.Add(clip);
        return clip;
    }

    public IReadOnlyList<AudioClip> Folder(string folder)
    {
        var clips = scene.Runtime.Services.Resources.Folder(folder);
        foreach (var clip in clips)
            scene.Assets.Add(clip);
        return clips;
    }
}
