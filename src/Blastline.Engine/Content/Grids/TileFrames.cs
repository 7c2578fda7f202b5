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
            // Inside a column one cell wide: "single" is a whole island with a surface, so it would stack grass on grass.
            _ => has("column") ? "column" : "fill",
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

    /// <summary>
    /// One of the frame's variants ("fill", "fill_2", "fill_3"...) where the sheet has them, picked from the
    /// cell's position so that a level looks the same on every load.
    /// </summary>
    public static string Variant(string frame, int x, int y, Func<string, bool> has)
    {
        int count = 1;
        while (has($"{frame}_{count + 1}"))
            count++;
        if (count == 1)
            return frame;
        int pick = (int)((uint)(x * 73856093 ^ y * 19349663) % (uint)count);
        return pick == 0 ? frame : $"{frame}_{pick + 1}";
    }
}
