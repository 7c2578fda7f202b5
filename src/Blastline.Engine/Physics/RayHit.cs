using System.Numerics;

namespace Blastline.Engine.Physics;

/// <summary>The nearest collider a ray met, where, and how far along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
