using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Props;

/// <summary>Removes a spawned effect once the state its animation starts with has played, plus <see cref="delay"/> seconds.</summary>
public sealed class AnimationAutoDestroy : Component
{
    /// <summary>Extra seconds of game time after the animation's state.</summary>
    public float delay;

    protected override void OnStart()
    {
        float length = GetComponent<Animator>()?.CurrentStateLength ?? 0f;
        Destroy(GameObject, length + delay);
    }
}
