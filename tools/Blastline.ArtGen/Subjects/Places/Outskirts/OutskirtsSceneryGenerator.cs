using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The Outskirts' scenery drawn in the level among the tiles but never touched: the water tower around
/// its tank, the shed's door and window, the scaffold's steelwork and the hoist mast, the hollow behind the secret face, and the small things
/// of the plots. Each picture stands on its bottom edge (the pivot).
/// </summary>
public sealed class OutskirtsSceneryGenerator : IArtGenerator
{
    public IEnumerable<Sheet> Build()
    {
        yield return Single("outskirts_tower", "the water tower's legs, bottom ring, railing and roof; its tank is tiles", WaterTower.Width, WaterTower.Height, WaterTower.Paint());
        yield return Single("outskirts_shed_front", "door, window and overhang laid over a block of shed tiles four wide and five high", ShedFront.Width, ShedFront.Height, ShedFront.Paint());
        yield return Single("outskirts_scaffold", "the steel under nine units of scaffold boards five units up", ScaffoldFrame.Width, ScaffoldFrame.Height, ScaffoldFrame.Paint());
        yield return Single("outskirts_mast", "the hoist's mast beside its lift", ScaffoldFrame.MastWidth, ScaffoldFrame.MastHeight, ScaffoldFrame.Mast());
        yield return Single("outskirts_hollow", "the inside of the secret room, five units wide and two high, behind its false face", SecretHollow.Width, SecretHollow.Height, SecretHollow.Paint());

        var bits = new Sheet("tiles", "outskirts_bits", AllotmentBits.Size, AllotmentBits.Size) { Pivot = (AllotmentBits.Size / 2, AllotmentBits.Size) };
        bits.Note("things of the allotments to stand along the track, behind the play");
        foreach (var (name, picture) in AllotmentBits.All())
        {
            bits.Frame(name, picture);
        }

        yield return bits;
    }

    private static Sheet Single(string name, string note, int width, int height, Canvas picture)
    {
        var sheet = new Sheet("tiles", name, width, height) { Pivot = (width / 2, height) };
        sheet.Note($"{note}; the pivot is the middle of its bottom edge");
        sheet.Frame(name, picture);
        return sheet;
    }
}
