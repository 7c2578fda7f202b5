using Blastline.Engine.Audio;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Audio;

/// <summary>
/// Ties a slider to the volume of the audio source on the same object and keeps it in the saved progress:
/// the saved volume applies when the scene starts, the slider sets the volume every frame, and
/// <c>GoToLevel</c> saves it. Moving the slider without saving is forgotten with the scene.
/// </summary>
public abstract class VolumeSetting : Component
{
    /// <summary>The source governed; the one on this object once the scene starts.</summary>
    public AudioSource? audioSrc;

    protected abstract UiSlider? Slider { get; }

    /// <summary>The float key the volume is saved under.</summary>
    protected abstract string Key { get; }

    protected override void OnStart()
    {
        audioSrc = GetComponent<AudioSource>();
        audioSrc!.Volume = Runtime.Preferences.GetFloat(Key);
        Slider!.Value = audioSrc.Volume;
    }

    protected override void OnFrame() => audioSrc!.Volume = Slider!.Value;

    public void GoToLevel() => Runtime.Preferences.SetFloat(Key, audioSrc!.Volume);
}
