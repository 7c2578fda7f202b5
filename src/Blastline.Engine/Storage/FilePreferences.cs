using System.Globalization;
using System.Text;
using Blastline.Engine.Services;

namespace Blastline.Engine.Storage;

/// <summary>
/// The preferences store of the desktop game: one human-readable text file, replaced atomically on every
/// change. An unreadable file is kept aside under a new name and the store starts empty.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _path;
    private readonly ILog _log;
    private readonly PreferenceMap _map;
    // False when an unreadable file could not be moved aside: saving would overwrite the only copy.
    private readonly bool _saves;
    private bool _saveFailing;

    private FilePreferences(string path, ILog log, PreferenceMap map, bool saves, bool startedClean)
    {
        _path = path;
        _log = log;
        _map = map;
        _saves = saves;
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
        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);

        string problem;
        try
        {
            var map = PreferencesFileFormat.Read(File.ReadAllText(fullPath, StrictUtf8));
            return new FilePreferences(fullPath, log, map, saves: true, startedClean: false);
        }
        catch (FileNotFoundException)
        {
            return new FilePreferences(fullPath, log, new PreferenceMap(), saves: true, startedClean: true);
        }
        catch (FormatException ex)
        {
            problem = ex.Message;
        }
        catch (DecoderFallbackException)
        {
            problem = "it is not UTF-8 text";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
        }

        string? keptAs = SetAside(fullPath);
        log.Write(keptAs is null
            ? $"preferences: could not read {fullPath} ({problem}) nor move it aside; starting empty, and this run saves nothing so that the file stays as it is"
            : $"preferences: could not read {fullPath} ({problem}); kept it as {keptAs} and started with an empty store");
        return new FilePreferences(fullPath, log, new PreferenceMap(), saves: keptAs is not null, startedClean: true);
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

    private void Save()
    {
        if (!_saves)
            return;
        try
        {
            AtomicFile.Replace(_path, PreferencesFileFormat.Write(_map));
            if (_saveFailing)
                _log.Write($"preferences: saved {_path} again");
            _saveFailing = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Every save writes the whole store, so the next one that succeeds catches up; one line per outage.
            if (!_saveFailing)
                _log.Write($"preferences: could not save {_path} ({ex.Message}); the file keeps its previous contents");
            _saveFailing = true;
        }
    }

    private static string? SetAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int attempt = 1; ; attempt++)
        {
            string keptAs = attempt == 1 ? $"{path}.damaged-{stamp}" : $"{path}.damaged-{stamp}-{attempt}";
            if (Path.Exists(keptAs))
                continue;
            try
            {
                File.Move(path, keptAs, overwrite: false);
                return keptAs;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
