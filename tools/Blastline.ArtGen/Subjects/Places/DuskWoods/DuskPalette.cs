using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The colours of the Dusk Woods (darkest first, like every ramp): purple loam, teal moss, warm bark lit by
/// a low orange sun, violet haze. Kept with the place so the level reads apart from the others at a glance.
/// </summary>
public static class DuskPalette
{
    public static readonly Rgba Outline = Rgba.Hex("#120d18");

    // Ground.
    public static readonly Ramp Loam = new("#160f1c", "#241826", "#34222f", "#47303b", "#5e414a");
    public static readonly Ramp Moss = new("#10282a", "#17413c", "#21604e", "#3a8660", "#73b273");
    public static readonly Ramp Root = new("#2a1a1a", "#4a2f28", "#6e4836", "#93694a");
    public static readonly Ramp Pebble = new("#2a2436", "#453d56", "#645a78", "#8a80a0");

    // Wood.
    public static readonly Ramp Bark = new("#1d1318", "#33222a", "#4d3436", "#6a4a42", "#8c6650");
    public static readonly Ramp Heartwood = new("#5a3a28", "#8a5c3a", "#b8845a", "#dcae7e");
    public static readonly Ramp Birch = new("#3a3044", "#8c8298", "#c2b8c8", "#e8e0e8");

    // Light.
    public static readonly Ramp Ember = new("#6a2418", "#b4482a", "#e8783e", "#ffb060", "#ffe0a0");
    public static readonly Ramp Firefly = new("#6a5a18", "#c8b030", "#f4e060", "#fffad0");
    public static readonly Ramp Rope = new("#3a2c22", "#66503a", "#94785a", "#bca27e");

    // Water and haze.
    public static readonly Ramp Water = new("#14203a", "#1e3452", "#2c5070", "#4a7a96", "#8ab4c4");
    public static readonly Ramp Haze = new("#2a2448", "#3e3462", "#584a80", "#7a6a9e", "#a08cbc");
    public static readonly Ramp Pine = new("#0e141e", "#141f2c", "#1b2a3a", "#24384a", "#30495a");
}
