using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// The muzzle flashes, one sheet per kind of flash, each with the shot and idle state names that
/// its fire controllers start. Every flash points right from its pivot at the muzzle.
/// </summary>
public sealed class FlashGenerator : IArtGenerator
{
    public static readonly IReadOnlyList<FlashKind> Kinds =
    [
        // Rifles, machine guns, SMGs, the minigun and the enemies' guns.
        new("muzzle_flash", 24, 16, false, 30, 3, f => FlashShapes.Star(24, 16, f, Fire, 20, 32).Rimmed(Fire[0]),
            ["Fire_Flash"], ["Fire_Flash_idle", "Fire_Flash_Shotgun_Idle"]),
        // The pulse rifles: an orange pulse ring with a short spike.
        new("flash_m41a", 24, 16, false, 30, 3, f => FlashShapes.Burst(24, 16, f, Signal, 12, spike: true),
            ["Flash_bullet_M41A"], ["Flash_bullet_M41A_idle"]),
        // The double barrel: a wide cone of fire and a puff of smoke.
        new("flash_shotgun", 32, 24, false, 24, 3, f => FlashShapes.Cone(32, 24, f).Rimmed(Fire[0]),
            ["Flash_Fire_Shotgun"], ["Flash_Fire_Shotgun_Idle"]),
        // The LFG's bore flash: a green ring.
        new("flash_lfg", 32, 32, false, 24, 3, f => FlashShapes.Burst(32, 32, f, GlowGreen, 20, spike: false),
            ["Fire_Flash"], ["Fire_Flash_Shotgun_Idle", "Fire_Flash_idle"]),
        // The rail gun: a thin cyan spike and ring.
        new("flash_rail", 32, 16, false, 30, 3, f => FlashShapes.Burst(32, 16, f, GlowCyan, 10, spike: true),
            ["Fire_Flash"], ["Fire_Flash_idle"]),
        // The light a heavy shot throws round the hero's hands; the launcher and the LFG start it as
        // "Fire_Flash_idle" on a shot, the rail gun as "Flash_Fire".
        new("flash_hero", 32, 32, true, 24, 2, f => FlashShapes.Glow(32, 32, f, Spark),
            ["Flash_Fire", "Fire_Flash_idle"], ["Flash_Fire_idle", "Flash_Fire_Shotgun_Idle"]),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var kind in Kinds)
        {
            var sheet = new Sheet("weapons", kind.Name, kind.Width, kind.Height) { Pivot = kind.Pivot };
            sheet.Note(kind.Centred
                ? "a light laid centred on the gun; shot states flash once, idle states show nothing"
                : "points right; pivot on the muzzle (the shot point); shot states flash once, idle states show nothing");
            var cells = Enumerable.Range(0, kind.Frames).Select(f => sheet.Add(kind.Paint(f))).ToArray();
            foreach (var shot in kind.Shots)
            {
                sheet.Clip(shot, kind.Fps, loop: false, cells);
            }

            var empty = sheet.Add(sheet.NewCell());
            foreach (var idle in kind.Idles)
            {
                sheet.Clip(idle, 1, loop: true, [empty]);
            }

            yield return sheet;
        }
    }
}
