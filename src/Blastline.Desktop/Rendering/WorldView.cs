using System.Numerics;
using Blastline.Engine.Drawing;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// The camera's view of the world on the canvas: the camera's position is the canvas centre, the camera's pixels
/// to a world unit, world y up and canvas y down. Positions are snapped to whole pixels, the
/// camera and each object apart, so that things standing still never shimmer against each other.
/// </summary>
public readonly struct WorldView
{
    public const float PixelsPerUnit = Camera.PixelsPerUnit;

    private readonly float _cameraX;
    private readonly float _cameraY;

    public WorldView(Vector2 camera)
    {
        _cameraX = MathF.Round(camera.X * PixelsPerUnit);
        _cameraY = MathF.Round(camera.Y * PixelsPerUnit);
    }

    public Vector2 ToCanvas(float worldX, float worldY) => new(
        Letterbox.CanvasWidth * 0.5f + MathF.Round(worldX * PixelsPerUnit) - _cameraX,
        Letterbox.CanvasHeight * 0.5f - MathF.Round(worldY * PixelsPerUnit) + _cameraY);
}
