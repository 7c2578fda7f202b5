/*
 * Runs the same assertions against the memory store and the file store, so that the one can
 * replace the other in tests and headless runs. Each theory receives a kind by name, and Make
 * turns it into a store.
 */
using Blastline.Engine.Storage;

namespace Blastline.Tests.Storage;

/// <summary>What every preferences store does, memory and file alike.</summary>
public sealed class PreferencesBehaviourTests : IDisposable
{
    private readonly StoreFolder _files = new();

    public static TheoryData<string> Stores => ["memory", "file"];

    /// <summary>
    /// Any name but "memory" yields the file store.
    /// </summary>
    private IPreferences Make(string kind) => kind == "memory"
        ? new MemoryPreferences()
        : _files.Open();

    [Theory]
    [MemberData(nameof(Stores))]
    public void Absent_keys_read_zero_and_a_key_holds_one_kind_at_a_time(string kind)
    {
        var store = Make(kind);
        Assert.Equal(0, store.GetInt("MoneyAmount"));
        Assert.Equal(0f, store.GetFloat("musicVolume"));

        // Writing a key under one kind drops its value under the other, in both directions: after
        // 7 and then 0.25, the int reads 0 again.
        store.SetInt("both", 7);
        store.SetFloat("both", 0.25f);
        Assert.Equal(0, store.GetInt("both"));
        Assert.Equal(0.25f, store.GetFloat("both"));

        store.SetInt("both", 7);
        Assert.Equal(7, store.GetInt("both"));
        Assert.Equal(0f, store.GetFloat("both"));

        store.DeleteAll();
        Assert.Equal(0, store.GetInt("both"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Keys_with_a_tab_or_a_line_break_are_refused(string kind)
    {
        var store = Make(kind);
        // In the file a tab separates fields and a line break ends an entry, so such a key would
        // corrupt it; the memory store refuses them too, to behave alike.
        foreach (string key in new[] { "a\tb", "a\nb", "a\rb" })
        {
            Assert.Throws<ArgumentException>(() => store.SetInt(key, 1));
            Assert.Throws<ArgumentException>(() => store.SetFloat(key, 1f));
        }
        store.SetInt("spaces and ünïcode are fine", 1);
        Assert.Equal(1, store.GetInt("spaces and ünïcode are fine"));
    }

    public void Dispose() => _files.Dispose();
}
