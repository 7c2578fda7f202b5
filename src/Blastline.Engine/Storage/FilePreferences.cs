using Blastline.Engine.Services;

namespace Blastline.Engine.Storage;

/// <summary>
/// The preferences store of the desktop game: one human-readable text file, replaced atomically on every
/// change. An unreadable file is kept aside under a new name and the store starts empty.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    private readonly StoreFile _file;
    private readonly PreferenceMap _map;

    private FilePreferences(StoreFile file, PreferenceMap map, bool startedClean)
    {
        _file = file;
        _map = map;
        StartedClean = startedClean;
    }

    /// <summary>True when there was no store to read, either none at all or one too damaged to read (kept aside).</summary>
    public bool StartedClean { get; }

    /// <summary>
    /// Opens the store at <paramref name="path"/>, creating its folder if needed. A missing file is an empty
    /// store; a file that cannot be read is renamed to <c>PATH.damaged-YYYYMMDD-HHMMSS</c> (with a number added
    /// when that name is taken), the store starts empty and one line naming both files goes to <paramref name="log"/>.
    /// </summary>
    public static FilePreferences Open(string path, ILog log)
    {
        var file = StoreFile.Open(path, "preferences", log, PreferencesFileFormat.Read, static () => new PreferenceMap(), out var map, out bool clean);
        return new FilePreferences(file, map, clean);
    }

    public int GetInt(string key) => _map.GetInt(key);

    public void SetInt(string key, int value)
    {
        if (_map.Set(key, PreferenceValue.OfInt(value)))
            Save();
    }

    public float GetFloat(string key) => _map.GetFloat(key);

    public void SetFloat(string key, float value)
    {
        if (_map.Set(key, PreferenceValue.OfFloat(value)))
            Save();
    }

    public void DeleteAll()
    {
        _map.Clear();
        Save();
    }

    private void Save() => _file.Save(PreferencesFileFormat.Write(_map));
}
