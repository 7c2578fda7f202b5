using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// The night city's colours (darkest first, like the shared ramps): a navy sky going violet at the
/// horizon, cold concrete, plum-red brick, and the magenta and cyan of the neon that lights it all.
/// The foreground stays warmer and lighter than the cold backdrop so the way reads at a glance.
/// </summary>
public static class NightPalette
{
    // Sky and distance.
    public static readonly Ramp Night = new("#070a1e", "#0d1330", "#161c44", "#232457", "#362a68", "#4e2f72", "#6a3478");
    public static readonly Ramp Moon = new("#8f8a78", "#bdb69c", "#ddd7bc", "#f4f0d8", "#fffdf0");
    public static readonly Ramp FarBlock = new("#141737", "#1a1d44", "#21254f");
    public static readonly Ramp MidBlock = new("#1d1f4a", "#262858", "#302f66", "#3b3873");
    public static readonly Ramp NearBlock = new("#221a3e", "#2e2250", "#3b2c60", "#4a3870", "#5c4682");

    // Light.
    public static readonly Ramp Window = new("#4a3a2a", "#8a6a3a", "#d6a850", "#f6d680", "#fff4c8");
    public static readonly Ramp ColdWindow = new("#1c3a5a", "#2e6a8a", "#58a8c8", "#a0e0f0");
    public static readonly Ramp Magenta = new("#4a0e44", "#8e1a7e", "#d42eb4", "#ff5ed8", "#ffb0ee", "#fff0fb");
    public static readonly Ramp Cyan = new("#0a3a4a", "#137088", "#1ab4cc", "#4ef0ff", "#b0fbff", "#f0ffff");
    public static readonly Ramp Amber = new("#5a2a08", "#a4520e", "#e8901c", "#ffc24a", "#fff0b0");
    public static readonly Rgba Beacon = Rgba.Hex("#ff3a4a");

    // The street and the buildings.
    public static readonly Ramp Concrete = new("#1e2030", "#2e3246", "#42485e", "#5a6278", "#767f96", "#9aa4ba");
    public static readonly Ramp Asphalt = new("#14141f", "#1c1c2a", "#262636", "#323244");
    public static readonly Ramp Brick = new("#22101e", "#361630", "#4c203c", "#642c4a", "#7e3c58", "#9c566a");
    public static readonly Ramp Mortar = new("#1a1222", "#2a1e30", "#3e2e42");
    public static readonly Ramp Coping = new("#2c2c3c", "#4a4a5e", "#6c6c84", "#9292aa", "#bcbcd0");
    public static readonly Ramp Iron = new("#101018", "#1e1e2c", "#323246", "#4c4c66", "#74749a");
    public static readonly Ramp Glass = new("#1a3444", "#2e5a6e", "#5a94a8", "#a6dcec", "#eaffff");
    public static readonly Ramp Board = new("#2e1c12", "#4a2e1c", "#6a4428", "#8a5c36", "#a87a4c");
    public static readonly Ramp Shrub = new("#0e2220", "#15342c", "#1f4a38", "#2e6446");
}
