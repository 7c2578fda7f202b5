using Blastline.Engine.Hosting;
using Blastline.Engine.Interface;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>The extra hearts and shield cells a level shows are the very ones bought, in whatever order they were bought.</summary>
public sealed class BoughtCellsSceneTests
{
    private static readonly string[] Extras =
    [
        "Heart_ADD_1", "Heart_ADD_2", "Heart_ADD_3", "Cell_Main_Image_ADD", "Cell_Shield_ADD_1", "Cell_Shield_ADD_2", "Cell_Shield_ADD_3",
    ];

    private static readonly string[] Flags =
    [
        SaveKeys.Heart1Sold, SaveKeys.Heart2Sold, SaveKeys.Heart3Sold, SaveKeys.ShieldCell1Sold, SaveKeys.ShieldCell2Sold, SaveKeys.ShieldCell3Sold,
    ];

    // The bought flags, hearts 1-3 then shield cells 1-3; what shows on screen once the level runs.
    [Theory]
    [InlineData("010 000", "Heart_ADD_2")]
    [InlineData("101 000", "Heart_ADD_1 Heart_ADD_3")]
    [InlineData("000 100", "Cell_Main_Image_ADD Cell_Shield_ADD_1")]
    [InlineData("000 010", "Cell_Main_Image_ADD Cell_Shield_ADD_2")]
    [InlineData("001 011", "Heart_ADD_3 Cell_Main_Image_ADD Cell_Shield_ADD_2 Cell_Shield_ADD_3")]
    public void The_cells_shown_are_those_bought_and_the_shield_cells_show_in_their_frame(string bought, string shown)
    {
        var store = new MemoryPreferences();
        Equip.WriteAll(store, "AK");
        string flags = bought.Replace(" ", "", StringComparison.Ordinal);
        for (int i = 0; i < Flags.Length; i++)
            store.SetInt(Flags[i], flags[i] - '0');
        var host = new HeadlessHost(store).Start("Level_1");
        host.Step(3);
        var scene = host.Scene;
        Assert.Equal(shown, string.Join(" ", Extras.Where(name => scene.Find(name)!.ActiveInHierarchy)));

        // The last heart bought is the first to empty.
        var health = scene.Find("Zori")!.GetComponent<Health>()!;
        var lastHeart = Extras[..3].LastOrDefault(name => scene.Find(name)!.ActiveSelf);
        if (lastHeart is null)
            return;
        health.health--;
        host.Step();
        Assert.Same(health.Empty_Cell_Health, scene.Find(lastHeart)!.GetComponent<UiImage>()!.Sprite);
        Assert.Same(health.Full_Cell_Health, scene.Find("Heart_3")!.GetComponent<UiImage>()!.Sprite);
    }
}
