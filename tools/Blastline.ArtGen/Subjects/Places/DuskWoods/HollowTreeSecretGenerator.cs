using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Props;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The hollow tree's false bark: blocks that look like the trunk around them (its inside and its left edge),
/// one with a knothole where light from the hollow shows through: the hint. Each crumbles as the earth does.
/// </summary>
public sealed class HollowTreeSecretGenerator : IArtGenerator
{
    public IEnumerable<Sheet> Build()
    {
        yield return SecretBlockGenerator.Crumbling("dusk_woods_secret", "one tile of bark", BarkTiles.Paint(Edges.None, 0), Bark);
        yield return SecretBlockGenerator.Crumbling("dusk_woods_secret_edge", "one tile of bark at the trunk's left edge", BarkTiles.Paint(Edges.Left, 0), Bark);
        yield return SecretBlockGenerator.Crumbling("dusk_woods_secret_hole", "one tile of bark at the trunk's left edge, a lit knothole in it", Knothole(), Bark);
    }

    private static Canvas Knothole()
    {
        var tile = BarkTiles.Paint(Edges.Left, 2);
        tile.FillEllipse(8.5, 8, 3.2, 3.8, Bark[4]);
        tile.FillEllipse(8.5, 8, 2.2, 2.8, Outline);
        tile.Set(8, 8, Firefly[2]);
        tile.Set(9, 9, Firefly[1]);
        tile.Set(7, 7, Ember[1]);
        return tile;
    }
}
