using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>A second level loader for menu buttons; unlike the level select it leaves the equipped weapon alone.</summary>
public sealed class Load_Level : Component
{
    // Kept so that menu scenes keep their shape; the loader reads none of them.
    public UiButton? Level_02_Button;
    public UiButton? Level_03_Button;
    public UiButton? Level_04_Button;
    public int levelPassed = 1;
    public int Star_Level_2;

    public void levelToLoad(int level) => SceneChange.LoadInBackground(this, level);
}
