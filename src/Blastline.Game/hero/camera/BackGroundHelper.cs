using System.Numerics;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Hero;

/// <summary>Scrolls the texture of the interface image on its own object sideways, a fixed step per frame (not per second).</summary>
public sealed class BackGroundHelper : Component
{
    /// <summary>Texture offset added in each frame step, as a fraction of the texture's width.</summary>
    public float speed;
    private float pos;
    private UiRawImage? image;

    protected override void OnStart() => image = GetComponent<UiRawImage>();

    protected override void OnFrame()
    {
        pos += speed;
        if (pos > 1f)
            pos -= 1f;
        image!.UvRect = new Vector4(pos, 0f, 1f, 1f);
    }
}
