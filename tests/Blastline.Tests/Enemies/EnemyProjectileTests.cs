using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Game.Vitality;
using Blastline.Tests.Support;

namespace Blastline.Tests.Enemies;

public class EnemyProjectileTests
{
    private const int Solid = ~0;

    private static GameObject Shoot<T>(TestWorld world, float x, float distance = 3f, float life = 5f) where T : EnemyProjectile, new()
    {
        var shot = new T { distance = distance, Life_Time = life, Destroy_Effect = EnemyFixture.Effect(), WhatIsSolid = new LayerMask(Solid & ~(1 << Layers.EnemyShot)) };
        var template = EnemyFixture.Template("shot", shot);
        var obj = world.Scene.Spawn(template, new Vector3(x, 0f, 0f), Quaternion.Identity);
        obj.Layer = Layers.EnemyShot;
        return obj;
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 2, 2)]
    public void A_shot_spawned_with_the_hero_in_reach_hurts_him_at_once_and_only_the_laser_goes_on(bool bullet, int shieldHits, int hitSounds)
    {
        var world = EnemyFixture.WorldWithSounds("Hit_Player");
        var hero = EnemyFixture.Hero(world, 2f, 0f, shield: 5);
        world.Step();
        var shot = bullet ? Shoot<Enemy_Bullet>(world, 0f) : Shoot<Enemy_Laser>(world, 0f);
        Assert.Equal(4, hero.GetComponent<Shield>()!.shield);
        Assert.Empty(world.Audio.Played);

        world.Step();
        Assert.Equal(5 - shieldHits, hero.GetComponent<Shield>()!.shield);
        Assert.Equal(hitSounds - 1, world.Audio.Played.Count(p => p.Clip == "Hit_Player"));
        Assert.Equal(!bullet, GameObject.Exists(shot));
        Assert.Equal(bullet, world.Scene.Find("fx/impact") is not null);
    }

    [Theory]
    [InlineData(Tags.Crate, true, null)]
    [InlineData(Tags.Ground, true, "Bullet_Hit_Ground")]
    [InlineData(Tags.Plat, false, null)]
    [InlineData(Tags.Enemy, false, null)]
    public void What_the_ray_meets_decides_whether_the_shot_ends(string tag, bool ends, string? sound)
    {
        var world = EnemyFixture.WorldWithSounds("Bullet_Hit_Ground");
        EnemyFixture.Block(world, tag, 4f, 0f);
        var shot = Shoot<Enemy_Bullet>(world, 0f, distance: 1f);
        world.Step(12);
        Assert.Equal(!ends, GameObject.Exists(shot));
        Assert.Equal(sound is null ? [] : [sound], world.Audio.Played.Select(p => p.Clip));
    }

    [Fact]
    public void A_shot_that_meets_nothing_ends_after_its_life_time_with_its_effect()
    {
        var world = new TestWorld();
        var shot = Shoot<Enemy_Laser>(world, 0f, life: 0.5f);
        world.Step(30);
        Assert.True(GameObject.Exists(shot));
        world.Step(2);
        Assert.False(GameObject.Exists(shot));
        Assert.NotNull(world.Scene.Find("fx/impact"));
    }

    [Fact]
    public void Past_the_shield_a_laser_costs_a_heart_only_once_per_half_second()
    {
        var world = new TestWorld();
        var hero = EnemyFixture.Hero(world, 1.5f, 0f, shield: 0, hearts: 3);
        world.Step();
        var laser = Shoot<Enemy_Laser>(world, 0f, distance: 3f);
        laser.GetComponent<Enemy_Laser>()!.Speed = 0f;
        world.Step(40);
        Assert.Equal(1, hero.GetComponent<Health>()!.health);
        Assert.True(hero.GetComponent<Shield>()!.shield < -30);
    }
}
