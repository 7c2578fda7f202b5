using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Game.Core;
using Blastline.Game.Props;

namespace Blastline.Tests.Levels.Routes;

/// <summary>
/// A way through one level as a first-time player would take it with the AK, from the main menu's level
/// select to the level-complete screen. Each leg waits for what the player would see (the hero at a place,
/// a target gone, a platform arriving), so the route still finds its way when timings shift.
/// </summary>
internal abstract class LevelRoute(Pad pad)
{
    /// <summary>The card's button on the main menu's canvas, on whichever page is showing.</summary>
    private static readonly Vector2 CardButton = new(640f, 300f);

    private static readonly Vector2 NextPageButton = new(924f, 300f);

    /// <summary>The level's number: its card in the level select and its build index.</summary>
    public abstract int Number { get; }

    public string SceneName => $"Level_{Number}";

    protected Pad Pad => pad;

    protected Scene Level => pad.Host.Scene;

    protected GameObject Hero => Level.Find(ObjectNames.Zori) ?? throw new InvalidOperationException($"the hero is gone (frame {pad.Frames})");

    protected float HeroX => Hero.Transform.Position.X;

    protected float HeroY => Hero.Transform.Position.Y;

    /// <summary>The whole way: the level select, the level, the level-complete screen.</summary>
    public void Play()
    {
        OpenFromLevelSelect();
        Walk();
    }

    /// <summary>The level reached from the one before it (its next-level button), to its level-complete screen.</summary>
    public void PlayOnArrival()
    {
        pad.Until(() => pad.Host.Runtime.ActiveScene?.Name == SceneName, 5f, $"{SceneName} to load");
        pad.Step(30);
        Walk();
    }

    /// <summary>The level itself, from the hero's start to the level-complete screen.</summary>
    protected abstract void Walk();

    private void OpenFromLevelSelect()
    {
        pad.Step(10);
        for (int page = 1; page < Number; page++)
        {
            pad.Tap(NextPageButton);
            pad.Step(31);
        }
        pad.Tap(CardButton);
        pad.Until(() => pad.Host.Runtime.ActiveScene?.Name == SceneName, 5f, $"{SceneName} to load");
        pad.Step(30);
    }

    protected void RunRight() => pad.Press("right");

    protected void RunLeft() => pad.Press("left");

    protected void JumpAt(float x)
    {
        pad.Until(() => HeroX >= x, 20f, $"the hero at x {x} to jump");
        pad.Tap("jump");
    }

    protected void JumpAtLeft(float x)
    {
        pad.Until(() => HeroX <= x, 20f, $"the hero at x {x} to jump");
        pad.Tap("jump");
    }

    protected void StopAt(float x)
    {
        pad.Until(() => HeroX >= x, 30f, $"the hero at x {x}");
        pad.Release("right");
        pad.Step();
    }

    protected void StopAtLeft(float x)
    {
        pad.Until(() => HeroX <= x, 30f, $"the hero back at x {x}");
        pad.Release("left");
        pad.Step();
    }

    /// <summary>Holds fire until the named target is gone; one that stray rounds or a blast took already is passed by.</summary>
    protected void ShootDown(string target, float seconds = 8f)
    {
        if (Level.Find(target) is not { } obj)
            return;
        pad.Press("fire");
        pad.Until(() => obj.IsDestroyed, seconds, $"{target} to go down");
        pad.Release("fire");
        pad.Step();
    }

    /// <summary>
    /// The end every level shares: the exit stays shut while the bomb stands, so walk into the exit for the
    /// notice, back off to <paramref name="shootFromX"/>, set the bomb off and walk out.
    /// </summary>
    protected void SetTheBombOffAndLeave(float shootFromX)
    {
        RunRight();
        var notice = Level.Find("BombMessage")!;
        pad.Until(() => notice.ActiveSelf, 12f, "the exit's notice");
        pad.Release("right");
        RunLeft();
        StopAtLeft(shootFromX);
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
}
