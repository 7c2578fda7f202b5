using System.Numerics;
using Blastline.Engine.Scene;
using Blastline.Game.Core;
using Blastline.Game.Props;

namespace Blastline.Tests.Levels;

/// <summary>
/// A way through Level 1 as a first-time player would take it with the AK, from the main menu's level
/// select to the level-complete screen. Each leg waits for what the player would see (the hero at a
/// place, a target gone, the ferry arriving), so the route still finds its way when timings shift.
/// </summary>
internal sealed class Level1Route(Pad pad)
{
    /// <summary>The first page's level button on the main menu's canvas.</summary>
    private static readonly Vector2 LevelOneButton = new(640f, 300f);

    private Scene Level => pad.Host.Scene;

    private GameObject Hero => Level.Find(ObjectNames.Zori) ?? throw new InvalidOperationException($"the hero is gone (frame {pad.Frames})");

    private float HeroX => Hero.Transform.Position.X;

    public void Play()
    {
        pad.Step(10);
        pad.Tap(LevelOneButton);
        pad.Until(() => pad.Host.Runtime.ActiveScene?.Name == "Level_1", 5f, "level 1 to load");
        pad.Step(30);

        // Run, jump the block, hop the spikes, up onto the ledge and off its far end.
        RunRight();
        JumpAt(11.6f);
        JumpAt(17.4f);
        JumpAt(24.4f);
        StopAt(40.5f);

        // Shoot the way clear: the crate, the coin crate, the barrel, then the fuel barrel and the soldier.
        ShootDown("Crate_1");
        ShootDown("CoinCrate_1");
        ShootDown("Barrel_1");
        RunRight();
        StopAt(47f);
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_1");

        // Up the planks onto the wall, along the plank floor, and down through it.
        RunRight();
        JumpAt(67.4f);
        JumpAt(71f);
        JumpAt(74.2f);
        StopAt(84f);
        pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        pad.Tap("down");
        pad.Until(() => Hero.Transform.Position.Y < 0.1f, 3f, "the drop to the floor below");
        ShootDown("MedkitCrate_1");

        // Wait for the ferry at the pit's edge, ride it across and step off.
        RunRight();
        StopAt(100.5f);
        var ferry = Level.Find("Ferry")!.Transform;
        pad.Until(() => ferry.Position.X < 103.7f, 8f, "the ferry at the near side");
        RunRight();
        StopAt(103.5f);
        pad.Until(() => ferry.Position.X > 110.5f, 6f, "the ferry near the far side");
        RunRight();
        pad.Tap("jump");

        // The second soldier behind his cover, then the minobot.
        StopAt(117.5f);
        ShootDown("Crate_2");
        ShootDown("Barrel_2");
        ShootDown("Soldier_2");
        RunRight();
        StopAt(136f);
        ShootDown("Minobot_1");

        // Up to the ledge and into the rock face: the secret room, then back down to the path.
        RunRight();
        JumpAt(153.6f);
        JumpAt(156.8f);
        JumpAt(160.3f);
        StopAt(176.5f);
        RunLeft();
        StopAtLeft(152f);

        // The third soldier; then on to the exit, which stays shut while the bomb stands: back off, turn
        // round, set the bomb off, and walk into the exit again.
        RunRight();
        StopAt(176f);
        ShootDown("Soldier_3");
        RunRight();
        var notice = Level.Find("BombMessage")!;
        pad.Until(() => notice.ActiveSelf, 12f, "the exit's notice");
        pad.Release("right");
        RunLeft();
        StopAtLeft(206.5f);
        var bomb = Level.Find("Bomb")!.GetComponent<Bomb>()!;
        pad.Press("fire");
        pad.Until(() => bomb.Health <= 0, 6f, "the bomb to go off");
        pad.Release("fire");
        pad.Step(90);
        RunRight();
        pad.Until(() => Level.Find("LevelCompleteScreen")!.ActiveSelf, 5f, "the level-complete screen");
        pad.Release("right");
        pad.Step(30);
    }

    private void RunRight() => pad.Press("right");

    private void RunLeft() => pad.Press("left");

    private void JumpAt(float x)
    {
        pad.Until(() => HeroX >= x, 20f, $"the hero at x {x} to jump");
        pad.Tap("jump");
    }

    private void StopAt(float x)
    {
        pad.Until(() => HeroX >= x, 30f, $"the hero at x {x}");
        pad.Release("right");
        pad.Step();
    }

    private void StopAtLeft(float x)
    {
        pad.Until(() => HeroX <= x, 30f, $"the hero back at x {x}");
        pad.Release("left");
        pad.Step();
    }

    /// <summary>Holds fire until the named target is gone; one that stray rounds or a blast took already is passed by.</summary>
    private void ShootDown(string target)
    {
        if (Level.Find(target) is not { } obj)
            return;
        pad.Press("fire");
        pad.Until(() => obj.IsDestroyed, 8f, $"{target} to go down");
        pad.Release("fire");
        pad.Step();
    }
}
