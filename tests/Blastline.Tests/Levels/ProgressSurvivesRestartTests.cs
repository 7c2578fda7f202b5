/*
 * Plays Level 1's recording on a preferences file in a temporary folder, shops there, then opens
 * the same file with a new host to see what was kept. A second playthrough on that file presses
 * the next-level button, and its unlock is read back through another fresh FilePreferences. Each
 * reopening stands for a restart, so the steps must run in this order on one path.
 */
using Blastline.Desktop.Recording;
using Blastline.Engine.Content;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;

namespace Blastline.Tests.Levels;

/// <summary>
/// A player's progress on disk: finish Level 1, spend coins in the shop, equip what was bought, unlock the
/// next level, quit, and start again on the same data folder.
/// </summary>
public sealed class ProgressSurvivesRestartTests
{
    [Fact]
    public void Purchases_the_equipped_weapon_the_wallet_and_unlocks_are_there_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("blastline-progress").FullName;
        try
        {
            string store = Path.Combine(folder, "preferences.txt");
            var first = PlayLevel1(FilePreferences.Open(store, new MemoryLog()));
            // Taken before the purchase, as the amounts after the restart are compared with it.
            int wallet = Game_Manager_Script.moneyAmount;
            // 15 is what the M79 takes from the wallet below; with fewer coins the later checks
            // would fail for the wrong reason.
            Assert.True(wallet >= 15, $"the playthrough should collect coins, it has {wallet}");

            Click(first, "ShopButton");
            first.Step(2);
            Assert.Equal("Level_Shop", first.Scene.Name);
            Click(first, "M79_Buy_Button");
            first.Step();
            Click(first, "M79_Equip_Button");
            first.Step();
            Click(first, "Back");
            // The press only asks for the scene change; the steps let it happen before the name is
            // checked.
            first.Step(2);
            Assert.Equal("Level_1", first.Scene.Name);

            // Start again: a new process reads the same file.
            var again = new HeadlessHost(FilePreferences.Open(store, new MemoryLog())).Start("Level_1");
            again.Step();
            var prefs = again.Runtime.Preferences;
            // moneyAmount is static and outlives a host within this process, so the stored number
            // is checked as well as the live one.
            Assert.Equal(wallet - 15, prefs.GetInt("MoneyAmount"));
            Assert.Equal(wallet - 15, Game_Manager_Script.moneyAmount);
            Assert.Equal(1, prefs.GetInt("Is_M79_Sold"));
            Assert.Equal(1, prefs.GetInt("Is_M79_Equip"));
            Assert.Equal(0, prefs.GetInt("Is_AK_Equip"));
            Assert.Equal(1, prefs.GetInt("Level_for_Shop"));
            Assert.True(again.Scene.Find("M79_Equipper")!.ActiveSelf);
            Assert.False(again.Scene.Find("AK_Equipper")!.ActiveSelf);

            // The level-complete screen's next-level button unlocks level 2 (and saves the wallet).
            var unlock = PlayLevel1(FilePreferences.Open(store, new MemoryLog()));
            Click(unlock, "NextLevel");
            unlock.Step(2);
            // Opened anew so that the flag has to come from the file, not from the memory of the
            // store that set it.
            var last = FilePreferences.Open(store, new MemoryLog());
            Assert.Equal(1, last.GetInt("level_1_2_comp"));
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Returns the host still on Level 1's completion screen, where the shop and next-level buttons
    /// are pressed.
    /// </summary>
    private static HeadlessHost PlayLevel1(IPreferences preferences)
    {
        var host = new HeadlessHost(preferences);
        LevelPlaythroughTests.PlayRecording(host, 1);
        Assert.True(host.Scene.Find("LevelCompleteScreen")!.ActiveSelf, "the playthrough should end on the level-complete screen");
        return host;
    }

    /// <summary>
    /// Invokes the handler directly, without a touch.
    /// </summary>
    private static void Click(HeadlessHost host, string buttonObject)
    {
        var button = host.Scene.Find(buttonObject)?.GetComponent<UiButton>()
            ?? throw new InvalidOperationException($"no button '{buttonObject}' in {host.Scene.Name}");
        // Invoke would not be stopped by a hidden or disabled button, so both are checked first.
        Assert.True(button.IsLive && button.Interactable, $"'{buttonObject}' cannot be pressed");
        button.OnClick.Invoke();
    }
}
