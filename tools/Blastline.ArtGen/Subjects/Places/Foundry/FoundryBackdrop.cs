using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The Foundry's parallax layers, far to near: the smoky hall with its distant blast furnaces, the row of
/// furnaces and columns, the crane gantry with its chains and ladles, and the casting floor's conveyor.
/// Each is one strip that repeats sideways; only the farthest is opaque.
/// </summary>
public sealed class FoundryBackdrop : IArtGenerator
{
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Layers =
    [
        ("foundry_hall", "farthest layer, opaque: the smoky hall, blast furnaces and stacks in a red haze", FoundryHall.Paint),
        ("foundry_furnaces", "far-middle layer: steel columns and furnace mouths, clear above", FoundryFurnaces.Paint),
        ("foundry_gantry", "near-middle layer: crane gantry, hanging chains and a pouring ladle, mostly clear", FoundryGantry.Paint),
        ("foundry_floor", "nearest layer: conveyor of glowing ingots and scrap along the bottom, clear above", FoundryFloor.Paint),
    ];

    public IEnumerable<Sheet> Build() => BackdropGenerator.Sheets(Layers, "40 by 22.5 units");
}
