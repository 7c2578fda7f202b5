using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;

namespace Blastline.Engine.Interface;

/// <summary>An interface picture; shown while its object is active.</summary>
public sealed class UiImage : UiRect
{
    public Sprite? Sprite;

    public Rgba Tint = Rgba.White;
}
