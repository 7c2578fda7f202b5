/*
 * Checks the text and buttons of the level select cards in the shipped main menu, given chosen
 * saved data. Each test fills the stores first, then opens the menu through ShippedScenes and
 * reads the cards by path with Find and Text. One test taps Play and follows it into the level;
 * the other swaps in a scene source whose build list lacks level 8.
 */
using Blastline.Engine;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Scenes;
using Blastline.Engine.Storage;
using Blastline.Game.Flow;
using Blastline.Tests.Economy;

namespace Blastline.Tests.Flow;

/// <summary>The level select's cards as a newcomer reads them: what can be played, what not, and how well it went.</summary>
public sealed class LevelCardTests
{
    [Fact]
    public void A_completed_level_shows_its_best_and_a_Play_button_that_opens_it_and_a_locked_one_says_so()
    {
        var records = new MemoryRecords();
        // The fraction of a second is dropped on the card: 68.2 seconds reads 00:01:08.
        records.Set("Level_1", new LevelRecord(68.2f, 91, 92, 1, 1).Format());
        var menu = new ShippedScenes("MainMenu", new RecordingPreferences(), records);

        Assert.Equal("Best 00:01:08   Coins 91/92   Secrets 1/1", Text(menu, "Level 1 Card/Results"));
        // Level 1 has a record, but the preferences hold no progress, and the second card stays
        // locked.
        Assert.Equal(["", "Locked"], new[] { Text(menu, "Level 1 Card/Status"), Text(menu, "Level 2 Card/Status") });
        Assert.Equal("", Text(menu, "Level 2 Card/Results"));
        Assert.False(Find(menu, "Level 2 Card/Play").ActiveSelf);

        // The tap goes to the middle of the button on screen, so the button's layout is tested
        // along with its action.
        menu.Tap(ShippedScenes.Centre(Find(menu, "Level 1 Card/Play").GetComponent<UiButton>()!));
        menu.Step(5);
        Assert.Equal("Level_1", menu.Scene.Name);
    }

    [Fact]
    public void The_card_of_a_level_this_build_does_not_have_says_it_is_coming_however_far_the_player_got()
    {
        var store = new RecordingPreferences();
        // Both flags are set, so missing progress cannot be the reason level 8 stays closed. Level
        // 7 is the control: its card must still offer Play.
        store.SetInt("level_1_8_comp", 1);
        store.SetInt("level_1_7_comp", 1);
        var menu = new ShippedScenes("MainMenu", store, scenes: new WithoutLevel8());

        Assert.Equal("Coming soon", Text(menu, "Level 8 Card/Status"));
        Assert.Equal("", Text(menu, "Level 7 Card/Status"));
        Assert.True(Find(menu, "Level 7 Card/Play").ActiveSelf);
    }

    /// <summary>The shipped scenes in a build that stops after level 7, the shop following it.</summary>
    private sealed class WithoutLevel8 : ISceneSource
    {
        /// <summary>
        /// Taking one name out moves the later entries down by one index.
        /// </summary>
        public IReadOnlyList<string> BuildList { get; } =
            [.. ShippedScenes.Store.BuildList.Where(name => name != "Level_8")];

        public Scene Build(Runtime runtime, string name, int buildIndex) => ShippedScenes.Store.Build(runtime, name, buildIndex);
    }

    /// <summary>
    /// The first part is looked up in the scene and the rest among direct children, so an inactive
    /// Play button is found too. Single throws when a name is missing or occurs twice, which stops
    /// a test from reading the wrong card.
    /// </summary>
    private static Blastline.Engine.Objects.GameObject Find(ShippedScenes menu, string path)
    {
        var parts = path.Split('/');
        var at = menu.Scene.Find(parts[0])!;
        foreach (string part in parts[1..])
            at = at.Transform.Children.Select(c => c.GameObject).Single(c => c.Name == part);
        return at;
    }

    private static string Text(ShippedScenes menu, string path) => Find(menu, path).GetComponent<UiText>()!.Text;
}
