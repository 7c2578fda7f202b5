using Blastline.Engine.Animation;
using Blastline.Engine.Hosting;
using Blastline.Engine.Interface;
using Blastline.Engine.Scene;
using Blastline.Game.Core;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>The screen flash and the low-health warning of every level the hero fights in show their art.</summary>
public sealed class HitFlashSceneTests
{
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

        hero.GetComponent<Health>()!.health = 1;
        host.Step();
        Assert.Equal("Low_HP", beat.GetComponent<Animator>()!.CurrentState);
        Assert.NotNull(Picture(beat));
    }

    private static Sprite? Picture(GameObject obj) => obj.GetComponent<UiImage>()!.Sprite;
}
