/*
 * Tests the enemy bodies themselves: walking, hit reactions, death and which layers they collide
 * with. Make puts one body of a given type into a fresh CombatWorld and runs a step, so every test
 * that uses it starts from a body that has already chosen its first state. Tests then change speed
 * or health, or call TakeDamage, step the world and read the animator, the sounds and the spawned
 * death effect. Hits act at once, while walking and death wait for the next step.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Enemies;
using Blastline.Tests.Support;
using Blastline.Tests.Weapons;

namespace Blastline.Tests.Enemies;

public class EnemyBodyTests
{
    private static (CombatWorld World, EnemyBody Body, Animator Anim) Make(Type kind, int health = 10, GameObject? hero = null)
    {
        var world = new CombatWorld();
        // The type is created by reflection so that rows can name it, which requires a public
        // constructor without parameters.
        var body = world.Enemy((EnemyBody)Activator.CreateInstance(kind)!, "Enemy", 0f, health: health, hero: hero);
        world.Step();
        return (world, body, body.GetComponent<Animator>()!);
    }

    [Theory]
    [InlineData(typeof(Enemy), "Run", "Idle", "Enemy_Simple_Die_3", "11-11 11-20", "11-24 11-25")]
    [InlineData(typeof(ENEMY_MINIGUN), "Run", "Idle", "Enemy_Simple_Die_3", "11-11 11-20", "11-24 11-25")]
    [InlineData(typeof(Enemy_WS), "Enemy_Shield_Run", "Enemy_Shield", "Enemy_Simple_Die_3", "11-11 11-20 11-25 11-24", "")]
    [InlineData(typeof(Enemy_With_Shield), "Enemy_Shield_Run", "Enemy_Shield", "Enemy_Simple_Die_3", "11-11 11-20", "11-24 11-25")]
    [InlineData(typeof(Minobot), "Posed", "Posed", null, "", "11-11 11-20")] // no walking states; its death sound has no clip
    public void Each_body_walks_stands_switches_layers_and_dies_as_its_row_says(
        Type kind, string run, string idle, string? deathSound, string switchedOff, string leftOn)
    {
        var (world, body, anim) = Make(kind);
        Assert.Equal(idle, anim.CurrentState);
        CombatWorld.SetSpeed(body, 3f);
        world.Step();
        Assert.Equal(run, anim.CurrentState);
        // Collision switches belong to the world's physics, and each row has a new world, so one
        // body's switches cannot leak into another row.
        foreach (var (a, b) in Pairs(switchedOff))
            Assert.False(world.Scene.Physics.LayersCollide(a, b), $"{a} with {b} should be off");
        foreach (var (a, b) in Pairs(leftOn))
            Assert.True(world.Scene.Physics.LayersCollide(a, b), $"{a} with {b} should stay on");

        // Health is set directly, without a hit, so the sound list below holds only the death
        // sound. It also shows that the body checks its health in the frame step.
        body.Health = 0;
        var position = body.Transform.Position;
        world.Step();
        var effect = Assert.Single(world.Scene.Objects, o => o.Name == "death");
        // The position was read before the step, and the body still walks in the frame it dies, so
        // the effect lies one frame of movement at speed 3 further on.
        Assert.Equal(position.X + 3f * TestWorld.Frame, effect.Transform.Position.X, 4);
        Assert.Equal(Quaternion.Identity, effect.Transform.Rotation);
        Assert.True(body.GameObject.IsDestroyed);
        Assert.Equal(deathSound is null ? [] : [deathSound], world.Sounds);
    }

    [Fact]
    public void Two_hits_in_one_frame_count_twice_restart_the_hit_state_and_the_enemy_dies_once()
    {
        var (world, body, anim) = Make(typeof(Enemy), health: 4);
        var soldier = (SoldierBody)body;
        soldier.Start_Hit_Cooldown = 0.3f;
        soldier.TakeDamage(2);
        soldier.TakeDamage(2);
        Assert.Equal(0, soldier.Health);
        Assert.Equal("Hit_Enemy", anim.CurrentState);
        Assert.True(anim.GetBool("Activate_Animation_Hit_Enemy"));
        // No time passes between the two hits, so the cool-down stands at its full start value
        // after the second.
        Assert.Equal(0.3f, soldier.Hit_Cooldown);

        // The first step is enough for the death; the other two would reveal a second effect or
        // sound.
        world.Step(3);
        Assert.Single(world.Scene.Objects, o => o.Name == "death");
        Assert.Equal(["Enemy_Simple_Die_3"], world.Sounds);
    }

    [Theory]
    [InlineData(0f, 1)] // the walking state comes back in the very next frame step
    [InlineData(0.25f, 5)] // 0.15, 0.05, -0.05, then 0, and only then the walking state
    public void A_hit_reaction_holds_the_walking_state_off_until_its_cool_down_has_run_out(float reaction, int framesUntilIdle)
    {
        var (world, body, anim) = Make(typeof(Enemy));
        ((SoldierBody)body).Start_Hit_Cooldown = reaction;
        body.TakeDamage(1);
        // With a reaction of 0 this runs no step at all, so the hit state is checked right after
        // the hit. With 0.25 it runs four steps of 0.1 s, and the fifth brings Idle back.
        world.Step(framesUntilIdle - 1, 0.1f);
        Assert.Equal("Hit_Enemy", anim.CurrentState);
        world.Step(1, 0.1f);
        Assert.Equal("Idle", anim.CurrentState);
    }

    [Fact]
    public void A_robot_hit_only_clanks()
    {
        var (world, body, anim) = Make(typeof(Minobot));
        body.TakeDamage(3);
        Assert.Equal(7, body.Health);
        // The hit must leave the animator in the state it had before, unlike a soldier's.
        Assert.Equal("Posed", anim.CurrentState);
        Assert.Equal(["Minobot_Hit"], world.Sounds);
    }

    [Theory]
    [InlineData(0f, 3f, 3f, "Run")]
    [InlineData(180f, 3f, -3f, "Run")] // turned to face left, it walks left
    [InlineData(0f, -3f, -3f, "Posed")] // walking backwards plays neither walking state
    public void A_body_walks_along_its_facing(float yaw, float speed, float movedX, string state)
    {
        var (world, body, anim) = Make(typeof(Enemy));
        body.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        ((SoldierBody)body).Speed = speed;
        // Parks the animator in a state that is neither Run nor Idle, so the backwards row can
        // show that the body picks no state.
        anim.Play("Posed");
        var start = body.Transform.Position.X;
        // Sixty frames make one second, so the distance moved equals the speed.
        world.Step(60);
        Assert.Equal(movedX, body.Transform.Position.X - start, 3);
        Assert.Equal(state, anim.CurrentState);
    }

    [Fact]
    public void The_hero_walks_through_an_enemy_body_but_nothing_else_does()
    {
        var world = new CombatWorld();
        var hero = world.Hero(0f);
        var body = world.Enemy<Enemy>("Enemy", 0f, hero: hero);
        // The wall stands in the same place as a control: only the pair of hero and enemy is
        // exempt, not the enemy's collider as a whole.
        var wall = world.Solid("Ground", 0f);
        world.Step();
        var physics = world.Scene.Physics;
        Assert.False(physics.ShouldCollide(hero.GetComponent<Collider>()!, body.GetComponent<Collider>()!));
        Assert.True(physics.ShouldCollide(wall.GetComponent<Collider>()!, body.GetComponent<Collider>()!));
    }

    /// <summary>
    /// Reads "11-11 11-20" as (11, 11) and (11, 20). Empty entries are dropped because splitting an
    /// empty text still yields one empty piece, which int.Parse would reject; a row with an empty
    /// list therefore checks no pairs.
    /// </summary>
    private static IEnumerable<(int, int)> Pairs(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('-')).Select(p => (int.Parse(p[0]), int.Parse(p[1])));
}
