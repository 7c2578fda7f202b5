namespace Blastline.Engine.Storage;

/// <summary>
/// Records that outlive the run, one line of text under a name each (a level's best time and counts),
/// kept apart from the preferences store. What a line says is its writer's business.
/// </summary>
public interface IRecords
{
    /// <summary>The record held under <paramref name="key"/>, or null when there is none.</summary>
    string? Get(string key);

    /// <summary>Stores a record in place of the one held under the key; a later read in the same run sees it.</summary>
    /// <exception cref="ArgumentException">The key holds a tab or a line break, or the record a line break.</exception>
    void Set(string key, string record);
}

/// <summary>Records that live only as long as the run; for tests and benchmarks.</summary>
public sealed class MemoryRecords : IRecords
{
    private readonly RecordMap _map = new();

    public string? Get(string key) => _map.Get(key);

    public void Set(string key, string record) => _map.Set(key, record);
}
