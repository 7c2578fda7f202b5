using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>The stream: see-through dark water with the sunset's colours on its ripples, running left to right.</summary>
public static class StreamWater
{
    public const int Width = 160;
    public const int Height = 16;
    public const int Frames = 4;

    public static Canvas Paint(int frame)
    {
        var c = new Canvas(Width, Height);
        var shift = frame * 2;
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                var depth = y / (double)Height;
                var body = Rgba.Lerp(Water[2], Water[0], depth).WithAlpha(150 + (int)(depth * 80));
                var streak = y > 3 && Noise.Hash((x - shift) / 9, y, 170) % 11 == 0;
                c.Set(x, y, streak ? Water[3].WithAlpha(170) : body);
            }

            // The surface: ripples catching rose and orange light.
            var ripple = Noise.Hash((x - shift) / 4, 0, 171) % 5;
            c.Set(x, 0, ripple == 0 ? Ember[3] : ripple == 1 ? Haze[4] : Water[3].WithAlpha(220));
            c.Set(x, 1, ripple == 2 ? Ember[2].WithAlpha(200) : Water[2].WithAlpha(190));
        }

        return c;
    }
}
