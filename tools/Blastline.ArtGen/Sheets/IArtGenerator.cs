namespace Blastline.ArtGen.Sheets;

/// <summary>
/// One subject of the game's art (the hero, the tiles, the backdrop...). The program finds every
/// implementation in this assembly, so a new subject is a new file and nothing else.
/// </summary>
public interface IArtGenerator
{
    IEnumerable<Sheet> Build();
}
