using System.Numerics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Interface;

/// <summary>
/// An element of the interface canvas. Interface objects live in canvas pixels of the 1280 x 720
/// reference screen (origin top-left, y down); the element's box is centred on its object's position
/// shifted by <see cref="Pivot"/>.
/// </summary>
public abstract class UiRect : Component, ISceneMember
{
    /// <summary>Width and height in canvas pixels.</summary>
    public Vector2 Size = new(100f, 40f);

    /// <summary>Which point of the box sits on the object's position: (0,0) top-left, (0.5,0.5) centre.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>Drawing order among interface elements; higher draws on top and gets the pointer first.</summary>
    public int Order;

    /// <summary>Top-left corner and size of the box on the canvas.</summary>
    public (Vector2 TopLeft, Vector2 Size) Box
    {
        get
        {
            var p = Transform.Position;
            var scale = Transform.LossyScale;
            var size = new Vector2(Size.X * scale.X, Size.Y * scale.Y);
            return (new Vector2(p.X, p.Y) - size * Pivot, size);
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var (topLeft, size) = Box;
        return canvasPoint.X >= topLeft.X && canvasPoint.Y >= topLeft.Y &&
               canvasPoint.X < topLeft.X + size.X && canvasPoint.Y < topLeft.Y + size.Y;
    }

    void ISceneMember.Join(Scene scene) => scene.Drawing.Add(this);

    void ISceneMember.Leave(Scene scene) => scene.Drawing.Remove(this);
}
