using System.Globalization;
using System.Text;
using Blastline.Engine.Services;

namespace Blastline.Engine.Storage;

/// <summary>
/// A file the game keeps its own data in (the saved progress, the results): read once when the game
/// starts, replaced atomically on every save. A file that cannot be read is kept aside under a new name
/// and the game starts without it, saying so once in the log.
/// </summary>
internal sealed class StoreFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _what;
    private readonly ILog _log;
    // False when an unreadable file could not be moved aside: saving would overwrite the only copy.
    private readonly bool _saves;
    private bool _saveFailing;

    private StoreFile(string path, string what, ILog log, bool saves)
    {
        Path = path;
        _what = what;
        _log = log;
        _saves = saves;
    }

    public string Path { get; }

    /// <summary>
    /// Opens the file at <paramref name="path"/> (its folder made if needed) and reads it with
    /// <paramref name="read"/>, which throws <see cref="FormatException"/> on text it cannot use. A missing
    /// file gives <paramref name="empty"/>; so does one that cannot be read, which is renamed to
    /// <c>PATH.damaged-YYYYMMDD-HHMMSS</c> (a number added when that name is taken), one line naming both
    /// files going to the log under <paramref name="what"/>. <paramref name="startedClean"/> tells both apart from a file read.
    /// </summary>
    public static StoreFile Open<T>(string path, string what, ILog log, Func<string, T> read, Func<T> empty, out T contents, out bool startedClean)
    {
        string fullPath = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(fullPath)!);

        string problem;
        try
        {
            contents = read(File.ReadAllText(fullPath, StrictUtf8));
            startedClean = false;
            return new StoreFile(fullPath, what, log, saves: true);
        }
        catch (FileNotFoundException)
        {
            contents = empty();
            startedClean = true;
            return new StoreFile(fullPath, what, log, saves: true);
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
            ? $"{what}: could not read {fullPath} ({problem}) nor move it aside; starting empty, and this run saves nothing so that the file stays as it is"
            : $"{what}: could not read {fullPath} ({problem}); kept it as {keptAs} and started with an empty store");
        contents = empty();
        startedClean = true;
        return new StoreFile(fullPath, what, log, saves: keptAs is not null);
    }

    /// <summary>Replaces the file with <paramref name="text"/>; a failure leaves the old file and is logged once per outage.</summary>
    public void Save(string text)
    {
        if (!_saves)
            return;
        try
        {
            AtomicFile.Replace(Path, text);
            if (_saveFailing)
                _log.Write($"{_what}: saved {Path} again");
            _saveFailing = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Every save writes the whole file, so the next one that succeeds catches up; one line per outage.
            if (!_saveFailing)
                _log.Write($"{_what}: could not save {Path} ({ex.Message}); the file keeps its previous contents");
            _saveFailing = true;
        }
    }

    private static string? SetAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int attempt = 1; ; attempt++)
        {
            string keptAs = attempt == 1 ? $"{path}.damaged-{stamp}" : $"{path}.damaged-{stamp}-{attempt}";
            if (System.IO.Path.Exists(keptAs))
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
