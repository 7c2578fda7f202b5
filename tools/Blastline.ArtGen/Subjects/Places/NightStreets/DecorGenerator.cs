using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// The things that make the night streets a place, each standing on the pivot at the bottom middle of
/// its cell: rooftop water tanks and aerials, street lamps, neon signs that flicker, fire-escape rails
/// and ladders, a skip, concrete barriers and planters laid over their blocks, and a door frame.
/// None of it collides; a level places them as plain sprites. The bench and the air conditioner are
/// the looks of two low steps, their tops at <see cref="StepTop"/> pixels, which a level gives a one-way
/// collider of its own.
/// </summary>
public sealed class DecorGenerator : IArtGenerator
{
    public const int Width = 64;
    public const int Height = 80;

    /// <summary>
    /// How high a step's top stands, in pixels: a hero standing on it fires just over a riot shield's plate
    /// and into the man behind it.
    /// </summary>
    public const int StepTop = 13;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "night_streets_decor", Width, Height) { Pivot = (Width / 2, Height), Columns = 8 };
        sheet.Note("Level 4's decor, 4 x 5 units a cell, standing on the bottom middle; rails and ladders line up with the fire escape's landings");
        sheet.Frame("water_tank", Rooftop.WaterTank());
        sheet.Clip("aerial", 2, loop: true, [Rooftop.Aerial(lit: true), Rooftop.Aerial(lit: false)]);
        sheet.Frame("lamp", Street.Lamp());
        // The signs flicker now and then: a tube that drops out for a frame in a slow loop.
        int barOn = sheet.Add(Signs.Board("BAR", Magenta, lit: true)), barOff = sheet.Add(Signs.Board("BAR", Magenta, lit: false));
        sheet.Clip("sign_bar", 6, loop: true, [barOn, barOn, barOn, barOff, barOn, barOn, barOn, barOn, barOff, barOn, barOn, barOn, barOn, barOn]);
        int hotelOn = sheet.Add(Signs.Blade("HOTEL", Cyan, 5)), hotelDim = sheet.Add(Signs.Blade("HOTEL", Cyan, 3));
        sheet.Clip("sign_hotel", 4, loop: true, [hotelOn, hotelOn, hotelDim, hotelOn, hotelOn, hotelOn, hotelOn]);
        sheet.Frame("sign_open", Signs.Board("OPEN", Cyan, lit: true));
        sheet.Frame("rail_4", Street.Rail(4));
        sheet.Frame("rail_3", Street.Rail(3));
        sheet.Frame("ladder", Street.Ladder());
        sheet.Frame("skip", Street.Skip());
        sheet.Frame("barrier", Street.Barrier());
        sheet.Frame("planter", Street.Planter());
        sheet.Frame("door_frame", Street.DoorFrame());
        sheet.Frame("poster", Street.Poster());
        sheet.Frame("bulb", Street.Bulb());
        sheet.Frame("bench", Street.Bench());
        sheet.Frame("ac_unit", Rooftop.AirConditioner());
        return [sheet];
    }

    /// <summary>A blank cell; x is measured from the left edge and y from the bottom (the pivot row is y 0).</summary>
    internal static Canvas Cell() => new(Width, Height);

    internal static int Row(int fromBottom) => Height - 1 - fromBottom;
}
