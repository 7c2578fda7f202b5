using Blastline.Engine.Audio;
using Blastline.Engine.Content.Diagnostics;

namespace Blastline.Engine.Content.Assets;

/// <summary>
/// The sounds under <c>sounds/</c> ("Hero_Jump", "AK_Sounds/01") and the music under <c>music/</c>
/// ("music/level"), each header read once. A running scene's sound manager asks for clips while the
/// next scene is read on another thread, so every look-up holds the library's own lock (a short one).
/// </summary>
internal sealed class SoundLibrary(ContentFiles files)
{
    private const string MusicPrefix = "music/";
    private readonly Dictionary<string, Loaded<AudioClip>?> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Loaded<AudioClip>[]> _folders = new(StringComparer.Ordinal);

    /// <summary>The clip and the problems of its file, or null when no file has that name.</summary>
    public Loaded<AudioClip>? Find(string name)
    {
        lock (_clips)
            return FindHeld(name);
    }

    /// <summary>Every clip of a folder under <c>sounds/</c>, in ordinal order of their file names.</summary>
    public Loaded<AudioClip>[] Folder(string folder)
    {
        lock (_clips)
            return FolderHeld(folder);
    }

    private Loaded<AudioClip>? FindHeld(string name)
    {
        if (_clips.TryGetValue(name, out var known))
            return known;
        string? path = ContentFiles.IsSafeName(name) ? PathOf(name) : null;
        var loaded = path is not null && File.Exists(path) ? Load(name, path) : null;
        _clips[name] = loaded;
        return loaded;
    }

    private Loaded<AudioClip>[] FolderHeld(string folder)
    {
        if (_folders.TryGetValue(folder, out var known))
            return known;
        string dir = files.Full("sounds", folder);
        Loaded<AudioClip>[] clips = [];
        if (ContentFiles.IsSafeName(folder) && Directory.Exists(dir))
        {
            var paths = Directory.GetFiles(dir, "*.wav");
            Array.Sort(paths, StringComparer.Ordinal);
            clips = [.. paths.Select(p => FindHeld($"{folder}/{Path.GetFileNameWithoutExtension(p)}")!)];
        }
        _folders[folder] = clips;
        return clips;
    }

    private string PathOf(string name) =>
        name.StartsWith(MusicPrefix, StringComparison.Ordinal)
            ? files.Full("music", name[MusicPrefix.Length..] + ".wav")
            : files.Full("sounds", name + ".wav");

    private Loaded<AudioClip> Load(string name, string path)
    {
        var log = new ProblemLog();
        float? duration = WavHeader.Duration(path, out var error);
        if (duration is null)
            log.Add(files.Display(path), 0, error!);
        return new Loaded<AudioClip>(duration is { } d ? new AudioClip(name, path, d) : null, log);
    }
}
