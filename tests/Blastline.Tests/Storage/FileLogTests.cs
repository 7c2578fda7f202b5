/*
 * Exercises FileLog against a temporary folder, with a StringWriter as the echo. One test reads
 * the file while the log is open and again after a second log has appended to it; the other blocks
 * the path and expects the echo to carry on alone.
 */
using Blastline.Engine.Services;

namespace Blastline.Tests.Storage;

public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private static string ReadShared(string path)
    {
        // The log still holds the file open for writing, so the reader has to share write access
        // or Windows would refuse to open it.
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
            // Reading before the log is disposed proves that a line is flushed as it is written.
            Assert.Equal("Quit\n", ReadShared(path));
        }
        using (var log = new FileLog(path, echo))
            log.Write("Detect");

        Assert.Equal("Quit\nDetect\n", ReadShared(path));
        // The echo ends lines in the platform's way while the file uses "\n" everywhere, so just
        // the echo needs normalising.
        Assert.Equal("Quit\nDetect\n", echo.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_leaves_the_lines_on_the_echo_and_says_why()
    {
        // A folder where the file should be stands for a read-only data folder (root may write anywhere else).
        string path = _folder.File("blastline.log");
        Directory.CreateDirectory(path);
        var echo = new StringWriter();
        using var log = new FileLog(path, echo);
        log.Write("Quit");

        Assert.StartsWith($"the log {path} cannot be written (", log.Problem);
        Assert.Equal("Quit\n", echo.ToString().ReplaceLineEndings("\n"));
    }

    public void Dispose() => _folder.Dispose();
}
