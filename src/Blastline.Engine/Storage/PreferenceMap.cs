namespace Blastline.Engine.Storage;

/// <summary>The in-memory contents of a preferences store, shared by the memory and the file store.</summary>
internal sealed class PreferenceMap
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    public IEnumerable<KeyValuePair<string, PreferenceValue>> Entries => _values;

    public bool Contains(string key) => _values.ContainsKey(key);

    public int GetInt(string key) =>
        _values.TryGetValue(key, out var held) && held.Kind == PreferenceKind.Int ? held.Bits : 0;

    public float GetFloat(string key) =>
        _values.TryGetValue(key, out var held) && held.Kind == PreferenceKind.Float ? held.Float : 0f;

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>; false when it was held already.</summary>
    public bool Set(string key, PreferenceValue value)
    {
        CheckKey(key);
        if (_values.TryGetValue(key, out var held) && held == value)
            return false;
        _values[key] = value;
        return true;
    }

    public void Clear() => _values.Clear();

    // The file store writes one entry per line with tab-separated fields, so a key may contain neither.
    private static void CheckKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.AsSpan().IndexOfAny('\t', '\n', '\r') >= 0)
            throw new ArgumentException($"A preference key may not contain a tab or a line break: \"{key}\".", nameof(key));
    }
}
