using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The colours of the edge of town at sunrise: ochre earth and pale gravel, warm greens, weathered wood and
/// faded paint under a peach sky. Kept apart from the shared palette because only this place uses them;
/// the outline, the hero and the props stay on the shared ramps.
/// </summary>
public static class OutskirtsPalette
{
    // Ground: packed ochre earth (darkest first) and the gravel of the track on top.
    public static readonly Ramp Earth = new("#3a2616", "#5a3c22", "#7a5530", "#96703e", "#b38c52");
    public static readonly Ramp Gravel = new("#5e5040", "#857260", "#a8947a", "#c9b796", "#e6d8b8");
    public static readonly Ramp Weeds = new("#2f4a1e", "#4a6a28", "#6f8f34", "#9ab446", "#c4d66a");

    // Timber: scaffold boards and pallets (fresh pine) and shed boards (old, painted sage).
    public static readonly Ramp Pine = new("#4a3018", "#75502a", "#a27640", "#c99d5a", "#e6c88a");
    public static readonly Ramp Sage = new("#2e3a2c", "#46584a", "#617a62", "#7f9a7c", "#a4bb98");
    public static readonly Ramp Tar = new("#1f1c24", "#2f2b36", "#423c4a", "#5a5262");

    // The water tower's painted steel, and the rust that runs down it.
    public static readonly Ramp Teal = new("#1f3536", "#2f4f50", "#42696a", "#5b8784", "#86aea6");
    public static readonly Ramp Rust = new("#4e2616", "#7a3e1e", "#a85e2c", "#c98446");
    public static readonly Ramp Pipe = new("#2a2c34", "#42464f", "#60656e", "#8a8f96", "#b8bcc0");
}
