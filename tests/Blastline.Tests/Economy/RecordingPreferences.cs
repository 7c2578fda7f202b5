/*
 * Passes reads and writes on to a memory store and logs writes as text such as "int MoneyAmount
 * 40" or "erase", which tests compare literally. Reads leave no entry, and clearing Calls keeps
 * the stored values.
 */
using System.Globalization;
using Blastline.Engine.Storage;

namespace Blastline.Tests.Economy;

/// <summary>A memory store that also lists every write made to it, in order.</summary>
public sealed class RecordingPreferences : IPreferences
{
    private readonly MemoryPreferences _store = new();

    public List<string> Calls { get; } = [];

    public int GetInt(string key) => _store.GetInt(key);

    public float GetFloat(string key) => _store.GetFloat(key);

    public void SetInt(string key, int value)
    {
        Calls.Add($"int {key} {value}");
        _store.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        // The invariant culture writes 0.5 on every machine, never 0,5.
        Calls.Add(string.Create(CultureInfo.InvariantCulture, $"float {key} {value}"));
        _store.SetFloat(key, value);
    }

    public void DeleteAll()
    {
        Calls.Add("erase");
        _store.DeleteAll();
    }
}
