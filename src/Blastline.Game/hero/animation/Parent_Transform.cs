using Blastline.Engine.Scene;

namespace Blastline.Game.Hero;

/// <summary>Turns its object to face the way the hero faces: yaw 0 to the right, 180 to the left.</summary>
public sealed class Parent_Transform : Component
{
    [Required] public Character_Anim? Char_Anim;

    protected override void OnFrame() =>
        Transform.EulerAngles = Char_Anim!.Right_Shoot ? System.Numerics.Vector3.Zero : new System.Numerics.Vector3(0f, 180f, 0f);
}
