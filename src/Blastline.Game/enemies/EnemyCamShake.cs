using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Hero;

namespace Blastline.Game.Enemies;

/// <summary>Shakes the camera each time the hero walks into its zone; the shake runs on this component.</summary>
public sealed class EnemyCamShake : Component
{
    [Required] public CameraShake? Cam_Sh;
    public Character_2D_Move? Ch;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Recognise.IsHero(other))
            StartRoutine(Cam_Sh!.Shake(0.2f, 0.2f));
    }
}
