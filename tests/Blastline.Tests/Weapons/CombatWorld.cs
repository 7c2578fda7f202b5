using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Game.Hero;
using Blastline.Game.Props;
using Blastline.Tests.Support;

namespace Blastline.Tests.Weapons;

/// <summary>
/// A headless level for the fighting: a started sound manager with every clip and variant folder, a
/// shakeable camera, and builders for the hero, enemies, props and targets on one solid layer.
/// </summary>
internal sealed class CombatWorld
{
    /// <summary>The layer every target sits on and every projectile's mask holds.</summary>
    public const int SolidLayer = 5;

    private static readonly (string Folder, int Clips)[] Folders =
    [
        ("AK_Sounds", 3), ("FN_Fal_Sounds", 3), ("M16_Sounds", 3), ("M41A_Sounds", 2), ("VSK_Sounds", 2), ("UMP_Sounds", 2),
        ("Vector_Sounds", 3), ("UZI_Sounds", 3), ("PPSH_Sounds", 3), ("AA12_Sounds", 2), ("_1887_Sounds", 3),
        ("SUPERSHOTGUN_Sounds", 3), ("PKM_Sounds", 2), ("Sniper_Rifle_Sounds", 3), ("Coins", 6), ("Button_Tap_Sound", 1),
        ("Explosions", 6),
    ];

    private static readonly string[] Clips =
    [
        "Hero_Shooting_AK_1", "Enemy_Shot_1", "Destructor_Laser_Load", "Destructor_Laser_Shot", "Enemy_Simple_Die_3",
        "Hero_Jump", "Crate_Destroy", "SuperShotgun_1", "Sniper_Sound_Rifle", "UZI", "LFG_Sound", "SGL_Fire",
        "Explosion_SGL", "M416_Fire", "Minobot_Hit", "FN_FAL_Fire_Sound", "Pecheneg_Sound_Fire", "Bullet_Hit_Ground",
        "Fire_1887_Fire_Sound", "AlienGun_Fire", "UZI_Fire_Sound", "Coin_Pick_Up", "First_Aid_Kit_Sound", "Hit_Player",
        // In the store, but not names the sound manager plays.
        "Ground_Bullet_Impact", "Minobot_Explode",
    ];

    /// <summary>Every state an enemy body's controller is asked for.</summary>
    public static readonly string[] EnemyStates = ["Run", "Idle", "Hit_Enemy", "Enemy_Shield_Run", "Enemy_Shield", "Posed"];

    public CombatWorld(RuntimeServices? services = null)
    {
        var resources = new FakeResources().WithClips(Clips);
        foreach (var (folder, clips) in Folders)
            resources.WithFolder(folder, clips);
        services ??= new RuntimeServices();
        services.Resources = resources;
        World = new TestWorld(services);
        var manager = World.Create("Sound Manager");
        manager.AddComponent(new AudioSource());
        manager.AddComponent(new SoundManagerScript());
        World.Step();
        World.Audio.Clear();
        Camera = World.Create("Main Camera").AddComponent<CameraShake>();
    }

    public TestWorld World { get; }

    public Scene Scene => World.Scene;

    public Runtime Runtime => World.Runtime;

    public CameraShake Camera { get; }

    public List<string> Sounds => [.. World.Audio.Played.Select(p => p.Clip)];

    public void Step(int frames = 1, float frameTime = TestWorld.Frame) => World.Step(frames, frameTime);

    /// <summary>An animation controller on <paramref name="on"/> that knows the given states (one frame each, at 10 per second).</summary>
    public static Animator Animator(GameObject on, params string[] states)
    {
        var sheet = new SpriteSheet($"test/{on.Name}", "", 16, 16, 16, 16, Vector2.Zero, 16f);
        foreach (var state in states)
            sheet.AddClip(state, 10f, loop: true, [0]);
        var animator = new Animator { Controller = sheet };
        on.AddComponent(animator);
        return animator;
    }

    /// <summary>A template with nothing on it, for effects, shells and loot whose copies a test counts.</summary>
    public static Template Marker(string name) => new(name, new GameObject(name));

    /// <summary>Live copies of a template, in spawn order.</summary>
    public List<GameObject> Copies(Template template) =>
        [.. Scene.Objects.Where(o => o.Template == template && !o.DestroyRequested)];

    /// <summary>A one-unit box collider on the solid layer.</summary>
    public GameObject Solid(string tag, float x, float y = 0f, float width = 1f, float height = 1f)
    {
        var obj = World.Create($"{tag} at {x}", x, y);
        obj.Tag = tag;
        obj.Layer = SolidLayer;
        obj.AddComponent(new BoxCollider { Size = new Vector2(width, height) });
        return obj;
    }

    /// <summary>The hero "Zori": movement, a collider and a weightless body, tagged "Player" on the hero layer.</summary>
    public GameObject Hero(float x = -20f, float y = 0f)
    {
        var hero = World.Create(ObjectNames.Zori, x, y);
        hero.Tag = Tags.Player;
        hero.Layer = Layers.Hero;
        hero.AddComponent(new BoxCollider());
        hero.AddComponent(new Body { GravityScale = 0f });
        hero.AddComponent(new Character_2D_Move { Foot_Pos = hero.Transform, Speed = 0f });
        return hero;
    }

    /// <summary>An enemy body of kind <typeparamref name="T"/> with a controller, a death effect and the hero to ignore; standing still.</summary>
    public T Enemy<T>(string tag, float x, float y = 0f, int health = 10, GameObject? hero = null) where T : EnemyBody, new() =>
        (T)Enemy(new T(), tag, x, y, health, hero);

    public EnemyBody Enemy(EnemyBody body, string tag, float x, float y = 0f, int health = 10, GameObject? hero = null)
    {
        var obj = Solid(tag, x, y);
        obj.AddComponent(new Body { Kind = BodyKind.Kinematic });
        Animator(obj, EnemyStates).Play("Posed");
        body.Health = health;
        body.DeathEffect = Marker("death");
        body.Zori = hero;
        SetSpeed(body, 0f);
        obj.AddComponent(body);
        return body;
    }

    public static void SetSpeed(EnemyBody body, float speed)
    {
        if (body is SoldierBody soldier)
            soldier.Speed = speed;
        else if (body is Minobot robot)
            robot.Speed = speed;
    }

    /// <summary>An object with the tag and, where the tag leads somewhere, the component it leads to, with 10 hit points; standing still.</summary>
    public GameObject Target(string tag, float x = 1.7f)
    {
        switch (tag)
        {
            case Tags.Enemy: return Enemy<Enemy>(tag, x).GameObject;
            case Tags.EnemyWithShield: return Enemy<Enemy_WS>(tag, x).GameObject;
            case Tags.Minobot: return Enemy<Minobot>(tag, x).GameObject;
        }
        var obj = Solid(tag, x);
        var effect = Marker("debris");
        Component? component = tag switch
        {
            Tags.Mechastructor => new MechaStructor { Health = 10 },
            Tags.Crate => new Crate { Health = 10, DeathEffect = effect },
            Tags.Barrel => new Barrel { Health = 10, DeathEffect = effect },
            Tags.DangerBarrel => new Danger_Barrel { Health = 10, DeathEffect = effect, CShake = Camera },
            Tags.Bomb => new Bomb { Health = 10, Bomb_Anim = Animator(obj, "Bomb") },
            Tags.CrateWithCoins => new CrateWithCoins { Health = 10, DeathEffect = effect, Coin = effect },
            Tags.CrateWithMedkit => new CrateWithMedkit { Health = 10, DeathEffect = effect, Medkit = effect },
            _ => null,
        };
        if (component is not null)
            obj.AddComponent(component);
        return obj;
    }

    /// <summary>The hit points of whatever enemy body or prop is on the object, or null.</summary>
    public static int? HealthOf(GameObject target) =>
        target.Components.Select(c => c.GetType().GetField("Health")?.GetValue(c)).OfType<int>().Cast<int?>().FirstOrDefault();
}
