/*
 * Covers the two steps from arguments to a first scene: CommandLine.Parse turns them into
 * LaunchOptions, and SceneChoice.Resolve turns the requested scene into a build index. Both report
 * bad input by throwing CommandLineException, whose message is checked for the part that tells the
 * user what was wrong.
 */
using Blastline.Desktop.Cli;

namespace Blastline.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// Each expected value sets only the options its line names. The whole object is compared, so a
    /// flag that also disturbs another option's default fails the case.
    /// </summary>
    public static TheoryData<string, LaunchOptions> Accepted => new()
    {
        { "", new LaunchOptions() },
        { "--scene Playground --frames 180 --screenshot /tmp/shot.png", new LaunchOptions { Scene = "Playground", Frames = 180, ScreenshotPath = "/tmp/shot.png" } },
        { "--headless --frames 1 --stats --data-dir /tmp/d", new LaunchOptions { Headless = true, Frames = 1, Stats = true, DataDir = "/tmp/d" } },
        { "--scene 3 --record run.txt", new LaunchOptions { Scene = "3", RecordPath = "run.txt" } },
        { "--replay run.txt --headless", new LaunchOptions { ReplayPath = "run.txt", Headless = true } },
        { "--help", new LaunchOptions { Help = true } },
        { "--scene Level_1 --map /tmp/l1.png --map-scale 8", new LaunchOptions { Scene = "Level_1", MapPath = "/tmp/l1.png", MapScale = 8 } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_each_flag_into_its_option(string line, LaunchOptions expected) =>
        Assert.Equal(expected, CommandLine.Parse(Split(line)));

    /// <summary>
    /// Messages are matched by a fragment, so several cases give only the telling part. In "--scene
    /// --headless" the second flag must not be swallowed as the scene's name, and 99999999999 is a
    /// whole number but exceeds the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("Playground", "unexpected argument 'Playground'")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene --headless", "--scene needs a value")]
    [InlineData("--frames 0", "--frames needs a whole number above 0, not '0'")]
    [InlineData("--frames -5", "not '-5'")]
    [InlineData("--frames 2.5", "not '2.5'")]
    [InlineData("--frames 99999999999", "not '99999999999'")]
    [InlineData("--stats --stats", "--stats is given twice")]
    [InlineData("--record a --replay b", "--record and --replay cannot be used together")]
    [InlineData("--replay b --scene Playground", "--scene cannot be used with --replay")]
    [InlineData("--headless --screenshot s.png", "--screenshot needs a window")]
    [InlineData("--map m.png --replay r", "--map draws the level and quits")]
    [InlineData("--map m.png --map-scale 0", "--map-scale needs a whole number of pixels a unit from 1 to 64, not '0'")]
    [InlineData("--map-scale 4", "--map-scale needs --map")]
    public void Refuses_what_it_cannot_run_with_one_line(string line, string message)
    {
        var error = Assert.Throws<CommandLineException>(() => CommandLine.Parse(Split(line)));
        Assert.Contains(message, error.Message);
        // The message has to fit on one line of the console.
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// No request means index 0. "1" matches no name and is read as an index, while "7" would be
    /// out of range as an index but is the name of the scene at 3.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("Level 2", 2)]
    [InlineData("1", 1)]
    // A scene whose name is a number is found by its name before the number is read as an index.
    [InlineData("7", 3)]
    public void Finds_the_first_scene_by_name_or_build_index(string? requested, int index) =>
        Assert.Equal(index, SceneChoice.Resolve(["Menu", "Loader", "Level 2", "7"], requested));

    /// <summary>
    /// With four scenes the last index is 3, so 4 is the first one out of range. A text that is
    /// neither a name nor a number gets the list of names instead.
    /// </summary>
    [Theory]
    [InlineData("4", "scenes 0 to 3")]
    [InlineData("Shop", "no scene has that name (scenes: Menu, Loader, Level 2, 7)")]
    public void An_unknown_scene_is_a_bad_argument(string requested, string message)
    {
        var error = Assert.Throws<CommandLineException>(() => SceneChoice.Resolve(["Menu", "Loader", "Level 2", "7"], requested));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Splits on spaces without regard to quotes, so no test argument can contain one. Removing
    /// empty entries makes "" an empty array, as when no arguments are given.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
