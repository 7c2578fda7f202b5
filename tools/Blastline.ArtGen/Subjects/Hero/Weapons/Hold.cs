namespace Blastline.ArtGen.Subjects.Hero.Weapons;

/// <summary>How the hero carries a weapon; decides where his hands go.</summary>
public enum Hold
{
    /// <summary>Stock at the shoulder, trigger hand at the grip, other hand on the fore-end.</summary>
    Shoulder,

    /// <summary>Heavy weapons slung low at the hip with both hands.</summary>
    Hip,

    /// <summary>One small gun at arm's length.</summary>
    Pistol,

    /// <summary>One small gun in each hand.</summary>
    Dual,
}
