using Blastline.Engine.Objects;

namespace Blastline.Game.Enemies;

/// <summary>Flips its own object every frame step; its speed and distance are kept for the scenes.</summary>
public sealed class Patrooling : Component
{
    public float Speed;
    public float Distance;
    public bool MovingRight = true;

    protected override void OnFrame()
    {
        if (MovingRight)
        {
            Facing.FaceLeft(Transform);
            MovingRight = false;
        }
        else
        {
            Facing.FaceRight(Transform);
            MovingRight = true;
        }
    }
}

/// <summary>Keeps a child of a minobot unmirrored whichever way the robot faces.</summary>
public sealed class Patrooling_Vopros : Component
{
    [Required] public Minobot? Min;

    protected override void OnFrame() => Facing.FaceRight(Transform);
}

/// <summary>Keeps a child of a soldier unmirrored whichever way the soldier faces.</summary>
public sealed class Patrooling_Vopros_Enemy : Component
{
    [Required] public Enemy? En;

    protected override void OnFrame() => Facing.FaceRight(Transform);
}
