using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;

namespace Blastline.Engine.Interface;

/// <summary>An interface picture; shown while its object is active.</summary>
public sealed class UiImage : UiRect
{
    public Sprite? Sprite;

    public Rgba Tint = Rgba.White;

    /// <summary>Stops pointers reaching elements of a lower order under it (a screen laid over the game).</summary>
    public bool BlocksPointer;

    /// <summary>
    /// Width in sheet pixels of the frame around the sprite's edge, or 0. A framed sprite keeps its
    /// corners at the sheet's pixel size and stretches only its edges and middle, so a panel can take
    /// any size without its border growing.
    /// </summary>
    public int NineSlice;
}
