using Blastline.Engine.Hosting;
using Blastline.Engine.Scene;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;
using Blastline.Game.Enemies;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>
/// A plain scripted player in the boss arena: he holds fire, keeps a few units behind the boss (where its
/// own guns do not point), runs through it when it turns, faces it, and jumps whatever comes low along
/// the floor at him.
/// </summary>
internal sealed class BossFighter
{
    public const float ArenaLeft = 18.6f;
    public const float ArenaRight = 41.4f;

    // A shot this near and closing is jumped: at 22 units/s a laser gives a quarter second, enough for
    // the hero's feet to rise over it.
    private const float JumpDistance = 5f;

    // Shots above this fly over a standing hero.
    private const float LowShot = 3f;

    private readonly Dictionary<GameObject, float> _lastX = [];
    private string? _held;
    private bool _jumpHeld;

    public BossFighter(string weapon, int boughtHearts = 2, ulong seed = 20261223)
    {
        var store = new MemoryPreferences();
        for (int i = 0; i < boughtHearts; i++)
            store.SetInt(SaveKeys.HeartsSold[i], 1);
        Host = new HeadlessHost(store, options: new GameOptions { TestWeapon = weapon });
        Host.Runtime.Random.Reseed(seed);
        Host.Start("Boss_Arena").Step();
        Hero = Arena.Find("Zori")!;
        Health = Hero.GetComponent<Health>()!;
        Shield = Hero.GetComponent<Shield>()!;
        Move = Hero.GetComponent<Character_2D_Move>()!;
        Facing = Hero.GetComponentInChildren<Character_Anim>()!;
        Boss = Arena.FindComponent<MechaStructor>()!;
    }

    public HeadlessHost Host { get; }

    public Scene Arena => Host.Scene;

    public GameObject Hero { get; }

    public Health Health { get; }

    public Shield Shield { get; }

    public Character_2D_Move Move { get; }

    public Character_Anim Facing { get; }

    public MechaStructor Boss { get; }

    public int Frames { get; private set; }

    public float Seconds => Frames * HeadlessHost.FrameSeconds;

    /// <summary>How far behind the boss he keeps, units.</summary>
    public float Behind { get; init; } = 4f;

    public bool Won => !Boss.Exists && Arena.Find("LevelCompletePanel")!.ActiveSelf;

    /// <summary>How often the cannons have fired their lasers so far.</summary>
    public int Lasers => Host.Audio.Played.Count(p => p.Clip == "Destructor_Laser_Shot");

    public bool Alive => !Hero.IsDestroyed && Health.health > 0;

    /// <summary>Fights until the boss or the hero is down, or the time is up.</summary>
    public void Fight(float seconds)
    {
        Host.Input.Press("fire");
        while (Boss.Exists && Alive && Seconds < seconds)
        {
            float x = Hero.Transform.Position.X;
            float bossX = Boss.Transform.Position.X;
            float side = Blastline.Game.Enemies.Facing.IsRight(Boss.Transform) ? -1f : 1f;
            float spot = Math.Clamp(bossX + side * Behind, ArenaLeft, ArenaRight);
            Steer(x, spot, bossX);
            Dodge(x);
            Host.Step();
            Frames++;
        }
        Host.Input.Release("fire");
    }

    private void Steer(float x, float spot, float bossX)
    {
        string? want = Math.Abs(x - spot) > 0.4f ? (x < spot ? "right" : "left") : null;
        bool bossToTheRight = bossX > x;
        if (want is null && Facing.Right_Shoot != bossToTheRight)
            want = bossToTheRight ? "right" : "left";
        if (want == _held)
            return;
        if (_held is not null)
            Host.Input.Release(_held);
        if (want is not null)
            Host.Input.Press(want);
        _held = want;
    }

    // One frame of press per jump: the control jumps on its press.
    private void Dodge(float x)
    {
        bool threatened = LowShotClosingIn(x);
        if (_jumpHeld)
            Host.Input.Release("jump");
        else if (threatened && Move.On_Ground)
            Host.Input.Press("jump");
        _jumpHeld = !_jumpHeld && threatened && Move.On_Ground;
    }

    private bool LowShotClosingIn(float heroX)
    {
        bool closing = false;
        foreach (var shot in Arena.Objects)
        {
            if (!shot.ActiveInHierarchy || shot.GetComponent<EnemyProjectile>() is null)
                continue;
            var at = shot.Transform.Position;
            if (_lastX.TryGetValue(shot, out float was) && at.Y < LowShot
                && Math.Abs(heroX - at.X) < JumpDistance && (at.X - was) * (heroX - at.X) > 0f)
                closing = true;
            _lastX[shot] = at.X;
        }
        return closing;
    }
}
