using System.Numerics;
using Blastline.Engine.Objects;

namespace Blastline.Game.Hero;

/// <summary>
/// Moves backdrop layers against the camera's motion in proportion to their depth: a layer at z 0 stays
/// put, one behind (negative z) drifts along with the camera, one in front (positive z) slides against it.
/// </summary>
public sealed class Parallaxing : Component
{
    public GameObject[] BackGround = [];
    private float[] ParallaxScales = [];

    /// <summary>Speed of the easing towards each layer's target, per second.</summary>
    public float Smoothing;
    private Transform? Cam;
    private Vector3 PreviousCameraPosition;

    protected override void OnCreate() => Cam = Scene.Drawing.MainCamera?.Transform;

    protected override void OnStart()
    {
        PreviousCameraPosition = Cam!.Position;
        // Depths are read once: moving a layer's z later leaves its factor as it was.
        ParallaxScales = new float[BackGround.Length];
        for (int i = 0; i < BackGround.Length; i++)
            ParallaxScales[i] = BackGround[i].Transform.Position.Z;
    }

    protected override void OnFrame()
    {
        var camera = Cam!.Position;
        float t = Math.Clamp(Smoothing * Runtime.Time.DeltaTime, 0f, 1f);
        for (int i = 0; i < BackGround.Length; i++)
        {
            var layer = BackGround[i].Transform;
            var position = layer.Position;
            float dx = (PreviousCameraPosition.X - camera.X) * ParallaxScales[i];
            float dy = (PreviousCameraPosition.Y - camera.Y) * ParallaxScales[i];
            var target = new Vector3(position.X + dx, position.Y + dy, position.Z);
            layer.Position = Vector3.Lerp(position, target, t);
        }
        PreviousCameraPosition = camera;
    }
}
