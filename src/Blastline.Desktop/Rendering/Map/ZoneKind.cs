using Blastline.Engine.Drawing;
using Blastline.Engine.Physics;
using Blastline.Game.Enemies;
using Blastline.Game.Flow;
using Blastline.Game.Hero;

namespace Blastline.Desktop.Rendering.Map;

/// <summary>What a trigger zone is for, as the level map tells them apart by colour.</summary>
public enum ZoneKind
{
    /// <summary>Zones that act when the hero walks in: spikes, pick-ups, secrets.</summary>
    Hero,

    /// <summary>Where an enemy sees the hero (front and rear sensors).</summary>
    Detection,

    /// <summary>The turn zones at the ends of a patrol.</summary>
    PatrolEnd,

    /// <summary>Where the drop control shows.</summary>
    Drop,

    Exit,
}

public static class ZoneKinds
{
    public static readonly ZoneKind[] All = Enum.GetValues<ZoneKind>();

    public static ZoneKind Of(Collider zone)
    {
        var obj = zone.GameObject;
        if (obj.GetComponent<TriggerLevelComplete>() is not null)
            return ZoneKind.Exit;
        if (obj.GetComponent<TurnZone>() is not null)
            return ZoneKind.PatrolEnd;
        if (obj.GetComponent<TriggerButtonD>() is not null)
            return ZoneKind.Drop;
        if (obj.GetComponent<DetectionZone>() is not null || obj.GetComponent<RearSensor>() is not null)
            return ZoneKind.Detection;
        return ZoneKind.Hero;
    }

    public static Rgba Colour(ZoneKind kind) => kind switch
    {
        ZoneKind.Detection => new Rgba(255, 70, 70),
        ZoneKind.PatrolEnd => new Rgba(40, 220, 255),
        ZoneKind.Drop => new Rgba(255, 60, 255),
        ZoneKind.Exit => new Rgba(60, 255, 100),
        _ => new Rgba(255, 220, 0),
    };

    public static string Label(ZoneKind kind) => kind switch
    {
        ZoneKind.Detection => "detection",
        ZoneKind.PatrolEnd => "patrol end",
        ZoneKind.Drop => "drop",
        ZoneKind.Exit => "exit",
        _ => "hero zone",
    };
}
