using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Hero;
using Blastline.Tests.Support;

namespace Blastline.Tests.Hero;

/// <summary>
/// The hero standing at the origin on a long floor, with a sound manager that knows "Hero_Jump" and a
/// dust template to count. His object's origin is at his feet, where the ground check sits.
/// </summary>
internal sealed class HeroRig
{
    public const int GroundLayer = 8;
    public const int PlatformLayer = 12;
    public const string DustName = "Dust";

    public HeroRig()
    {
        World = new TestWorld(new RuntimeServices { Resources = new FakeResources().WithClips("Hero_Jump") });
        var physics = World.Scene.Physics;
        physics.NameLayer(Layers.Hero, Layers.PlayerName);
        physics.NameLayer(PlatformLayer, Layers.PlatformName);
        // Dropping through works by the drop layer passing platforms.
        physics.IgnoreLayerCollision(Layers.HeroDrop, PlatformLayer);

        var sounds = World.Create("Sound Manager");
        sounds.AddComponent(new AudioSource());
        sounds.AddComponent(new SoundManagerScript());

        Solid("Ground", Tags.Ground, GroundLayer, new Vector2(0f, -0.5f), new Vector2(60f, 1f));

        Hero = World.Create(ObjectNames.Zori);
        Hero.Tag = Tags.Player;
        Hero.Layer = Layers.Hero;
        Body = new Body();
        Hero.AddComponent(Body);
        Hero.AddComponent(new BoxCollider { Size = new Vector2(0.8f, 1.8f), Offset = new Vector2(0f, 0.9f) });
        var foot = World.Create("Foot_Pos", parent: Hero);
        var dust = World.Create("Dust_Trans", parent: Hero);
        Move = new Character_2D_Move
        {
            Foot_Pos = foot.Transform,
            Dust_Trans = dust.Transform,
            Dust_from_legs = new Template("fx/dust", new GameObject(DustName)),
            What_Is_Ground = LayerMask.Of(GroundLayer, PlatformLayer),
        };
        Hero.AddComponent(Move);
        World.Step();
    }

    public TestWorld World { get; }

    public GameObject Hero { get; }

    public Body Body { get; }

    public Character_2D_Move Move { get; }

    public Vector3 Position => Hero.Transform.Position;

    public int DustCount => World.Scene.Objects.Count(o => o.Name == DustName);

    public int JumpSounds => World.Audio.Played.Count(p => p.Clip == "Hero_Jump");

    public void Step(int frames = 1) => World.Step(frames);

    /// <summary>A solid box, centred on <paramref name="center"/>.</summary>
    public GameObject Solid(string name, string tag, int layer, Vector2 center, Vector2 size, bool oneWay = false)
    {
        var obj = World.Create(name, center.X, center.Y);
        obj.Tag = tag;
        obj.Layer = layer;
        obj.AddComponent(new BoxCollider { Size = size, OneWay = oneWay });
        return obj;
    }

    /// <summary>A one-way platform whose top is at <paramref name="top"/>, spanning <paramref name="left"/> to <paramref name="right"/>.</summary>
    public GameObject Platform(string name, float left, float right, float top) =>
        Solid(name, Tags.Plat, PlatformLayer, new Vector2((left + right) / 2f, top - 0.25f), new Vector2(right - left, 0.5f), oneWay: true);

    /// <summary>
    /// A weapon's sprite set under the hero: renderer, a controller whose states are the member's three
    /// names, and the member itself wired to the movement.
    /// </summary>
    public T AddAnimation<T>(params string[] states) where T : HeroAnimation, new()
    {
        var sheet = new SpriteSheet("hero/test", "", 16, 16, 16, 16, Vector2.Zero, 32f);
        foreach (var state in states)
            sheet.AddClip(state, 10f, loop: true, [0]);
        var set = World.Create(typeof(T).Name, parent: Hero);
        var sprite = set.AddComponent<SpriteRenderer>();
        set.AddComponent(new Animator { Controller = sheet });
        var member = new T { Ch = Move, Sprite_Player = sprite };
        set.AddComponent(member);
        return member;
    }
}
