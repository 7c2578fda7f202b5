using Blastline.Engine.Objects;
using Blastline.Game.Economy;

namespace Blastline.Game.Weapons;

/// <summary>
/// Arms the weapon the settings name in the test scenes (the firing range and the boss arena), so any gun
/// can be tried there without buying it. Only for that run: the saved weapon stays what the player
/// equipped, and the levels always arm the saved one.
/// </summary>
public sealed class TestLoadout : Component
{
    // Creation runs for every object of the scene before any start step, so the loadout sees this when it starts.
    protected override void OnCreate()
    {
        string weapon = Runtime.Services.Options.TestWeapon;
        if (weapon.Length > 0 && Scene.FindComponent<Game_Manager_Script>() is { } loadout)
            loadout.ArmInstead = WeaponKeys.Of(weapon);
    }
}
