using System.Numerics;
using Blastline.Engine;
using Blastline.Game.Economy;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Enemies;

/// <summary>
/// The shipped hero with everything he carries, his coin magnet included: enemy shots that meet him close
/// up hurt him, and coins inside the magnet's reach still fly to him.
/// </summary>
public class HeroInReachTests
{
    // The hero's box spans x -0.45 to 0.45 and y 0 to 1.8; each shot is spawned so that its ray, and
    // nothing but its ray, reaches into him.
    [Theory]
    [InlineData("shots/enemy_bullet", -0.8f, 1, 1)]
    [InlineData("shots/boss_laser", -1.2f, 1, 3)]
    public void A_shot_whose_ray_meets_the_hero_close_up_hurts_him_at_creation_and_a_laser_keeps_hurting(
        string template, float x, int atCreation, int atLeast)
    {
        using var range = new EnemyRange("");
        var runtime = range.Run();
        Step(runtime, 2);
        var shield = Hero(runtime).GetComponent<Shield>()!;
        int before = shield.shield;

        runtime.ActiveScene!.Spawn(range.Store.Template(template), new Vector3(x, 1f, 0f), Quaternion.Identity);
        Assert.Equal(before - atCreation, shield.shield);

        Step(runtime, 10);
        Assert.True(before - shield.shield >= atLeast, $"{template}: shield {before} -> {shield.shield}");
    }

    [Fact]
    public void A_coin_inside_the_magnet_s_reach_flies_to_the_hero()
    {
        using var range = new EnemyRange("""
            object Coin from props/coin
              position 2.4 0.9
            """);
        var runtime = range.Run();
        Step(runtime, 1);
        Game_Manager_Script.moneyAmount = 0;

        Step(runtime, 60);
        Assert.Null(runtime.ActiveScene!.Find("Coin"));
        Assert.Equal(1, Game_Manager_Script.moneyAmount);
    }

    private static Blastline.Engine.Objects.GameObject Hero(Runtime runtime) => runtime.ActiveScene!.Find("Zori")!;

    private static void Step(Runtime runtime, int frames)
    {
        for (int i = 0; i < frames; i++)
            runtime.Frame(1f / 60f);
    }
}
