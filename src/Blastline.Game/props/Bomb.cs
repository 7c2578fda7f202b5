using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Routines;
using Blastline.Game.Audio;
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

    // Restarted on every frame while charges wait, the stages and the charges' shakes come in a burst of
    // a few hundred at 60 frames a second: room for them is made while the level loads.
    private const int BurstRoutines = 512;
    private const int BurstStages = 256;
    private const int BurstShakes = 160;

    public void TakeDamage(int Damage) => Health -= Damage;

    protected override void OnCreate()
    {
        Scene.Routines.Reserve(BurstRoutines);
        Stage.Reserve(BurstStages);
        CameraShake.Reserve(BurstShakes);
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
        StartRoutine(Bomb_BOOM_1());
        StartRoutine(Bomb_BOOM_2());
        StartRoutine(Bomb_BOOM_3());
        StartRoutine(Bomb_B());
        // Slow motion only once: started again, it would set half speed over the pause screen's stop.
        if (first)
            StartRoutine(SlowMo());
    }

    public IEnumerator<Wait> Bomb_BOOM_1() => Stage.Charge(this, 1, 0.2f);

    public IEnumerator<Wait> Bomb_BOOM_2() => Stage.Charge(this, 2, 0.4f);

    public IEnumerator<Wait> Bomb_BOOM_3() => Stage.Charge(this, 3, 0.6f);

    public IEnumerator<Wait> Bomb_B() => Stage.Dead(this, DeadAfterSeconds);

    public IEnumerator<Wait> SlowMo() => Stage.SlowMotion(this, SlowMotionSeconds);

    /// <summary>Charge <paramref name="k"/> goes off: its blast and sound unless it went off already, a shake, and the charge is gone.</summary>
    private void GoOff(int k)
    {
        if (!HasGoneOff(k))
        {
            Spawn(DeathEffect!, BlastPoint(k).Position, Quaternion.Identity);
            SoundManagerScript.SMS?.PlayExplosionSound();
        }
        MarkGoneOff(k);
        StartRoutine(Cam_Sh!.Shake(ShakeSeconds, ShakeMagnitude));
        Destroy(ChargeObject(k)!);
    }

    /// <summary>
    /// One stage of the set-off bomb after its wait: charge k going off (nothing when that charge was
    /// already gone when the stage started), the dead picture, or the end of the slow motion it began
    /// with. The stages are restarted on every frame while charges wait, so they are reused rather than
    /// made anew each time.
    /// </summary>
    private sealed class Stage : ReusableRoutine<Stage>
    {
        private const int DeadPicture = 0;
        private const int SlowDown = -1;

        private Bomb _bomb = null!;
        private int _charge;
        private float _wait;

        public static Stage Charge(Bomb bomb, int k, float wait) => With(bomb, k, wait);

        public static Stage Dead(Bomb bomb, float wait) => With(bomb, DeadPicture, wait);

        public static Stage SlowMotion(Bomb bomb, float seconds) => With(bomb, SlowDown, seconds);

        private static Stage With(Bomb bomb, int charge, float wait)
        {
            var stage = Rent();
            stage._bomb = bomb;
            stage._charge = charge;
            stage._wait = wait;
            return stage;
        }

        public override bool MoveNext()
        {
            switch (Step)
            {
                case 0:
                    if (_charge > 0 && !GameObject.Exists(_bomb.ChargeObject(_charge)))
                        return false;
                    if (_charge == SlowDown)
                        _bomb.Runtime.Time.TimeScale = SlowMotionScale;
                    Step = 1;
                    Current = Wait.ForSeconds(_wait);
                    return true;
                case 1:
                    Step = 2;
                    if (_charge > 0)
                        _bomb.GoOff(_charge);
                    else if (_charge == DeadPicture)
                        _bomb.Bomb_Anim!.Play("Bomb_Dead");
                    else
                        _bomb.Runtime.Time.TimeScale = 1f;
                    return false;
                default:
                    return false;
            }
        }

        protected override void Clear() => _bomb = null!;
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
