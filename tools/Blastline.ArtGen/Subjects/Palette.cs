/*
 * Holds the colour table that drawing code indexes into: a ramp is read by step, as in
 * Gunmetal[3], or handed whole to a drawing call. The fields are static and readonly, so they are
 * built once and shared by every subject. Ramps run from three to five steps, so swapping one for
 * another means checking which steps the callers use. Inserting a colour at the dark end shifts
 * the later steps and recolours existing art.
 */
using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects;

/// <summary>
/// The game's shared colours. Every subject draws from these ramps (darkest first) so the hero,
/// the tiles and the backdrop sit in one world; add a ramp here rather than inventing one locally.
/// </summary>
public static class Palette
{
    /// <summary>
    /// A single colour rather than a ramp, so callers pass it without a step, both for rims and for
    /// solid dark shapes such as the level card's small figure.
    /// </summary>
    public static readonly Rgba Outline = Rgba.Hex("#1b1626");

    // Characters.
    public static readonly Ramp Skin = new("#6e3d2e", "#a8634a", "#d9936b", "#f2c197");
    /// <summary>
    /// Step 2, #d94a4a, is also the two-pixel headband on Dune Road's level card, so a change here
    /// shows there too.
    /// </summary>
    public static readonly Ramp Bandana = new("#5e1a24", "#a3263a", "#d94a4a", "#f07a66");
    /// <summary>
    /// Only three steps, so 2 is the brightest; Skin and Vest go up to 3.
    /// </summary>
    public static readonly Ramp Hair = new("#1f1514", "#3a2620", "#5a3a2c");
    public static readonly Ramp Vest = new("#2b361d", "#46572a", "#6b833a", "#98b052");
    public static readonly Ramp Trousers = new("#232842", "#36405f", "#52618a", "#7789ad");
    public static readonly Ramp Boots = new("#1f1716", "#3d2c25", "#5e4536", "#7d5f4a");
    public static readonly Ramp Leather = new("#3a2618", "#5e3f26", "#86603a");
    public static readonly Ramp Brass = new("#7a5418", "#c28a2a", "#f0c24a", "#fff0a8");

    // Weapons.
    public static readonly Ramp Gunmetal = new("#17181f", "#2b2e3d", "#464b62", "#6c7390", "#a2aac4");
    public static readonly Ramp Wood = new("#40200f", "#6e3a1c", "#9a5628", "#c47a3c", "#e0a060");
    public static readonly Ramp Olive = new("#262b1c", "#3e4630", "#5e6a48", "#838f68", "#aab58c");
    public static readonly Ramp Tan = new("#5a4428", "#86683c", "#b08d56", "#d4b47c");
    public static readonly Ramp Alien = new("#2a1438", "#4e2666", "#7a3f99", "#ad68cc", "#dca3f0");
    public static readonly Ramp GlowGreen = new("#0f4a24", "#1f8a3c", "#3ed65e", "#8cff9e", "#e6ffe9");
    public static readonly Ramp GlowCyan = new("#123e63", "#1f76b8", "#3ab8f0", "#8ee6ff", "#eafcff");
    public static readonly Ramp GlowPink = new("#5a1248", "#a2227a", "#e04aa8", "#ff9ad6", "#ffe6f5");
    public static readonly Ramp Signal = new("#7a2a08", "#d0601a", "#ff9a30", "#ffd890");

    // Effects.
    public static readonly Ramp Dust = new("#7c6c5c", "#a8977f", "#cdbea4", "#ece2cf");

    // Level.
    public static readonly Ramp Grass = new("#173d24", "#256b30", "#3f9a38", "#76c443", "#b4e35a");
    public static readonly Ramp Earth = new("#2e1b14", "#4d2f1f", "#6f452b", "#93603a", "#b37e4e");
    /// <summary>
    /// Stops at step 3, while Grass, Earth and Steel run to step 4, so code moved here from one of
    /// those must not rely on the top step.
    /// </summary>
    public static readonly Ramp Stone = new("#2c2a36", "#47465a", "#676780", "#8c8ea6");
    public static readonly Ramp Steel = new("#1d222e", "#323a4c", "#4d586f", "#6f7d97", "#a4b1c8");
    public static readonly Ramp Hazard = new("#6b4a10", "#b88416", "#f0bf2a", "#ffe27a");
    public static readonly Ramp Planks = new("#3a2214", "#5f3a20", "#875630", "#ad7642", "#cf9a5e");
    public static readonly Ramp Rust = new("#4a2116", "#7a3a22", "#a85a30");

    // Interface.
    public static readonly Ramp Heart = new("#4e1320", "#9c2233", "#dd4450", "#ff8c8c", "#ffd6d0");
    public static readonly Ramp Shield = new("#14305a", "#2a62b0", "#4aa2ea", "#a6dcff", "#e8f8ff");
    public static readonly Ramp Gold = new("#5e3e0e", "#a2701e", "#e0a82c", "#ffd85a", "#fff6c0");
    public static readonly Ramp Ink = new("#101018", "#2a2a3a", "#5a5a72", "#a0a0b8", "#f4f4fa");
}
