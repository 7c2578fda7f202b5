namespace Blastline.Engine.Content.Grids;

/// <summary>Which named frame of a tile sheet a grid cell shows, from the cells of its own kind around it.</summary>
internal static class TileFrames
{
    /// <summary>Frames a sheet for solid ground must have.</summary>
    public static readonly string[] Solid = ["top_left", "top", "top_right", "left", "fill", "right"];

    /// <summary>Frames a sheet for one-way platforms must have.</summary>
    public static readonly string[] Platform = ["left", "mid", "right"];

    /// <summary>A solid cell: the surface row when nothing of its kind is above, edges where its run ends.</summary>
    public static string ForSolid(bool above, bool left, bool right, Func<string, bool> has)
    {
        if (!above)
        {
            return (left, right) switch
            {
                (true, true) => "top",
                (false, true) => "top_left",
                (true, false) => "top_right",
                _ => has("top_single") ? "top_single" : has("single") ? "single" : "top",
            };
        }
        return (left, right) switch
        {
            (true, true) => "fill",
            (false, true) => "left",
            (true, false) => "right",
            _ => has("single") ? "single" : "fill",
        };
    }

    /// <summary>A platform cell: ends of its run, middle between them, a run of one alone.</summary>
    public static string ForPlatform(bool left, bool right, Func<string, bool> has) => (left, right) switch
    {
        (true, true) => "mid",
        (false, true) => "left",
        (true, false) => "right",
        _ => has("single") ? "single" : "mid",
    };
}
