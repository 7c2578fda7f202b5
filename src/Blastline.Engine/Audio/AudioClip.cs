namespace Blastline.Engine.Audio;

/// <summary>A sound in the resource store: its name, where it lives and how long it plays.</summary>
public sealed class AudioClip(string name, string path, float duration)
{
    /// <summary>Resource name, for example "Hero_Jump" or "AK_Sounds/02".</summary>
    public string Name { get; } = name;

    /// <summary>WAV file on disk; the audio device loads it once.</summary>
    public string Path { get; } = path;

    /// <summary>Seconds.</summary>
    public float Duration { get; } = duration;

    public override string ToString() => Name;
}
