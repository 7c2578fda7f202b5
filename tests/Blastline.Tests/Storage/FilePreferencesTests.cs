/*
 * Covers the file-backed preferences store: values survive reopening, the text format is fixed,
 * and a failing save loses nothing. Most tests write through one store and read through a second
 * one opened on the same path, so the answer comes from disk and not from memory. Failed saves are
 * provoked by a folder named like the temporary file, StorePath plus ".writing", and observed
 * through the log of the shared StoreFolder.
 */
using Blastline.Engine.Services;
using Blastline.Engine.Storage;

namespace Blastline.Tests.Storage;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly StoreFolder _files = new();


    public static TheoryData<int> Ints => [0, 1, -1, 1234567, int.MaxValue, int.MinValue];

    /// <summary>
    /// Values that a careless text format would lose: thirds need full precision, -0 has to keep
    /// its sign, and Epsilon, infinity and NaN lie at the edges of what can be parsed.
    /// </summary>
    public static TheoryData<float> Floats =>
        [0.5f, 0.1f, 1f / 3f, -0f, -2.5e-7f, float.Epsilon, float.MaxValue, float.MinValue, float.NegativeInfinity, float.NaN];

    [Theory]
    [MemberData(nameof(Ints))]
    public void An_int_survives_reopening(int value)
    {
        _files.Open().SetInt("MoneyAmount", value);

        Assert.Equal(value, _files.Open().GetInt("MoneyAmount"));
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void A_float_survives_reopening_bit_for_bit(float value)
    {
        _files.Open().SetFloat("musicVolume", value);

        // Bits are compared because -0f equals 0f, so a lost sign would pass an ordinary
        // comparison.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(_files.Open().GetFloat("musicVolume")));
    }

    [Fact]
    public void Every_write_leaves_only_a_complete_store_behind()
    {
        // The memory store serves as the model: it gets the same writes, and the reopened file has
        // to agree with it after each step.
        IPreferences[] stores = [_files.Open(), new MemoryPreferences()];
        for (int i = 0; i < 40; i++)
        {
            // Seven keys against a choice by threes make keys change kind: "key 0" is a float at
            // 0, an int at 7 and 14, then after the wipe at 20 the float 3 at 21.
            string key = $"key {i % 7}";
            foreach (var store in stores)
            {
                if (i == 20)
                    store.DeleteAll();
                else if (i % 3 == 0)
                    store.SetFloat(key, i / 7f);
                else
                    store.SetInt(key, -i);
            }

            // A leftover temporary file would show up here as a second name.
            Assert.Equal([StoreFolder.StoreName], _files.Folder.FileNames());
            var reopened = _files.Open();
            for (int k = 0; k < 7; k++)
            {
                // Both getters are compared for each key, since a key reads zero under the kind it
                // doesn't hold; a stale entry of the former kind would show.
                Assert.Equal(stores[1].GetInt($"key {k}"), reopened.GetInt($"key {k}"));
                Assert.Equal(stores[1].GetFloat($"key {k}"), reopened.GetFloat($"key {k}"));
            }
        }
        Assert.Empty(_files.Log.Lines);
    }

    [Fact]
    public void Delete_all_persists()
    {
        var store = _files.Open();
        store.SetInt("MoneyAmount", 500);
        store.SetFloat("musicVolume", 0.5f);

        store.DeleteAll();

        var reopened = _files.Open();
        Assert.Equal(0, reopened.GetInt("MoneyAmount"));
        Assert.Equal(0f, reopened.GetFloat("musicVolume"));
    }

    [Fact]
    public void The_file_reads_as_text()
    {
        var store = _files.Open();
        store.SetInt("MoneyAmount", 250);
        store.SetFloat("musicVolume", 0.1f);

        // Entries end in "\n" on all platforms, tabs separate the fields, and the float is written
        // as 0.1 whatever the culture.
        Assert.Equal("blastline-preferences 1\nint\tMoneyAmount\t250\nfloat\tmusicVolume\t0.1\nend\n", File.ReadAllText(_files.StorePath));
    }

    [Fact]
    public void A_failed_save_keeps_the_previous_file_and_the_next_save_catches_up()
    {
        var store = _files.Open();
        store.SetInt("MoneyAmount", 100);
        string before = File.ReadAllText(_files.StorePath);
        // A folder where the temporary file goes makes every save fail.
        string blocker = Directory.CreateDirectory(_files.StorePath + ".writing").FullName;

        store.SetInt("MoneyAmount", 200);
        store.SetInt("LevelPassed", 4);

        // Memory moves on to 200 while the file keeps its last complete state.
        Assert.Equal(before, File.ReadAllText(_files.StorePath));
        Assert.Equal(200, store.GetInt("MoneyAmount"));
        // Two saves failed in a row, yet a single line is logged.
        Assert.Contains(_files.StorePath, Assert.Single(_files.Log.Lines));

        Directory.Delete(blocker);
        // A save writes the whole store, so this unrelated key also brings the 200 and the 4 that
        // never reached the disk.
        store.SetInt("level_1_2_comp", 1);

        var reopened = _files.Open();
        Assert.Equal(200, reopened.GetInt("MoneyAmount"));
        Assert.Equal(4, reopened.GetInt("LevelPassed"));
        Assert.Equal([StoreFolder.StoreName], _files.Folder.FileNames());
    }

    [Fact]
    public void Storing_the_value_already_held_does_not_touch_the_disk()
    {
        var store = _files.Open();
        store.SetInt("MoneyAmount", 100);
        store.SetFloat("musicVolume", 0.5f);
        Directory.CreateDirectory(_files.StorePath + ".writing");

        // With the blocker in place an attempted save would log a failure, so an empty log means
        // that none was tried.
        store.SetInt("MoneyAmount", 100);
        store.SetFloat("musicVolume", 0.5f);
        Assert.Empty(_files.Log.Lines);

        // The counter-check: a changed value does try to save, which proves that the blocker
        // works.
        store.SetFloat("musicVolume", 0.25f);
        Assert.Single(_files.Log.Lines);
    }

    public void Dispose() => _files.Dispose();
}
