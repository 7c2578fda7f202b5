/*
 * Builds one settings object in two passes, the defaults and then the player's file, so the later
 * pass wins. Apply walks the lines, and Set picks the property by entry name and sends the value
 * through a checker that returns it or throws. A SettingsException from a line is caught in Apply
 * and becomes a problem, while one from Load or Read reaches the caller and stops loading. Values
 * are checked before they are assigned, which is what lets a refused entry keep its earlier value.
 */
using System.Globalization;
using Blastline.Engine.Interface;
using Blastline.Game.Economy;
using Raylib_cs;

namespace Blastline.Desktop.Settings;

/// <summary>
/// Reads a settings file (lines of <c>name = value</c>, <c>#</c> starts a comment line) into
/// <see cref="GameSettings"/>. Each entry replaces what an earlier file set. A mistake never locks the
/// player out: the entry is left at what came before (the default) and the problem, naming the file, the
/// line and the entry, is kept in <see cref="GameSettings.Problems"/> for the log and the screen.
/// </summary>
public static class SettingsReader
{
    private const string KeysPrefix = "keys.";
    private const string PadPrefix = "pad.";

    /// <summary>The defaults, then the player's own file on top when it exists.</summary>
    public static GameSettings Load(string defaultsPath, string playerPath)
    {
        var settings = new GameSettings();
        if (!File.Exists(defaultsPath))
            throw new SettingsException($"{defaultsPath}: the default settings file is missing");
        Apply(settings, Read(defaultsPath), defaultsPath);
        // Anything standing at the path (a folder too) is the player's and must be read or reported, never passed over.
        if (Path.Exists(playerPath))
            Apply(settings, Read(playerPath), playerPath);
        return settings;
    }

    private static string Read(string path)
    {
        // A folder at the path fails here as well, and leaves as a SettingsException naming the
        // path.
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path}: the settings file cannot be read ({ex.Message})");
        }
    }

    public static void Apply(GameSettings settings, string text, string fileName)
    {
        // Made anew for each call, so a name counts as set twice only within one text; the
        // player's file may repeat a name from the defaults.
        var firstLine = new Dictionary<string, int>(StringComparer.Ordinal);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming also drops the carriage return that Windows line endings leave after the
            // split.
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            // Until the name is known the whole line stands in for it, so the error for a line
            // without a name can quote it.
            var where = new Where(fileName, i + 1, line);
            try
            {
                // Only the first '=' divides the line; later ones stay in the value, as an address
                // may need. A result of 0 means the name is empty, -1 that there is no '='.
                int equals = line.IndexOf('=');
                if (equals <= 0)
                    throw where.Error("expected 'name = value'");
                where = where with { Entry = line[..equals].Trim() };
                // The name is recorded before its value is checked, so the first line claims it
                // even when its value is refused. The second line is reported and not applied.
                if (!firstLine.TryAdd(where.Entry, where.Line))
                    throw where.Error($"set twice (first on line {firstLine[where.Entry]})");
                Set(settings, where, line[(equals + 1)..].Trim());
            }
            catch (SettingsException ex)
            {
                settings.AddProblem(ex.Message);
            }
        }
    }

    private static void Set(GameSettings settings, Where where, string value)
    {
        string entry = where.Entry;
        switch (entry)
        {
            case "window.vsync": settings.VSync = Bool(where, value); return;
            case "window.pause_when_unfocused": settings.PauseWhenUnfocused = Bool(where, value); return;
            case "window.pause_on_focus_loss": settings.PauseOnFocusLoss = Bool(where, value); return;
            case "window.fullscreen": settings.Fullscreen = Bool(where, value); return;
            case "store.address": settings.StoreAddress = Address(where, value); return;
            case "controls.onscreen": settings.OnScreenControls = OnScreen(where, value); return;
            case "ads.enabled": settings.AdsEnabled = Bool(where, value); return;
            case "ads.card_delay": settings.AdsCardDelay = Seconds(where, value); return;
            case "test.weapon": settings.TestWeapon = Weapon(where, value); return;
        }
        // "keys.jump = Space, W" gives the control "jump" and two keys. SetKeys replaces the keys
        // alone and leaves the control's pad inputs as they were; SetPad does the reverse.
        if (entry.StartsWith(KeysPrefix, StringComparison.Ordinal))
            settings.SetKeys(Control(where, entry[KeysPrefix.Length..]), Names<KeyboardKey>(where, value, InputNames.TryKey, "key"));
        else if (entry.StartsWith(PadPrefix, StringComparison.Ordinal))
            settings.SetPad(Control(where, entry[PadPrefix.Length..]), Names<PadInput>(where, value, InputNames.TryPad, "gamepad input"));
        else
            throw where.Error("is not a setting (settings are keys.*, pad.*, window.*, controls.onscreen, store.address, ads.* and test.weapon)");
    }

    /// <summary>
    /// Declared here because Func cannot express an out parameter.
    /// </summary>
    private delegate bool TryName<T>(string name, out T value);

    /// <summary>
    /// All or nothing: one unknown name throws before the list is handed over, so the control keeps
    /// its whole earlier binding. An empty value gives an empty list, which unbinds the control on
    /// that device.
    /// </summary>
    private static List<T> Names<T>(Where where, string value, TryName<T> lookup, string what)
    {
        var found = new List<T>();
        foreach (string name in value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!lookup(name, out var item))
                throw where.Error($"'{name}' is not a {what} name");
            found.Add(item);
        }
        return found;
    }

    private static string Control(Where where, string name)
    {
        if (name.Length == 0)
            throw where.Error("names no control");
        // Checks spelling only, not whether a control of that name exists. "Jump" is refused for
        // its capital, since controls are looked up by exact case.
        foreach (char c in name)
        {
            if (c is not ((>= 'a' and <= 'z') or (>= '0' and <= '9') or '_'))
                throw where.Error($"'{name}' is not a control name (lower-case letters, digits and _)");
        }
        return name;
    }

    private static TouchControlsMode OnScreen(Where where, string value) => value switch
    {
        "auto" => TouchControlsMode.Auto,
        "always" => TouchControlsMode.Always,
        "never" => TouchControlsMode.Never,
        _ => throw where.Error($"expected auto, always or never, not '{value}'"),
    };

    private static bool Bool(Where where, string value) => value switch
    {
        "true" => true,
        "false" => false,
        _ => throw where.Error($"expected true or false, not '{value}'"),
    };

    private static float Seconds(Where where, string value)
    {
        // The invariant culture makes "1.5" read alike on every system, whatever its decimal sign.
        // The finite check is needed because NaN would pass the comparison with 0.
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) ||
            !float.IsFinite(seconds) || seconds < 0f)
            throw where.Error($"expected a number of seconds, 0 or more, not '{value}'");
        return seconds;
    }

    private static string Weapon(Where where, string value)
    {
        // Empty is allowed and means no test weapon; otherwise the case must match a key exactly.
        if (value.Length == 0 || WeaponKeys.InOrder.Any(weapon => weapon.Key == value))
            return value;
        throw where.Error($"'{value}' is not a weapon key ({string.Join(", ", WeaponKeys.InOrder.Select(w => w.Key))})");
    }

    private static string Address(Where where, string value)
    {
        // Empty means no store page, so it skips the address check.
        if (value.Length == 0)
            return value;
        if (!WebAddress.IsWeb(value))
            throw where.Error($"expected an http or https address, not '{value}'");
        return value;
    }

    /// <summary>
    /// Carries a line's position through the checkers so each can build a complete message. Error
    /// returns the exception instead of throwing it, which lets callers use it in throw
    /// expressions.
    /// </summary>
    private readonly record struct Where(string File, int Line, string Entry)
    {
        public SettingsException Error(string problem) => new(Printable($"{File} line {Line}: {Entry}: {problem}"));
    }

    /// <summary>
    /// The message as a terminal can show it: control characters (and bytes that were not text, which
    /// read as U+FFFD) written as escapes, so a damaged file cannot play tricks on the player's terminal.
    /// </summary>
    internal static string Printable(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (char.IsControl(c) || c == '\uFFFD')
                sb.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else
                sb.Append(c);
        }
        return sb.ToString();
    }
}
