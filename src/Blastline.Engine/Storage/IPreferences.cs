namespace Blastline.Engine.Storage;

/// <summary>
/// The saved progress and settings: a map from a string key to a 32-bit integer or a 32-bit float that
/// outlives the application. A key holds one kind of value at a time; writing the other kind replaces it.
/// </summary>
public interface IPreferences
{
    /// <summary>The integer held under <paramref name="key"/>; 0 when the key is absent or holds a float.</summary>
    int GetInt(string key);

    /// <summary>Stores an integer; a later read in the same run sees it.</summary>
    /// <exception cref="ArgumentException">The key contains a tab or a line break.</exception>
    void SetInt(string key, int value);

    /// <summary>The float held under <paramref name="key"/>; 0 when the key is absent or holds an integer.</summary>
    float GetFloat(string key);

    /// <summary>Stores a float; a later read in the same run sees it, bit for bit.</summary>
    /// <exception cref="ArgumentException">The key contains a tab or a line break.</exception>
    void SetFloat(string key, float value);

    /// <summary>Removes every key; later reads yield 0 until a key is written again.</summary>
    void DeleteAll();
}
