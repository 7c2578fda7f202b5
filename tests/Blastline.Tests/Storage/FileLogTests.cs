using Blastline.Engine.Services;

namespace Blastline.Tests.Storage;

public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void Lines_reach_the_file_at_once_are_echoed_and_are_appended_across_runs()
    {
        string path = _folder.File("logs/blastline.log");
        var echo = new StringWriter();
        using (var log = new FileLog(path, echo))
        {
            log.Write("Quit");
            Assert.Equal("Quit\n", ReadShared(path));
        }
        using (var log = new FileLog(path, echo))
            log.Write("Detect");

        Assert.Equal("Quit\nDetect\n", ReadShared(path));
        Assert.Equal("Quit\nDetect\n", echo.ToString().ReplaceLineEndings("\n"));
    }

    public void Dispose() => _folder.Dispose();
}
