using Blastline.Engine.Objects;
using Blastline.Game.Core;
using Blastline.Game.Economy;

namespace Blastline.Game.Flow;

/// <summary>
/// Win and lose operations for a level: each shows its label and changes scene a second later. A win
/// also records the level's build index as "LevelPassed" when it is higher than the record.
/// </summary>
public sealed class LevelControlScript : Component
{
    /// <summary>The one registered instance.</summary>
    public static LevelControlScript? instance;

    // Found by name when the level starts.
    public GameObject? levelSign;
    public GameObject? gameOverText;
    public GameObject? youWinText;
    public int sceneIndex;
    public int levelPassed;

    /// <summary>The level after which a win goes back to the main menu instead of on.</summary>
    private const int MenuAfterLevel = 3;

    protected override void OnStart()
    {
        // An instance left over from an earlier scene is gone with it; otherwise every later level would
        // remove its own and leave its win and lose buttons doing nothing.
        if (instance is not { Exists: true })
            instance = this;
        else if (instance.GameObject != GameObject)
            Destroy(GameObject);
        levelSign = Scene.Find(ObjectNames.LevelNumber);
        gameOverText = Scene.Find(ObjectNames.GameOverText);
        youWinText = Scene.Find(ObjectNames.YouWinText);
        gameOverText!.SetActive(false);
        youWinText!.SetActive(false);
        sceneIndex = Scene.BuildIndex;
        levelPassed = Runtime.Preferences.GetInt(SaveKeys.LevelPassed);
    }

    public void youWin()
    {
        if (sceneIndex == MenuAfterLevel)
        {
            Runtime.Scenes.Expect(SceneList.MainMenuName);
            CallAfter(nameof(loadMainMenu), SceneChange.DelaySeconds);
            return;
        }
        if (levelPassed < sceneIndex)
            Runtime.Preferences.SetInt(SaveKeys.LevelPassed, sceneIndex);
        levelSign!.SetActive(false);
        youWinText!.SetActive(true);
        Runtime.Scenes.Expect(SceneList.NextLevelOrMenu(Runtime.Scenes, sceneIndex));
        CallAfter(nameof(loadNextLevel), SceneChange.DelaySeconds);
    }

    public void youLose()
    {
        levelSign!.SetActive(false);
        gameOverText!.SetActive(true);
        Runtime.Scenes.Expect(SceneList.MainMenuName);
        CallAfter(nameof(loadMainMenu), SceneChange.DelaySeconds);
    }

    public void loadNextLevel() => Runtime.Scenes.Load(SceneList.NextLevelOrMenu(Runtime.Scenes, sceneIndex));

    public void loadMainMenu() => Runtime.Scenes.Load(SceneList.MainMenuName);
}
