using Blastline.Bench.Scenes;
using Blastline.Engine.Hosting;
using Blastline.Engine.Services;
using Blastline.Game.Core;
using Blastline.Game.Vitality;

namespace Blastline.Bench;

/// <summary>
/// Plays a scene headless for a minute of frames: the hero runs, turning at each end of the stretch he
/// covers, jumps every two thirds of a second and, with --fire, holds the fire control all the way,
/// through the enemies of the level. Nothing is recorded of the sounds. The first second warms up; the
/// frames after it are timed and their allocations counted. The hero carries the AK unless another
/// weapon key is given. The run is repeated until the figures settle.
/// </summary>
internal static class SceneBench
{
    private const int Frames = 3600;
    private const int WarmUpFrames = 60;
    private const int JumpEvery = 40;
    private const int TurnEvery = 1500;

    public const string DefaultWeapon = "AK";

    public static int Run(string scene, bool fire, string weapon)
    {
        Console.WriteLine($"scene {scene} with the {weapon}{(fire ? ", firing" : "")}: {Frames - WarmUpFrames} frames timed after {WarmUpFrames} of warm-up, each pass in a fresh copy of the scene");
        Settling.Run(() => Pass(scene, fire, weapon), "frame");
        return 0;
    }

    private static FrameFigures Pass(string scene, bool fire, string weapon)
    {
        var host = new HeadlessHost(options: new GameOptions { TestWeapon = weapon });
        host.Audio.Recording = false;
        host.Start(scene);
        host.Step();
        KeepAlive(host);

        var figures = new FrameFigures(Frames - WarmUpFrames);
        string heading = "right";
        host.Input.Press(heading);
        if (fire)
            host.Input.Press("fire");
        for (int frame = 1; frame < Frames; frame++)
        {
            if (frame % TurnEvery == 0)
            {
                host.Input.Release(heading);
                heading = heading == "right" ? "left" : "right";
                host.Input.Press(heading);
            }
            if (frame % JumpEvery == 0)
                host.Input.Press("jump");
            else if (frame % JumpEvery == 1)
                host.Input.Release("jump");
            if (frame < WarmUpFrames)
                host.Step();
            else
                figures.Measure(host);
        }
        return figures;
    }

    /// <summary>A hero killed half-way would leave the rest of the run measuring a death screen: his hearts and cells are made bottomless.</summary>
    internal static void KeepAlive(HeadlessHost host)
    {
        var hero = host.Scene.Find(ObjectNames.Zori) ?? throw new InvalidOperationException($"scene {host.Scene.Name} has no {ObjectNames.Zori}");
        var health = hero.GetComponent<Health>()!;
        health.Num_Of_Hearts = health.health = 1_000_000;
        var shield = hero.GetComponent<Shield>()!;
        shield.Num_Of_Shields = shield.shield = 1_000_000;
    }
}
