using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Game.Audio;
using Blastline.Game.Weapons;

namespace Blastline.Game.Props;

/// <summary>
/// A crate or barrel the hero shoots to pieces. Hits only lower <see cref="Health"/>; the prop breaks in
/// its own next frame step that finds it at 0 or below, leaves its death effect and loot, and goes.
/// </summary>
public abstract class BreakableProp : Component, IDamageable
{
    private readonly string _breakSound;

    private protected BreakableProp(string breakSound) => _breakSound = breakSound;

    /// <summary>Hit points, lowered without a floor.</summary>
    public int Health = 1;
    [Required] public Template? DeathEffect;

    public void TakeDamage(int Damage) => Health -= Damage;

    protected override void OnFrame()
    {
        if (Health > 0)
            return;
        var at = Transform.Position;
        Spawn(DeathEffect!, at, Quaternion.Identity);
        LeaveBehind(at);
        // Gone at the end of this frame step, so it breaks once however often it was hit.
        Destroy(GameObject);
        SoundManagerScript.PlaySound(_breakSound);
    }

    /// <summary>What the prop leaves besides its death effect, spawned where it stood.</summary>
    private protected virtual void LeaveBehind(Vector3 at) { }
}
