using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The Foundry's set dressing, drawn into the level between the tiles: molten metal in its channels, the
/// chains the cranes hang girders from, and the blast door of the boss hall that the bomb blows in.
/// </summary>
public sealed class FoundryDecor : IArtGenerator
{
    private const int S = TileSet.Size;
    private const int MoltenFrames = 4;

    public IEnumerable<Sheet> Build()
    {
        var molten = new Sheet("tiles", "foundry_molten", S, S) { Columns = MoltenFrames + 1 };
        molten.Note("one tile of molten metal, the crust drifting right; \"Flow\" loops; \"deep\" is the glow under the surface");
        molten.Clip("Flow", 6, loop: true, Enumerable.Range(0, MoltenFrames).Select(Surface));
        molten.Frame("deep", Deep());
        yield return molten;

        var chain = new Sheet("tiles", "foundry_chain", S, 2 * S) { Columns = 2 };
        chain.Note("a crane chain two units long that tiles upwards, and its last length ending in a hook; the top is the pivot's row 0");
        chain.Frame("chain", ChainLength(hook: false));
        chain.Frame("hook", ChainLength(hook: true));
        yield return chain;

        var gate = new Sheet("tiles", "foundry_gate", 2 * S, 3 * S);
        gate.Note("the boss hall's blast door, 2 by 3 units, its origin at its middle");
        gate.Frame("gate", Gate());
        yield return gate;
    }

    /// <summary>The surface: a bright skin with dark crust floating on it, and heat shimmer above.</summary>
    private static Canvas Surface(int frame)
    {
        var c = Deep();
        for (var x = 0; x < S; x++)
        {
            var wave = (int)Math.Round(Math.Sin(((x + (frame * 4)) / 16.0 * Math.PI * 2) + 0.7) * 0.7);
            var top = 4 + wave;
            for (var y = 0; y < top; y++)
            {
                c.Set(x, y, Rgba.Clear);
            }

            c.Set(x, top, Molten[7]);
            c.Set(x, top + 1, Molten[6]);
            c.Set(x, top + 2, Molten[5]);
            // Crust drifting along the skin; the period is the tile, so neighbours join.
            var crust = Noise.Mod(x - (frame * 4), S);
            if (crust is 2 or 3 or 4 or 10 or 11)
            {
                c.Set(x, top + 1, Molten[2]);
                c.Set(x, top + 2, Molten[3]);
            }

            // A spark or a wisp of heat over the skin now and then.
            if (Noise.Hash(x, frame, 89) % 23 == 0)
            {
                c.Set(x, top - 2, Molten[6].WithAlpha(200));
            }
        }

        return c;
    }

    /// <summary>Molten metal below the skin: glowing bands drifting down into dull red.</summary>
    private static Canvas Deep()
    {
        var c = new Canvas(S, S);
        c.Map((x, y, _) => Dither.Bands([Molten[5], Molten[4], Molten[3], Molten[2]], (y - 4) / 12.0, x, y));
        return c;
    }

    /// <summary>Two units of chain, links turned alternately face-on and edge-on; the last length ends in a hook.</summary>
    private static Canvas ChainLength(bool hook)
    {
        var c = new Canvas(S, 2 * S);
        var bottom = hook ? 18 : 2 * S;
        for (var y = 0; y < bottom; y++)
        {
            var link = y % 6;
            if (link < 3)
            {
                // Face-on: a ring two pixels each side of the middle.
                c.Set(6, y, Chain[1]);
                c.Set(9, y, Chain[3]);
                if (link == 0)
                {
                    c.HLine(7, 8, y, Chain[4]);
                }
            }
            else
            {
                c.Set(7, y, Chain[2]);
                c.Set(8, y, Chain[4]);
            }
        }

        if (hook)
        {
            // The hook block, then the hook curling up to its point.
            c.FillRect(5, 18, 6, 4, Crane[3]);
            c.HLine(5, 10, 18, Crane[5]);
            c.HLine(5, 10, 21, Crane[1]);
            c.VLine(7, 22, 27, Chain[3]);
            c.VLine(8, 22, 27, Chain[2]);
            c.Line(8, 28, 11, 28, Chain[3]);
            c.Line(6, 27, 7, 28, Chain[2]);
            c.VLine(11, 25, 27, Chain[4]);
            c.Set(10, 25, Chain[3]);
        }

        return c;
    }

    /// <summary>The blast door: riveted plate in a heavy frame, hazard chevrons, a red lamp and the bomb's warning.</summary>
    private static Canvas Gate()
    {
        var c = new Canvas(2 * S, 3 * S);
        c.Map((x, y, _) => Noise.Unit(x, y, 97) < 0.12 ? Iron[2] : Iron[3]);
        c.StrokeRect(0, 0, 2 * S, 3 * S, Soot[0]);
        c.StrokeRect(1, 1, (2 * S) - 2, (3 * S) - 2, Iron[5]);
        c.VLine(2 * S - 2, 2, (3 * S) - 2, Iron[1]);
        c.HLine(2, (2 * S) - 2, (3 * S) - 2, Iron[1]);
        // The seam the two halves meet at, with their bolt rows.
        c.VLine(S, 2, (3 * S) - 3, Soot[0]);
        for (var y = 5; y < 3 * S - 4; y += 6)
        {
            c.Set(4, y, Iron[6]);
            c.Set(S - 3, y, Iron[6]);
            c.Set(S + 3, y, Iron[6]);
            c.Set((2 * S) - 5, y, Iron[6]);
        }

        // Chevrons across the middle, yellow on black.
        for (var y = 20; y < 28; y++)
        {
            for (var x = 2; x < (2 * S) - 2; x++)
            {
                var stripe = Noise.Mod((x < S ? x : (2 * S) - x) + y, 6) < 3;
                c.Set(x, y, stripe ? Crane[4] : HazardBlack);
            }
        }

        c.HLine(2, (2 * S) - 3, 19, Crane[5]);
        c.HLine(2, (2 * S) - 3, 28, Crane[1]);
        // The warning lamp over the door.
        c.FillRect(S - 3, 4, 6, 5, Soot[0]);
        c.FillRect(S - 2, 5, 4, 3, Molten[3]);
        c.Set(S - 1, 5, Molten[6]);
        return c;
    }
}
