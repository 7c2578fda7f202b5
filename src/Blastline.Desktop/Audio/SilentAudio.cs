using Blastline.Engine.Audio;

namespace Blastline.Desktop.Audio;

/// <summary>The sound device of a run without one (headless, or no device could be opened): plays nothing.</summary>
internal sealed class SilentAudio : IAudioDevice
{
    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
    }

    public void StartMusic(AudioSource source)
    {
    }

    public void StopMusic(AudioSource source)
    {
    }

    public void Preload(IEnumerable<AudioClip> clips)
    {
    }

    public void Forget()
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
