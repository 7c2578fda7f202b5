using System.Numerics;

namespace Blastline.Engine.Interface;

/// <summary>A drag across an interface element: where the pointer went down and where it is now, canvas pixels.</summary>
public readonly record struct PointerDrag(Vector2 PressPosition, Vector2 Position);

/// <summary>A component on an interface element that follows pointer drags started on it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerDrag drag);

    void OnEndDrag(PointerDrag drag);
}
