using System.Numerics;
using Blastline.Engine.Scene;

namespace Blastline.Engine.Physics;

public enum BodyKind
{
    /// <summary>Never moves by itself.</summary>
    Static,

    /// <summary>Moves by its velocity (or its transform), pushes and carries dynamic bodies, is not pushed.</summary>
    Kinematic,

    /// <summary>Falls under gravity and is stopped by solids.</summary>
    Dynamic,
}

/// <summary>A physics body: moves its object (and the colliders on it and its children) by its velocity.</summary>
public sealed class Body : Component, ISceneMember
{
    public BodyKind Kind = BodyKind.Dynamic;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity;

    /// <summary>Multiplier of the world's gravity for a dynamic body.</summary>
    public float GravityScale = 1f;

    /// <summary>Set by the physics step: the body stood on something at the end of the last step.</summary>
    public bool Grounded { get; internal set; }

    void ISceneMember.Join(Blastline.Engine.Scene.Scene scene) => scene.Physics.Register(this);

    void ISceneMember.Leave(Blastline.Engine.Scene.Scene scene) => scene.Physics.Unregister(this);
}
