using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Vitality;

/// <summary>Shows the low-health warning while the hero is down to his last heart (or none).</summary>
public sealed class Low_HP : Component
{
    public Animator? LowHP;
    [Required] public Health? HP;

    protected override void OnStart() => LowHP = GetComponent<Animator>();

    protected override void OnFrame() => LowHP?.Play(HP!.health <= 1 ? "Low_HP" : "HP");
}
