using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects;

/// <summary>
/// The colours of the enemies, their machines, the props and the effects, alongside the shared
/// <see cref="Palette"/> (darkest first, like every ramp). Enemy troops wear khaki, dark steel and red
/// goggles so they never read as the green-and-blue hero against a blue city.
/// </summary>
public static class CombatPalette
{
    // Enemy troops.
    public static readonly Ramp Uniform = new("#3e3222", "#5e4c32", "#86704a", "#ad9668", "#cfbd8e");
    public static readonly Ramp Fatigues = new("#262222", "#423a36", "#625650", "#86786c");
    public static readonly Ramp Visor = new("#4a0c14", "#a01a22", "#ff3b30", "#ff9a7a", "#fff0e0");
    public static readonly Ramp Armour = new("#2e262a", "#4e4044", "#6e5c60", "#968286");

    // Machines.
    public static readonly Ramp RobotShell = new("#3a2410", "#7a4a12", "#c27a1a", "#f0ae2e", "#ffe08a");

    // Effects.
    public static readonly Ramp Fire = new("#5a0e0e", "#a8221a", "#e8521c", "#ff9a26", "#ffd84a", "#fff8d6");
    public static readonly Ramp Smoke = new("#1a1720", "#2e2a36", "#47424f", "#635d6b", "#857e8c");
    public static readonly Ramp Blood = new("#3a0a12", "#6e1420", "#a82434", "#d8485a");
    public static readonly Ramp Spark = new("#a8561a", "#ffb43a", "#ffe98a", "#ffffff");

    // Props.
    public static readonly Ramp RedPaint = new("#4a0e16", "#86182a", "#c42c3a", "#ee5a5a", "#ffa09a");
    public static readonly Ramp Oil = new("#18222a", "#25384a", "#335470", "#4c7696", "#78a4c2");
    public static readonly Ramp Medic = new("#7e8894", "#b8c2cc", "#e4ebf0", "#ffffff");
}
