using System.Numerics;
using Blastline.Engine.Objects;

namespace Blastline.Game.Hero;

/// <summary>
/// Turns its object to face the way the hero faces: yaw 0 to the right, 180 to the left. It turns in every
/// frame step, and also the moment the facing changes, so whatever hangs under it (a gun's shot points)
/// points the new way before anything else in that frame looks at it.
/// </summary>
public sealed class Parent_Transform : Component
{
    [Required] public Character_Anim? Char_Anim;

    protected override void OnStart() => Char_Anim!.AddTurner(this);

    protected override void OnFrame() => Turn();

    internal void Turn() => Transform.EulerAngles = Char_Anim!.Right_Shoot ? Vector3.Zero : new Vector3(0f, 180f, 0f);
}
