using Blastline.Engine.Animation;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Vitality;

/// <summary>
/// The hero's shield points. Every hit lowers them, with no floor: once they are below 0 the hits reach
/// <see cref="Health"/>, which judges each hit by the count this has just lowered. Nothing refills them
/// during a level.
/// </summary>
public sealed class Shield : Component
{
    [Required] public Animator? UI_HIT_Detection;
    public int shield;
    public int Num_Of_Shields;
    [Required] public UiImage[] shields = [];
    public Sprite? Full_Cell_Shield;
    public Sprite? Empty_Cell_Shield;
    public GameObject? Options;

    /// <summary>Set on every shield hit; kept for the scenes, nothing counts it down.</summary>
    public float ShieldCooldown;
    public float StartShieldCooldown;

    public void TakeDamage(int Damage)
    {
        ShieldCooldown = StartShieldCooldown;
        shield -= Damage;
        UI_HIT_Detection!.Play("HIT");
    }

    protected override void OnFrame()
    {
        if (shield > Num_Of_Shields)
            shield = Num_Of_Shields;
        CellRow.Draw(shields, shield, Num_Of_Shields, Full_Cell_Shield, Empty_Cell_Shield);
    }
}
