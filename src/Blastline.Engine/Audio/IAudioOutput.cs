namespace Blastline.Engine.Audio;

/// <summary>The sound device as the game sees it. With no device the game is silent, never broken.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once at the source's volume; overlapping plays of one clip all sound.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip);

    /// <summary>Starts streaming the source's clip (looping when the source loops); its volume follows the source.</summary>
    void StartMusic(AudioSource source);

    void StopMusic(AudioSource source);
}
