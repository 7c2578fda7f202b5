using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// The colours of the Smokestacks district, darkest first like every ramp: soot-stained brick, riveted
/// plate gone brown with grime, and a sky the colour of old newspaper. The shared hazard yellow and rust
/// (<see cref="Palette"/>) carry the warnings; everything else stays warm, dull and dirty.
/// </summary>
public static class SmokestacksPalette
{
    public static readonly Ramp Brick = new("#2a1510", "#4a2218", "#6a3222", "#874430", "#a35a3c");
    public static readonly Ramp Mortar = new("#1e1714", "#33291f", "#4a3d30");
    public static readonly Ramp Plate = new("#1c1a17", "#33302a", "#4c473d", "#6b6454", "#8e8670");
    public static readonly Ramp Soot = new("#120f0d", "#1f1a16", "#2e2721", "#40372e");

    // The smog: a yellow-grey sky over the works, fading to a hot band at the horizon.
    public static readonly Ramp Smog = new("#4e4b3e", "#6a6550", "#8d8562", "#b3a574", "#d6bd7e", "#ecc984");
    public static readonly Ramp Sun = new("#e89a48", "#f6b85c", "#ffd88a", "#fff0c4");
    public static readonly Ramp Fume = new("#3e3830", "#5a5244", "#7a705c", "#9c9076", "#bdb092");

    // The works seen through the smog, far to near.
    public static readonly Ramp Distant = new("#8a7f62", "#9a8e6c", "#aa9d76");
    public static readonly Ramp Works = new("#4a4438", "#5a5244", "#6b6250", "#7e735c");
    public static readonly Ramp Yard = new("#1e1915", "#2c241e", "#3d3128", "#544234");
    public static readonly Ramp Lamp = new("#8a4a14", "#d88a2a", "#ffc85a", "#fff0b0");
}
