using Blastline.Engine.Audio;
using Blastline.Engine.Timing;

namespace Blastline.Game.Audio;

/// <summary>
/// Recorded variants of one sound, loaded from a resource folder; each play draws one of the first
/// <see cref="Bound"/> clips at random so repeated shots do not sound identical.
/// </summary>
internal sealed class SoundFamily(string folder, int bound)
{
    private IReadOnlyList<AudioClip> _clips = [];

    public string Folder { get; } = folder;

    public int Bound { get; } = bound;

    /// <summary>The index drawn by the latest play.</summary>
    public int LastDrawn { get; private set; }

    public int Count => _clips.Count;

    public void Load(IResourceStore store) => _clips = store.Folder(Folder);

    /// <summary>Draws an index below the bound; a folder short of clips plays nothing for the missing ones.</summary>
    public AudioClip? Draw(GameRandom random)
    {
        LastDrawn = random.Range(0, Bound);
        return Clip(LastDrawn);
    }

    public AudioClip? Clip(int index) => index < _clips.Count ? _clips[index] : null;
}
