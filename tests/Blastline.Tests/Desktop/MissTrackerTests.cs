using Blastline.Desktop.Rendering;

namespace Blastline.Tests.Desktop;

public class MissTrackerTests
{
    [Fact]
    public void Only_what_is_missed_in_two_frames_running_is_wanted_so_text_that_changes_every_frame_never_takes_room()
    {
        var misses = new MissTracker<string, int>();
        misses.Miss("clock 00:01", 1);
        misses.Miss("Back", 2);
        misses.NextFrame();
        Assert.Empty(misses.Wanted);

        // The clock moved on; the button's label is missed again and is wanted, with what it was missed with.
        misses.Miss("clock 00:02", 1);
        misses.Miss("Back", 3);
        Assert.Equal(3, Assert.Single(misses.Wanted, w => w.Key == "Back").Value);
        Assert.Single(misses.Wanted);

        // A frame without a miss breaks the run.
        misses.Wanted.Clear();
        misses.NextFrame();
        misses.NextFrame();
        misses.Miss("Back", 3);
        Assert.Empty(misses.Wanted);
    }
}
