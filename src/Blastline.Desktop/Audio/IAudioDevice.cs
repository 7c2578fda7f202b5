using Blastline.Engine.Audio;

namespace Blastline.Desktop.Audio;

/// <summary>What the shell does with the sound device besides playing: loading a scene's clips and the per-frame upkeep.</summary>
internal interface IAudioDevice : IAudioOutput, IDisposable
{
    /// <summary>Loads clips a scene may play, so that the first play does not wait for the disk.</summary>
    void Preload(IEnumerable<AudioClip> clips);

    /// <summary>Lets go of every loaded sound, so that the next play reads its file again (after a reload).</summary>
    void Forget();

    /// <summary>Feeds the music streams and follows their sources' volumes; once per frame.</summary>
    void Update();
}
