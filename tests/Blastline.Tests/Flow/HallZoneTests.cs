/*
 * Checks two trigger zones: one switches on its targets when the hero enters, the other replaces
 * the camera's limits while he is inside. Each test builds a scene through Stage, moves the hero
 * in and out with MoveTo, and steps the world so that the zones notice. A crate serves as the
 * counterexample that must not set off the first zone.
 */
using System.Numerics;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Flow;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Flow;

/// <summary>The zones at a boss hall's door: one wakes the fight, one holds the camera on the hall.</summary>
public sealed class HallZoneTests
{
    [Fact]
    public void The_hero_walking_in_wakes_the_targets_for_good_and_nothing_else_does()
    {
        var world = Stage.InScene(1);
        var boss = world.Object("boss");
        var bar = world.Object("bar");
        boss.SetActive(false);
        bar.SetActive(false);
        world.Zone("hall", 10f, 0f, size: 2f).AddComponent(new Activate_On_Enter { Targets = [boss, bar] });
        var crate = world.Object("crate");
        crate.AddComponent(new BoxCollider());
        // With a collider and a body the crate differs from the hero in what it is, not in lacking
        // physics, so the test covers the zone's choice of visitor.
        crate.AddComponent(new Body { Kind = BodyKind.Kinematic });
        var hero = world.Hero(0f, 0f);
        world.Step();

        crate.MoveTo(10f, 0f);
        world.Step(2);
        Assert.False(boss.ActiveSelf);

        hero.MoveTo(10f, 0f);
        world.Step();
        Assert.True(boss.ActiveSelf && bar.ActiveSelf);
        // Leaving must not undo the waking, so a fight once started goes on.
        hero.MoveTo(0f, 0f);
        world.Step(2);
        Assert.True(boss.ActiveSelf && bar.ActiveSelf);
    }

    [Fact]
    public void The_camera_keeps_to_the_hall_while_the_hero_is_inside_and_to_the_level_once_he_leaves()
    {
        var world = Stage.InScene(1);
        var hero = world.Hero(0f, 0f);
        hero.Tag = Tags.Player;
        var camera = world.Object("camera").With(new Following_Main_Camera
        {
            Bounds = true,
            MinCameraPos = new Vector3(0f, 0f, -10f),
            MaxCameraPos = new Vector3(100f, 5f, -10f),
            HP = hero.With(new Health { health = 3, Num_Of_Hearts = 3 }),
        });
        // Used as both minimum and maximum, which leaves the camera a single permitted point.
        var hall = new Vector3(40f, 4f, -10f);
        world.Zone("hall", 40f, 0f, size: 4f).AddComponent(new Camera_Hold_Zone { Camera = camera, MinCameraPos = hall, MaxCameraPos = hall });
        world.Step();

        hero.MoveTo(39f, 0f);
        // Four seconds give the camera time to reach its place before exact positions are
        // compared.
        world.Step(240);
        Assert.Equal(hall, camera.Transform.Position);
        Assert.Equal(hall, camera.MinCameraPos);

        // At x = 20 the hero is outside the zone but within the level's 0 to 100, so the camera
        // can centre on him. Limits left over from the hall would hold it at 40.
        hero.MoveTo(20f, 0f);
        world.Step(240);
        Assert.Equal(new Vector3(0f, 0f, -10f), camera.MinCameraPos);
        Assert.Equal(new Vector3(100f, 5f, -10f), camera.MaxCameraPos);
        Assert.Equal(20f, camera.Transform.Position.X, 2);
    }
}
