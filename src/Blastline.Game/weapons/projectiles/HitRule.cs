using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Game.Weapons;

/// <summary>What a projectile does to itself after a hit.</summary>
internal enum HitOutcome
{
    /// <summary>Carries on as it was.</summary>
    FlyOn,

    /// <summary>Ends: its end effect is spawned and it goes at the end of the frame (it still moves this frame).</summary>
    End,

    /// <summary>Stops dead, then ends.</summary>
    Stop,

    /// <summary>Stops dead and loses its physics body, so it lies where it is with its ray still looking ahead.</summary>
    Stick,
}

/// <summary>One row of a projectile's hit dispatch: the tag it answers to, whom it damages, what becomes of the projectile and what is heard.</summary>
internal sealed record HitRule(string Tag, Func<GameObject, IDamageable?>? Target, HitOutcome Outcome, string? Sound = null, string? Log = null)
{
    /// <summary>Damages the component of kind <typeparamref name="T"/> on the object hit.</summary>
    public static HitRule Damage<T>(string tag, HitOutcome outcome, string? log = null) where T : class, IDamageable =>
        new(tag, static obj => obj.GetComponent<T>(), outcome, Log: log);

    /// <summary>Damages nothing.</summary>
    public static HitRule Touch(string tag, HitOutcome outcome, string? sound = null) => new(tag, null, outcome, sound);

    /// <summary>The first row whose tag the collider carries, or null: an unknown tag is flown through.</summary>
    public static HitRule? First(HitRule[] rules, Collider hit)
    {
        foreach (var rule in rules)
        {
            if (hit.CompareTag(rule.Tag))
                return rule;
        }
        return null;
    }
}
