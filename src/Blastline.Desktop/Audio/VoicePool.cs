using Raylib_cs;

namespace Blastline.Desktop.Audio;

/// <summary>
/// One clip loaded once, with aliases that share its samples: each play takes a voice that is not
/// sounding, going round the pool, so the same clip started twice in one frame sounds twice.
/// </summary>
internal sealed class VoicePool : IDisposable
{
    private const int Voices = 6;

    private readonly Sound _sound;
    private readonly Sound[] _voices = new Sound[Voices];
    private int _next;

    private VoicePool(Sound sound)
    {
        _sound = sound;
        _voices[0] = sound;
        for (int i = 1; i < Voices; i++)
            _voices[i] = Raylib.LoadSoundAlias(sound);
    }

    /// <summary>The pool for a WAV file, or null when the file cannot be loaded.</summary>
    public static VoicePool? Load(string path)
    {
        if (!File.Exists(path))
            return null;
        var sound = Raylib.LoadSound(path);
        return Raylib.IsSoundValid(sound) ? new VoicePool(sound) : null;
    }

    public void Play(float volume)
    {
        // The round-robin start means a voice started this frame is the last one taken again.
        int chosen = _next;
        for (int i = 0; i < Voices; i++)
        {
            int candidate = (_next + i) % Voices;
            if (!Raylib.IsSoundPlaying(_voices[candidate]))
            {
                chosen = candidate;
                break;
            }
        }
        _next = (chosen + 1) % Voices;
        var voice = _voices[chosen];
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    public void Dispose()
    {
        for (int i = 1; i < Voices; i++)
            Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_sound);
    }
}
