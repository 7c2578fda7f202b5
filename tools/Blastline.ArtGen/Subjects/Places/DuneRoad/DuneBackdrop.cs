/*
 * Pairs each layer's sheet name and note with the method that paints it, and hands the whole table
 * to BackdropGenerator, which turns it into sheets.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>Dune Road's parallax layers, far to near; each one frame that repeats sideways.</summary>
public sealed class DuneBackdrop : IArtGenerator
{
    /// <summary>
    /// Paint holds a method reference, so filling this table draws nothing; a layer is painted when
    /// its delegate is invoked.
    /// </summary>
    private static readonly (string Name, string Note, Func<Canvas> Paint)[] Layers =
    [
        ("dune_road_sky", "farthest layer, opaque: violet-to-gold sunset, a low sun behind streaks of cloud", SunsetSky.Paint),
        ("dune_road_pillars", "far layer: rock pillars and mesas in the haze, clear above", RockPillars.Paint),
        ("dune_road_dunes", "middle layer: golden dunes with heat haze at their feet, clear above", Dunes.Paint),
        ("dune_road_poles", "nearest layer: telegraph poles and wires, scrub and drifts, clear above", TelegraphLine.Paint),
    ];

    public IEnumerable<Sheet> Build() => BackdropGenerator.Sheets(Layers, "the level's ground line is about row 292");
}
