using System.Text;

namespace Blastline.Engine.Services;

/// <summary>
/// A log that appends its lines to a file (normally in the data folder) and echoes them to standard error or
/// to another writer. Each line is flushed at once, so a crash loses none of the lines before it.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter _file;
    private readonly TextWriter _echo;

    /// <param name="path">The log file; created with its folder if missing, appended to otherwise.</param>
    /// <param name="echo">Where each line is echoed; standard error when null.</param>
    public FileLog(string path, TextWriter? echo = null)
    {
        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var stream = new FileStream(fullPath, FileMode.Append, FileAccess.Write, FileShare.Read);
        _file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
        _echo = echo ?? Console.Error;
    }

    public void Write(string line)
    {
        _echo.WriteLine(line);
        try
        {
            _file.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the echo still carries the line.
        }
    }

    public void Dispose() => _file.Dispose();
}
