using System.Numerics;
using Blastline.Engine.Hosting;
using Blastline.Game.Enemies;

namespace Blastline.Tests.Levels;

/// <summary>
/// Level 8's boss hall is built to the measures of the Boss_Arena test scene, so what the fights there
/// prove (every gun wins, standing still is punished, the boss keeps to its ends) holds in the level.
/// </summary>
public sealed class BossHallTests
{
    private const int Ground = 1 << 8;
    private const int Platform = 1 << 12;

    [Fact]
    public void The_level_s_hall_has_the_arena_s_walls_floor_and_ledges_around_the_boss()
    {
        string arena = Measure("Boss_Arena");
        Assert.Equal("left wall 12.00 right wall 12.00 floor 0.50 ledges 2.00 2.00 over the ledges open open", arena);
        Assert.Equal(arena, Measure("Level_8"));
    }

    /// <summary>From the middle of the boss's path: the walls either side at the cannons' height, the floor, the ledges' tops.</summary>
    private static string Measure(string scene)
    {
        var host = new HeadlessHost().Start(scene);
        host.Step();
        var physics = host.Scene.Physics;
        var at = host.Scene.FindComponent<MechaStructor>()!.Transform.Parent!.Position;
        string Ray(float dx, float dy, Vector2 direction, int mask) =>
            physics.Raycast(new Vector2(at.X + dx, at.Y + dy), direction, 40f, mask, out var hit) ? $"{hit.Distance:F2}" : "open";
        return string.Join(" ",
            $"left wall {Ray(0f, 1.2f, -Vector2.UnitX, Ground)}",
            $"right wall {Ray(0f, 1.2f, Vector2.UnitX, Ground)}",
            $"floor {Ray(0f, 0.5f, -Vector2.UnitY, Ground)}",
            $"ledges {Ray(-8f, 4f, -Vector2.UnitY, Platform)} {Ray(8f, 4f, -Vector2.UnitY, Platform)}",
            $"over the ledges {Ray(-8f, 4f, Vector2.UnitY, Ground | Platform)} {Ray(8f, 4f, Vector2.UnitY, Ground | Platform)}");
    }
}
