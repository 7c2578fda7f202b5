namespace Blastline.Engine.Storage;

/// <summary>A preferences store that lives only as long as the run; for tests and benchmarks.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly PreferenceMap _map = new();

    public int GetInt(string key) => _map.GetInt(key);

    public void SetInt(string key, int value) => _map.Set(key, PreferenceValue.OfInt(value));

    public float GetFloat(string key) => _map.GetFloat(key);

    public void SetFloat(string key, float value) => _map.Set(key, PreferenceValue.OfFloat(value));

    public void DeleteAll() => _map.Clear();
}
