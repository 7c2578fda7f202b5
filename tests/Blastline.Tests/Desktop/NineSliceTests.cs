using Blastline.Desktop.Rendering;
using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Tests.Desktop;

public class NineSliceTests
{
    // The second 32 x 32 cell of a sheet, framed by 8 sheet pixels, drawn at 2 canvas pixels to a sheet pixel.
    private static readonly PixelRect Cell = new(32, 0, 32, 32);

    [Theory]
    [InlineData(10f, 20f, 100f, 60f, 9, 16f)]
    // Exactly two borders wide: the middle column has no room and is left out.
    [InlineData(0f, 0f, 32f, 60f, 6, 16f)]
    // Too small for two borders: each is squeezed to half the box, and the corners meet.
    [InlineData(0f, 0f, 20f, 20f, 4, 10f)]
    // A box off the pixel grid is snapped to it (10..110, 21..80), so the pieces leave no seams.
    [InlineData(10.4f, 20.6f, 99.8f, 59.5f, 9, 16f)]
    public void The_pieces_tile_the_box_with_corners_at_the_sheet_scale(float x, float y, float width, float height, int pieces, float corner)
    {
        var patches = new SlicePatch[NineSlice.MaxPatches];
        int count = NineSlice.Place(Cell, 8, 2f, new Rectangle(x, y, width, height), patches);

        Assert.Equal(pieces, count);
        float left = MathF.Round(x), top = MathF.Round(y), right = MathF.Round(x + width), bottom = MathF.Round(y + height);
        Assert.Equal((right - left) * (bottom - top), patches.Take(count).Sum(p => p.Destination.Width * p.Destination.Height));

        var first = patches[0];
        var last = patches[count - 1];
        Assert.Equal(new Rectangle(left, top, corner, corner), first.Destination);
        Assert.Equal(new Rectangle(right - corner, bottom - corner, corner, corner), last.Destination);
        Assert.Equal(new Rectangle(32f, 0f, 8f, 8f), first.Source);
        Assert.Equal(new Rectangle(56f, 24f, 8f, 8f), last.Source);
        if (count == 9)
            Assert.Equal(new Rectangle(40f, 8f, 16f, 16f), patches[4].Source);
    }
}
