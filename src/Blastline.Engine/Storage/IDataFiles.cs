using Blastline.Engine.Services;

namespace Blastline.Engine.Storage;

/// <summary>
/// Whole files the game keeps of its own in the data folder, by name (a level's best run), each replaced
/// atomically when written. What a file says is its writer's business; one that cannot be read is none.
/// </summary>
public interface IDataFiles
{
    /// <summary>The text of the named file, or null when there is none or it cannot be read.</summary>
    string? Read(string name);

    /// <summary>Replaces the named file with <paramref name="text"/>; a failure leaves the old one and is logged.</summary>
    void Write(string name, string text);
}

/// <summary>Files that live only as long as the run; for tests and benchmarks.</summary>
public sealed class MemoryDataFiles : IDataFiles
{
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);

    public string? Read(string name) => _files.GetValueOrDefault(name);

    public void Write(string name, string text) => _files[name] = text;
}

/// <summary>The files in a folder of their own.</summary>
public sealed class FolderDataFiles(string folder, ILog log) : IDataFiles
{
    public string? Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string name, string text)
    {
        string path = PathOf(name);
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Replace(path, text);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write($"data: could not save {path} ({ex.Message})");
        }
    }

    // Names come from the game (a scene's name), never from a player: only plain ones are files here.
    private string PathOf(string name)
    {
        bool plain = name.Length > 0 && name[0] != '.';
        foreach (char c in name)
            plain &= char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.';
        return plain ? Path.Combine(folder, name) : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
    }
}
