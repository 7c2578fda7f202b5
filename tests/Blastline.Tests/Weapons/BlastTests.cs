/*
 * Checks the two ways an explosion hurts, by its trigger zone and by its ray, and the flight and
 * end of a plain projectile. Blast and Plain place the object under test in a CombatWorld, with
 * targets on the solid layer that both masks hold. The tests then step the world and read hit
 * points, log lines, positions and the copies left of the impact template. Distances are chosen so
 * that one effect at a time can reach a target.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Engine.Services;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Game.Vitality;
using Blastline.Game.Weapons;

namespace Blastline.Tests.Weapons;

public class BlastTests
{
    /// <summary>
    /// The zone is a square trigger centred on x, so its reach to either side is half of the zone
    /// value. A ray of 0, the default, leaves the zone as the sole source of damage.
    /// </summary>
    private static Explosion Blast(CombatWorld world, float x, float zone, float ray = 0f)
    {
        var blast = world.World.Create("blast", x);
        blast.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector2(zone, zone) });
        var explosion = new Explosion { distance = ray, WhatIsSolid = LayerMask.Of(CombatWorld.SolidLayer) };
        blast.AddComponent(explosion);
        return explosion;
    }

    private static List<string> Log(CombatWorld world) => [.. ((MemoryLog)world.Runtime.Log).Lines];

    /// <summary>
    /// Both rows cover 0.2 seconds, 12 frames of 1/60 or 6 of 1/30, and give twelve physics steps.
    /// At 2 damage a step, 100 falls to 76 whatever the frame rate.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 12)]
    [InlineData(1f / 30f, 6)]
    public void An_enemy_or_the_boss_in_the_zone_loses_the_damage_on_entry_and_on_every_physics_step_it_stays(float frameTime, int frames)
    {
        var world = new CombatWorld();
        var hero = world.Hero(0f);
        var heroHealth = new Health { health = 3, Num_Of_Hearts = 3 };
        hero.AddComponent(heroHealth);
        var enemy = world.Enemy<Enemy>(Tags.Enemy, 0.5f, health: 100);
        var shielded = world.Enemy<Enemy_WS>(Tags.EnemyWithShield, -0.5f, health: 100);
        var bossObject = world.Target(Tags.Mechastructor, 0.2f);
        // Target gives the boss a collider but no body, unlike the enemies, so a kinematic one is
        // added here. His 10 hit points are raised to 100 so that twelve steps of damage don't use
        // them up.
        bossObject.AddComponent(new Body { Kind = BodyKind.Kinematic });
        var boss = bossObject.GetComponent<MechaStructor>()!;
        boss.Health = 100;
        Blast(world, 0f, zone: 4f);

        world.Step(frames, frameTime);

        Assert.Equal(100 - 2 * 12, enemy.Health); // twelve physics steps either way
        Assert.Equal(100 - 2 * 12, boss.Health);
        Assert.Equal(100, shielded.Health);
        Assert.Equal(3, heroHealth.health);
        // The sound is played once for the whole blast, not once a physics step.
        Assert.Equal(["Explosion_SGL"], world.Sounds);
    }

    /// <summary>
    /// The blast at -5 sends its ray towards -x, where the target's box spans -6.5 to -5.5. Three
    /// frames at 2 damage take a target from 10 to 4. An enemy is hurt without the "Detect" line,
    /// so damage and logging are separate columns.
    /// </summary>
    [Theory]
    [InlineData(Tags.Minobot, true, true)]
    [InlineData(Tags.Crate, true, true)]
    [InlineData(Tags.CrateWithCoins, true, true)]
    [InlineData(Tags.Enemy, true, false)]
    [InlineData(Tags.CrateWithMedkit, false, false)]
    [InlineData(Tags.Barrel, false, false)]
    [InlineData(Tags.Bomb, false, false)]
    [InlineData(Tags.EnemyWithShield, false, false)]
    public void The_blast_ray_points_away_from_the_world_origin_and_hurts_robots_crates_and_enemies_each_frame(string tag, bool hurt, bool logged)
    {
        var world = new CombatWorld();
        var target = world.Target(tag, -6f);
        // Stands on the side facing the origin, within the ray's length of 2, and would be hurt if
        // the ray pointed that way. The zone, -5.25 to -4.75, touches neither object.
        var behind = world.Enemy<Minobot>(Tags.Minobot, -4f);
        Blast(world, -5f, zone: 0.5f, ray: 2f);

        world.Step(3);

        Assert.Equal(hurt ? 4 : 10, CombatWorld.HealthOf(target));
        Assert.Equal(10, behind.Health);
        Assert.Equal(logged ? 3 : 0, Log(world).Count(l => l == "Detect"));
    }

    /// <summary>
    /// Sets the rotation before the component is added, so the projectile is already turned when it
    /// first runs. Without angles the new object's own rotation stays.
    /// </summary>
    private static (GameObject Projectile, Template Impact) Plain(CombatWorld world, float speed, float lifeTime, Vector3? euler = null)
    {
        var impact = CombatWorld.Marker("impact");
        var obj = world.World.Create("projectile");
        if (euler is { } angles)
            obj.Transform.EulerAngles = angles;
        obj.AddComponent(new Projectile
        {
            Speed = speed,
            Life_Time = lifeTime,
            distance = 1f,
            Destroy_Effect = impact,
            WhatIsSolid = LayerMask.Of(CombatWorld.SolidLayer),
        });
        return (obj, impact);
    }

    [Fact]
    public void A_plain_projectile_without_a_speed_stays_put_and_ends_after_its_life_time()
    {
        var world = new CombatWorld();
        world.Solid(Tags.Ground, 0.8f); // to its right: its ray looks up, so this does not end it
        var (projectile, impact) = Plain(world, speed: 0f, lifeTime: 0.5f);
        world.Step(20);
        Assert.False(projectile.IsDestroyed);
        // The life time of 0.5 seconds runs out between the 20th and the 35th frame. Running out
        // also leaves one impact copy, just as a hit does.
        world.Step(15);
        Assert.True(projectile.IsDestroyed);
        Assert.Equal(Vector3.Zero, projectile.Transform.Position);
        Assert.Single(world.Copies(impact));
    }

    /// <summary>
    /// The enemy's box spans 0.3 to 1.3 above the projectile, inside the upward ray of length 1.
    /// The life time of 10 seconds rules out that the single step ended it by age.
    /// </summary>
    [Fact]
    public void A_plain_projectile_ends_on_anything_above_it_and_only_logs_an_enemy()
    {
        var world = new CombatWorld();
        world.Enemy<Enemy>(Tags.Enemy, 0f, 0.8f);
        var (projectile, impact) = Plain(world, speed: 0f, lifeTime: 10f);
        world.Step();
        Assert.True(projectile.IsDestroyed);
        Assert.Single(world.Copies(impact));
        Assert.Contains("Enemy have damage", Log(world));
    }

    /// <summary>
    /// Speed 10 over 0.1 seconds is one unit of travel. The rotation counts twice: at a roll of 45
    /// the right direction already points to 45 degrees, and applying it in the turned axes gives
    /// 90, so the move is (0, 1). A yaw of 180 counted twice is a full turn, hence +x again.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 45f, 0f, 1f)] // turned by a, it travels at 2a
    [InlineData(0f, 90f, -1f, 0f)]
    [InlineData(180f, 0f, 1f, 0f)] // facing left, it still travels towards +x
    public void A_plain_projectile_travels_by_its_right_direction_applied_in_its_own_axes(float yaw, float roll, float dx, float dy)
    {
        var world = new CombatWorld();
        var (projectile, _) = Plain(world, speed: 10f, lifeTime: 10f, euler: new Vector3(0f, yaw, roll));
        world.Step(1, 0.1f);
        Assert.Equal(dx, projectile.Transform.Position.X, 4);
        Assert.Equal(dy, projectile.Transform.Position.Y, 4);
    }
}
