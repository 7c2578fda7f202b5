using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Hero;

namespace Blastline.Game.Vitality;

/// <summary>
/// Hurts the hero in hearts directly, past the shield and the hit window, once on stepping on and then
/// every <see cref="RearmSeconds"/> while he stays.
/// </summary>
public sealed class Spike : Component
{
    /// <summary>Disarmed time after each hurt, seconds; the first arming waits <see cref="StartCooldown"/> instead.</summary>
    private const float RearmSeconds = 1.5f;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeMagnitude = 0.2f;

    [Required] public Health? HP;
    [Required] public CameraShake? Cam_Sh;
    public Character_2D_Move? Ch;
    public float Cooldown;
    public float StartCooldown;
    public int Damage;
    public Animator? HP_Hit_Screen;
    [Required] public GameObject? Zori;

    protected override void OnStart()
    {
        HP_Hit_Screen = Zori!.GetComponent<Animator>();
        Cooldown = StartCooldown;
    }

    protected override void OnFrame() => Countdown.Tick(ref Cooldown, Runtime.Time.DeltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Recognise.IsHero(other) && Cooldown <= 0f)
            Hurt();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Recognise.IsHero(other) || Cooldown > 0f)
            return;
        StartRoutine(Cam_Sh!.Shake(ShakeSeconds, ShakeMagnitude));
        Hurt();
    }

    private void Hurt()
    {
        HP!.health -= Damage;
        HP_Hit_Screen?.Play("HIT");
        SoundManagerScript.PlaySound("Hit_Player");
        Cooldown = RearmSeconds;
    }
}
