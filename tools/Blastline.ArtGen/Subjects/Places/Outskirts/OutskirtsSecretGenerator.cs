using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Props;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The false face of the bank behind the water tower: the Outskirts' own earth with a hairline crack
/// across it for whoever looks closely, crumbling away like every secret block.
/// </summary>
public sealed class OutskirtsSecretGenerator : IArtGenerator
{
    public IEnumerable<Sheet> Build()
    {
        var block = EarthTiles.Paint(Edges.None, 0);
        block.Line(2, 5, 6, 7, Earth[1]);
        block.Line(6, 7, 9, 6, Earth[1]);
        block.Line(9, 6, 13, 9, Earth[1]);
        return [SecretBlockGenerator.Crumbling("outskirts_secret", "one tile of the bank's earth, faintly cracked", block, Earth)];
    }
}
