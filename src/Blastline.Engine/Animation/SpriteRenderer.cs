using Blastline.Engine.Drawing;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Animation;

/// <summary>Draws a sprite at its object's position; sorted by <see cref="SortLayer"/>, then <see cref="Order"/>.</summary>
public sealed class SpriteRenderer : Component, ISceneMember
{
    public Sprite? Sprite;

    /// <summary>Mirrors the sprite left to right (the hero facing left).</summary>
    public bool FlipX;

    public Rgba Tint = Rgba.White;

    /// <summary>Coarse drawing band: backdrops below 0, the world at 0, effects above.</summary>
    public int SortLayer;

    /// <summary>Order inside the band; higher draws later (on top).</summary>
    public int Order;

    /// <summary>Its slot in the scene's sprite list while it is drawn there, else -1.</summary>
    internal int DrawingSlot = -1;

    void ISceneMember.Join(Scene scene) => scene.Drawing.Add(this);

    void ISceneMember.Leave(Scene scene) => scene.Drawing.Remove(this);
}
