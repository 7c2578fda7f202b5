using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Enemies;

/// <summary>
/// Does for an animation controller what an exit transition would: once a state that plays once has
/// finished, starts <see cref="State"/>. The enemies only ever start "Fire_Flash" on their muzzle
/// flash, which would otherwise hold its last frame between shots; the idle state shows nothing.
/// </summary>
public sealed class ReturnToState : Component
{
    public string State = "Fire_Flash_idle";

    private Animator? _animator;

    protected override void OnStart() => _animator = GetComponent<Animator>();

    protected override void OnFrame()
    {
        if (_animator is { StateFinished: true } animator)
            animator.Play(State);
    }
}
