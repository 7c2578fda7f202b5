namespace Blastline.SoundGen.Effects;

/// <summary>The mechanical noise a gun makes after the blast while it readies the next round.</summary>
public enum Cycling
{
    None,
    Bolt,
    Pump,
}
