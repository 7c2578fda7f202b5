using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

internal static class Colors
{
    public static Color ToColor(this Rgba c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Multiplies two colours channel by channel, as a tint does.</summary>
    public static Color Times(this Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
