using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Economy;

namespace Blastline.Game.Flow;

/// <summary>The options screen's reset of all progress: the AK equipped, both volumes at half, the menu reloaded.</summary>
public sealed class Reset_Player_Prefs : Component
{
    public UiButton? Reset_PP;

    /// <summary>The level select whose buttons the reset locks again.</summary>
    [Required] public MainManuControlScript? MMCS;

    public void Reset_Player_Options()
    {
        ProgressReset.FullReset(Runtime.Preferences);
        MMCS!.LockLevels();
        SceneChange.ReloadAfterDelay(this);
    }
}
