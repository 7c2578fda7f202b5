using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// What stands along Dune Road without being walked on: truck cabs and wheels, the pumps, posts and signs
/// of the gas station and its rooms, the billboard and its trestles, wrecks, scrap and road signs. Each
/// frame stands on the middle of its cell's bottom edge (the pivot), so a scene puts it where it stands.
/// </summary>
public sealed class DuneDecor : IArtGenerator
{
    private const int Width = 128;
    private const int Height = 96;

    private static readonly (string Name, Func<Canvas> Paint)[] Pieces =
    [
        ("cab", Vehicles.Cab),
        ("wheels", Vehicles.Wheels),
        ("wreck", Vehicles.Wreck),
        ("pump", Station.Pump),
        ("gas_sign", Station.PoleSign),
        ("post", Station.Post),
        ("shop", Station.Shop),
        ("stockroom", Station.Stockroom),
        ("billboard", Roadside.Billboard),
        ("trestle", Roadside.Trestle),
        ("scrap", Roadside.Scrap),
        ("route_sign", Roadside.RouteSign),
        ("dune_sign", Roadside.DuneSign),
        ("keep_out", Roadside.KeepOut),
        ("cone", Roadside.Cone),
        ("brush", Roadside.Brush),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "dune_road_decor", Width, Height) { Pivot = (Width / 2, Height) };
        sheet.Note("Level 7's decoration; every frame stands on the middle of its cell's bottom edge (the pivot)");
        foreach (var (name, paint) in Pieces)
        {
            var item = paint();
            var cell = sheet.NewCell();
            cell.Blit(item, (Width - item.Width) / 2, Height - item.Height);
            sheet.Frame(name, cell);
        }

        return [sheet];
    }
}
