using Raylib_cs;

namespace Blastline.Desktop.Settings;

/// <summary>The key and pad input names a settings file may use, matched without regard to case.</summary>
public static class InputNames
{
    private static readonly Dictionary<string, KeyboardKey> Keys = Table<KeyboardKey>(KeyboardKey.Null);
    private static readonly Dictionary<string, PadInput> Pad = Table<PadInput>(null);

    public static bool TryKey(string name, out KeyboardKey key) => Keys.TryGetValue(name, out key);

    public static bool TryPad(string name, out PadInput input) => Pad.TryGetValue(name, out input);

    /// <summary>The name a settings file is written with: the key's own spelling, whatever the case it was read in.</summary>
    public static string Of(KeyboardKey key) => key.ToString();

    public static string Of(PadInput input) => input.ToString();

    // Enum.TryParse would also take numbers and comma lists; only the plain names are binding names.
    private static Dictionary<string, T> Table<T>(T? excluded) where T : struct, Enum
    {
        var table = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);
        foreach (var value in Enum.GetValues<T>())
        {
            if (excluded is null || !value.Equals(excluded.Value))
                table[value.ToString()] = value;
        }
        return table;
    }
}
