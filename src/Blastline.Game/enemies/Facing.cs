using Blastline.Engine.Objects;

namespace Blastline.Game.Enemies;

/// <summary>
/// An enemy's facing is its yaw about the vertical axis: 0 faces right, -180 faces left (and reads back
/// as 180). Turning sets the whole rotation.
/// </summary>
public static class Facing
{
    public static bool IsRight(Transform t) => t.EulerAngles.Y == 0f;

    public static void FaceRight(Transform t) => t.EulerAngles = new System.Numerics.Vector3(0f, 0f, 0f);

    public static void FaceLeft(Transform t) => t.EulerAngles = new System.Numerics.Vector3(0f, -180f, 0f);

    /// <summary>Faces the other way: left when exactly right, else right.</summary>
    public static void TurnAround(Transform t)
    {
        if (IsRight(t))
            FaceLeft(t);
        else
            FaceRight(t);
    }
}
