using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Timing;
using Blastline.Game.Core;
using Blastline.Game.Vitality;

namespace Blastline.Game.Hero;

/// <summary>
/// Moves the camera holder after the hero in every physics step, each axis eased on its own, and keeps
/// it inside a box when <see cref="Bounds"/> is set. Once the hero is dead it stays where it is.
/// </summary>
public sealed class Following_Main_Camera : Component
{
    private Vector2 velocity;

    /// <summary>Smoothing time of the horizontal axis, seconds.</summary>
    public float Smooth_TimeX;

    /// <summary>Smoothing time of the vertical axis, seconds.</summary>
    public float Smooth_TimeY;

    /// <summary>The followed object: the first one tagged "Player" when the follower starts.</summary>
    public GameObject? Player;

    public bool Bounds;
    public Vector3 MinCameraPos;
    public Vector3 MaxCameraPos;

    /// <summary>The hero's health: following ends once it reaches 0.</summary>
    [Required] public Health? HP;

    protected override void OnStart() => Player = Scene.FindWithTag(Tags.Player);

    protected override void OnPhysicsStep()
    {
        if (HP!.health <= 0)
            return;
        var holder = Transform;
        var here = holder.Position;
        var target = Player!.Transform.Position;
        float dt = Runtime.Time.FixedDeltaTime;
        float x = Smoothing.SmoothDamp(here.X, target.X, ref velocity.X, Smooth_TimeX, dt);
        float y = Smoothing.SmoothDamp(here.Y, target.Y, ref velocity.Y, Smooth_TimeY, dt);
        holder.Position = new Vector3(x, y, here.Z);
        if (Bounds)
            holder.Position = Vector3.Clamp(holder.Position, MinCameraPos, MaxCameraPos);
    }
}
