/*
 * Writes unreadable contents to the preferences path and checks what opening the store makes of
 * them. The bytes go to StorePath first and Open is called after, because damage is found at
 * opening: the file is then moved to a time-stamped name beside it, one line is logged and the
 * store starts empty but writable. A missing file is the contrasting case, empty without a log
 * line. xUnit builds a new instance for each test case, so folder and log start clean.
 */
using System.Text;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;

namespace Blastline.Tests.Storage;

public sealed class DamagedStoreTests : IDisposable
{
    private readonly StoreFolder _files = new();


    private static byte[] GoodStoreCutInHalf()
    {
        // The bytes are read while the store is still in use, with no save call, which works
        // because each Set writes the file through.
        using var files = new StoreFolder();
        var store = files.Open();
        store.SetInt("MoneyAmount", 1234);
        store.SetInt("Is_AK_Equip", 1);
        store.SetFloat("musicVolume", 0.5f);
        byte[] whole = File.ReadAllBytes(files.StorePath);
        return whole[..(whole.Length / 2)];
    }

    /// <summary>
    /// The second row lacks nothing but its closing "end" line, and the last repeats key A under
    /// another kind; both count as damage to the whole file, so no entry is salvaged.
    /// </summary>
    public static TheoryData<string, byte[]> Damage => new()
    {
        { "cut in half", GoodStoreCutInHalf() },
        { "cut after a whole entry", Encoding.UTF8.GetBytes("blastline-preferences 1\nint\tMoneyAmount\t1234\n") },
        { "empty", [] },
        { "garbage", [0xFF, 0xFE, 0x00, 0x13, 0x37, 0xC3, 0x28, 0x0A] },
        { "wrong header", Encoding.UTF8.GetBytes("blastline-preferences 2\nint\tMoneyAmount\t1234\nend\n") },
        { "unparsable value", Encoding.UTF8.GetBytes("blastline-preferences 1\nint\tMoneyAmount\t12x\nend\n") },
        { "unknown kind", Encoding.UTF8.GetBytes("blastline-preferences 1\nlong\tMoneyAmount\t12\nend\n") },
        { "repeated key", Encoding.UTF8.GetBytes("blastline-preferences 1\nint\tA\t0\nfloat\tA\t1\nend\n") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_store_is_kept_aside_and_the_game_starts_empty(string damage, byte[] contents)
    {
        File.WriteAllBytes(_files.StorePath, contents);

        var store = _files.Open();

        Assert.Equal(0, store.GetInt("MoneyAmount"));
        // A single file in the folder shows that the damaged one was moved, not copied: nothing is
        // left under the old name.
        string keptAs = Assert.Single(Directory.GetFiles(_files.Folder.Path));
        Assert.Matches(@"\.damaged-\d{8}-\d{6}$", keptAs);
        Assert.StartsWith(_files.StorePath, keptAs);
        Assert.Equal(contents, File.ReadAllBytes(keptAs));
        string line = Assert.Single(_files.Log.Lines);
        Assert.True(line.Contains(_files.StorePath) && line.Contains(keptAs), $"{damage}: {line}");

        store.SetInt("MoneyAmount", 5);
        Assert.Equal(5, FilePreferences.Open(_files.StorePath, new MemoryLog()).GetInt("MoneyAmount"));
    }

    [Fact]
    public void A_second_damaged_store_does_not_overwrite_the_first_one_kept()
    {
        File.WriteAllText(_files.StorePath, "first damage");
        _files.Open();
        File.WriteAllText(_files.StorePath, "second damage");
        _files.Open();

        // Both openings can fall within the same second, so the time stamp alone may not tell the
        // two names apart; comparing sorted contents proves that both files survived.
        var kept = Directory.GetFiles(_files.Folder.Path).Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first damage", "second damage"], kept);
        Assert.Equal(2, _files.Log.Lines.Count);
    }

    [Fact]
    public void A_missing_store_is_simply_empty()
    {
        var store = FilePreferences.Open(_files.Folder.File("new/folder/" + StoreFolder.StoreName), _files.Log);

        Assert.Equal(0, store.GetInt("MoneyAmount"));
        Assert.Empty(_files.Log.Lines);
    }

    public void Dispose() => _files.Dispose();
}
