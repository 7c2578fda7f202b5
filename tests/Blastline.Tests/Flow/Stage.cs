using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Engine.Scenes;
using Blastline.Engine.Services;
using Blastline.Game.Hero;
using Blastline.Tests.Support;

namespace Blastline.Tests.Flow;

/// <summary>A build list of empty scenes, so that scene changes have somewhere to go.</summary>
internal sealed class EmptyScenes(params string[] names) : ISceneSource
{
    public static readonly string[] Game = ["MainMenu", "Level_1", "Level_2", "Level_3", "Level_Shop", "Loader"];

    public IReadOnlyList<string> BuildList => names;

    public Scene Build(Runtime runtime, string name, int buildIndex) => new(runtime, name, buildIndex);
}

/// <summary>Fixtures for the flow and economy tests: a world that runs a given scene of a build list, the hero, zones.</summary>
internal static class Stage
{
    /// <summary>A test world running the scene with <paramref name="buildIndex"/> of <paramref name="buildList"/> (the game's list by default).</summary>
    public static TestWorld InScene(int buildIndex, RuntimeServices? services = null, string[]? buildList = null)
    {
        var world = new TestWorld(services);
        world.Runtime.UseScenes(new EmptyScenes(buildList ?? EmptyScenes.Game));
        world.Runtime.Scenes.StartAt(buildIndex);
        return world;
    }

    /// <summary>The scene now running; after a scene change it is not <see cref="TestWorld.Scene"/>.</summary>
    public static Scene Active(this TestWorld world) => world.Runtime.ActiveScene!;

    public static GameObject Object(this TestWorld world, string name, float x = 0f, float y = 0f)
    {
        var obj = world.Active().CreateObject(name);
        obj.Transform.Position = new Vector3(x, y, 0f);
        return obj;
    }

    public static T With<T>(this GameObject obj, T component) where T : Component
    {
        obj.AddComponent(component);
        return component;
    }

    /// <summary>A hero named "Zori": the movement component the zones know him by, a box and a body that stays put.</summary>
    public static GameObject Hero(this TestWorld world, float x = 0f, float y = 0f)
    {
        var hero = world.Object("Zori", x, y);
        hero.AddComponent(new BoxCollider());
        hero.AddComponent(new Body { Kind = BodyKind.Kinematic });
        hero.AddComponent(new Character_2D_Move { Foot_Pos = hero.Transform, Speed = 0f });
        return hero;
    }

    /// <summary>A trigger zone of the given size.</summary>
    public static GameObject Zone(this TestWorld world, string name, float x, float y, float size = 1f)
    {
        var zone = world.Object(name, x, y);
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector2(size, size) });
        return zone;
    }

    public static void MoveTo(this GameObject obj, float x, float y) => obj.Transform.Position = new Vector3(x, y, 0f);

    public static IReadOnlyList<string> LogLines(this TestWorld world) => ((MemoryLog)world.Runtime.Log).Lines;

    /// <summary>Steps until a second of game time has passed at the fixed frame time, and one frame more.</summary>
    public static void StepPastDelay(this TestWorld world) => world.Step(61);
}
