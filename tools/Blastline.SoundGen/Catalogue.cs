/*
 * Lists the path and recipe of each sound effect and music loop as data, and turns those tables
 * into a lazy sequence of outputs. An output pairs a relative path and sample rate with a function
 * that renders samples from a random source, so enumerating the list synthesises nothing. Effects
 * come from two tables, single named clips and numbered folders, and pass through the shared
 * finishing step in Clip. Music goes straight to the song renderer at its own rate.
 */
using Blastline.SoundGen.Effects;
using Blastline.SoundGen.Music;
using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen;

/// <summary>Every file the game loads from content/sounds and content/music, and the recipe of each.</summary>
public static class Catalogue
{
    /// <summary>The clips the sound manager loads by name.</summary>
    private static readonly (string Name, Func<Rng, double[]> Render)[] NamedClips =
    [
        ("Hero_Shooting_AK_1", EnergyWeapons.RailGun.Render),
        ("Enemy_Shot_1", Firearms.EnemyRifle.Render),
        ("Destructor_Laser_Load", EnergyWeapons.DestructorCharge),
        ("Destructor_Laser_Shot", EnergyWeapons.DestructorShot.Render),
        ("Enemy_Simple_Die_3", Vocal.DyingGroan),
        ("Hero_Jump", Interface.JumpBlip),
        ("Crate_Destroy", Impacts.WoodBreak),
        ("SuperShotgun_1", Shot(Firearms.SuperShotgun)),
        ("Sniper_Sound_Rifle", Shot(Firearms.Sniper)),
        ("UZI", Shot(Firearms.Uzi)),
        ("LFG_Sound", EnergyWeapons.Lfg.Render),
        ("SGL_Fire", Impacts.LauncherThunk),
        ("Explosion_SGL", Explosion.Grenade.Render),
        ("M416_Fire", Firearms.EnemyCarbine.Render),
        ("Minobot_Hit", Impacts.MetalClank),
        ("FN_FAL_Fire_Sound", Shot(Firearms.FnFal)),
        ("Pecheneg_Sound_Fire", Shot(Firearms.Pkm)),
        ("Bullet_Hit_Ground", Impacts.DirtRicochet),
        ("Fire_1887_Fire_Sound", Shot(Firearms.Shotgun1887)),
        ("AlienGun_Fire", EnergyWeapons.AlienGun.Render),
        ("UZI_Fire_Sound", Shot(Firearms.Uzi)),
        ("Coin_Pick_Up", _ => Chime.Coin.Render([83, 88])),
        ("First_Aid_Kit_Sound", _ => Chime.Friendly.Render([72, 76, 79, 84])),
        ("Hit_Player", Vocal.HurtGrunt),
    ];

    /// <summary>Two-note coin chimes, each rising a fourth or a fifth, in different registers.</summary>
    private static readonly int[][] CoinIntervals = [[84, 91], [81, 88], [86, 93], [79, 86], [88, 95], [83, 90]];

    /// <summary>Folders whose clips the sound manager draws from at random; variants are numbered 01, 02, ...</summary>
    private static readonly (string Folder, int Count, Func<Rng, int, double[]> Render)[] Families =
    [
        ("AK_Sounds", 3, Variant(Firearms.Ak)),
        ("FN_Fal_Sounds", 3, Variant(Firearms.FnFal)),
        ("M16_Sounds", 3, Variant(Firearms.M16)),
        ("VSK_Sounds", 2, Variant(Firearms.Vsk)),
        ("M41A_Sounds", 2, (rng, _) => EnergyWeapons.PulseRifle.Vary(rng).Render(rng)),
        ("UMP_Sounds", 2, Variant(Firearms.Ump)),
        ("Vector_Sounds", 3, Variant(Firearms.Vector)),
        ("UZI_Sounds", 3, Variant(Firearms.Uzi)),
        ("PPSH_Sounds", 3, Variant(Firearms.Ppsh)),
        ("AA12_Sounds", 2, Variant(Firearms.Aa12)),
        ("_1887_Sounds", 3, Variant(Firearms.Shotgun1887)),
        ("SUPERSHOTGUN_Sounds", 3, Variant(Firearms.SuperShotgun)),
        ("PKM_Sounds", 2, Variant(Firearms.Pkm)),
        ("Sniper_Rifle_Sounds", 3, Variant(Firearms.Sniper)),
        ("Coins", 6, (_, index) => Chime.Coin.Render(CoinIntervals[index])),
        ("Button_Tap_Sound", 1, (rng, _) => Interface.SoftClick(rng)),
        ("Explosions", 6, (rng, _) => new Explosion().Vary(rng).Render(rng)),
    ];

    /// <summary>
    /// Each name becomes a file name under music/, so it must be unique here or two outputs would
    /// share a path.
    /// </summary>
    private static readonly (string Name, Song Song)[] Loops =
    [
        ("menu", Songs.Menu),
        ("level", Songs.Level),
        ("boss", Songs.Boss),
        ("red_canyon", Songs.RedCanyon),
        ("dusk_woods", Songs.DuskWoods),
        ("smokestacks", Songs.Smokestacks),
        ("foundry", Songs.Foundry),
        ("outskirts", Songs.Outskirts),
        ("night_streets", Songs.NightStreets),
        ("dune_road", Songs.DuneRoad),
    ];

    /// <summary>
    /// Yields named clips first, then the numbered folders, then music, each in table order.
    /// </summary>
    public static IEnumerable<Output> All()
    {
        foreach (var (name, render) in NamedClips)
            yield return Effect($"sounds/{name}.wav", render);
        foreach (var (folder, count, render) in Families)
        {
            // The index is also handed to the recipe. Coins uses it to pick from CoinIntervals, so
            // its count of 6 must not exceed that array's length.
            for (int index = 0; index < count; index++)
            {
                // The lambda runs after the loop has moved on, and a for loop shares one index
                // among its closures. Without this copy, a late render of any coin would see index
                // 6 and run off the array.
                int variant = index;
                // File numbers start at one and have two digits: index 0 gives 01.wav, index 5
                // gives 06.wav.
                yield return Effect($"sounds/{folder}/{index + 1:00}.wav", rng => render(rng, variant));
            }
        }
        // Skips Effect, so Clip's fades and loudness matching are not applied to loops.
        foreach (var (name, song) in Loops)
            yield return new Output($"music/{name}.wav", SongRenderer.Rate, rng => SongRenderer.Render(song, rng));
    }

    /// <summary>
    /// Finish works in place on the array the recipe returns, so a recipe must hand over a fresh
    /// one on each call.
    /// </summary>
    private static Output Effect(string path, Func<Rng, double[]> render) =>
        new(path, Clip.Rate, rng => Clip.Finish(render(rng)));

    /// <summary>
    /// Vary draws from the random source before Render does, so each call gives a slightly
    /// different shot. Entries that pass a gun's Render directly keep the recipe's exact pitch.
    /// </summary>
    private static Func<Rng, double[]> Shot(GunShot gun) => rng => gun.Vary(rng).Render(rng);

    /// <summary>
    /// Ignores the index, so numbered variants differ only through their random draws: Ak's 150 Hz
    /// body start lands between 142.5 and 157.5 Hz.
    /// </summary>
    private static Func<Rng, int, double[]> Variant(GunShot gun) => (rng, _) => gun.Vary(rng).Render(rng);
}
