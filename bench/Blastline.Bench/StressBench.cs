using System.Numerics;
using Blastline.Bench.Scenes;
using Blastline.Engine.Hosting;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Game.Weapons;

namespace Blastline.Bench;

/// <summary>
/// The firing range crowded far past any level: 300 enemies of every kind along its floor and 2,000 of
/// the AK's bullets in flight at all times (or as many as --enemies and --bullets say), topped up between frames as they end. The hero stands among
/// the enemies, who fire at him. Only the frame steps are timed, in passes that go on in the same scene
/// until the runtime has settled (see <see cref="Settling"/>).
/// </summary>
internal static class StressBench
{
    private const string Scene = "Combat_Range";
    public const int DefaultEnemies = 300;
    public const int DefaultBullets = 2000;
    private const int WarmUpFrames = 60;
    private const int Frames = 600;
    private const float FloorLeft = 3f, FloorRight = 127f;

    public static int Run(int bullets, int enemies)
    {
        var host = new HeadlessHost(options: new GameOptions { TestWeapon = SceneBench.DefaultWeapon });
        host.Audio.Recording = false;
        host.Start(Scene);
        host.Step();
        SceneBench.KeepAlive(host);
        var scene = host.Scene;
        var hero = scene.Find(ObjectNames.Zori)!;
        hero.Transform.Position = new Vector3(64f, 0f, 0f);
        var random = new Random(7);

        AddEnemies(scene, hero, random, enemies);
        var bullet = hero.GetComponentInChildren<Fire_Automatic_Rifle_1>()!.projectile!;
        var live = new List<GameObject>(bullets);

        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            TopUp(scene, bullet, live, random, bullets);
            host.Step();
        }
        var collections = new List<string>();
        FrameFigures Pass()
        {
            var figures = new FrameFigures(Frames);
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            for (int frame = 0; frame < Frames; frame++)
            {
                TopUp(scene, bullet, live, random, bullets);
                figures.Measure(host);
            }
            collections.Add($"{GC.CollectionCount(0) - gen0} {GC.CollectionCount(1) - gen1} {GC.CollectionCount(2) - gen2}");
            return figures;
        }
        Console.WriteLine($"stress: {enemies} enemies, {bullets} hero bullets kept in flight; passes of {Frames} frames after {WarmUpFrames} of warm-up");
        Settling.Run(Pass, "frame step");
        // A collection inside the timed frames would show as a slow frame; these say whether one did.
        Console.WriteLine($"RESULT\tfirst pass collections, generations 0 1 2\t{collections[0]}");
        Console.WriteLine($"RESULT\tcollections, generations 0 1 2\t{collections[^1]}");
        Console.WriteLine($"{scene.Objects.Count} root objects at the end");
        return 0;
    }

    /// <summary>Copies of the range's own enemies, every kind in turn, spread along the floor and facing either way.</summary>
    private static void AddEnemies(Scene scene, GameObject hero, Random random, int enemies)
    {
        var kinds = new List<Template>();
        foreach (var root in scene.Objects)
        {
            if (root.GetComponent<EnemyBody>() is not null && root.Template is { } template && !kinds.Contains(template))
                kinds.Add(template);
        }
        for (int i = 0; i < enemies; i++)
        {
            float x = FloorLeft + (FloorRight - FloorLeft) * i / enemies;
            var yaw = random.Next(2) == 0 ? Quaternion.Identity : Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);
            var enemy = scene.Spawn(kinds[i % kinds.Count], new Vector3(x, 0f, 0f), yaw);
            enemy.GetComponent<EnemyBody>()!.Zori = hero;
        }
    }

    /// <summary>Brings the bullets in flight back to the full count, new ones in the air above the floor, flying left or right.</summary>
    private static void TopUp(Scene scene, Template bullet, List<GameObject> live, Random random, int bullets)
    {
        live.RemoveAll(static b => b.IsDestroyed || b.DestroyRequested);
        while (live.Count < bullets)
        {
            var at = new Vector3(FloorLeft + (float)random.NextDouble() * (FloorRight - FloorLeft), 2.5f + (float)random.NextDouble() * 7f, 0f);
            var heading = random.Next(2) == 0 ? Quaternion.Identity : Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);
            var copy = scene.Spawn(bullet, at, heading);
            if (!live.Contains(copy))
                live.Add(copy);
        }
    }
}
