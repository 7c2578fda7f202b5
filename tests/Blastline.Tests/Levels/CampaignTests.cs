using System.Globalization;
using System.Text.RegularExpressions;
using Blastline.Engine.Hosting;
using Blastline.Engine.Interface;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;

namespace Blastline.Tests.Levels;

/// <summary>
/// The whole campaign on one store, as a player goes through it: Level 1 from the level select, then each
/// level's next-level button into the next, Level 8's back to the main menu.
/// </summary>
public sealed partial class CampaignTests
{
    private const int LastLevel = 8;

    [Fact]
    public void Levels_1_to_8_in_a_row_unlock_every_level_and_end_on_the_main_menu_with_every_coin_collected_in_the_wallet()
    {
        Assert.Equal(Enumerable.Range(1, LastLevel), LevelPlaythroughTests.Levels.Keys.Order());
        var store = new MemoryPreferences();
        var host = new HeadlessHost(store);
        host.Runtime.Random.Reseed(20261224);
        host.Start("MainMenu");
        var pad = new Pad(host, TextWriter.Null);

        LevelPlaythroughTests.Levels[1].Route(pad).Play();
        for (int level = 1; level <= LastLevel; level++)
        {
            if (level > 1)
                LevelPlaythroughTests.Levels[level].Route(pad).PlayOnArrival();
            Assert.Equal($"Level_{level}", host.Scene.Name);
            var next = host.Scene.Find("NextLevelNoAd")!.GetComponent<UiButton>()!;
            next.OnClick.Invoke();
            pad.Step(2);
        }

        Assert.Equal("MainMenu", host.Scene.Name);
        Assert.All(SaveKeys.LevelsUnlocked, key => Assert.Equal(1, store.GetInt(key)));
        int collected = host.Log.Lines.Select(l => Completed().Match(l)).Where(m => m.Success)
            .Sum(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.Equal(LastLevel, host.Log.Lines.Count(l => Completed().IsMatch(l)));
        // Nothing was bought on the way, so the wallet is every coin picked up.
        Assert.True(collected > 0);
        Assert.Equal(collected, store.GetInt(SaveKeys.MoneyAmount));
        Assert.Equal(collected, Game_Manager_Script.moneyAmount);
    }

    [GeneratedRegex(@"^level complete: Level_\d+, time .*, coins (\d+), wallet \d+$")]
    private static partial Regex Completed();
}
