namespace Blastline.Engine.Audio;

/// <summary>Sound clips by name, and every clip of a named folder in a stable (file-name) order.</summary>
public interface IResourceStore
{
    /// <summary>The clip with this name, or null when there is none.</summary>
    AudioClip? Clip(string name);

    /// <summary>Every clip of the folder, ordered by file name; empty when the folder does not exist.</summary>
    IReadOnlyList<AudioClip> Folder(string folder);
}

/// <summary>A resource store with nothing in it, for runtimes that play no sounds.</summary>
public sealed class EmptyResourceStore : IResourceStore
{
    public AudioClip? Clip(string name) => null;

    public IReadOnlyList<AudioClip> Folder(string folder) => [];
}
