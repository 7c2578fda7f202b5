/*
 * Steps a frame-rate counter in a small test world and checks that it measures real frame time
 * under a changed time scale and holds its last rate through a pause.
 */
using Blastline.Game.Diagnostics;
using Blastline.Tests.Support;

namespace Blastline.Tests.Diagnostics;

public class FpsCounterTests
{
    [Theory]
    [InlineData(60, 1f, "60.0")]
    [InlineData(30, 0.5f, "30.0")]
    public void The_label_shows_the_real_frame_rate_whatever_the_time_scale(int fps, float scale, string shown)
    {
        var world = new TestWorld();
        var counter = new FPSCounter();
        world.Create("fps").AddComponent(counter);
        world.Runtime.Time.TimeScale = scale;
        // One real second passes in fps frames; at scale 0.5, a rate taken from scaled time would
        // read 60 instead of 30.0.
        world.Step(fps, 1f / fps);

        Assert.Equal("Development Build Test by Quorvelan. Not for public; FPS: " + shown, counter.Label);
    }

    [Fact]
    public void A_paused_game_keeps_the_last_rate()
    {
        var world = new TestWorld();
        var counter = new FPSCounter();
        world.Create("fps").AddComponent(counter);
        world.Step(60);
        world.Runtime.Time.TimeScale = 0f;
        world.Step(60);
        Assert.Equal(60f, counter.Fps, 1);
    }
}
