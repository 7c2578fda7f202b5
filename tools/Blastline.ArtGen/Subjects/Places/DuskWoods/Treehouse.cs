using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>The treehouse against the great tree: upright boards, a round lit window, a roof of moss and bark.</summary>
public static class Treehouse
{
    public const int Width = 112;
    public const int Height = 80;

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        const int wallTop = 32;
        for (var x = 10; x < Width - 6; x++)
        {
            var board = x / 7;
            for (var y = wallTop; y < Height; y++)
            {
                var seam = x % 7 == 0;
                var tone = seam ? Bark[1] : Noise.Hash(board, y / 9, 160) % 4 == 0 ? Bark[2] : Bark[3];
                c.Set(x, y, tone);
            }
        }

        // A hanging rope railing along the front.
        for (var x = 0; x < Width; x++)
        {
            var sag = (int)Math.Round(3 * Math.Sin(Noise.Mod(x, 28) / 28.0 * Math.PI));
            c.Set(x, Height - 12 + sag, Rope[2]);
        }

        foreach (var x in new[] { 0, 28, 56, 84 })
        {
            c.FillRect(x, Height - 16, 2, 16, Bark[2]);
        }

        // Roof: a slab of bark under a cushion of moss, its eaves hanging over the walls.
        for (var y = 8; y < wallTop; y++)
        {
            var spread = (y - 8) * 2;
            for (var x = 40 - spread; x < 72 + spread; x++)
            {
                var tone = y < wallTop - 5 ? (Noise.Hash(x / 3, y / 2, 161) % 4 == 0 ? Moss[3] : Moss[2]) : y < wallTop - 2 ? Bark[2] : Bark[1];
                c.Set(x, y, tone);
            }
        }

        c.Outline(Outline);
        c.FillCircle(56, 52, 8, Outline);
        c.FillCircle(56, 52, 6.5, Ember[3]);
        c.FillCircle(56, 51, 4, Ember[4]);
        c.VLine(56, 45, 58, Outline);
        c.HLine(49, 63, 52, Outline);
        return c;
    }
}
