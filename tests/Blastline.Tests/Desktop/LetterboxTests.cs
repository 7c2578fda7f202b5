/*
 * Checks the fit of a 1280 by 720 canvas into windows of other sizes, and the mapping from window
 * points back to canvas points.
 */
using System.Numerics;
using Blastline.Desktop.Rendering;

namespace Blastline.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(1000, 720, 0.78125f, 0f, 78.75f)]
    [InlineData(2560, 720, 1f, 640f, 0f)]
    public void The_canvas_fits_the_window_centred_and_pointers_map_back(int width, int height, float scale, float barX, float barY)
    {
        // The smaller ratio decides the scale. For 1000 by 720 that is 1000 / 1280 = 0.78125, so
        // the canvas is 562.5 high and each bar takes (720 - 562.5) / 2 = 78.75.
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(barX, barY), box.Offset);
        Assert.Equal(new Vector2(640f, 360f), box.ToCanvas(new Vector2(width / 2f, height / 2f)));
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(barX, barY)));
        Assert.Equal(new Vector2(1280f, 720f), box.ToCanvas(new Vector2(width - barX, height - barY)));
    }
}
