/*
 * Keeps short clips and music apart: clips are cached by path in `_clips`, while each open music
 * stream sits in `_music` beside the source that started it. Instances come from Open, which makes
 * sure the device is ready first. Update must run every frame, because raylib refills a stream's
 * buffer only when asked. Forget empties the clip cache and leaves music playing; Dispose releases
 * both.
 */
using Blastline.Engine.Audio;
using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Audio;

/// <summary>
/// The sound device: one-shots from a pool of voices per clip, each at its source's volume, and music
/// streamed from its WAV file with the volume following its source every frame.
/// </summary>
internal sealed class RaylibAudio : IAudioDevice
{
    private readonly ILog _log;
    /// <summary>
    /// A null value marks a clip that failed to load, so it is neither tried nor logged again until
    /// Forget clears the entry.
    /// </summary>
    private readonly Dictionary<string, VoicePool?> _clips = new(StringComparer.Ordinal);
    private readonly List<(AudioSource Source, Music Music)> _music = [];

    private RaylibAudio(ILog log) => _log = log;

    /// <summary>Opens the default sound device; without one the game is silent and the log says so once.</summary>
    public static IAudioDevice Open(ILog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudio(log);
        log.Write("audio: no sound device could be opened; the game runs silent");
        return new SilentAudio();
    }

    public void Preload(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            Voices(clip);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip) => Voices(clip)?.Play(source.Volume);

    public void StartMusic(AudioSource source)
    {
        // Stopping first keeps a source to one stream at most, and leaves it silent when its clip
        // is null or cannot be opened.
        StopMusic(source);
        var clip = source.Clip;
        if (clip is null)
            return;
        var music = Raylib.LoadMusicStream(clip.Path);
        if (!Raylib.IsMusicValid(music))
        {
            _log.Write($"audio: the music {clip.Path} could not be opened");
            return;
        }
        // Music is a struct, so the flag is set before the value is copied into `_music`, the copy
        // Update hands to raylib.
        music.Looping = source.Loop;
        Raylib.SetMusicVolume(music, source.Volume);
        Raylib.PlayMusicStream(music);
        _music.Add((source, music));
    }

    public void StopMusic(AudioSource source)
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = _music.Count - 1; i >= 0; i--)
        {
            if (_music[i].Source != source)
                continue;
            Raylib.StopMusicStream(_music[i].Music);
            Raylib.UnloadMusicStream(_music[i].Music);
            _music.RemoveAt(i);
        }
    }

    public void Update()
    {
        for (int i = 0; i < _music.Count; i++)
        {
            var (source, music) = _music[i];
            Raylib.SetMusicVolume(music, source.Volume);
            Raylib.UpdateMusicStream(music);
        }
    }

    private VoicePool? Voices(AudioClip clip)
    {
        if (_clips.TryGetValue(clip.Path, out var pool))
            return pool;
        pool = VoicePool.Load(clip.Path);
        if (pool is null)
            _log.Write($"audio: the sound {clip.Path} ({clip.Name}) could not be loaded; it stays silent");
        _clips[clip.Path] = pool;
        return pool;
    }

    public void Forget()
    {
        foreach (var pool in _clips.Values)
            pool?.Dispose();
        _clips.Clear();
    }

    public void Dispose()
    {
        // Streams and sounds are unloaded while the device is still open; closing it comes last.
        foreach (var (_, music) in _music)
            Raylib.UnloadMusicStream(music);
        _music.Clear();
        foreach (var pool in _clips.Values)
            pool?.Dispose();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
