using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>Lays a row of buildings across a strip, side by side with gaps, each drawn where it wraps round too.</summary>
public static class CityBlocks
{
    /// <summary>Calls <paramref name="draw"/> with (left, width, height, index) for each building of the row.</summary>
    public static void Row(int seed, int minWidth, int maxWidth, int minHeight, int maxHeight, int maxGap, Action<int, int, int, int> draw)
    {
        var x = 0;
        for (var i = 0; x < Strip.Width; i++)
        {
            var width = minWidth + (int)(Noise.Unit(i, 0, seed) * (maxWidth - minWidth));
            var gap = (int)(Noise.Unit(i, 1, seed) * maxGap);
            if (x + width > Strip.Width - 2)
            {
                width = Strip.Width - 2 - x;
            }

            if (width >= minWidth / 2)
            {
                var height = minHeight + (int)(Noise.Unit(i, 2, seed) * (maxHeight - minHeight));
                int left = x, index = i;
                Strip.Wrapped(offset => draw(left + offset, width, height, index));
            }

            x += width + gap;
        }
    }
}
