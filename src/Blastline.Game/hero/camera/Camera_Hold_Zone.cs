using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;

namespace Blastline.Game.Hero;

/// <summary>
/// Gives the camera other bounds while the hero is inside the zone, and the level's own back when he
/// leaves: a boss hall sets both to its middle, so the whole fight stays on screen.
/// </summary>
public sealed class Camera_Hold_Zone : Component
{
    [Required] public Following_Main_Camera? Camera;
    public Vector3 MinCameraPos;
    public Vector3 MaxCameraPos;

    private Vector3 _levelMin;
    private Vector3 _levelMax;
    private bool _holding;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Recognise.IsHero(other) || _holding)
            return;
        var camera = Camera!;
        _levelMin = camera.MinCameraPos;
        _levelMax = camera.MaxCameraPos;
        camera.MinCameraPos = MinCameraPos;
        camera.MaxCameraPos = MaxCameraPos;
        _holding = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Recognise.IsHero(other) || !_holding)
            return;
        Camera!.MinCameraPos = _levelMin;
        Camera.MaxCameraPos = _levelMax;
        _holding = false;
    }
}
