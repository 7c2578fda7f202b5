using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Enemies;

/// <summary>
/// The fields of one detection zone that the shared handlers read and write: the ordinary zones hand them
/// over from what they share (<see cref="OrdinaryDetectionZone"/>), the boss's zone from its own fields.
/// </summary>
internal ref struct ZoneFields
{
    public ref bool Detect_P;
    public ref float Cooldown;
    public GameObject? Suspect;
    public GameObject? Zori;

    /// <summary>The <c>Speed</c> of the body; left a null reference by the members that never touch it.</summary>
    public ref float BodySpeed;

    public Animator? Fire_Flash;
    public Template? projectile;
    public Transform? Shot_Point;
    public Transform? Shot_Point_2;
}
