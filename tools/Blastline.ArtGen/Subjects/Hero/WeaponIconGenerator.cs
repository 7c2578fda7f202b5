using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Hero.Weapons;

namespace Blastline.ArtGen.Subjects.Hero;

/// <summary>The hero's weapons on their own, one named frame per set, for the shop and loadout screens.</summary>
public sealed class WeaponIconGenerator : IArtGenerator
{
    private const int CellWidth = 32;
    private const int CellHeight = 20;

    // Weapon coordinates of the cell's top-left corner: room for the stock behind and the LFG's handle above.
    private const int Left = -8;
    private const int Top = -11;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "weapons", CellWidth, CellHeight) { Columns = 5 };
        foreach (var set in HeroSet.All.DistinctBy(s => s.Weapon))
        {
            var gun = new GunCanvas(0);
            set.Weapon.Draw(gun);
            var cell = sheet.NewCell();
            cell.Blit(gun.Finish(), -GunCanvas.Origin.X - Left, -GunCanvas.Origin.Y - Top);
            sheet.Frame(set.Name, cell);
        }

        return [sheet];
    }
}
