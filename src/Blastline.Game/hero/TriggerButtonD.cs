using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;

namespace Blastline.Game.Hero;

/// <summary>Shows the on-screen drop-down control only while the hero stands in a zone where dropping makes sense.</summary>
public sealed class TriggerButtonD : Component
{
    public Character_2D_Move? Ch;
    [Required] public GameObject? Down;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Recognise.IsHero(other))
            Down!.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Recognise.IsHero(other))
            Down!.SetActive(false);
    }
}
