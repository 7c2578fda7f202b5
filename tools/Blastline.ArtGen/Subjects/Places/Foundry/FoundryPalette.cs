using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The Foundry's own colours, darkest first like every ramp: soot and scorched iron lit by molten metal,
/// the crane-yellow steel the hero climbs on, and the smoky red dark of the hall behind. The hall is kept
/// hazy and reddish so the iron the hero stands on, with its bright worn lip, always reads in front.
/// </summary>
public static class FoundryPalette
{
    public static readonly Ramp Soot = new("#0b0809", "#140f10", "#1e1616");

    // Scorched iron plate: warm dark grey-brown, polished to a pale steel where boots wear it.
    public static readonly Ramp Iron = new("#181313", "#261f1e", "#352b28", "#473a35", "#5d4c44", "#7a6557", "#9e8670", "#c9b28f");

    // Temper colours where the plate was overheated: violet and blue rings around a straw heart.
    public static readonly Ramp Temper = new("#2c2a44", "#3f3a5e", "#5e4668", "#8e6a50", "#b0904e");

    // Molten metal, embers and furnace light, from a dull red to white heat.
    public static readonly Ramp Molten = new("#3a0b06", "#6c1508", "#a4250c", "#d8470f", "#f7781c", "#ffac3c", "#ffd876", "#fff5c8");

    // Crane steel, painted safety yellow, with its hazard black.
    public static readonly Ramp Crane = new("#2a1b08", "#5a3b0d", "#8c6213", "#c0901d", "#e6b936", "#fbe07a");
    public static readonly Rgba HazardBlack = Rgba.Hex("#1a1414");

    // The chains and hooks: oily dark steel.
    public static readonly Ramp Chain = new("#121012", "#2a2628", "#4a4446", "#747070", "#a8a4a0");

    // The hall behind, top to bottom: smoky dark under the roof, red haze over the glowing floor.
    public static readonly Rgba HallTop = Rgba.Hex("#0c090a");
    public static readonly Rgba HallHigh = Rgba.Hex("#171011");
    public static readonly Rgba HallMid = Rgba.Hex("#261513");
    public static readonly Rgba HallLow = Rgba.Hex("#4a1d12");
    public static readonly Rgba HallGlow = Rgba.Hex("#8a3514");

    // Silhouettes, far to near: each a little darker and less hazed than the one behind.
    public static readonly Ramp FarShape = new("#22161a", "#2e1c1c", "#3e2420", "#5a2e1e");
    public static readonly Ramp MidShape = new("#1a1214", "#271a1a", "#36221e", "#4c2c22", "#6a3a26");
    public static readonly Ramp NearShape = new("#110c0d", "#1c1414", "#2a1e1c", "#3c2a24", "#58382a");
    public static readonly Ramp Smoke = new("#2a1c1c", "#3a2624", "#4e3230", "#66443c");
}
