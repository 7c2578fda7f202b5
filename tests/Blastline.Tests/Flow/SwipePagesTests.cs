/*
 * Tests Swipe_Pages, the strip that moves sideways by one screen width per page, by calling its
 * drag handlers and page methods directly. Strip builds one at rest on page 1 and runs a frame so
 * that it has started. A test then turns a page and steps frames, comparing the strip's x position
 * with Rest - 1000 * (page - 1). With the default easing of 0.5 s a snap takes 30 frames.
 */
using System.Numerics;
using Blastline.Engine.Interface;
using Blastline.Game.Flow;
using Blastline.Tests.Support;

namespace Blastline.Tests.Flow;

public sealed class SwipePagesTests
{
    private const float Rest = 500f;

    /// <summary>A strip on a screen 1000 pixels wide, resting at x = 500 on page 1.</summary>
    private static (TestWorld World, Swipe_Pages Strip) Strip(int pages = 3, float easing = 0.5f)
    {
        var world = new TestWorld();
        // The width sets both the distance between pages, 1000, and the drag needed to turn one, a
        // fifth of it, 200.
        world.Runtime.ScreenSize = new Vector2(1000f, 720f);
        var strip = world.Create("pages", Rest, 360f).With(new Swipe_Pages { Total_Pages = pages, easing = easing });
        world.Step();
        return (world, strip);
    }

    private static float X(Swipe_Pages strip) => strip.Transform.Position.X;

    /// <summary>A drag that ends <paramref name="leftwards"/> pixels left of where it was pressed (negative: to the right).</summary>
    private static void Drag(Swipe_Pages strip, float leftwards)
    {
        var press = new Vector2(600f, 300f);
        var end = press - new Vector2(leftwards, 0f);
        // The pointer also moves 50 pixels in y, which the strip must ignore. With leftwards = 200
        // the pointer goes from x = 600 to 400 and the strip from 500 to 300.
        strip.OnDrag(new PointerDrag(press, end with { Y = 350f }));
        Assert.Equal(Rest - leftwards, X(strip));
        Assert.Equal(360f, strip.Transform.Position.Y);
        strip.OnEndDrag(new PointerDrag(press, end));
    }

    [Theory]
    [InlineData(199f, false, 1, Rest)]
    [InlineData(-199f, false, 1, Rest)]
    [InlineData(200f, true, 2, Rest - 1000f)]
    [InlineData(-200f, true, 1, Rest)]
    public void A_drag_of_a_fifth_of_the_screen_turns_the_page_and_a_shorter_one_snaps_back_at_once(
        float leftwards, bool animates, int page, float restsAt)
    {
        var (world, strip) = Strip();

        Drag(strip, leftwards);
        // A short drag is back at rest within the call. A long one to the right on page 1 has no
        // page to go to, yet still glides back.
        Assert.Equal(animates, X(strip) != Rest);
        Assert.Equal(page, strip.Current_Page);
        // After 28 of the 30 frames an eased snap is still under way; two more bring it to rest.
        world.Step(28);
        Assert.Equal(animates, X(strip) != restsAt);
        world.Step(2);
        Assert.Equal(restsAt, X(strip));
        Assert.Equal(restsAt, strip.Panel_Location.X);
    }

    [Fact]
    public void The_snap_eases_in_and_out_over_its_duration()
    {
        var (world, strip) = Strip();
        strip.NextPage();
        var path = new List<float> { X(strip) };
        for (int i = 0; i < 30; i++)
        {
            world.Step();
            path.Add(X(strip));
        }

        // The 31 positions give 30 steps, each positive because the strip moves left, so a larger
        // number means faster movement.
        float[] steps = [.. path.Zip(path.Skip(1), (a, b) => a - b)];
        Assert.True(steps[0] < steps[14] && steps[29] < steps[14], "slow at both ends, fastest in the middle");
        Assert.Equal(Rest - 1000f, path[^1]);
    }

    [Fact]
    public void Keys_turn_pages_like_long_drags_and_stop_at_both_ends()
    {
        var (world, strip) = Strip(pages: 2);
        // The first and third turns push against an end and must leave the page as it is.
        foreach (var (turn, page) in new (Action, int)[] { (strip.PreviousPage, 1), (strip.NextPage, 2), (strip.NextPage, 2), (strip.PreviousPage, 1) })
        {
            turn();
            world.Step(31);
            Assert.Equal(page, strip.Current_Page);
            Assert.Equal(Rest - 1000f * (page - 1), X(strip));
        }
    }

    [Fact]
    public void With_no_pages_set_no_drag_turns_the_page()
    {
        var (world, strip) = Strip(pages: 0);
        // Three times the turning distance, so only the page count of 0 can be what holds the
        // strip on page 1.
        Drag(strip, 600f);
        strip.NextPage();
        world.Step(31);
        Assert.Equal(1, strip.Current_Page);
        Assert.Equal(Rest, X(strip));
    }

    [Fact]
    public void A_paused_game_holds_the_snap_and_a_zero_length_snap_jumps_even_while_paused()
    {
        var (world, strip) = Strip();
        world.Runtime.Time.TimeScale = 0f;
        world.Step();
        strip.NextPage();
        // Twice the length of the snap in frames, yet the strip has not moved, since the easing
        // runs on game time.
        world.Step(60);
        Assert.Equal(Rest, X(strip));

        var (pausedWorld, instant) = Strip(easing: 0f);
        pausedWorld.Runtime.Time.TimeScale = 0f;
        pausedWorld.Step();
        instant.NextPage();
        // No frame runs after NextPage, so the jump has to happen inside the call.
        Assert.Equal(Rest - 1000f, X(instant));
    }
}
