using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics.BroadPhase;

namespace Blastline.Engine.Physics;

/// <summary>
/// A collision shape on a scene object. Solid unless <see cref="IsTrigger"/>; triggers report enter, stay
/// and exit. A collider with no body on its object or an ancestor is level geometry: the world reads its
/// box once, when it joins or becomes active, and never again; give anything that moves a body.
/// </summary>
public abstract class Collider : Component, ISceneMember
{
    /// <summary>Centre of the shape relative to the object's position, world units (mirrored with the object's facing).</summary>
    public Vector2 Offset;

    /// <summary>A trigger zone: nothing collides with it, overlaps are reported as trigger events.</summary>
    public bool IsTrigger;

    /// <summary>A one-way platform: solid only to bodies coming down onto its top.</summary>
    public bool OneWay;

    /// <summary>Identity in pair keys; given when the collider joins a world (a copy made from a template gets its own).</summary>
    internal int Id;

    /// <summary>The table the collider sits in (level geometry or movers), and its slot there; null while outside a world.</summary>
    internal ColliderTable? Table;

    internal int Slot = -1;

    /// <summary>Joined or re-activated, its box not yet read: queries look at it directly until the next step places it.</summary>
    internal bool Pending;

    /// <summary>
    /// First link of the chain of pairs it is part of (in the pair tracker's links), or -1: leaving the world
    /// ends them without a scan of every pair.
    /// </summary>
    internal int FirstPairLink = -1;

    /// <summary>Colliders it was told never to collide with.</summary>
    internal List<Collider>? IgnoredWith;

    /// <summary>The body that moves this collider: on its own object or the nearest ancestor.</summary>
    public Body? AttachedBody
    {
        get
        {
            for (var t = GameObject.Transform; t is not null; t = t.Parent)
            {
                var body = t.GameObject.GetComponent<Body>();
                if (body is not null)
                    return body;
            }
            return null;
        }
    }

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>The shape's box in world space, as it stands now.</summary>
    public abstract Aabb Bounds { get; }

    /// <summary>Centre of the shape in world space, and the object's world scale, from one reading of its pose.</summary>
    protected Vector2 WorldCenter(out Vector3 scale)
    {
        GameObject.Transform.GetWorldPose(out var position, out var rotation, out scale);
        var p = position + Vector3.Transform(new Vector3(Offset, 0f) * scale, rotation);
        return new Vector2(p.X, p.Y);
    }

    void ISceneMember.Join(Scene scene) => scene.Physics.Register(this);

    void ISceneMember.Leave(Scene scene) => scene.Physics.Unregister(this);
}
