using Blastline.Engine.Hosting;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;
using Blastline.Game.Enemies;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>The boss arena with two bought hearts and a weapon of choice, fought by <see cref="BossTactics"/>.</summary>
internal sealed class BossFighter
{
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
        Boss = Arena.FindComponent<MechaStructor>()!;
        Tactics = new BossTactics(Arena, Host.Input.Press, Host.Input.Release);
    }

    public HeadlessHost Host { get; }

    public Scene Arena => Host.Scene;

    public GameObject Hero { get; }

    public Health Health { get; }

    public Shield Shield { get; }

    public MechaStructor Boss { get; }

    public BossTactics Tactics { get; }

    public int Frames { get; private set; }

    public float Seconds => Frames * HeadlessHost.FrameSeconds;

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
            Tactics.Tick(Boss);
            Host.Step();
            Frames++;
        }
        Host.Input.Release("fire");
    }
}
