using System.Text;

namespace Blastline.Engine.Services;

/// <summary>
/// The diagnostic log: each line is appended to a file (flushed at once, so a crash loses nothing) and
/// echoed to standard error. A log file that cannot be written does not stop the game: the lines are only
/// echoed, and <see cref="Problem"/> says why.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _file;
    private readonly TextWriter _echo;

    /// <param name="path">The log file; created with its folder if missing, appended to otherwise.</param>
    /// <param name="echo">Where each line is echoed; standard error when null.</param>
    public FileLog(string path, TextWriter? echo = null)
    {
        _echo = echo ?? Console.Error;
        try
        {
            string fullPath = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            var stream = new FileStream(fullPath, FileMode.Append, FileAccess.Write, FileShare.Read);
            _file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Problem = $"the log {path} cannot be written ({ex.Message})";
        }
    }

    /// <summary>Why the lines go to the echo only; null while the file takes them.</summary>
    public string? Problem { get; }

    public void Write(string line)
    {
        _echo.WriteLine(line);
        try
        {
            _file?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the echo still carries the line.
        }
    }

    public void Dispose() => _file?.Dispose();
}
