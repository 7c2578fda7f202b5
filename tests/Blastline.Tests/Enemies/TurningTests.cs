using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Tests.Support;

namespace Blastline.Tests.Enemies;

public class TurningTests
{
    private static GameObject Body<T>(TestWorld world, float x, float yaw) where T : EnemyBody, new()
    {
        var obj = world.Create(typeof(T).Name, x, 0f);
        obj.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        obj.AddComponent(new BoxCollider { Size = new Vector2(0.8f, 1.8f) });
        obj.AddComponent(new Body { Kind = BodyKind.Kinematic });
        obj.AddComponent(new T { DeathEffect = EnemyFixture.Effect() });
        return obj;
    }

    [Theory]
    [InlineData(true, 180f, 0f)]
    [InlineData(true, 0f, 0f)]
    [InlineData(false, 0f, 180f)]
    [InlineData(false, 180f, 180f)]
    public void Turn_zones_send_bodies_back_along_the_path_and_leave_the_right_facing_alone(bool leftZone, float yaw, float after)
    {
        var world = new TestWorld();
        var zone = world.Create("zone", 0f, 0f);
        zone.AddComponent(new BoxCollider { Size = new Vector2(1f, 3f), IsTrigger = true });
        zone.AddComponent(leftZone ? new Left_Collider() : new Right_Collider());
        var bodies = new[] { Body<Enemy>(world, 0f, yaw), Body<Enemy_WS>(world, 0.1f, yaw), Body<Minobot>(world, -0.1f, yaw) };
        foreach (var b in bodies)
        {
            b.GetComponent<SoldierBody>()?.Speed = 0f;
            b.GetComponent<Minobot>()?.Speed = 0f;
        }
        world.Step(2);
        Assert.All(bodies, b => Assert.Equal(after, b.Transform.EulerAngles.Y, 3));
    }

    [Fact]
    public void A_left_zone_keeps_the_whole_rotation_of_a_right_facing_soldier_or_robot_but_resets_a_shield_bearer()
    {
        var world = new TestWorld();
        var zone = world.Create("zone", 0f, 0f);
        zone.AddComponent(new BoxCollider { Size = new Vector2(1f, 3f), IsTrigger = true });
        zone.AddComponent(new Left_Collider());
        var bodies = new[] { Body<Enemy>(world, 0f, 0f), Body<Enemy_WS>(world, 0.1f, 0f), Body<Minobot>(world, -0.1f, 0f) };
        foreach (var b in bodies)
        {
            b.Transform.EulerAngles = new Vector3(0f, 0f, 10f);
            b.GetComponent<SoldierBody>()?.Speed = 0f;
            b.GetComponent<Minobot>()?.Speed = 0f;
        }
        world.Step(2);
        Assert.Equal([10f, 0f, 10f], bodies.Select(b => MathF.Round(b.Transform.EulerAngles.Z, 3)));
    }

    [Fact]
    public void The_hero_behind_an_enemy_turns_it_once_and_each_bullet_turns_it_again()
    {
        var world = new TestWorld();
        var enemy = Body<Enemy>(world, 0f, 0f);
        enemy.GetComponent<Enemy>()!.Speed = 0f;
        var eyes = world.Create("eyes", -2f, 0f, enemy);
        eyes.Layer = Layers.Sensor;
        eyes.AddComponent(new BoxCollider { Size = new Vector2(2f, 2f), IsTrigger = true });
        var sensor = new Enemy_Back_Eyes { En = enemy.GetComponent<Enemy>() };
        eyes.AddComponent(sensor);
        var hero = EnemyFixture.Hero(world, -10f, 0f);
        hero.AddComponent(new Body { Kind = BodyKind.Kinematic });
        world.Step();

        hero.Transform.Position = new Vector3(-2f, 0f, 0f);
        world.Step();
        Assert.Equal(180f, enemy.Transform.EulerAngles.Y, 3);
        Assert.True(sensor.Detect_P);

        // The sensor is a child of the enemy, so it now lies on the enemy's other side.
        Assert.Equal(2f, eyes.Transform.Position.X, 3);
        for (int i = 0; i < 2; i++)
        {
            var bullet = world.Create("bullet", 2f, 0f);
            bullet.Tag = Tags.Bullet;
            bullet.AddComponent(new BoxCollider { Size = new Vector2(0.2f, 0.2f) });
            bullet.AddComponent(new Body { Kind = BodyKind.Kinematic });
            world.Step();
            world.Scene.Destroy(bullet);
            world.Step();
        }
        Assert.Equal(180f, enemy.Transform.EulerAngles.Y, 3);
    }
}
