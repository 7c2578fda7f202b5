using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;

namespace Blastline.Game.Flow;

/// <summary>
/// Wakes parts of the level the first time the hero walks into its zone (a boss and its health bar, say),
/// so they do not play out while he is still far away. They stay awake after he leaves.
/// </summary>
public sealed class Activate_On_Enter : Component
{
    public GameObject[] Targets = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Recognise.IsHero(other))
            return;
        foreach (var target in Targets)
            target.SetActive(true);
    }
}
