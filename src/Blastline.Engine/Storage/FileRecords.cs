using Blastline.Engine.Services;

namespace Blastline.Engine.Storage;

/// <summary>
/// Records in a text file of their own, replaced atomically on every change; an unreadable file is kept
/// aside under a new name and the records start empty, as the preferences store does.
/// </summary>
public sealed class FileRecords : IRecords
{
    private readonly StoreFile _file;
    private readonly RecordMap _map;

    private FileRecords(StoreFile file, RecordMap map)
    {
        _file = file;
        _map = map;
    }

    /// <summary>Opens the records at <paramref name="path"/>; <paramref name="what"/> names them in the log.</summary>
    public static FileRecords Open(string path, string what, ILog log)
    {
        var file = StoreFile.Open(path, what, log, RecordMap.Read, static () => new RecordMap(), out var map, out _);
        return new FileRecords(file, map);
    }

    public string? Get(string key) => _map.Get(key);

    public void Set(string key, string record)
    {
        if (_map.Set(key, record))
            _file.Save(_map.Write());
    }
}
