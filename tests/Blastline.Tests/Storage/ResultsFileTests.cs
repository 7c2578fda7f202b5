/*
 * Tests the per-level results in two layers: FileRecords keeps one string per key in a file, and
 * LevelRecord formats and parses that string. Damage to the file is found at opening and costs all
 * its lines, with the file kept aside under a time-stamped name. A bad line inside a sound file
 * merely parses to null. Open may be called repeatedly in a test; the instances share the path and
 * the log, so a second one shows what reached the disk.
 */
using System.Text;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Flow;

namespace Blastline.Tests.Storage;

/// <summary>The results file: one line per level beside the saved progress, kept as safely as the store.</summary>
public sealed class ResultsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string FilePath => _folder.File("results.txt");

    private FileRecords Open() => FileRecords.Open(FilePath, "results", _log);

    [Fact]
    public void Each_level_keeps_its_line_through_reopening_and_the_file_holds_nothing_else()
    {
        var first = new LevelRecord(68.18342f, 91, 92, 1, 1);
        var second = new LevelRecord(0.1f, 0, 0, 0, 3);
        var records = Open();
        // Level_2 is stored first but the expected file lists Level_1 first: the order on disk
        // does not follow the order of writing.
        records.Set("Level_2", second.Format());
        records.Set("Level_1", first.Format());

        var reopened = Open();
        Assert.Equal(first, LevelRecord.Parse(reopened.Get("Level_1")));
        Assert.Equal(second, LevelRecord.Parse(reopened.Get("Level_2")));
        // A level without a line gives null, not an empty record.
        Assert.Null(reopened.Get("Level_3"));
        Assert.Equal(
            "blastline-records 1\nLevel_1\ttime 68.18342 coins 91/92 secrets 1/1\nLevel_2\ttime 0.1 coins 0/0 secrets 0/3\nend\n",
            File.ReadAllText(FilePath));
        Assert.Equal(["results.txt"], _folder.FileNames());
    }

    [Theory]
    [InlineData("cut short", "blastline-records 1\nLevel_1\ttime 9 coins 1/2 secrets 0/0\n")]
    [InlineData("not text", "\u00ff\u00fe")]
    [InlineData("a line without its key", "blastline-records 1\ntime 9 coins 1/2 secrets 0/0\nend\n")]
    [InlineData("a level twice", "blastline-records 1\nLevel_1\ta\nLevel_1\tb\nend\n")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_with_no_results(string damage, string contents)
    {
        // The "not text" row can't use its string: encoding it would produce valid UTF-8, so raw
        // bytes that are no UTF-8 take its place.
        byte[] bytes = damage == "not text" ? [0xFF, 0xFE, 0x00] : Encoding.UTF8.GetBytes(contents);
        File.WriteAllBytes(FilePath, bytes);

        var records = Open();

        Assert.Null(records.Get("Level_1"));
        string keptAs = Assert.Single(_folder.FileNames());
        Assert.Matches(@"^results\.txt\.damaged-\d{8}-\d{6}$", keptAs);
        // The bytes set aside must be identical to the damaged ones, so that they can still be
        // examined or repaired by hand.
        Assert.Equal(bytes, File.ReadAllBytes(_folder.File(keptAs)));
        Assert.Contains(keptAs, Assert.Single(_log.Lines));
        // Setting the old file aside frees the path, so new results save and reopen normally.
        records.Set("Level_1", new LevelRecord(5f, 1, 1, 0, 0).Format());
        Assert.Equal(5f, LevelRecord.Parse(Open().Get("Level_1"))!.Value.Seconds);
    }

    /// <summary>
    /// In turn: a missing part, a negative time, a time that parses as a float but is no number, a
    /// malformed pair, and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("time 9 coins 1/2")]
    [InlineData("time -1 coins 1/2 secrets 0/0")]
    [InlineData("time NaN coins 1/2 secrets 0/0")]
    [InlineData("time 9 coins 1of2 secrets 0/0")]
    [InlineData("")]
    public void A_line_that_says_no_record_reads_as_none(string line) => Assert.Null(LevelRecord.Parse(line));

    public void Dispose() => _folder.Dispose();
}
