using Blastline.Engine.Objects;
using Blastline.Game.Enemies;
using Blastline.Game.Hero;

namespace Blastline.Tests.Levels;

/// <summary>
/// How a plain scripted player fights the boss, one frame at a time: he holds fire, keeps a few units
/// behind the boss (where its own guns do not point), runs through it when it turns, faces it, and jumps
/// whatever comes low along the floor at him. The hands are given, so a test can drive the host directly
/// and a level's route can drive its recorded pad.
/// </summary>
internal sealed class BossTactics(Scene arena, Action<string> press, Action<string> release)
{
    // A shot this near and closing is jumped: at 22 units/s a laser gives a quarter second, enough for
    // the hero's feet to rise over it.
    private const float JumpDistance = 5f;

    // Shots above this fly over a standing hero.
    private const float LowShot = 3f;

    // How far past the boss's end zones he may go: the floor reaches 1.4 units further, to the walls.
    private const float PastTheEnds = 1.4f;

    private readonly GameObject _hero = arena.Find("Zori")!;
    private readonly Character_2D_Move _move = arena.Find("Zori")!.GetComponent<Character_2D_Move>()!;
    private readonly Character_Anim _facing = arena.Find("Zori")!.GetComponentInChildren<Character_Anim>()!;
    private readonly float _left = arena.Find("Left_End")!.Transform.Position.X - PastTheEnds;
    private readonly float _right = arena.Find("Right_End")!.Transform.Position.X + PastTheEnds;
    private readonly Dictionary<GameObject, float> _lastX = [];
    private string? _held;
    private bool _jumpHeld;

    /// <summary>How far behind the boss he keeps, units.</summary>
    public float Behind { get; init; } = 4f;

    /// <summary>Decides this frame's hands: where to stand, which way to face, whether to jump.</summary>
    public void Tick(MechaStructor boss)
    {
        float x = _hero.Transform.Position.X;
        float bossX = boss.Transform.Position.X;
        float side = Facing.IsRight(boss.Transform) ? -1f : 1f;
        float spot = Math.Clamp(bossX + side * Behind, _left, _right);
        Steer(x, spot, bossX);
        Dodge(x);
    }

    /// <summary>Lets go of the direction and the jump he may still hold.</summary>
    public void LetGo()
    {
        if (_held is not null)
            release(_held);
        if (_jumpHeld)
            release("jump");
        _held = null;
        _jumpHeld = false;
    }

    private void Steer(float x, float spot, float bossX)
    {
        string? want = Math.Abs(x - spot) > 0.4f ? (x < spot ? "right" : "left") : null;
        bool bossToTheRight = bossX > x;
        if (want is null && _facing.Right_Shoot != bossToTheRight)
            want = bossToTheRight ? "right" : "left";
        if (want == _held)
            return;
        if (_held is not null)
            release(_held);
        if (want is not null)
            press(want);
        _held = want;
    }

    // One frame of press per jump: the control jumps on its press.
    private void Dodge(float x)
    {
        bool threatened = LowShotClosingIn(x);
        if (_jumpHeld)
            release("jump");
        else if (threatened && _move.On_Ground)
            press("jump");
        _jumpHeld = !_jumpHeld && threatened && _move.On_Ground;
    }

    private bool LowShotClosingIn(float heroX)
    {
        bool closing = false;
        foreach (var shot in arena.Objects)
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
