using Blastline.Desktop.Rendering;

namespace Blastline.Tests.Desktop;

public class AtlasCacheTests
{
    private static LabelKey Key(string text) => new(text, 32f, 0xffffff);

    [Fact]
    public void A_label_keeps_its_place_while_drawn_and_gives_it_back_once_it_has_not_been_for_a_while()
    {
        var cache = new AtlasCache<LabelKey>(new ShelfPacker(100, 20));
        Assert.True(cache.TryAdd(Key("00:00:01"), 100, 20, out var first));
        for (int frame = 0; frame < 3 * AtlasCache<LabelKey>.RetainFrames; frame++)
        {
            cache.NextFrame();
            // An equal string built anew finds the same place.
            Assert.True(cache.TryGet(Key(string.Concat("00:00:", "01")), out var again));
            Assert.Equal(first, again);
        }
        Assert.False(cache.TryGet(new LabelKey("00:00:01", 32f, 0xffe070), out _));
        Assert.False(cache.TryGet(new LabelKey("00:00:01", 48f, 0xffffff), out _));

        // The clock moves on: the old text is kept for a few frames, then its room goes to the next one.
        for (int frame = 0; frame < AtlasCache<LabelKey>.RetainFrames; frame++)
            cache.NextFrame();
        Assert.True(cache.TryGet(Key("00:00:01"), out _));
        for (int frame = 0; frame <= AtlasCache<LabelKey>.RetainFrames; frame++)
            cache.NextFrame();
        Assert.False(cache.TryGet(Key("00:00:01"), out _));
        Assert.Equal(0, cache.Count);
        Assert.True(cache.TryAdd(Key("00:00:02"), 100, 20, out var second));
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_full_atlas_makes_room_from_the_longest_unseen_labels_and_never_from_those_drawn_this_frame()
    {
        var cache = new AtlasCache<LabelKey>(new ShelfPacker(150, 20));
        Assert.True(cache.TryAdd(Key("old"), 50, 20, out var old));
        cache.NextFrame();
        cache.NextFrame();
        Assert.True(cache.TryAdd(Key("last"), 50, 20, out var last));
        Assert.True(cache.TryAdd(Key("shown"), 50, 20, out _));
        cache.NextFrame();
        Assert.True(cache.TryGet(Key("shown"), out _));

        // "last" was drawn a frame ago and may be drawn later in this one: "old" goes first.
        Assert.True(cache.TryAdd(Key("new"), 50, 20, out var added));
        Assert.Equal(old, added);
        Assert.Equal(3, cache.Count);
        Assert.True(cache.TryAdd(Key("more"), 50, 20, out added));
        Assert.Equal(last, added);
        // Every place is in this frame's use now, so a further label finds no room and is drawn directly.
        Assert.False(cache.TryAdd(Key("extra"), 10, 20, out _));
        foreach (string kept in new[] { "shown", "new", "more" })
            Assert.True(cache.TryGet(Key(kept), out _));
    }
}
