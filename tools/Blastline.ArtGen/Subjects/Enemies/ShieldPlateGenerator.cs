using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>
/// The riot shield on its own, for the plate object that stops the hero's bullets. The shield
/// carrier's sheet already shows it in his hands; this one is for a plate that stands alone.
/// </summary>
public sealed class ShieldPlateGenerator : IArtGenerator
{
    private const int Width = 12;
    private const int Height = 24;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("enemies", "shield_plate", Width, Height);
        sheet.Note("pivot at the centre of the plate; \"hit\" is the plate lit by a bullet striking it");
        foreach (var (name, flash) in new[] { ("whole", false), ("hit", true) })
        {
            var cell = sheet.NewCell();
            RiotShield.Paint(cell, (Width - RiotShield.Width) / 2, (Height - RiotShield.Height) / 2, flash);
            sheet.Frame(name, cell);
        }

        return [sheet];
    }
}
