/*
 * Puts sheets and sounds into a content folder and checks what the store makes of them. Each test
 * adds its files to _content first and only then asks for a store; xUnit creates the class anew
 * for each test, so no files carry over.
 */
using System.Numerics;
using Blastline.Engine.Content;

namespace Blastline.Tests.Content;

public sealed class AssetTests : IDisposable
{
    private readonly ContentFolder _content = SampleContent.Create();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_sheet_takes_its_size_from_the_png_header_and_its_clips_from_the_text()
    {
        _content.WithSheet("hero/sniper", 120, 64, """
            # comment lines and trailing comments are ignored
            cell 40 32   # three columns, two rows
            frame aim 4
            clip "Sniper Idle" 6 loop 0 1 2
            clip Shot 12 once 3 4 5
            """);
        var store = _content.Store();

        var sheet = store.Sheet("hero/sniper");

        // 120 / 40 gives three columns and 64 / 32 two rows. The text sets no pivot or scale, so
        // the next two values are defaults, the pivot being half a cell: 40 / 2 and 32 / 2.
        Assert.Equal((3, 2), (sheet.Columns, sheet.Rows));
        Assert.Equal(new Vector2(20f, 16f), sheet.Pivot);
        Assert.Equal(16f, sheet.PixelsPerUnit);
        Assert.Equal(4, sheet.Frame("aim")!.Cell);
        Assert.Equal([0, 1, 2], sheet.Clip("Sniper Idle")!.Frames.Select(f => f.Cell));
        Assert.False(sheet.Clip("Shot")!.Loop);
        Assert.Equal(12f, sheet.Clip("Shot")!.FramesPerSecond);
        Assert.Same(sheet, store.Sheet("hero/sniper"));
    }

    [Fact]
    public void Sounds_are_found_by_name_and_folders_list_in_file_name_order()
    {
        _content.WithWav("sounds/Coins/10.wav", 8000, 1, 8, 8)
            .WithWav("sounds/Coins/02.wav", 8000, 1, 8, 8)
            .WithWav("sounds/Coins/B.wav", 8000, 1, 8, 8)
            .WithWav("sounds/Coins/a.wav", 8000, 1, 8, 8);
        var store = _content.Store();

        // Hero_Jump and music/theme come from the sample content, not from this test.
        Assert.Equal(0.1f, store.Clip("Hero_Jump")!.Duration, 5);
        Assert.Equal(1f, store.Clip("music/theme")!.Duration, 5);
        Assert.Null(store.Clip("Nothing"));
        // The order is ordinal: digits come before capitals and capitals before small letters, so
        // B precedes a, whatever order the files were added in.
        Assert.Equal(["Coins/02", "Coins/10", "Coins/B", "Coins/a"], store.Folder("Coins").Select(c => c.Name));
        Assert.Empty(store.Folder("Nothing"));
        Assert.Same(store.Clip("Coins/02"), store.Folder("Coins")[0]);
    }

    [Fact]
    public void A_file_that_is_not_a_wav_is_a_content_problem_not_a_missing_sound()
    {
        _content.With("sounds/Broken.wav", "not a sound");

        var ex = Assert.Throws<ContentException>(() => _content.Store().Clip("Broken"));

        Assert.Equal(["content/sounds/Broken.wav: is not a RIFF/WAVE file"], ex.Problems);
    }
}
