using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Hero;

/// <summary>
/// Picks the run, idle or jump state of one weapon's hero sprite from the movement state in every frame
/// step, and offers what the direction controls call: face left or right, start or stop moving. The
/// members of the family differ only in their state names, their run test and the name under which
/// they show their controller.
/// </summary>
public abstract class HeroAnimation : Component
{
    /// <summary>The hero's speed while a direction control is held.</summary>
    public const float RunSpeed = 5f;

    private readonly string _runState;
    private readonly string _idleState;
    private readonly string _jumpState;

    [Required] public Character_2D_Move? Ch;
    [Required] public SpriteRenderer? Sprite_Player;

    /// <summary>True while the hero faces right.</summary>
    public bool Right_Shoot = true;

    // What turns with this facing. A gun fires in its own frame step, which may come before that of what
    // turns it, so a turn must reach it at once: a shot fired in the frame of a turn goes the new way.
    private readonly List<Parent_Transform> _turners = [];

    protected HeroAnimation(string runState, string idleState, string jumpState)
    {
        _runState = runState;
        _idleState = idleState;
        _jumpState = jumpState;
    }

    /// <summary>The sprite's animation controller, taken from this member's own object when it starts.</summary>
    protected Animator? Controller { get; private set; }

    protected override void OnStart() => Controller = GetComponent<Animator>();

    protected override void OnFrame()
    {
        var ch = Ch!;
        // Grounded with a jump still flagged requests nothing, so the state already playing goes on.
        if (ch.On_Ground && !ch.Is_Jumping && Runs(ch.Speed))
            Run();
        else if (ch.On_Ground && !ch.Is_Jumping && ch.Speed == 0f)
            Idle();
        else if (!ch.On_Ground)
            Jump();
    }

    /// <summary>Whether <paramref name="speed"/> shows the run state; any other speed but 0 leaves the last state playing.</summary>
    protected virtual bool Runs(float speed) => speed == RunSpeed;

    public void SpeedOn() => Ch!.Speed = RunSpeed;

    public void SpeedOff() => Ch!.Speed = 0f;

    public void Left() => Face(right: false);

    public void Right() => Face(right: true);

    internal void AddTurner(Parent_Transform turner) => _turners.Add(turner);

    private void Face(bool right)
    {
        Sprite_Player!.FlipX = !right;
        Right_Shoot = right;
        foreach (var turner in _turners)
        {
            if (turner.IsLive)
                turner.Turn();
        }
    }

    public void Run() => Controller?.Play(_runState);

    public void Idle() => Controller?.Play(_idleState);

    public void Jump() => Controller?.Play(_jumpState);
}
