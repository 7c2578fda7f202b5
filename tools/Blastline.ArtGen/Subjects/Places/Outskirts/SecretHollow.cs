using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The inside of the secret room in the bank, seen once its face has fallen: a hollow of dark earth with
/// roots hanging from its roof, a sack and an old lantern someone left there.
/// </summary>
public static class SecretHollow
{
    public const int Width = 5 * 16;
    public const int Height = 2 * 16;

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        c.Map((x, y, _) =>
        {
            // Darker towards the back and the roof, a little lighter where the light falls in at the mouth.
            var n = Noise.Unit(x / 2, y, 131);
            var near = x < 10 ? 1 : 0;
            return n < 0.2 ? Earth[0] : Earth[Math.Min(1 + near, 2)];
        });
        foreach (var (x, length) in new[] { (14, 6), (31, 9), (47, 5), (63, 8) })
        {
            c.Line(x, 0, x + 1, length, Earth[2]);
            c.Set(x + 2, length - 2, Earth[2]);
        }

        // A sack slumped against the back wall.
        c.FillEllipse(66, Height - 6, 7, 6, Pine[1]);
        c.FillEllipse(64.5, Height - 8, 4, 3, Pine[2]);
        c.Line(63, Height - 12, 66, Height - 13, Pine[0]);
        // The lantern, glass still catching a little light.
        c.FillRect(24, Height - 9, 5, 8, Pipe[1]);
        c.FillRect(25, Height - 8, 3, 5, Rgba.Hex("#c9a060"));
        c.HLine(23, 29, Height - 10, Pipe[2]);
        c.Set(26, Height - 12, Pipe[2]);
        c.HLine(0, Width - 1, Height - 1, Earth[0]);
        return c;
    }
}
