using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Tests.Support;

namespace Blastline.Tests.Enemies;

/// <summary>
/// One detection zone of any member, with the hero outside it, the body it drives walking far away at
/// <see cref="EditorSpeed"/>, its two marker objects, a muzzle flash and a projectile template.
/// </summary>
internal sealed class ZoneRig
{
    public const float EditorSpeed = 1f;
    public const string Projectile = "shot";

    public ZoneRig(string member)
    {
        World = EnemyFixture.WorldWithSounds("M416_Fire", "Enemy_Shot_1");
        Hero = EnemyFixture.MovingHero(World, Outside, 0f);
        Suspect = World.Create("suspect");
        Suspect.SetActive(false);
        Zori = World.Create("zori");
        Flash = EnemyFixture.Animator(World, "flash", "Fire_Flash");
        Anim = EnemyFixture.Animator(World, "robot anim", "Minobot_Anim", "Minobot_Anim_Detect");
        var point = World.Create("shot point", 1f, 0f).Transform;
        var shot = EnemyFixture.Template(Projectile);

        var zone = World.Create("zone");
        zone.Layer = Layers.Sensor;
        zone.AddComponent(new BoxCollider { Size = new Vector2(4f, 4f), IsTrigger = true });
        Zone = member switch
        {
            nameof(Player_Detect) => new Player_Detect { Fire_Flash = Flash, Suspect = Suspect, Zori = Zori, projectile = shot, Shot_Point = point, En_Patrol = MakePatrol<Enemy>() },
            nameof(Player_Detect_ENEMY_MINIGUN) => new Player_Detect_ENEMY_MINIGUN { Fire_Flash = Flash, Suspect = Suspect, Zori = Zori, projectile = shot, Shot_Point = point, En_Patrol = MakePatrol<Enemy>() },
            nameof(Player_Detect_Minobot) => new Player_Detect_Minobot { Suspect = Suspect, Zori = Zori, En_Patrol = MakePatrol<Minobot>(), En_Anim = Anim },
            nameof(Player_Detect_Spiderbot) => new Player_Detect_Spiderbot { Suspect = Suspect, Zori = Zori, projectile = shot, Shot_Point = point, En_Patrol = MakePatrol<Minobot>() },
            nameof(Player_Detect_for_Enemy_WS) => new Player_Detect_for_Enemy_WS { Suspect = Suspect, Zori = Zori, projectile = shot, Shot_Point = point, En_Patrol = MakePatrol<Enemy_WS>() },
            nameof(Player_With_Shield_Detect) => new Player_With_Shield_Detect { Suspect = Suspect, Zori = Zori, En_Patrol = MakePatrol<Enemy>() },
            _ => throw new ArgumentException(member),
        };
        zone.AddComponent(Zone);
        World.Step();
    }

    private const float Outside = -30f;

    public TestWorld World { get; }

    public GameObject Hero { get; }

    public GameObject Suspect { get; }

    public GameObject Zori { get; }

    public Animator Flash { get; }

    public Animator Anim { get; }

    public DetectionZone Zone { get; }

    public EnemyBody? Patrol { get; private set; }

    public float Speed => Patrol switch
    {
        SoldierBody soldier => soldier.Speed,
        Minobot robot => robot.Speed,
        _ => throw new InvalidOperationException("no body"),
    };

    public int Shots => EnemyFixture.CountOf(World, Projectile);

    /// <summary>The frame of the next step, for reading the frames of sounds.</summary>
    public long NextFrame => World.Runtime.Time.Frame + 1;

    /// <summary>Puts the hero inside the zone; the zone hears it in the next physics step.</summary>
    public void Enter() => Hero.Transform.Position = Vector3.Zero;

    public void Leave() => Hero.Transform.Position = new Vector3(Outside, 0f, 0f);

    /// <summary>Moves the hero and steps the frame in which the zone hears it.</summary>
    public void EnterNow()
    {
        Enter();
        World.Step();
    }

    public void LeaveNow()
    {
        Leave();
        World.Step();
    }

    private T MakePatrol<T>() where T : EnemyBody, new()
    {
        var obj = World.Create(typeof(T).Name, 100f, 0f);
        var body = new T { DeathEffect = EnemyFixture.Effect() };
        obj.AddComponent(body);
        Patrol = body;
        switch (body)
        {
            case SoldierBody soldier: soldier.Speed = EditorSpeed; break;
            case Minobot robot: robot.Speed = EditorSpeed; break;
        }
        return body;
    }
}
