namespace Blastline.Engine.Storage;

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, float> _floats = [];

    public int GetInt(string key) => _ints.GetValueOrDefault(key);

    public void SetInt(string key, int value) => _ints[key] = value;

    public float GetFloat(string key) => _floats.GetValueOrDefault(key);

    public void SetFloat(string key, float value) => _floats[key] = value;

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
    }
}
