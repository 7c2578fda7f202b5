using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Routines;
using Blastline.Engine.Scene;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Hero;
using Blastline.Game.Weapons;

namespace Blastline.Game.Props;

/// <summary>
/// The level's bomb. Shot down to no hit points it is set off: its three charges go off at 0.2, 0.4 and
/// 0.6 s of game time, each shaking the camera, it plays its dead animation after the last, and the game
/// runs at half speed for one game second. Only the hero's plain bullets reach it.
/// </summary>
public sealed class Bomb : Component, IDamageable
{
    private const float SlowMotionScale = 0.5f;
    private const float SlowMotionSeconds = 1f;
    private const float DeadAfterSeconds = 0.6f;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeMagnitude = 0.2f;

    public int Health = 1;
    [Required] public Template? DeathEffect;
    [Required] public Transform? Bomb_Trans_1;
    [Required] public Transform? Bomb_Trans_2;
    [Required] public Transform? Bomb_Trans_3;
    [Required] public GameObject? Bom_Bom_1;
    [Required] public GameObject? Bom_Bom_2;
    [Required] public GameObject? Bom_Bom_3;
    public bool isBoomed_1;
    public bool isBoomed_2;
    public bool isBoomed_3;
    [Required] public Animator? Bomb_Anim;
    [Required] public CameraShake? Cam_Sh;

    private bool setOff;
    private IEnumerator<Wait>? _slowMotion;

    public void TakeDamage(int Damage) => Health -= Damage;

    /// <summary>
    /// The routines the set-off starts, made ready while the level loads. At 60 frames a second, in slow
    /// motion, a charge is started again for 72 frames and each lasts its wait (up to 72 frames too); every
    /// one that finds its charge shakes the camera for 24 frames. A faster frame rate needs more, made as it goes.
    /// </summary>
    protected override void OnStart()
    {
        const int ChargesInFlight = 24 + 48 + 72 + 72;
        const int ShakesInFlight = 3 * 24;
        ChargeSteps.Reserve(_spare, ChargesInFlight + 8);
        Cam_Sh?.Reserve(ShakesInFlight + 8);
        Scene.Routines.Reserve(ChargesInFlight + ShakesInFlight + 16);
        _slowMotion = SlowMo();
    }

    protected override void OnFrame()
    {
        if (Health > 0)
        {
            Bomb_Anim!.Play("Bomb");
            return;
        }
        bool first = !setOff;
        setOff = true;
        // The stages are started again on every frame step while a charge is still waiting, so each
        // charge keeps rumbling for about its own wait after it went off. Once the charges are gone a
        // restart changes nothing but allocates, and a frame with no game time (the pause) would only
        // pile up copies that all fire at once when play resumes.
        if (!first && (!ChargesLeft() || Runtime.Time.DeltaTime <= 0f))
            return;
        RunRoutine(Bomb_BOOM_1());
        RunRoutine(Bomb_BOOM_2());
        RunRoutine(Bomb_BOOM_3());
        RunRoutine(Bomb_B());
        // Slow motion only once: started again, it would set half speed over the pause screen's stop.
        if (first)
            RunRoutine(_slowMotion ?? SlowMo());
    }

    public IEnumerator<Wait> Bomb_BOOM_1() => Charge(1, 0.2f);

    public IEnumerator<Wait> Bomb_BOOM_2() => Charge(2, 0.4f);

    public IEnumerator<Wait> Bomb_BOOM_3() => Charge(3, 0.6f);

    public IEnumerator<Wait> Bomb_B() => Charge(0, DeadAfterSeconds);

    public IEnumerator<Wait> SlowMo()
    {
        var time = Runtime.Time;
        time.TimeScale = SlowMotionScale;
        yield return Wait.ForSeconds(SlowMotionSeconds);
        time.TimeScale = 1f;
    }

    // Started again on every frame step while a charge waits: written out and reused, as an iterator would allocate.
    private readonly Stack<ChargeSteps> _spare = new();

    /// <summary>Charge <paramref name="k"/> (1 to 3) after its wait, or the dead animation (0).</summary>
    private ChargeSteps Charge(int k, float wait)
    {
        var steps = ChargeSteps.From(_spare);
        steps.Bomb = this;
        steps.K = k;
        steps.Seconds = wait;
        return steps;
    }

    /// <summary>
    /// Charge K goes off after its wait, unless it was gone before the bomb was set off: the first to get
    /// there leaves the blast and its sound, every one shakes the camera. K 0 is the dead animation instead.
    /// </summary>
    private sealed class ChargeSteps : PooledSteps<ChargeSteps>
    {
        public Bomb? Bomb;
        public int K;
        public float Seconds;

        protected override bool Advance()
        {
            var bomb = Bomb!;
            if (Step == 0)
            {
                if (K > 0 && !GameObject.Exists(bomb.ChargeObject(K)))
                    return false;
                Step = 1;
                Current = Wait.ForSeconds(Seconds);
                return true;
            }
            if (K == 0)
            {
                bomb.Bomb_Anim!.Play("Bomb_Dead");
                return false;
            }
            if (!bomb.HasGoneOff(K))
            {
                bomb.Spawn(bomb.DeathEffect!, bomb.BlastPoint(K).Position, Quaternion.Identity);
                SoundManagerScript.SMS?.PlayExplosionSound();
            }
            bomb.MarkGoneOff(K);
            bomb.RunRoutine(bomb.Cam_Sh!.Shake(ShakeSeconds, ShakeMagnitude));
            bomb.Destroy(bomb.ChargeObject(K)!);
            return false;
        }
    }

    private bool ChargesLeft() => GameObject.Exists(Bom_Bom_1) || GameObject.Exists(Bom_Bom_2) || GameObject.Exists(Bom_Bom_3);

    private GameObject? ChargeObject(int k) => k switch { 1 => Bom_Bom_1, 2 => Bom_Bom_2, _ => Bom_Bom_3 };

    private Transform BlastPoint(int k) => (k switch { 1 => Bomb_Trans_1, 2 => Bomb_Trans_2, _ => Bomb_Trans_3 })!;

    private bool HasGoneOff(int k) => k switch { 1 => isBoomed_1, 2 => isBoomed_2, _ => isBoomed_3 };

    private void MarkGoneOff(int k)
    {
        switch (k)
        {
            case 1: isBoomed_1 = true; break;
            case 2: isBoomed_2 = true; break;
            default: isBoomed_3 = true; break;
        }
    }
}
