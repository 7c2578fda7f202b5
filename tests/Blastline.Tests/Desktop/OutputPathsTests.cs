/*
 * Runs OutputPaths.Check on command lines whose output paths lie in a temporary folder, once for
 * paths that must be refused and once for paths that must pass. The folder starts with one entry,
 * a plain file named file, and that file is what makes most of the refused paths impossible. Both
 * tests end by listing the folder, so a check that creates or leaves anything there fails them.
 */
using Blastline.Desktop.Cli;

namespace Blastline.Tests.Desktop;

/// <summary>A path the run cannot write to is one line before anything starts, never a crash halfway.</summary>
public sealed class OutputPathsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("blastline-paths").FullName;

    public OutputPathsTests() => File.WriteAllText(Path.Combine(_folder, "file"), "x");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The {0} in a reason stands for the temporary folder, whose name is known only at run time
    /// and so cannot be in an attribute.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "file", "a file stands there; name a folder")]
    [InlineData("--data-dir", "file/sub", "{0}/file is a file, so no folder can be made under it")]
    [InlineData("--record", "file/run.rec", "{0}/file is a file, so no folder can be made under it")]
    [InlineData("--record", ".", "that is a folder; name a file")]
    [InlineData("--screenshot", "file/deeper/shot.png", "{0}/file is a file, so no folder can be made under it")]
    [InlineData("--screenshot", ".", "that is a folder; name a file")]
    public void A_path_that_cannot_be_written_is_named_with_its_flag_and_why(string flag, string relative, string why)
    {
        // For "." the combined path is the temporary folder itself, which exists and so cannot be
        // a file.
        string path = Path.Combine(_folder, relative);
        var options = CommandLine.Parse([flag, path]);
        var error = Assert.Throws<CommandLineException>(() => OutputPaths.Check(options));
        Assert.Equal($"{flag} {path}: {string.Format(System.Globalization.CultureInfo.InvariantCulture, why, _folder)}", error.Message);
        Assert.Equal(["file"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void New_folders_for_the_outputs_are_fine_and_nothing_is_made_by_the_check()
    {
        // The data folder is missing at two levels, new and new/data, and must still pass.
        var options = CommandLine.Parse(["--data-dir", Path.Combine(_folder, "new", "data"), "--record", Path.Combine(_folder, "runs", "a.rec")]);
        OutputPaths.Check(options);
        Assert.Equal(["file"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }
}
