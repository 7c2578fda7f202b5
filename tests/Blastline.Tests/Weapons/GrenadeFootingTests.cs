using System.Numerics;
using Blastline.Engine;
using Blastline.Game.Weapons;
using Blastline.Tests.Enemies;

namespace Blastline.Tests.Weapons;

/// <summary>The hero comes down through grenades lying on the floor, as through spent cases: they never hold him up.</summary>
public class GrenadeFootingTests
{
    // A sticky grenade aimed at the floor sticks there; an M79 grenade stopped on the floor rests there
    // as one that lands short and rolls does.
    [Theory]
    [InlineData("shots/hero/rocket_gun", -90f)]
    [InlineData("shots/hero/m79", 0f)]
    public void The_hero_falls_through_a_grenade_on_the_floor_to_the_ground(string template, float degrees)
    {
        using var range = new EnemyRange("");
        var runtime = range.Run();
        Step(runtime, 2);
        var scene = runtime.ActiveScene!;
        var grenade = scene.Spawn(range.Store.Template(template), new Vector3(3f, 0.2f, 0f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f));
        if (grenade.GetComponent<Bullet_M79>() is { } m79)
            m79.Speed = 0f;
        Step(runtime, 10);
        Assert.True(Blastline.Engine.Objects.GameObject.Exists(grenade), "the grenade went off before the hero came down");
        Assert.True(grenade.Transform.Position.Y < 0.4f, $"the grenade is not on the floor but at {grenade.Transform.Position}");

        var hero = scene.Find("Zori")!;
        hero.Transform.Position = new Vector3(3f, 1.5f, 0f);
        Step(runtime, 40);
        Assert.True(hero.Transform.Position.Y < 0.05f, $"{template}: the hero stands at {hero.Transform.Position}");
    }

    private static void Step(Runtime runtime, int frames)
    {
        for (int i = 0; i < frames; i++)
            runtime.Frame(1f / 60f);
    }
}
