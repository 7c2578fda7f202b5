using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>The main menu's three play entries, each a second after the press, and the quit button.</summary>
public sealed class MainMenu : Component
{
    public void Play_Level_1() => PlayAhead(1);

    public void Play_Level_2() => PlayAhead(3);

    public void Play_Level_3() => PlayAhead(5);

    public void Exit_Game()
    {
        Runtime.Log.Write("Quit");
        Runtime.Services.Shell.Quit();
    }

    private void PlayAhead(int scenes) => SceneChange.LoadAfterDelay(this, Scene.BuildIndex + scenes);
}
