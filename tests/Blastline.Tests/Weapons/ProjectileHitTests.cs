/*
 * Fires hero projectiles in a small combat world and checks what each does to the thing its ray
 * meets. Fire builds a prototype, spawns it at the origin unless told otherwise, and returns a
 * Shot that ties the spawned object to its impact marker. The tests then advance the world a
 * counted number of steps and read health, position, sounds and Shot.Ended. The figures hang
 * together: half a unit a frame, a one-unit ray and a damage of 2 give the expected positions and
 * the fall from 10 to 8, so changing one in Fire upsets many tests.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Game.Weapons;

namespace Blastline.Tests.Weapons;

public class ProjectileHitTests
{
    /// <summary>
    /// Position matters here: the nth tag is judged by the nth word of every row in Matrix. A tag
    /// added or moved needs the same change in all the rows.
    /// </summary>
    private static readonly string[] TagsInOrder =
    [
        Tags.Enemy, Tags.Mechastructor, Tags.EnemyWithShield, Tags.Minobot, Tags.Crate, Tags.Barrel, Tags.DangerBarrel,
        Tags.Bomb, Tags.CrateWithCoins, Tags.CrateWithMedkit, Tags.Ground, Tags.Plat, Tags.Shield, "Untagged",
    ];

    // What each projectile does to what its ray meets, by tag in the order above:
    // hit = damages and ends, pierce = damages and flies on, end = ends, fly = flies through,
    // stop = halts and ends, stick = halts and drops its body. The heavy guns' shots stop on (or pierce)
    // the boss as on an enemy, so a player who bought one can still finish the fight.
    private static readonly (string Kind, string Outcomes)[] Matrix =
    [
        (nameof(Bullet), "hit hit hit hit hit hit hit hit hit hit end fly end fly"),
        (nameof(Bullet_SGL_Bulshit), "hit fly fly hit hit fly fly fly hit hit stick end fly fly"),
        (nameof(Bullet_LFG), "pierce pierce fly pierce pierce fly fly fly pierce pierce end end fly fly"),
        (nameof(Bullet_M79), "stop stop fly stop stop fly fly fly stop stop stop stop fly fly"),
        (nameof(Bullet_SGL), "stop stop fly stop stick fly fly fly stick stick stick stick fly fly"),
    ];

    /// <summary>
    /// Crosses each row of Matrix with the tags, 5 kinds by 14 tags, so 70 cases. For Bullet_LFG
    /// the third word, "fly", is paired with the third tag, EnemyWithShield. A row with too few
    /// words throws here, while extra words at its end would go unread.
    /// </summary>
    public static TheoryData<string, string, string> Dispatch()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var (kind, outcomes) in Matrix)
        {
            var row = outcomes.Split(' ');
            for (int i = 0; i < TagsInOrder.Length; i++)
                data.Add(kind, TagsInOrder[i], row[i]);
        }
        return data;
    }

    private sealed record Shot(CombatWorld World, GameObject Projectile, Template Impact)
    {
        /// <summary>
        /// Asks for exactly one impact as well as the destroyed projectile, so vanishing without an
        /// effect fails, and so does leaving two.
        /// </summary>
        public bool Ended => Projectile.IsDestroyed && World.Copies(Impact).Count == 1;
    }

    /// <summary>
    /// The last arm takes any name not listed above it, so a kind newly added to Matrix needs its
    /// own arm or it would be tested as a Bullet_SGL.
    /// </summary>
    private static HeroProjectile Make(string kind) => kind switch
    {
        nameof(Bullet) => new Bullet(),
        nameof(Bullet_SGL_Bulshit) => new Bullet_SGL_Bulshit(),
        nameof(Bullet_LFG) => new Bullet_LFG(),
        nameof(Bullet_M79) => new Bullet_M79(),
        _ => new Bullet_SGL(),
    };

    /// <summary>Fires a projectile from the origin towards +x at half a unit per frame, with a one-unit ray.</summary>
    private static Shot Fire(CombatWorld world, string kind, Action<HeroProjectile>? tune = null, float x = 0f, Quaternion? rotation = null)
    {
        var impact = CombatWorld.Marker("impact");
        var prototype = new GameObject(kind) { Tag = Tags.Bullet, Layer = kind == nameof(Bullet) ? Layers.Bullet : Layers.EnemyShot };
        var body = prototype.AddComponent<Body>();
        body.GravityScale = 0f;
        var projectile = Make(kind);
        // At 60 frames a second, 30 units a second is the half unit a frame the tests count on.
        // The life time of 10 seconds outlasts every run here, so a shot ends of old age only
        // where a test shortens it.
        projectile.Speed = 30f;
        projectile.distance = 1f;
        projectile.Life_Time = 10f;
        projectile.Destroy_Effect = impact;
        projectile.WhatIsSolid = LayerMask.Of(CombatWorld.SolidLayer);
        projectile.Rig_Body = body;
        // Runs after the defaults so that a test can override them, and before the spawn so that
        // the spawned projectile starts with the tuned values.
        tune?.Invoke(projectile);
        prototype.AddComponent(projectile);
        var spawned = world.Scene.Spawn(new Template(kind, prototype), new Vector3(x, 0f, 0f), rotation ?? Quaternion.Identity);
        return new Shot(world, spawned, impact);
    }

    [Theory]
    [MemberData(nameof(Dispatch))]
    public void Each_projectile_answers_each_tag_as_its_table_says(string kind, string tag, string outcome)
    {
        var world = new CombatWorld();
        var target = world.Target(tag);
        var shot = Fire(world, kind);
        world.Step(); // the ray reaches 1.0, short of the target
        // A target that carries no health reads as null and counts as an untouched 10, which lets
        // walls and untagged things share the assertion with enemies.
        Assert.Equal(10, CombatWorld.HealthOf(target) ?? 10);
        world.Step(); // from 0.5 it reaches 1.5: the target is met

        bool damaged = outcome is "hit" or "pierce";
        bool ended = outcome is "hit" or "end" or "stop";
        bool halted = outcome is "stop" or "stick";
        Assert.Equal(damaged ? 8 : 10, CombatWorld.HealthOf(target) ?? 10);
        Assert.Equal(ended, shot.Ended);
        // A projectile that ends still makes its move in that frame, unless it halted first.
        Assert.Equal(halted ? 0.5f : 1f, shot.Projectile.Transform.Position.X, 4);
        // A projectile that ended is left out, as its body says nothing more. Of the rest only
        // "stick" must have lost its body; "fly" and "pierce" must keep it.
        if (!ended)
            Assert.Equal(outcome == "stick", shot.Projectile.GetComponent<Body>() is null);
    }

    [Theory]
    [InlineData(nameof(Bullet), Tags.Ground, "Bullet_Hit_Ground")]
    [InlineData(nameof(Bullet), Tags.Shield, "Minobot_Hit")]
    [InlineData(nameof(Bullet), Tags.Minobot, "Minobot_Hit")] // the robot's own clank
    [InlineData(nameof(Bullet_LFG), Tags.Ground, "")] // it asks for "Ground_Bullet_Impact", which is no sound's name
    [InlineData(nameof(Bullet_SGL_Bulshit), Tags.Ground, "")]
    [InlineData(nameof(Bullet_M79), Tags.Crate, "")]
    public void Ending_on_walls_and_shields_is_heard_only_from_the_plain_bullet(string kind, string tag, string sound)
    {
        var world = new CombatWorld();
        world.Target(tag);
        Fire(world, kind);
        world.Step(2);
        // Compares the whole list of sounds, so an empty name demands silence and a named one must
        // be heard once, with nothing beside it.
        Assert.Equal(sound.Length == 0 ? [] : [sound], world.Sounds);
    }

    [Theory]
    [InlineData(nameof(Bullet), true)]
    [InlineData(nameof(Bullet_SGL_Bulshit), true)]
    [InlineData(nameof(Bullet_LFG), false)] // no check at spawn; it starts hurting in its frame steps
    public void A_bullet_spawned_with_an_enemy_in_reach_hits_it_at_once_and_never_moves(string kind, bool hitAtSpawn)
    {
        var world = new CombatWorld();
        // At 0.8 the enemy already lies within the one-unit ray from the origin, so a check made
        // at spawn can find it before any step.
        var enemy = world.Enemy<Enemy>(Tags.Enemy, 0.8f);
        var shot = Fire(world, kind);
        Assert.Equal(hitAtSpawn ? 8 : 10, enemy.Health);
        Assert.Equal(hitAtSpawn ? 1 : 0, world.Copies(shot.Impact).Count);
        // Further steps show that the hit at spawn is not repeated: health stays at 8 and the
        // bullet stays at 0.
        world.Step(3);
        if (hitAtSpawn)
        {
            Assert.Equal(8, enemy.Health);
            Assert.Equal(0f, shot.Projectile.Transform.Position.X);
            Assert.True(shot.Projectile.IsDestroyed);
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-5, 6, -5, 5)]
    [InlineData(6, -5, -4, 6)] // bounds the wrong way round draw from (second, first]
    public void Each_bullet_takes_its_own_whole_degree_spread_when_it_starts(int up, int down, int lowest, int highest)
    {
        var world = new CombatWorld();
        // The shots start turned to 90 degrees so that a small spread to either side does not
        // cross the wrap at 0. An angle of 85 reads as a spread of -5.
        var shots = Enumerable.Range(0, 200).Select(_ => Fire(world, nameof(Bullet), b =>
        {
            var bullet = (Bullet)b;
            bullet.range_one_parameter_up = up;
            bullet.range_one_parameter_down = down;
        }, rotation: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f))).ToList();
        world.Step();

        var angles = shots.Select(s => s.Projectile.Transform.EulerAngles.Z - 90f).Select(a => a > 180f ? a - 360f : a).ToList();
        Assert.All(angles, a => Assert.Equal(MathF.Round(a), a, 3));
        // The extremes must match exactly, which relies on 200 shots drawing both ends of the
        // range. With 11 equally likely values, the chance of missing a given one is about 5 in a
        // billion.
        Assert.Equal(lowest, (int)MathF.Round(angles.Min()));
        Assert.Equal(highest, (int)MathF.Round(angles.Max()));
    }

    [Fact]
    public void The_spread_is_applied_after_the_check_at_spawn()
    {
        var world = new CombatWorld();
        var enemy = world.Enemy<Enemy>(Tags.Enemy, 0.8f);
        // Equal bounds of 90 leave a quarter turn as the only draw, which would point the ray away
        // from the enemy. The hit is asserted without a step, so it must come from the check at
        // spawn along the unturned direction.
        Fire(world, nameof(Bullet), b => ((Bullet)b).range_one_parameter_up = ((Bullet)b).range_one_parameter_down = 90);
        Assert.Equal(8, enemy.Health);
    }

    [Fact]
    public void A_mine_bullet_lies_where_it_met_the_ground_and_goes_off_on_the_first_enemy_in_its_ray()
    {
        var world = new CombatWorld();
        world.Solid(Tags.Ground, 1.7f);
        var shot = Fire(world, nameof(Bullet_SGL_Bulshit));
        // The first step moves the bullet to 0.5 and the second meets the ground from there, so it
        // should still lie at 0.5 after ten.
        world.Step(10);
        Assert.False(shot.Projectile.IsDestroyed);
        Assert.Equal(0.5f, shot.Projectile.Transform.Position.X, 4);

        // At 1 the enemy stands inside the resting bullet's ray, which runs from 0.5 to 1.5.
        var enemy = world.Enemy<Enemy>(Tags.Enemy, 1f);
        world.Step();
        Assert.Equal(8, enemy.Health);
        Assert.True(shot.Ended);
    }

    [Fact]
    public void A_sticky_grenade_waits_on_a_platform_until_an_enemy_walks_into_its_ray()
    {
        var world = new CombatWorld();
        world.Solid(Tags.Plat, 1.7f);
        var shot = Fire(world, nameof(Bullet_SGL));
        var enemy = world.Enemy<Enemy>(Tags.Enemy, 5f);
        CombatWorld.SetSpeed(enemy, 3f);
        enemy.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        // Half a second at 3 units a second brings the enemy from 5 to about 3.5, still beyond the
        // ray's end at 1.5. The 60 steps that follow give him time for 3 more units, enough to
        // enter it.
        world.Step(30);
        Assert.False(shot.Projectile.IsDestroyed);

        world.Step(60);
        Assert.True(shot.Ended);
        Assert.Equal(10, enemy.Health); // the grenade hurts nothing itself; its blast would
    }

    [Fact]
    public void The_piercing_shot_hurts_on_every_frame_step_its_ray_meets_the_enemy()
    {
        var world = new CombatWorld();
        var enemy = world.Enemy<Enemy>(Tags.Enemy, 1.7f, health: 20);
        // With no speed the ray stays between 0.5 and 1.5 and meets the enemy in all five steps: 5
        // times 2 takes 10 of his 20 health, and he lives through the test.
        var shot = Fire(world, nameof(Bullet_LFG), b => b.Speed = 0f, x: 0.5f);
        world.Step(5);
        Assert.Equal(10, enemy.Health);
        Assert.False(shot.Projectile.IsDestroyed);
    }

    [Fact]
    public void A_projectile_ends_by_itself_after_its_life_time_and_only_once()
    {
        var world = new CombatWorld();
        world.Solid(Tags.Ground, 1.7f);
        // Turned half round, this one flies away from the ground and can end only by its life
        // time: 0.1 seconds is 6 frames, so it is alive after 5 and gone well before 25.
        var free = Fire(world, nameof(Bullet_M79), b => b.Life_Time = 0.1f, rotation: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI));
        var walled = Fire(world, nameof(Bullet), b => b.Life_Time = 0.1f);
        world.Step(5);
        Assert.False(free.Projectile.IsDestroyed);
        Assert.True(walled.Ended);
        world.Step(20);
        Assert.True(free.Ended);
        // The bullet hit the ground within the first steps, before its life time ran out. Checking
        // again afterwards shows that the expiry left no second impact.
        Assert.True(walled.Ended);
    }
}
