/*
 * Builds a world with one boss in it for the boss tests and reads the outcome back. The
 * constructor makes the health bar, the level objects and the boss, then runs one step. A test may
 * then add a side cannon or the detection zone, move the boss with Place and step the world
 * itself. Bar, Count and SoundsSince turn what happened into values that are easy to compare.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Tests.Support;

namespace Blastline.Tests.Enemies;

/// <summary>The boss at the origin facing right, with its bar, its level objects and, on demand, its zones.</summary>
internal sealed class BossRig
{
    /// <summary>
    /// These names are given to the templates here and to Count in the tests, so both sides must
    /// use the same constant. The cannon and the boss zone share Volley, and a count of it adds up
    /// the shots of both.
    /// </summary>
    public const string Blast = "fx/boss_blast";
    public const string Laser = "laser";
    public const string Volley = "volley";

    /// <summary>
    /// Bar recognises a cell by comparing its sprite with these two, so the boss must be given the
    /// same ones.
    /// </summary>
    private readonly Sprite _full;
    private readonly Sprite _empty;

    public BossRig(int health, float speed)
    {
        World = EnemyFixture.WorldWithSounds("Minobot_Hit", "Destructor_Laser_Load", "Destructor_Laser_Shot", "Enemy_Shot_1");
        var cells = EnemyFixture.Sheet("ui/cells", "full");
        _full = cells.Cell(0);
        _empty = cells.Cell(1);
        Cells = [.. Enumerable.Range(0, 5).Select(i => World.Create($"cell {i}").AddComponent<UiImage>())];
        // The markers start in the state opposite to the one a defeat leaves them in, so a test
        // can see the switch in ActiveSelf.
        LevelComplete = Marker("level complete", active: false);
        Interface = Marker("interface", active: true);
        Beaten = [Marker("beaten 1", active: false), Marker("beaten 2", active: false)];

        var obj = World.Create("boss");
        obj.Tag = Tags.Mechastructor;
        obj.Layer = Layers.Enemy;
        obj.AddComponent(new BoxCollider { Size = new Vector2(2f, 3f) });
        obj.AddComponent(new Body { Kind = BodyKind.Kinematic });
        obj.AddComponent(new Animator { Controller = EnemyFixture.Sheet("boss", "MechaStructor_Legs_Anim", "MechaStructor_Idle", "Hit_Enemy") });
        // The fields are filled before the component is added below, so the boss has its health,
        // bar and level objects from its first step.
        Boss = new MechaStructor
        {
            healths = Cells,
            Full_Cell_Health = _full,
            Empty_Cell_Health = _empty,
            Health = health,
            DeathEffect = EnemyFixture.Template(Blast),
            TDamage = EnemyFixture.Animator(World, "mask", "MechaStructor_Mask_Idle", "MechaStructor_Mask_Active"),
            Speed = speed,
            LvlComp = LevelComplete,
            UI = Interface,
            Boss_Beaten_1 = Beaten[0],
            Boss_Beaten_2 = Beaten[1],
        };
        obj.AddComponent(Boss);
        // Runs the boss's first frame, so tests begin with a started boss and a bar that already
        // shows its health.
        World.Step();
    }

    public TestWorld World { get; }

    public MechaStructor Boss { get; }

    public UiImage[] Cells { get; }

    public GameObject LevelComplete { get; }

    public GameObject Interface { get; }

    public GameObject[] Beaten { get; }

    /// <summary>The bar, cell 0 first: F full, E empty, - never set.</summary>
    public string Bar => string.Concat(Cells.Select(c => c.Sprite == _full ? 'F' : c.Sprite == _empty ? 'E' : '-'));

    public int Count(string name) => EnemyFixture.CountOf(World, name);

    /// <summary>
    /// Read it before a step to get the number of the frame that step will run; passed to
    /// SoundsSince, it makes that frame 0.
    /// </summary>
    public long NextFrame => World.Runtime.Time.Frame + 1;

    /// <summary>A side cannon at <paramref name="x"/> with its guns and laser.</summary>
    public SideCannon Cannon(bool leftEnd, float x)
    {
        var zone = World.Create(leftEnd ? "left end" : "right end", x, 0f);
        zone.AddComponent(new BoxCollider { Size = new Vector2(4f, 6f), IsTrigger = true });
        // The left end answers a boss facing left and turns it to yaw 0; the right end answers one
        // facing right and turns it to 180. Tests step the world once after adding the cannon and
        // only then place the boss in it.
        SideCannon cannon = leftEnd ? new Left_Mechastructor() : new Right_Mechastructor();
        cannon.En = Boss;
        cannon.projectile = EnemyFixture.Template(Volley);
        cannon.projectile_2 = EnemyFixture.Template(Laser);
        cannon.Shot_Point = World.Create("gun 1", x, 1f).Transform;
        cannon.Shot_Point_2 = World.Create("gun 2", x, -1f).Transform;
        cannon.Shot_Point_3 = World.Create("laser point", x, 0f).Transform;
        zone.AddComponent(cannon);
        return cannon;
    }

    /// <summary>The boss's detection zone far from the boss, with the hero already inside it.</summary>
    public Player_Detect_ENEMY_Destructor ZoneWithHeroInside()
    {
        var obj = World.Create("boss zone", -50f, 0f);
        obj.Layer = Layers.Sensor;
        obj.AddComponent(new BoxCollider { Size = new Vector2(6f, 6f), IsTrigger = true });
        var zone = new Player_Detect_ENEMY_Destructor
        {
            Fire_Flash = EnemyFixture.Animator(World, "boss flash", "Fire_Flash"),
            Suspect = World.Create("suspect"),
            Zori = World.Create("zori"),
            projectile = EnemyFixture.Template(Volley),
            Shot_Point = World.Create("gun 1", -50f, 1f).Transform,
            Shot_Point_2 = World.Create("gun 2", -50f, -1f).Transform,
            En = Boss,
        };
        obj.AddComponent(zone);
        // The hero appears at the zone's own centre, -50, so it need not walk in. The boss faces
        // right from the origin and walks away from the zone.
        EnemyFixture.MovingHero(World, -50f, 0f);
        return zone;
    }

    /// <summary>Puts the boss at <paramref name="x"/> facing the given way; zones hear it in the next physics step.</summary>
    public void Place(float x, bool facingRight)
    {
        var t = Boss.Transform;
        // Height and depth go back to 0, level with the centre of the zones.
        t.Position = new Vector3(x, 0f, 0f);
        if (facingRight)
            Facing.FaceRight(t);
        else
            Facing.FaceLeft(t);
    }

    /// <summary>The frames, counted from <paramref name="from"/>, and names of the sounds played since then.</summary>
    public string SoundsSince(long from) =>
        string.Join(" ", World.Audio.Played.Where(p => p.Frame >= from).Select(p => $"{p.Frame - from}:{p.Clip}"));

    private GameObject Marker(string name, bool active)
    {
        var obj = World.Create(name);
        obj.SetActive(active);
        return obj;
    }
}
