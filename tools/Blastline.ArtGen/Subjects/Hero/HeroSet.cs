using Blastline.ArtGen.Subjects.Hero.Weapons;

namespace Blastline.ArtGen.Subjects.Hero;

/// <summary>One hero sheet: the weapon in his hands and the names of the three states it plays.</summary>
public sealed record HeroSet(string Name, string Run, string Idle, string Jump, WeaponArt Weapon)
{
    /// <summary>One row per hero animation controller; the state names are what the scenes ask for.</summary>
    public static readonly IReadOnlyList<HeroSet> All =
    [
        new("character", "Run", "Idle", "Jump", Smgs.Pistol),
        new("ak", "Run_AK", "Idle_AK", "Jump_AK", Rifles.Ak),
        new("alien_gun", "Alien_Gun_Run", "Alien_Gun_Idle", "Alien_Gun_Jump", Exotic.PulseRifle),
        new("fn_fal", "FN_FAL_Run", "FN_FAL_Idle", "FN_FAL_Jump", Rifles.FnFal),
        new("isaac_gun", "Alien_Gun_Run", "Alien_Gun_Idle", "Alien_Gun_Jump", Exotic.IsaacBlaster),
        new("lfg", "LFG_Anim_Run", "LFG_Anim", "LFG_Anim_Jump", Exotic.Lfg),
        new("m416", "M416_Run", "M416_Idle", "M416_Jump", Rifles.M416),
        new("m79", "M79_Run", "M79_Idle", "M79_Jump", Shotguns.M79),
        new("minigun", "Minigun_Run", "Minigun_Idle", "Minigun_Jump", Exotic.Minigun),
        new("ppsh", "PPSH_Run", "PPSH_Idle", "PPSH_Jump", Smgs.Ppsh),
        new("pecheneg", "Pecheneg_Run", "Pecheneg_Idle", "Pecheneg_Jump", Rifles.Pecheneg),
        new("rail_gun", "RailGun_Run", "RailGun_Idle", "RailGun_Jump", Exotic.RailGun),
        new("shotgun_1887", "1887_Run", "1887_Idle", "1887_Jump", Shotguns.Lever1887),
        new("aa12", "AA-12_Run", "AA-12_Idle", "AA-12_Jump", Shotguns.Aa12),
        new("shotgun", "Shotgun_Run", "Shotgun_Idle", "Shotgun_Jump", Shotguns.SuperShotgun),
        new("sniper", "Sniper_Rifle_Run", "Sniper Idle", "Sniper_Rifle_Jump", Rifles.Sniper),
        new("ump", "UMP_Run", "UMP_Idle", "UMP_Jump", Smgs.Ump),
        new("uzi", "UZI_Run", "UZI_Idle", "UZI_Jump", Smgs.Uzi),
        new("vsk", "VSK_Run", "VSK_Idle", "VSK_Jump", Rifles.Vsk),
        new("vector", "Vector_Run", "Vector_Idle", "Vector_Jump", Smgs.Vector),
    ];
}
