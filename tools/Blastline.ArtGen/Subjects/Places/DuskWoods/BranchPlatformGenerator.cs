using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The Dusk Woods' one-way platforms: a mossy branch laid across, thin enough to read as "jump up through
/// this". Its left end is sawn off, showing the rings; its right end breaks off into a twig with leaves.
/// </summary>
public sealed class BranchPlatformGenerator : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 8;

    private enum End
    {
        None,
        Sawn,
        Twig,
    }

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "dusk_woods_platforms", Width, Height) { Pivot = (Width / 2, 0), Columns = 4 };
        sheet.Note("one-way branch strips: left end, middle (repeat), right end, single; the walkable surface is the top row (the pivot)");
        sheet.Frame("branch_left", Paint(End.Sawn, End.None, 0));
        sheet.Frame("branch_mid", Paint(End.None, End.None, 1));
        sheet.Frame("branch_right", Paint(End.None, End.Twig, 2));
        sheet.Frame("branch_single", Paint(End.Sawn, End.Twig, 3));
        return [sheet];
    }

    private static Canvas Paint(End left, End right, int seed)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            var moss = Noise.Hash(x / 3, seed, 90) % 3 != 0;
            c.Set(x, 0, moss ? Moss[4] : Bark[4]);
            c.Set(x, 1, moss ? Moss[2] : Bark[3]);
            c.Set(x, 2, Noise.Hash(x / 4, 2, 91 + seed) % 3 == 0 ? Bark[2] : Bark[3]);
            c.Set(x, 3, Noise.Hash(x / 3, 3, 91 + seed) % 4 == 0 ? Bark[1] : Bark[2]);
            c.Set(x, 4, Bark[1]);
            c.Set(x, 5, Outline);
            if (Noise.Hash(x, seed, 92) % 5 == 0)
            {
                // Moss hanging from the underside.
                c.Set(x, 6, Moss[1]);
                if (Noise.Hash(x, seed, 93) % 2 == 0)
                {
                    c.Set(x, 7, Moss[0]);
                }
            }
        }

        // A knot and a split in the bark.
        c.Set(6 + (seed % 3), 2, Bark[0]);
        c.Set(7 + (seed % 3), 3, Bark[0]);
        if (left == End.Sawn)
        {
            Sawn(c);
        }

        if (right == End.Twig)
        {
            Twig(c);
        }

        return c;
    }

    /// <summary>A sawn end: the pale cut face with its rings, wider than the bark so it reads as round.</summary>
    private static void Sawn(Canvas c)
    {
        for (var y = 0; y <= 5; y++)
        {
            c.Set(0, y, Outline);
            c.Set(1, y, y is 0 or 5 ? Outline : y is 1 or 4 ? Heartwood[1] : Heartwood[2]);
            c.Set(2, y, y is 0 or 5 ? Outline : y is 2 or 3 ? Heartwood[0] : Heartwood[3]);
        }

        c.Set(3, 0, Moss[3]);
    }

    /// <summary>The branch thins out into a twig with a few leaves on it.</summary>
    private static void Twig(Canvas c)
    {
        for (var x = 11; x < Width; x++)
        {
            var top = x < 13 ? 0 : 1;
            for (var y = 0; y < top; y++)
            {
                c.Set(x, y, Rgba.Clear);
            }

            if (x >= 13)
            {
                c.Set(x, 4, Rgba.Clear);
                c.Set(x, 5, Rgba.Clear);
                c.Set(x, 6, Rgba.Clear);
                c.Set(x, 7, Rgba.Clear);
                c.Set(x, 3, Outline);
                c.Set(x, 1, Outline);
                c.Set(x, 2, Bark[3]);
            }
        }

        c.Set(Width - 1, 2, Outline);
        foreach (var (x, y, tone) in new[] { (14, 0, 3), (15, 0, 4), (13, 4, 2), (14, 5, 3), (15, 4, 2) })
        {
            c.Set(x, y, Moss[tone]);
        }
    }
}
