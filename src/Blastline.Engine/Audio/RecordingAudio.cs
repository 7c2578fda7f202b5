namespace Blastline.Engine.Audio;

/// <summary>The headless sound device: plays nothing and remembers what was asked for, for tests and logs.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly List<PlayedSound> _played = [];

    public IReadOnlyList<PlayedSound> Played => _played;

    public AudioSource? Music { get; private set; }

    /// <summary>When false nothing is recorded (benchmarks, which must not allocate per play).</summary>
    public bool Recording { get; set; } = true;

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (Recording)
            _played.Add(new PlayedSound(clip.Name, source.Volume, source.Runtime.Time.Frame));
    }

    public void StartMusic(AudioSource source) => Music = source;

    public void StopMusic(AudioSource source)
    {
        if (Music == source)
            Music = null;
    }

    public void Clear() => _played.Clear();
}

public readonly record struct PlayedSound(string Clip, float Volume, long Frame);
