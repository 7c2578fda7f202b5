namespace Blastline.Engine.Services;

/// <summary>The folder where the preferences store and the log live.</summary>
public static class DataDirectory
{
    /// <summary>
    /// The data folder, created if missing: <paramref name="overrideDir"/> when given (the <c>--data-dir</c>
    /// flag); else on Windows <c>%APPDATA%\Blastline</c>, on macOS <c>~/Library/Application Support/Blastline</c>,
    /// and elsewhere <c>$XDG_DATA_HOME/blastline</c> or, without it, <c>~/.local/share/blastline</c>.
    /// </summary>
    public static string Resolve(string? overrideDir)
    {
        string folder = Path.GetFullPath(string.IsNullOrEmpty(overrideDir) ? PlatformDefault() : overrideDir);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Whether a file can be made in the folder (tried with a probe file that is removed again).</summary>
    public static bool CanWrite(string folder)
    {
        string probe = Path.Combine(folder, $".write-probe-{Environment.ProcessId}");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string PlatformDefault()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Blastline");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Blastline");
        // The base directory convention ignores a relative XDG_DATA_HOME as well as an empty one.
        string? xdgData = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return Path.IsPathFullyQualified(xdgData ?? "")
            ? Path.Combine(xdgData!, "blastline")
            : Path.Combine(home, ".local", "share", "blastline");
    }
}
