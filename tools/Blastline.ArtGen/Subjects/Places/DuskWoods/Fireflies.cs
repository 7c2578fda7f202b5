/*
 * Paints one frame of a looping sprite of four glowing dots; Paint builds a fresh canvas and
 * derives each position and brightness from the frame number alone, so frames can be painted in
 * any order.
 */
using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>Four fireflies drifting on loops of their own, each glowing up and dimming as it goes.</summary>
public static class Fireflies
{
    public const int Size = 48;
    public const int Frames = 8;

    public static Canvas Paint(int frame)
    {
        var c = new Canvas(Size, Size);
        for (var fly = 0; fly < 4; fly++)
        {
            // Frame 8 would add one full turn and match frame 0, which closes the loop; the
            // multipliers on phase below must stay whole numbers for that to hold.
            var phase = (frame / (double)Frames * 2 * Math.PI) + (fly * 1.7);
            var cx = 8 + (fly * 10) + (5 * Math.Sin(phase + fly));
            var cy = 10 + ((fly * 9) % 28) + (4 * Math.Sin((2 * phase) + fly));
            var bright = 0.5 + (0.5 * Math.Sin(phase * (fly % 2 == 0 ? 1 : 2)));
            var x = (int)Math.Round(cx);
            var y = (int)Math.Round(cy);
            var halo = Firefly[2].WithAlpha((int)(40 + (80 * bright)));
            c.Plot(x - 1, y, halo);
            c.Plot(x + 1, y, halo);
            c.Plot(x, y - 1, halo);
            c.Plot(x, y + 1, halo);
            c.Set(x, y, bright > 0.3 ? Firefly[3] : Firefly[1]);
        }

        return c;
    }
}
