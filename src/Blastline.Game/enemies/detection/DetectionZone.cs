using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Engine.Routines;
using Blastline.Game.Audio;
using Blastline.Game.Core;

namespace Blastline.Game.Enemies;

/// <summary>
/// A zone in which an enemy notices the hero: it shows <c>Suspect</c>, hides <c>Zori</c>, and shoots
/// whenever its cool-down allows while the hero stays. When he leaves, a return routine waits and, if
/// he has not come back, settles the zone again. The zone never turns its enemy, so its shots find
/// the hero only when the enemy already faces him. Members differ only by their <see cref="ZoneRow"/>
/// and the fields they declare.
/// </summary>
public abstract class DetectionZone : Component
{
    /// <summary>The speed a body walks at once the hero has gone, whatever its own speed was.</summary>
    internal const float RestartSpeed = 3f;

    private const float BurstSeconds = 1f;
    private const int ReturnsReady = 16;
    private const string FlashState = "Fire_Flash";

    private protected abstract ZoneRow Row { get; }

    private protected abstract ZoneFields Fields { get; }

    /// <summary>Whether a shot may be taken now that the cool-down allows it.</summary>
    private protected virtual bool MayShoot => true;

    /// <summary>The cool-down a burst routine sets one second after its shot; null leaves it.</summary>
    private protected virtual float? PauseAfterBurst() => Row.BurstPause.Draw(Runtime.Random);

    /// <summary>The last step of the hero's entry.</summary>
    private protected virtual void OnNoticed() { }

    /// <summary>The last step of the hero's leaving, after the return routine has started.</summary>
    private protected virtual void OnLost() { }

    // The hero leaving again and again (jumping at a zone's edge) keeps several return routines running.
    protected override void OnCreate() => ReturnRoutine.Reserve(ReturnsReady);

    // Zones and rear sensors share layer 20 and must not set one another off.
    protected override void OnStart() => Scene.Physics.IgnoreLayerCollision(Layers.Sensor, Layers.Sensor);

    protected override void OnFrame() => Countdown.Tick(ref Fields.Cooldown, Runtime.Time.DeltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Recognise.IsHero(other))
            return;
        var row = Row;
        var f = Fields;
        if (row.DrivesBody)
            f.BodySpeed = 0f;
        f.Suspect!.SetActive(true);
        f.Zori!.SetActive(false);
        f.Cooldown = row.FirstShotDelay.Draw(Runtime.Random);
        f.Detect_P = true;
        OnNoticed();
    }

    // The cool-down runs down in frame steps, so a shot comes at the first physics step after the
    // frame step that brought it to 0.
    protected override void OnTriggerStay(Collider other)
    {
        if (!Recognise.IsHero(other) || Fields.Cooldown > 0f || !MayShoot)
            return;
        var row = Row;
        Fire();
        var f = Fields;
        if (row.Reload is { } reload)
            f.Cooldown = reload.Draw(Runtime.Random);
        if (row.DrivesBody)
            f.BodySpeed = 0f;
        f.Detect_P = true;
        if (row.Bursts)
            CallAfter(nameof(EndBurst), BurstSeconds);
    }

    // Every leave starts a routine of its own; those of earlier leaves keep running.
    protected override void OnTriggerExit(Collider other)
    {
        if (!Recognise.IsHero(other))
            return;
        Fields.Detect_P = false;
        StartRoutine(ReturnRoutine.For(this));
        OnLost();
    }

    /// <summary>The visible part of a shot: projectiles, flash and sound in the member's order.</summary>
    private void Fire()
    {
        var row = Row;
        var f = Fields;
        foreach (var part in row.Shot)
        {
            switch (part)
            {
                case ShotPart.Projectile:
                    SpawnAt(f.projectile!, f.Shot_Point!);
                    if (f.Shot_Point_2 is { } second)
                        SpawnAt(f.projectile!, second);
                    break;
                case ShotPart.Flash:
                    f.Fire_Flash!.Play(FlashState);
                    break;
                default:
                    SoundManagerScript.PlaySound(row.Sound!);
                    break;
            }
        }
    }

    private void SpawnAt(Template projectile, Transform point) => Spawn(projectile, point.Position, point.Rotation);

    /// <summary>The return's last step: the body stays stopped if the hero came back, else the zone settles.</summary>
    private void SettleAfterReturn(ZoneRow row)
    {
        var f = Fields;
        if (f.Detect_P)
        {
            if (row.DrivesBody)
                f.BodySpeed = 0f;
            return;
        }
        if (row.DrivesBody)
            f.BodySpeed = RestartSpeed;
        f.Suspect!.SetActive(false);
        f.Zori!.SetActive(true);
    }

    // Shots come on the short reload until the burst timer of a burst's first shot sets the long pause;
    // the timers of its later shots set the pause again, so it counts from the burst's last shot. A timer
    // rather than a routine: a minigun zone starts ten a second, and a timer costs no allocation.
    protected void EndBurst()
    {
        if (IsLive && PauseAfterBurst() is { } pause)
            Fields.Cooldown = pause;
    }

    /// <summary>
    /// The return after the hero leaves: waits, fires the member's extra shot whether or not the hero is
    /// back (the cool-down is not looked at), waits again, then keeps the body stopped if the hero came
    /// back or settles the zone. Reused, as every leave starts one.
    /// </summary>
    private sealed class ReturnRoutine : ReusableRoutine<ReturnRoutine>
    {
        private const int ExtraShot = 1;
        private const int Settle = 2;

        private DetectionZone _zone = null!;
        private ZoneRow _row = null!;

        public static ReturnRoutine For(DetectionZone zone)
        {
            var routine = Rent();
            routine._zone = zone;
            return routine;
        }

        public override bool MoveNext()
        {
            switch (Step)
            {
                case 0:
                    _row = _zone.Row;
                    if (_row.ExtraShotAfter is { } delay)
                        return WaitThen(delay, ExtraShot);
                    return WaitThen(_row.SettleAfter, Settle);
                case ExtraShot:
                    _zone.Fire();
                    return WaitThen(_row.SettleAfter, Settle);
                default:
                    _zone.SettleAfterReturn(_row);
                    return false;
            }
        }

        protected override void Clear()
        {
            _zone = null!;
            _row = null!;
        }
    }
}
