using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// Dune Road's colours, darkest first: gold sand, violet-grey asphalt, burnt-orange road bed, rusted tin,
/// and the sunset that hangs over all of it. Warm and bright against Level 3's deep red rock.
/// </summary>
public static class DunePalette
{
    public static readonly Ramp Sand = new("#8a5a2c", "#b8803e", "#d9a455", "#eec27a", "#fbe0a6");
    public static readonly Ramp Asphalt = new("#1f1b26", "#2d2836", "#3c3646", "#514a5b", "#6b6376");
    public static readonly Ramp Bed = new("#4a2a1e", "#6c3c25", "#905230", "#b06a3a", "#cc874e");
    public static readonly Ramp LinePaint = new("#8e6a24", "#c99a34", "#efc95c");
    public static readonly Ramp Tin = new("#3b1e1c", "#5d2d22", "#86432b", "#ad5f35", "#d28449");
    public static readonly Ramp Cream = new("#7c6e62", "#a8987f", "#d2c2a2", "#efe2c4");
    public static readonly Ramp Teal = new("#24484e", "#336a6a", "#4f9088", "#7cb8a6");
    public static readonly Ramp Iron = new("#29212a", "#443842", "#65545c", "#8a757a", "#b39c98");
    public static readonly Ramp Glass = new("#2a2a4a", "#3e4a78", "#6a7eb0", "#b8c8e8");
    public static readonly Ramp Scrub = new("#3e3024", "#5e4a2e", "#84703e", "#a8944e");
    public static readonly Ramp Rubber = new("#17131a", "#262029", "#3a323c", "#534a54");

    // The sky, top to horizon: deep violet, rose, peach, gold.
    public static readonly Rgba SkyTop = Rgba.Hex("#2c1f52");
    public static readonly Rgba SkyHigh = Rgba.Hex("#54307a");
    public static readonly Rgba SkyMid = Rgba.Hex("#9a4a86");
    public static readonly Rgba SkyRose = Rgba.Hex("#d8688a");
    public static readonly Rgba SkyPeach = Rgba.Hex("#f59c7e");
    public static readonly Rgba SkyGold = Rgba.Hex("#ffcf86");
    public static readonly Rgba SunCore = Rgba.Hex("#fff4c8");
    public static readonly Rgba SunRim = Rgba.Hex("#ffd77a");

    /// <summary>The haze the distance fades into near the horizon.</summary>
    public static readonly Rgba Haze = Rgba.Hex("#f0b08e");
}
