/*
 * Places coins in a stepped test world and checks how they are collected, how a separate magnet
 * zone sets them flying at the object named "Zori", and how their speed grows. Each test moves the
 * hero or the magnet first and then steps the world, since contact and steering take effect during
 * a step. The balance is a static field shared by all tests, so the collecting test sets it before
 * reading it.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Audio;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Economy;
using Blastline.Tests.Flow;
using Blastline.Tests.Support;

namespace Blastline.Tests.Economy;

public sealed class CoinTests
{
    private static TestWorld WorldWithSounds()
    {
        var world = new TestWorld(new RuntimeServices { Resources = new FakeResources().WithClips("Coin_Pick_Up") });
        var manager = world.Create("Sound Manager");
        manager.AddComponent(new AudioSource());
        manager.AddComponent(new SoundManagerScript());
        return world;
    }

    /// <summary>
    /// The coin component joins its object last, once the zone, the kinematic body and the death
    /// effect are in place.
    /// </summary>
    private static T PlaceCoin<T>(TestWorld world, T coin, float x = 0f, float y = 0f) where T : MagnetCoin
    {
        var obj = world.Zone("coin", x, y);
        obj.AddComponent(new Body { Kind = BodyKind.Kinematic });
        coin.CoinDeathEffect = new Template("Coin_Effect", new GameObject("Coin_Effect"));
        obj.AddComponent(coin);
        return coin;
    }

    /// <summary>The magnet zone that moves with the hero; it is not the hero himself.</summary>
    private static GameObject Magnet(TestWorld world, float x, float y)
    {
        var magnet = world.Zone("CoinMagnet", x, y);
        magnet.AddComponent(new Body { Kind = BodyKind.Kinematic });
        return magnet;
    }

    [Theory]
    [InlineData(false, 1, "Coin_Pick_Up")]
    [InlineData(true, 10, null)]
    public void The_hero_collects_a_coin_for_its_value_where_it_lay(bool ten, int value, string? sound)
    {
        var world = WorldWithSounds();
        MagnetCoin coin = ten ? PlaceCoin(world, new Coin_10(), 3f, 1f) : PlaceCoin(world, new Coin(), 3f, 1f);
        var hero = world.Hero(-5f, 1f);
        world.Step();
        // The static balance keeps its value between tests, so it is set just before the contact:
        // 4 becomes 5 with a Coin and 14 with a Coin_10.
        Game_Manager_Script.moneyAmount = 4;

        hero.MoveTo(3f, 1f);
        world.Step();

        Assert.Equal(4 + value, Game_Manager_Script.moneyAmount);
        Assert.False(GameObject.Exists(coin.GameObject));
        var effect = world.Scene.Find("Coin_Effect");
        Assert.Equal(new Vector3(3f, 1f, 0f), effect!.Transform.Position);
        string[] sounds = sound is null ? [] : [sound];
        Assert.Equal(sounds, world.Audio.Played.Select(p => p.Clip));
    }

    [Fact]
    public void A_coin_flies_at_the_hero_ever_faster_and_keeps_flying_when_the_magnet_leaves()
    {
        var world = new TestWorld();
        // Zori stands far off on the x axis, so the direction stays exactly (1, 0) and the coin
        // does not arrive during the test.
        world.Create("Zori", 400f, 0f);
        var coin = PlaceCoin(world, new Coin());
        var magnet = Magnet(world, -10f, 0f);
        // With the next step this makes 1200 frames of 1/60 s, so the magnet touches the coin at
        // clock 20, the stamp expected below.
        world.Step(1199);

        magnet.MoveTo(0f, 0f);
        world.Step();
        Assert.True(coin.MoveToZori);
        Assert.Equal(20f, coin.timeStamp, 3);
        magnet.MoveTo(-10f, 0f);

        // The clock now reads 21, so the ratio is 21 / 20 = 1.05 and the speed 10 * 1.05 = 10.5.
        world.Step(60);
        Assert.Equal(new Vector2(1f, 0f), coin.ZoriDirection);
        Assert.Equal(10.5f, coin.rb!.Velocity.Length(), 2);
        Assert.True(coin.Transform.Position.X > 9f);

        // A second reach of the magnet starts the ratio again from 1.
        magnet.MoveTo(coin.Transform.Position.X, 0f);
        world.Step(2);
        Assert.Equal(10f, coin.rb.Velocity.Length(), 1);
    }

    [Fact]
    public void A_coin_on_the_hero_stands_still_and_without_a_hero_it_does_not_fly()
    {
        var world = new TestWorld();
        var zori = world.Create("Zori", 0f, 0f);
        var still = PlaceCoin(world, new Coin());
        Magnet(world, 0f, 0f);
        world.Step(2);
        // Coin and hero share one point, so there is no direction to normalise; dividing by the
        // zero length would give NaN.
        Assert.Equal(Vector2.Zero, still.ZoriDirection);
        Assert.Equal(Vector2.Zero, still.rb!.Velocity);

        // The new name hides the hero from a lookup by name while his object stays in the scene.
        zori.Name = "Someone else";
        var lost = PlaceCoin(world, new Coin(), 20f, 0f);
        Magnet(world, 20f, 0f);
        world.Step(2);
        Assert.True(lost.MoveToZori);
        Assert.Null(lost.Zori);
        Assert.Equal(Vector2.Zero, lost.rb!.Velocity);
    }

    [Fact]
    public void A_flying_coin_whose_hero_is_gone_stops_steering()
    {
        var world = new TestWorld();
        var zori = world.Create("Zori", 50f, 0f);
        var coin = PlaceCoin(world, new Coin());
        Magnet(world, 0f, 0f);
        world.Step(2);
        world.Scene.Destroy(zori);
        // The velocity is taken one step after the hero is destroyed, and the later steps must
        // leave it unchanged: the coin coasts on.
        world.Step();
        var velocity = coin.rb!.Velocity;
        Assert.NotEqual(Vector2.Zero, velocity);

        world.Step(3);

        Assert.Equal(velocity, coin.rb.Velocity);
    }

    /// <summary>
    /// For example 21 / 20 = 1.05. With a stamp of 0 the plain division gives NaN for 0 / 0 and
    /// infinity for 5 / 0, so those rows expect 1.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0f, 1f)]
    [InlineData(5.0, 0f, 1f)]
    [InlineData(20.0, 20f, 1f)]
    [InlineData(21.0, 20f, 1.05f)]
    [InlineData(40.0, 20f, 2f)]
    public void The_speed_ratio_is_the_clock_over_the_stamp_and_1_for_a_stamp_at_clock_0(double clock, float stamp, float ratio)
    {
        float got = MagnetCoin.SpeedRatio(clock, stamp);
        Assert.True(float.IsFinite(got));
        Assert.Equal(ratio, got, 5);
    }
}
