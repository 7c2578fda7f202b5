using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Economy;

namespace Blastline.Game.Audio;

/// <summary>The sound-effect volume setting; it sits on the sound manager's object, whose source plays every effect.</summary>
public sealed class SoundChange : VolumeSetting
{
    [Required] public UiSlider? sound;

    protected override UiSlider? Slider => sound;

    protected override string Key => SaveKeys.SoundVolume;
}
