/*
 * Stands in for the resource store with clips that have a name, an empty path and a length of 0.1.
 * Tests chain WithClips and WithFolder to fill two separate tables, which Clip and Folder then
 * read.
 */
using Blastline.Engine.Audio;

namespace Blastline.Tests.Support;

/// <summary>A resource store whose clips are named entries with no file behind them.</summary>
internal sealed class FakeResources : IResourceStore
{
    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly Dictionary<string, List<AudioClip>> _folders = [];

    public FakeResources WithClips(params string[] names)
    {
        foreach (var name in names)
            _clips[name] = new AudioClip(name, "", 0.1f);
        return this;
    }

    /// <summary>
    /// Numbers start at 1 with two digits: "steps" with a count of 2 gives "steps/01" and
    /// "steps/02". Clip does not find these, as they go into the folder table alone.
    /// </summary>
    public FakeResources WithFolder(string folder, int count)
    {
        _folders[folder] = [.. Enumerable.Range(1, count).Select(i => new AudioClip($"{folder}/{i:00}", "", 0.1f))];
        return this;
    }

    public AudioClip? Clip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>
    /// An unknown folder gives an empty list, whereas an unknown clip gives null.
    /// </summary>
    public IReadOnlyList<AudioClip> Folder(string folder) => _folders.TryGetValue(folder, out var list) ? list : [];
}
