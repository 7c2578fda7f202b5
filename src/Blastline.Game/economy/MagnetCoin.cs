using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;

namespace Blastline.Game.Economy;

/// <summary>
/// A coin that rests until the hero's coin magnet reaches it, then flies at him ever faster, and adds its
/// value to the wallet when he touches it. The magnet leaving does not stop the flight.
/// </summary>
public abstract class MagnetCoin : Component
{
    private const float BaseSpeed = 10f;

    public Body? rb;

    /// <summary>The hero, found by name when the magnet reaches the coin.</summary>
    public GameObject? Zori;

    /// <summary>The unit direction of the last flight step.</summary>
    public Vector2 ZoriDirection;

    /// <summary>Game-clock time at which the magnet last reached the coin, seconds.</summary>
    public float timeStamp;

    public bool MoveToZori;

    [Required] public Template? CoinDeathEffect;

    /// <summary>Coins added to the wallet on pickup.</summary>
    public abstract int Value { get; }

    /// <summary>Runs once the coin has been collected.</summary>
    protected virtual void OnPickedUp() { }

    /// <summary>
    /// The speed factor: the game clock now over the clock when the magnet struck, 1 at first and growing
    /// slowly. A strike at clock 0 has no such ratio; it counts as 1 rather than an endless speed.
    /// </summary>
    public static float SpeedRatio(double clock, float stampedAt) => stampedAt == 0f ? 1f : (float)(clock / stampedAt);

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == ObjectNames.CoinMagnet)
        {
            timeStamp = (float)Runtime.Time.Clock;
            Zori = Scene.Find(ObjectNames.Zori);
            MoveToZori = true;
        }
        if (Recognise.IsHero(other))
        {
            Game_Manager_Script.moneyAmount += Value;
            // Destruction waits for the end of the frame, so the effect still finds the coin where it was.
            Destroy(GameObject);
            Spawn(CoinDeathEffect!, Transform.Position, Quaternion.Identity);
            OnPickedUp();
        }
    }

    protected override void OnFrame()
    {
        // No hero by that name, or a hero already gone: the coin has nothing to fly at.
        if (!MoveToZori || !GameObject.Exists(Zori))
            return;
        var away = Transform.Position - Zori!.Transform.Position;
        float length = away.Length();
        var direction = length > 0f ? -away / length : Vector3.Zero;
        ZoriDirection = new Vector2(direction.X, direction.Y);
        rb!.Velocity = ZoriDirection * (BaseSpeed * SpeedRatio(Runtime.Time.Clock, timeStamp));
    }
}
