using Blastline.Engine.Objects;
using Blastline.Game.Vitality;

namespace Blastline.Game.Flow;

/// <summary>Shows the death screen and hides the level's controls and displays once the hero has no health left.</summary>
public sealed class Death_Screen : Component
{
    [Required] public Health? HP;
    [Required] public GameObject? Options;
    [Required] public GameObject? Left;
    [Required] public GameObject? Right;
    [Required] public GameObject? Shoot;
    [Required] public GameObject? Jump;
    [Required] public GameObject? DeadScreen;
    [Required] public GameObject? Down;
    [Required] public GameObject? Pause;
    [Required] public GameObject? Shield;
    [Required] public GameObject? Coins;

    // The hero's object is gone by now, but its health component still holds the last value.
    protected override void OnFrame()
    {
        if (HP!.health > 0)
            return;
        DeadScreen!.SetActive(true);
        Left!.SetActive(false);
        Right!.SetActive(false);
        Down!.SetActive(false);
        Shoot!.SetActive(false);
        Jump!.SetActive(false);
        Options!.SetActive(false);
        Pause!.SetActive(false);
        Shield!.SetActive(false);
        Coins!.SetActive(false);
    }
}
