using System.Numerics;
using System.Runtime.CompilerServices;
using Blastline.Engine.Objects;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// An object's position, rotation and scale in the world, worked out in one walk up its parents: the
/// transform's own getters each walk them again. The sums are the getters' own, so the figures are theirs
/// to the last bit.
/// </summary>
internal readonly record struct WorldPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static WorldPose Of(Transform transform) => transform.Parent is null
        ? new WorldPose(transform.LocalPosition, transform.LocalRotation, transform.LocalScale)
        : OfChild(transform, transform.Parent);

    private static WorldPose OfChild(Transform transform, Transform parent)
    {
        var above = Of(parent);
        return new WorldPose(
            above.Position + Vector3.Transform(transform.LocalPosition * above.Scale, above.Rotation),
            Quaternion.Concatenate(transform.LocalRotation, above.Rotation),
            above.Scale * transform.LocalScale);
    }

    // Most things in a scene are not turned at all.

    /// <summary>The object's own x axis in the world.</summary>
    public Vector3 Right => Rotation.IsIdentity ? Vector3.UnitX : Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The object's own y axis in the world.</summary>
    public Vector3 Up => Rotation.IsIdentity ? Vector3.UnitY : Vector3.Transform(Vector3.UnitY, Rotation);
}
