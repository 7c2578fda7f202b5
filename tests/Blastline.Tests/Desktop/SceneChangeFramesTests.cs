/*
 * Feeds SceneChangeFrames a made-up run of frames and compares the lines it prints.
 */
using Blastline.Desktop.Hosting;

namespace Blastline.Tests.Desktop;

/// <summary>The --stats line of each scene change holds the longest of its first three frames; the start of the run is no change.</summary>
public sealed class SceneChangeFramesTests
{
    [Fact]
    public void Each_change_reports_the_longest_of_its_frame_and_the_two_after_and_a_restart_counts()
    {
        // Three separate objects, of which the last two share the name Level_1: a restart is told
        // by the scene object, not by its name.
        var menu = new object();
        var level = new object();
        var restarted = new object();
        var changes = new SceneChangeFrames();
        (object Scene, string Name, double Frame, double Work)[] frames =
        [
            (menu, "MainMenu", 90, 60), (menu, "MainMenu", 17, 2),
            (level, "Level_1", 20, 12), (level, "Level_1", 35, 25), (level, "Level_1", 18, 3), (level, "Level_1", 80, 70),
            (restarted, "Level_1", 16, 5), (restarted, "Level_1", 17, 9),
        ];
        // Frame numbers start at 1, so the level begins at frame 3. Its three frames last 20, 35
        // and 18 ms, giving 35; the 80 ms of frame 6 falls outside. The restart at frame 7 has
        // only two frames before the run ends, and its line is still printed.
        for (int i = 0; i < frames.Length; i++)
            changes.Add(i + 1, frames[i].Scene, frames[i].Name, frames[i].Frame, frames[i].Work);

        var output = new StringWriter();
        changes.Print(output);

        Assert.Equal(
            "scene change to Level_1 at frame 3: longest frame 35.0 ms, longest work 25.0 ms (of it and the 2 frames after)\n" +
            "scene change to Level_1 at frame 7: longest frame 17.0 ms, longest work 9.0 ms (of it and the 2 frames after)\n",
            output.ToString().ReplaceLineEndings("\n"));
    }
}
