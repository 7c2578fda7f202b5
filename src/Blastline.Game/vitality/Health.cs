using Blastline.Engine.Animation;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Core;
using Blastline.Game.Hero;

namespace Blastline.Game.Vitality;

/// <summary>
/// The hero's hearts. A hit the shield absorbed only flashes and shakes; a hit past the shield costs
/// hearts and opens a short window in which further hits are ignored. At no hearts the hero object goes.
/// </summary>
public sealed class Health : Component
{
    /// <summary>How long after a heart is lost further hits cost nothing, seconds.</summary>
    private const float HitGraceSeconds = 0.5f;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeMagnitude = 0.2f;

    /// <summary>A laser hurts in every frame step its ray meets the hero, and each hit shakes for a fifth of a second.</summary>
    private const int ShakesAtOnce = 16;

    [Required] public Animator? UI_HIT_Detection;
    public int health;
    public int Num_Of_Hearts;
    [Required] public UiImage[] healths = [];
    public Sprite? Full_Cell_Health;
    public Sprite? Empty_Cell_Health;
    public GameObject? Options;
    [Required] public Shield? SD;
    [Required] public CameraShake? Cam_Sh;

    /// <summary>Remaining seconds in which <see cref="TakeDamage"/> cannot lower <see cref="health"/>.</summary>
    public float HitCooldown;

    // Room for the shakes of a laser's hits, made while the level loads rather than at the first of them.
    protected override void OnCreate()
    {
        CameraShake.Reserve(ShakesAtOnce);
        Scene.Routines.Reserve(ShakesAtOnce);
    }

    /// <summary>Called straight after <see cref="Shield.TakeDamage"/> with the same damage.</summary>
    public void TakeDamage(int Damage)
    {
        if (SD!.shield >= 0)
        {
            UI_HIT_Detection!.Play("ShieldHIT");
            Shake();
            return;
        }
        if (HitCooldown > 0f)
            return;
        health -= Damage;
        UI_HIT_Detection!.Play("HIT");
        Shake();
        HitCooldown = HitGraceSeconds;
    }

    protected override void OnFrame()
    {
        if (health > Num_Of_Hearts)
            health = Num_Of_Hearts;
        CellRow.Draw(healths, health, Num_Of_Hearts, Full_Cell_Health, Empty_Cell_Health);
        if (health <= 0)
            Destroy(GameObject);
        Countdown.Tick(ref HitCooldown, Runtime.Time.DeltaTime);
    }

    private void Shake() => StartRoutine(Cam_Sh!.Shake(ShakeSeconds, ShakeMagnitude));
}
