using System.Numerics;
using Blastline.Engine.Hosting;
using Blastline.Engine.Storage;
using Blastline.Game.Enemies;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>
/// The promises Red Canyon's layout makes: each turret has a place in its zone where its stream flies
/// past the hero, so he can watch a burst through and go in the pause after it; and the lift picks up a
/// hero who missed it from the well it runs down into.
/// </summary>
public sealed class Level3SceneTests
{
    private static HeadlessHost StartLevel()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("Is_AK_Equip", 1);
        var host = new HeadlessHost(preferences).Start("Level_3");
        host.Step(5);
        // The riflemen would have something to say about a hero who stands still; only the turrets count here.
        foreach (var soldier in host.Scene.Objects.ToList().Where(o => o.Name.StartsWith("Soldier_", StringComparison.Ordinal)))
            host.Scene.Destroy(soldier);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData("Turret_1", 90.6f, 0f)] // the river bed at the foot of the shelf
    [InlineData("Turret_2", 184.5f, 8f)] // the first timber of the climb
    [InlineData("Turret_3", 198.6f, 16f)] // behind the rock on the top rim
    public void A_turret_fires_whole_bursts_at_the_hero_in_its_waiting_place_and_none_of_them_reaches_him(string turret, float x, float y)
    {
        var host = StartLevel();
        var hero = host.Scene.Find("Zori")!;
        hero.Transform.Position = new Vector3(x, y, 0f);
        var zone = host.Scene.Find(turret)!.GetComponentInChildren<Player_Detect_ENEMY_MINIGUN>()!;

        int bursts = 0;
        bool pausing = false;
        for (int frame = 0; frame < 9 * 60; frame++)
        {
            host.Step();
            bool pause = zone.Cooldown > 2.2f;
            if (pause && !pausing)
                bursts++;
            pausing = pause;
        }

        Assert.True(zone.Detect_P, $"{turret} does not see the hero at {x} {y}");
        Assert.True(bursts >= 2, $"{turret} fired {bursts} bursts in 9 s");
        Assert.Equal(3, hero.GetComponent<Shield>()!.shield);
        Assert.Equal(3, hero.GetComponent<Health>()!.health);
    }

    [Fact]
    public void The_lift_picks_up_a_hero_standing_in_its_well_and_carries_him_over_the_ledge()
    {
        var host = StartLevel();
        var hero = host.Scene.Find("Zori")!;
        // Put in while the lift has just left the well floor: he waits out a whole trip down there.
        hero.Transform.Position = new Vector3(107.5f, 1f, 0f);
        float highest = 0f;
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            host.Step();
            highest = MathF.Max(highest, hero.Transform.Position.Y);
        }
        Assert.True(highest > 13.5f, $"the hero got no higher than {highest}");
    }
}
