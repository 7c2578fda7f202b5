using Blastline.Engine;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Enemies;

public class EnemyTemplateTests
{
    private const int HeroShield = 3;

    // Each enemy stands 4 units to the hero's left, facing him; whether its shots reach him in 5 s.
    [Theory]
    [InlineData("enemies/soldier", "Enemy", true)]
    [InlineData("enemies/minigunner", "Enemy", true)]
    [InlineData("enemies/shield_soldier", "Enemy", false)]
    [InlineData("enemies/riot_shield", "Enemy_WS", true)]
    [InlineData("enemies/minobot", "Minobot", false)]
    [InlineData("enemies/spiderbot", "Minobot", true)]
    [InlineData("enemies/minigun_turret", "ENEMY_MINIGUN", true)]
    [InlineData("enemies/shield_turret", "Enemy_With_Shield", true)]
    public void Each_enemy_loads_as_a_level_uses_it_and_hurts_the_hero_only_if_it_fires(string template, string body, bool hurts)
    {
        using var range = new EnemyRange($"""
            object Enemy from {template}
              position -4 0
              component {body}
                Zori @Zori
                Speed 0
            """);
        Assert.Empty(range.Store.Validate(EnemyRange.SceneName));

        var runtime = range.Run();
        Step(runtime, 300);
        Assert.Equal(hurts, ShieldOf(runtime) < HeroShield);
    }

    [Fact]
    public void The_boss_fight_loads_with_its_bar_and_the_boss_s_salvos_reach_the_hero_in_front_of_it()
    {
        // The ends are moved out of the way, and the boss creeps so that the hero stays in front of it.
        using var range = new EnemyRange("""
            object Bar from enemies/boss_bar
              position 640 60
            object LevelComplete
              active false
            object Interface
            object Beaten_1
              active false
            object Beaten_2
              active false
            object Boss from enemies/mechastructor
              position -10 0
              child MechaStructor
                component MechaStructor
                  Zori @Zori
                  healths @Bar/Cell_0 @Bar/Cell_1 @Bar/Cell_2 @Bar/Cell_3 @Bar/Cell_4
                  LvlComp @LevelComplete
                  UI @Interface
                  Boss_Beaten_1 @Beaten_1
                  Boss_Beaten_2 @Beaten_2
                  Speed 0.5
              child Left_End
                position -30 0
              child Right_End
                position 40 0
            """);
        Assert.Empty(range.Store.Validate(EnemyRange.SceneName));

        var runtime = range.Run();
        Step(runtime, 240);
        Assert.True(ShieldOf(runtime) < HeroShield);
    }

    private static void Step(Runtime runtime, int frames)
    {
        for (int i = 0; i < frames; i++)
            runtime.Frame(1f / 60f);
    }

    private static int ShieldOf(Runtime runtime) => runtime.ActiveScene!.Find("Zori")!.GetComponent<Shield>()!.shield;
}
