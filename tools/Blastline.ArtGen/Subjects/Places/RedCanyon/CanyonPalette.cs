using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// Red Canyon's own colours, darkest first like every ramp: hot red and orange rock under a deep
/// turquoise sky, bleached timber and hemp rope. The far rock is hazed towards violet so the near rock,
/// which the hero stands on, always reads in front of it.
/// </summary>
public static class CanyonPalette
{
    // The rock the hero stands on: layered sandstone and the drifted sand on its tops.
    public static readonly Ramp Sandstone = new("#3a120e", "#5e1c16", "#86291c", "#a63b24", "#c2532c", "#d8723a", "#eb9650");
    public static readonly Ramp Sand = new("#93532a", "#bd763c", "#d99a58", "#ebbb76", "#f8da9c");
    public static readonly Ramp Pebble = new("#4a2a22", "#7a4a3a", "#a8735a", "#cfa080");

    // Sky, late afternoon: deep turquoise overhead warming to apricot at the horizon.
    public static readonly Rgba SkyTop = Rgba.Hex("#0a4a5a");
    public static readonly Rgba SkyHigh = Rgba.Hex("#0e6672");
    public static readonly Rgba SkyMid = Rgba.Hex("#1c8d8e");
    public static readonly Rgba SkyLow = Rgba.Hex("#5fb0a0");
    public static readonly Rgba Horizon = Rgba.Hex("#f0c084");
    public static readonly Rgba HorizonGlow = Rgba.Hex("#f6a060");
    public static readonly Ramp Cloud = new("#b8705a", "#e0946a", "#f4bc88", "#fde2b8");

    // Rock in the distance, far to near: hazy mauve mesas, rust arches, dark red walls close by.
    public static readonly Ramp FarRock = new("#8c5a66", "#a26a70", "#b87e7a", "#cf9a88");
    public static readonly Ramp MidRock = new("#6e2e2a", "#8e3e2e", "#b05636", "#cc7444", "#e09658");
    public static readonly Ramp NearRock = new("#4a2a2c", "#5c3432", "#6e3e38", "#824a40", "#9e5e4a");

    // Desert plants.
    public static readonly Ramp Cactus = new("#1c3a2a", "#2c5a38", "#3f7a44", "#5e9a52", "#8cbc6a");
    public static readonly Ramp DryBrush = new("#5a4222", "#82623a", "#a8884e", "#ccae6e");

    // Old mining wood and hemp: sun-bleached so it stands off the red rock.
    public static readonly Ramp Timber = new("#2e2018", "#4e3a2a", "#75593e", "#9c7d58", "#c2a67a");
    public static readonly Ramp Rope = new("#5e4a2a", "#8e744a", "#bca46e", "#e0cc96");
    public static readonly Ramp Iron = new("#1e1c22", "#38343c", "#5a5460", "#8a8490");
}
