/*
 * Hurts the hero in started scenes and checks the animators and pictures that answer on screen.
 * The first test covers the flash and the low-health warning once per scene, and the second
 * repeats hits in Level_1 to see that the flash starts anew each time.
 */
using Blastline.Engine.Animation;
using Blastline.Engine.Hosting;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Core;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>The screen flash and the low-health warning of every level the hero fights in show their art.</summary>
public sealed class HitFlashSceneTests
{
    /// <summary>
    /// The warning object goes by a different name in Level_1 than in the other two scenes, so each
    /// case passes its own.
    /// </summary>
    [Theory]
    [InlineData("Level_1", "LowHealth")]
    [InlineData("Combat_Range", "Low_Health")]
    [InlineData("Boss_Arena", "Low_Health")]
    public void A_hit_flashes_the_screen_and_the_last_heart_beats(string scene, string warning)
    {
        var host = new HeadlessHost().Start(scene);
        host.Step();
        var hero = host.Scene.Find(ObjectNames.Zori)!;
        var flash = host.Scene.Find("HitFlash")!;
        var beat = host.Scene.Find(warning)!;

        hero.GetComponent<Shield>()!.TakeDamage(1);
        host.Step();
        Assert.Equal("HIT", flash.GetComponent<Animator>()!.CurrentState);
        Assert.NotNull(Picture(flash));

        // Health is set directly, so the warning has to follow from the value and not from a hit.
        hero.GetComponent<Health>()!.health = 1;
        host.Step();
        Assert.Equal("Low_HP", beat.GetComponent<Animator>()!.CurrentState);
        Assert.NotNull(Picture(beat));
    }

    [Fact]
    public void Once_the_shield_is_spent_every_hit_that_costs_a_heart_flashes_the_screen_again()
    {
        var host = new HeadlessHost().Start("Level_1");
        host.Step();
        var hero = host.Scene.Find(ObjectNames.Zori)!;
        var flash = host.Scene.Find("HitFlash")!.GetComponent<Animator>()!;
        var shield = hero.GetComponent<Shield>()!;
        var health = hero.GetComponent<Health>()!;
        // With no shield and ten hearts, the three hits leave 9, 8 and 7, well away from death.
        shield.shield = 0;
        health.health = health.Num_Of_Hearts = 10;

        for (int hit = 1; hit <= 3; hit++)
        {
            // The state's name would read HIT after an earlier flash too, so the start count is
            // what proves a new one.
            int before = flash.StartCount;
            shield.TakeDamage(1);
            health.TakeDamage(1);
            Assert.Equal(10 - hit, health.health);
            Assert.Equal(("HIT", before + 1), (flash.CurrentState, flash.StartCount));
            // Past the hit window and the flash's own length.
            host.Step(60);
            Assert.True(flash.StateFinished);
        }
    }

    private static Sprite? Picture(GameObject obj) => obj.GetComponent<UiImage>()!.Sprite;
}
