/*
 * Covers the three things that move the view: the holder that eases after the hero, the background
 * layers shifted by camera movement, and the scrolling sky texture. Each test builds its own
 * world, moves the hero or camera by hand, and steps at 60 frames a second before comparing
 * positions. Expected values depend on the number of steps, so changing a count changes what is
 * being proved.
 */
using System.Numerics;
using Blastline.Engine.Drawing;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Core;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;
using Blastline.Tests.Support;

namespace Blastline.Tests.Hero;

public class CameraTests
{
    /// <summary>
    /// The hero stands at (20, 3) while the box ends at x = 8 and y = 2, so with bounds on the
    /// holder must stop short on both axes. Its own z of -10 also lies outside the box, whose
    /// nearest z is -5.
    /// </summary>
    private static (TestWorld World, GameObject Hero, Health Health, Transform Holder) Follower(bool bounds = false)
    {
        var world = new TestWorld();
        var hero = world.Create(ObjectNames.Zori, 20f, 3f);
        hero.Tag = Tags.Player;
        var health = new Health { health = 3, Num_Of_Hearts = 3 };
        hero.AddComponent(health);
        var holder = world.Create("Camera holder");
        holder.Transform.Position = new Vector3(0f, 0f, -10f);
        holder.AddComponent(new Following_Main_Camera
        {
            Smooth_TimeX = 0.1f,
            Smooth_TimeY = 1.5f,
            Bounds = bounds,
            MinCameraPos = new Vector3(-5f, -1f, -5f),
            MaxCameraPos = new Vector3(8f, 2f, 5f),
            HP = health,
        });
        return (world, hero, health, holder.Transform);
    }

    [Theory]
    [InlineData(false, 20f, 3f, -10f)]
    [InlineData(true, 8f, 2f, -5f)]
    public void The_holder_eases_after_the_hero_and_stops_at_the_edges_of_its_box(bool bounds, float x, float y, float z)
    {
        var (world, _, _, holder) = Follower(bounds);

        world.Step(30);
        var half = holder.Position;
        // Each axis eases on its own time: after half a second x is nearly there, y far from it.
        Assert.True(half.X > 0.9f * x, $"x {half.X}");
        Assert.True(half.Y < 0.6f * y, $"y {half.Y}");

        world.Step(600);
        var end = holder.Position;
        Assert.Equal(x, end.X, 3);
        Assert.Equal(y, end.Y, 3);
        Assert.Equal(z, end.Z);
    }

    [Fact]
    public void The_holder_stays_where_it_was_once_the_hero_has_no_health()
    {
        var (world, hero, health, holder) = Follower();
        world.Step(10);
        health.health = 0;
        // The hero jumps far to the left so that a holder still following him would visibly move.
        hero.Transform.Position = new Vector3(-30f, 3f, 0f);
        // Taken before the next step, so even one more frame of easing after the health reaches
        // zero would fail the test.
        var frozen = holder.Position;
        world.Step(60);
        Assert.False(GameObject.Exists(hero));
        Assert.Equal(frozen, holder.Position);
    }

    /// <summary>
    /// The shift is the camera's movement times minus the depth: the camera goes 2 to the right, so
    /// z = -0.5 gives 1 and z = 0.5 gives -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, 1f)]
    [InlineData(-1f, 2f)]
    [InlineData(0.5f, -1f)]
    public void A_layer_moves_with_the_camera_in_proportion_to_its_depth_read_once_at_start(float z, float moved)
    {
        var world = new TestWorld();
        var camera = world.Create("Main Camera");
        camera.AddComponent<Camera>();
        var layer = world.Create("Hills", 4f, 1f);
        layer.Transform.Position = new Vector3(4f, 1f, z);
        // Easing at 60 per second over 1/60 s frames reaches the target in one frame.
        world.Create("Backdrop").AddComponent(new Parallaxing { BackGround = [layer], Smoothing = 60f });
        // This step lets the layer's depth and the camera's starting position be read before
        // either is changed.
        world.Step();

        camera.Transform.Position = new Vector3(2f, 0f, 0f);
        world.Step();
        Assert.Equal(4f + moved, layer.Transform.Position.X, 4);
        Assert.Equal(1f, layer.Transform.Position.Y, 4);

        // Were the depth read again, z = 3 would shift the layer by -6 for the next 2 units of
        // camera travel. The test expects the same shift as before instead, so with z = -1 the
        // layer goes from 4 to 6 to 8.
        layer.Transform.Position = layer.Transform.Position with { Z = 3f };
        camera.Transform.Position = new Vector3(4f, 0f, 0f);
        world.Step();
        Assert.Equal(4f + 2f * moved, layer.Transform.Position.X, 4);
    }

    [Fact]
    public void The_backdrop_texture_wraps_on_the_step_after_it_has_scrolled_a_whole_width()
    {
        var world = new TestWorld();
        var image = new UiRawImage();
        var backdrop = world.Create("Sky");
        backdrop.AddComponent(image);
        backdrop.AddComponent(new BackGroundHelper { speed = 0.01f });

        // 100 steps of 0.01 add up to about one whole width, which has not wrapped yet; the next
        // step gives 0.01 and not 1.01.
        world.Step(100);
        Assert.InRange(image.UvRect.X, 0.999f, 1f);
        world.Step();
        Assert.Equal(new Vector4(0.01f, 0f, 1f, 1f), image.UvRect, new ToleranceComparer(1e-5f));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }
}
