using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>The restart and main-menu buttons that the death, pause and level-complete screens share.</summary>
public abstract class LevelScreenButtons : Component
{
    public void Restart_Level() => SceneChange.ReloadAfterDelay(this);

    public virtual void Exit_To_Main_Menu() => SceneChange.LoadAfterDelay(this, SceneList.MainMenuIndex);
}
