/*
 * Checks that a one-way platform holds a body that comes down onto its top and lets it pass
 * otherwise. The layers decide the rest: DropLayer is set to ignore PlatformLayer, while HeroLayer
 * keeps colliding with it. A solid floor at 0 catches what the platform lets through, so the
 * height of the body's bottom tells the outcomes apart.
 */
using System.Numerics;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class OneWayPlatformTests
{
    private const int PlatformLayer = 8;
    private const int HeroLayer = 13;
    private const int DropLayer = 10;

    public enum Approach
    {
        FallingFromAbove,
        JumpingFromBelow,
        WalkingInFromTheSide,
        OnALayerThatIgnoresIt,
    }

    [Theory]
    [InlineData(Approach.FallingFromAbove, true)]
    [InlineData(Approach.JumpingFromBelow, true)] // passes up through it, then lands on it
    [InlineData(Approach.WalkingInFromTheSide, false)]
    [InlineData(Approach.OnALayerThatIgnoresIt, false)]
    public void A_one_way_platform_holds_only_what_comes_down_onto_its_top(Approach approach, bool endsOnTop)
    {
        var s = new PhysicsScene();
        s.Physics.IgnoreLayerCollision(DropLayer, PlatformLayer);
        s.Solid("Floor", 0f, -0.5f, 40f, 1f);
        s.Solid("Plat", 0f, 1.25f, 6f, 0.5f, PlatformLayer).OneWay = true; // top at 1.5
        var hero = approach switch
        {
            Approach.FallingFromAbove => s.Mover("Hero", 0f, 4f, layer: HeroLayer),
            Approach.JumpingFromBelow => s.Mover("Hero", 0f, 0.5f, layer: HeroLayer),
            Approach.WalkingInFromTheSide => s.Mover("Hero", -6f, 0.75f, 1f, 1.5f, layer: HeroLayer),
            _ => s.Mover("Hero", 0f, 4f, layer: DropLayer),
        };
        if (approach == Approach.JumpingFromBelow)
            hero.Velocity = new Vector2(0f, 12f);
        if (approach == Approach.WalkingInFromTheSide)
            hero.Velocity = new Vector2(4f, 0f);

        s.Step(120);

        // True in each case, as what the platform does not hold comes to rest on the floor.
        Assert.True(hero.Grounded);
        Assert.Equal(endsOnTop ? 1.5f : 0f, PhysicsScene.Bottom(hero), 3);
    }

    [Fact]
    public void Dropping_through_is_a_short_change_of_layer()
    {
        var s = new PhysicsScene();
        s.Physics.IgnoreLayerCollision(DropLayer, PlatformLayer);
        s.Solid("Floor", 0f, -0.5f, 40f, 1f);
        s.Solid("Plat", 0f, 3.25f, 6f, 0.5f, PlatformLayer).OneWay = true;
        var hero = s.Mover("Hero", 0f, 5f, 1f, 2f, layer: HeroLayer);
        s.StepUntil(() => hero.Grounded);
        Assert.Equal(3.5f, PhysicsScene.Bottom(hero), 3);

        hero.GameObject.Layer = DropLayer;
        s.Step(24); // 0.4 s
        // The feet are now below the platform's underside at 3, but the hero is 2 high and may
        // still reach through it. Getting its old layer back must not lift it onto the top or stop
        // the fall.
        hero.GameObject.Layer = HeroLayer;
        Assert.True(PhysicsScene.Bottom(hero) < 3f);

        s.Step(60);
        Assert.Equal(0f, PhysicsScene.Bottom(hero), 3);
    }
}
