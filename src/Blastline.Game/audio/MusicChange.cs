using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Economy;

namespace Blastline.Game.Audio;

/// <summary>The music volume setting; it sits on the music player's object.</summary>
public sealed class MusicChange : VolumeSetting
{
    [Required] public UiSlider? music;

    protected override UiSlider? Slider => music;

    protected override string Key => SaveKeys.MusicVolume;
}
