using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Game.Hero;

namespace Blastline.Game.Props;

// The breakable props. The crates break with "Crate_Destroy", the barrels with "Minobot_Hit"; a barrel is
// dangerous through its death effect, which carries a blast.

/// <summary>A plain crate, tagged "Crate".</summary>
public sealed class Crate() : BreakableProp(CrateSound)
{
    internal const string CrateSound = "Crate_Destroy";
}

/// <summary>A crate holding a coin pickup, tagged "CrateWithCon".</summary>
public sealed class CrateWithCoins() : BreakableProp(Crate.CrateSound)
{
    [Required] public Template? Coin;

    private protected override void LeaveBehind(Vector3 at) => Spawn(Coin!, at, Quaternion.Identity);
}

/// <summary>A crate holding a medkit, tagged "CrateWithMed".</summary>
public sealed class CrateWithMedkit() : BreakableProp(Crate.CrateSound)
{
    [Required] public Template? Medkit;

    private protected override void LeaveBehind(Vector3 at) => Spawn(Medkit!, at, Quaternion.Identity);
}

/// <summary>A plain barrel, tagged "Barrel".</summary>
public sealed class Barrel() : BreakableProp(BarrelSound)
{
    internal const string BarrelSound = "Minobot_Hit";
}

/// <summary>A barrel that shakes the camera hard as it goes, tagged "Danger_Barrel".</summary>
public sealed class Danger_Barrel() : BreakableProp(Barrel.BarrelSound)
{
    private const float ShakeSeconds = 1f;
    private const float ShakeMagnitude = 1f;

    [Required] public CameraShake? CShake;

    // The shake runs as the camera's own routine so it lasts its full second after the barrel is gone.
    private protected override void LeaveBehind(Vector3 at) => CShake!.StartRoutine(CShake.Shake(ShakeSeconds, ShakeMagnitude));
}
