using System.Numerics;
using Blastline.Engine.Objects;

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

    /// <summary>World position at the end of the last step, from which a kinematic body's movement is measured.</summary>
    internal Vector3 PreviousPosition;

    internal bool HasPrevious;

    internal bool Registered;

    /// <summary>Live when the current (or last) step began; the step moves only such bodies.</summary>
    internal bool Live;

    /// <summary>First of this body's mover slots (the rest are chained in the table), or -1.</summary>
    internal int FirstCollider = -1;

    /// <summary>During a step: world position when the step began, and how far the step has moved it since.</summary>
    internal Vector3 StepStart;

    internal Vector2 Moved;

    /// <summary>Lowest edge of its boxes when the step began; bodies are moved lowest first.</summary>
    internal float Bottom;

    /// <summary>How far a kinematic body went since the last step, or how far a dynamic one was carried in this step.</summary>
    internal Vector2 Carry;

    /// <summary>
    /// The body it stood on at the end of the last step (null for level geometry or nothing), and that body's
    /// <see cref="Generation"/> then: a support that has left the world since no longer counts, without a
    /// scan of every body on its way out.
    /// </summary>
    private Body? _support;
    private int _supportGeneration;

    internal Body? Support
    {
        get => _support is { } support && support._generation == _supportGeneration ? support : null;
        set
        {
            _support = value;
            _supportGeneration = value?._generation ?? 0;
        }
    }

    /// <summary>Counts the times the body left a world; what stood on it before stands on nothing.</summary>
    private int _generation;

    internal void LeftWorld() => _generation++;

    /// <summary>Its slot in the world's body list, or -1: leaving blanks the slot, the next step closes the gaps.</summary>
    internal int ListIndex = -1;

    void ISceneMember.Join(Scene scene) => scene.Physics.Register(this);

    void ISceneMember.Leave(Scene scene) => scene.Physics.Unregister(this);
}
