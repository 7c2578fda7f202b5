using Blastline.Engine.Objects;

namespace Blastline.Engine.Audio;

/// <summary>Plays sounds from its object: overlapping one-shots, and a streamed clip for music.</summary>
public sealed class AudioSource : Component, ISceneMember
{
    private float _volume = 1f;
    private bool _playing;

    /// <summary>0 (silent) to 1 (full).</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The clip streamed by <see cref="Play"/>, usually music.</summary>
    public AudioClip? Clip;

    public bool Loop;

    /// <summary>Starts <see cref="Clip"/> when the object is created.</summary>
    public bool PlayOnCreate;

    public bool IsPlaying => _playing;

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
            Runtime.Services.Audio.PlayOneShot(this, clip);
    }

    public void Play()
    {
        if (Clip is null)
            return;
        _playing = true;
        Runtime.Services.Audio.StartMusic(this);
    }

    public void Stop()
    {
        if (!_playing)
            return;
        _playing = false;
        Runtime.Services.Audio.StopMusic(this);
    }

    protected internal override void OnCreate()
    {
        if (PlayOnCreate)
            Play();
    }

    void ISceneMember.Join(Scene scene) { }

    // Music belongs to its scene: a scene change silences the old scene's player.
    void ISceneMember.Leave(Scene scene) => Stop();
}
