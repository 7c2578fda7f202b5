namespace Blastline.Desktop.Cli;

/// <summary>
/// Checks the places a run will write to before it starts, so a path that cannot be written ends the run
/// at once with one line, instead of a crash after the window opened or after every frame has run.
/// </summary>
public static class OutputPaths
{
    /// <summary>Throws <see cref="CommandLineException"/> naming the flag, the path and why it cannot be used.</summary>
    public static void Check(LaunchOptions options)
    {
        if (options.DataDir is { } data)
            CheckFolder("--data-dir", data);
        if (options.RecordPath is { } record)
            CheckFile("--record", record);
        if (options.ScreenshotPath is { } shot)
            CheckFile("--screenshot", shot);
        if (options.MapPath is { } map)
            CheckFile("--map", map);
    }

    private static void CheckFolder(string flag, string path)
    {
        string full = Path.GetFullPath(path);
        if (File.Exists(full))
            throw new CommandLineException($"{flag} {path}: a file stands there; name a folder");
        CheckParents(flag, path, full);
    }

    private static void CheckFile(string flag, string path)
    {
        string full = Path.GetFullPath(path);
        if (Directory.Exists(full))
            throw new CommandLineException($"{flag} {path}: that is a folder; name a file");
        if (Path.GetDirectoryName(full) is { } folder)
            CheckParents(flag, path, folder);
    }

    /// <summary>The nearest part of the path that exists must be a folder, or the rest can never be made under it.</summary>
    private static void CheckParents(string flag, string path, string full)
    {
        for (string? at = full; at is not null; at = Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at))
                return;
            if (File.Exists(at))
                throw new CommandLineException($"{flag} {path}: {at} is a file, so no folder can be made under it");
        }
    }
}
