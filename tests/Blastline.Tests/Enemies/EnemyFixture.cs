using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;
using Blastline.Tests.Support;

namespace Blastline.Tests.Enemies;

/// <summary>A hero with shield and health, and templates built in code, for the enemy tests.</summary>
internal static class EnemyFixture
{
    public static GameObject Hero(TestWorld world, float x, float y, int shield = 0, int hearts = 3)
    {
        var camera = world.Create("camera");
        var shake = camera.AddComponent<CameraShake>();
        var flash = world.Create("flash").AddComponent<Animator>();
        var hero = world.Create(ObjectNames.Zori, x, y);
        hero.Tag = Tags.Player;
        hero.Layer = Layers.Hero;
        hero.AddComponent(new BoxCollider { Size = new Vector2(0.8f, 1.8f) });
        var foot = world.Create("foot", x, y - 0.5f, hero);
        hero.AddComponent(new Character_2D_Move { Foot_Pos = foot.Transform, Dust_Trans = foot.Transform });
        var sd = new Shield { shield = shield, Num_Of_Shields = shield, UI_HIT_Detection = flash };
        hero.AddComponent(sd);
        hero.AddComponent(new Health { health = hearts, Num_Of_Hearts = hearts, SD = sd, Cam_Sh = shake, UI_HIT_Detection = flash });
        return hero;
    }

    public static GameObject Block(TestWorld world, string tag, float x, float y, int layer = Layers.Default)
    {
        var block = world.Create(tag, x, y);
        block.Tag = tag;
        block.Layer = layer;
        block.AddComponent(new BoxCollider { Size = new Vector2(1f, 2f) });
        return block;
    }

    /// <summary>A template whose root carries the given components.</summary>
    public static Template Template(string name, params Component[] components)
    {
        var root = new GameObject(name);
        foreach (var c in components)
            root.AddComponent(c);
        return new Template(name, root);
    }

    public static Template Effect() => Template("fx/impact");

    /// <summary>A world whose sound manager knows the given clips, started so that every play is recorded.</summary>
    public static TestWorld WorldWithSounds(params string[] clips)
    {
        var world = new TestWorld(new Blastline.Engine.RuntimeServices { Resources = new FakeResources().WithClips(clips) });
        var manager = world.Create("sound");
        manager.AddComponent(new Blastline.Engine.Audio.AudioSource());
        manager.AddComponent(new Game.Audio.SoundManagerScript());
        world.Step();
        return world;
    }

    /// <summary>The frames in which the clip was played.</summary>
    public static long[] FramesOf(TestWorld world, string clip) =>
        [.. world.Audio.Played.Where(p => p.Clip == clip).Select(p => p.Frame)];

    /// <summary>A sheet whose clips are the given states, one frame each, with a spare last cell.</summary>
    public static SpriteSheet Sheet(string name, params string[] states)
    {
        var sheet = new SpriteSheet(name, "", 16 * (states.Length + 1), 16, 16, 16, Vector2.Zero, 16f);
        for (int i = 0; i < states.Length; i++)
            sheet.AddClip(states[i], 10f, loop: true, [i]);
        return sheet;
    }

    /// <summary>An animation controller with the given states on an object of its own.</summary>
    public static Animator Animator(TestWorld world, string name, params string[] states)
    {
        var animator = new Animator { Controller = Sheet(name, states) };
        world.Create(name).AddComponent(animator);
        return animator;
    }

    /// <summary>The hero with a body, so that trigger zones without one notice him.</summary>
    public static GameObject MovingHero(TestWorld world, float x, float y)
    {
        var hero = Hero(world, x, y);
        hero.AddComponent(new Body { Kind = BodyKind.Kinematic });
        return hero;
    }

    public static int CountOf(TestWorld world, string name) => world.Scene.Objects.Count(o => o.Name == name);
}
