using Blastline.Game.Economy;

namespace Blastline.Game.Flow;

/// <summary>
/// The level-complete screen's buttons. Going on to the next level saves the wallet; from the last level
/// it leads back to the main menu. An ad may follow the next-level and main-menu presses.
/// </summary>
public sealed class LevelComplete : LevelScreenButtons
{
    public void Next_Level()
    {
        Next_Level_Without_Ads();
        Advert.ShowIfReady(Runtime);
    }

    public void Next_Level_Without_Ads()
    {
        var scenes = Runtime.Scenes;
        scenes.Load(SceneList.NextLevelOrMenu(scenes, Scene.BuildIndex));
        Runtime.Preferences.SetInt(SaveKeys.MoneyAmount, Game_Manager_Script.moneyAmount);
    }

    public override void Exit_To_Main_Menu()
    {
        base.Exit_To_Main_Menu();
        Advert.ShowIfReady(Runtime);
    }
}
