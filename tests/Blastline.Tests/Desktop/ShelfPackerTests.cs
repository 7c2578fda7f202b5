/*
 * Tests how ShelfPacker hands out places in a 100 by 40 area and takes them back. Places are
 * filled until requests fail, then freed, to show that the space can be used again in wider or
 * differently tall pieces.
 */
using Blastline.Desktop.Rendering;

namespace Blastline.Tests.Desktop;

public class ShelfPackerTests
{
    /// <summary>
    /// Edges that touch do not count as overlap: a place ending at X = 30 and one starting there
    /// give 30 &lt; 30, which is false.
    /// </summary>
    private static bool Overlap(AtlasSlot a, AtlasSlot b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void Places_stay_inside_and_apart_until_full_and_freed_neighbours_make_one_wide_place()
    {
        var packer = new ShelfPacker(100, 40);
        var placed = new List<AtlasSlot>();
        // Two shelves of 20 (labels of 18 and 20 share one), then no room for a third.
        foreach (var (w, h) in new[] { (30, 18), (30, 20), (40, 18), (50, 20), (50, 19) })
        {
            // Widths 30 + 30 + 40 fill the first shelf and 50 + 50 the second, so each of the five
            // must fit exactly.
            Assert.True(packer.TryPlace(w, h, out var slot));
            placed.Add(slot);
        }
        Assert.False(packer.TryPlace(1, 20, out _));
        // Wider than the whole area, so it could not fit even when empty.
        Assert.False(packer.TryPlace(101, 4, out _));
        for (int i = 0; i < placed.Count; i++)
        {
            Assert.InRange(placed[i].X + placed[i].Width, 1, 100);
            Assert.InRange(placed[i].Y + placed[i].Height, 1, 40);
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(Overlap(placed[i], placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }

        // The first two sit side by side; freed in either order they join into one run of 60.
        packer.Free(placed[1]);
        // One freed place is only 30 wide, and its neighbour is still taken.
        Assert.False(packer.TryPlace(60, 20, out _));
        packer.Free(placed[0]);
        Assert.True(packer.TryPlace(60, 20, out var wide));
        Assert.Equal(new AtlasSlot(0, 0, 60, 20), wide);
    }

    [Fact]
    public void An_emptied_shelf_takes_labels_of_another_height()
    {
        var packer = new ShelfPacker(100, 40);
        // A single place takes the whole area as one shelf of 40. Once it is freed, a label only 8
        // high must get a place at the corner.
        Assert.True(packer.TryPlace(100, 40, out var tall));
        Assert.False(packer.TryPlace(10, 8, out _));
        packer.Free(tall);
        Assert.True(packer.TryPlace(10, 8, out var small));
        Assert.Equal(new AtlasSlot(0, 0, 10, 8), small);
    }
}
