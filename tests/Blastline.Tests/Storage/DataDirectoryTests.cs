/*
 * Checks where DataDirectory.Resolve puts the game's data: at an explicit path if one is given,
 * otherwise, on Linux, in a "blastline" folder under XDG_DATA_HOME. In both cases the folder must
 * exist once Resolve returns.
 */
using Blastline.Engine.Services;

namespace Blastline.Tests.Storage;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void The_override_is_used_and_created()
    {
        string wanted = _folder.File("nested/data");

        string resolved = DataDirectory.Resolve(wanted);

        Assert.Equal(Path.GetFullPath(wanted), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    [Fact]
    public void On_linux_the_data_home_of_the_environment_is_used()
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
            return;
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", _folder.Path);
            Assert.Equal(_folder.File("blastline"), DataDirectory.Resolve(null));
            Assert.True(Directory.Exists(_folder.File("blastline")));
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even if an assertion
            // fails; a null value removes it again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    public void Dispose() => _folder.Dispose();
}
