using Blastline.Engine.Scene;
using Blastline.Game.Economy;

namespace Blastline.Game.Weapons;

/// <summary>
/// Equips the weapon the settings name for the test scenes (the firing range and the boss arena) before
/// the level's loadout reads the store, so any gun can be tried there without buying it; the choice is
/// saved as the shop's equip button would save it. Only the test scenes carry this: the levels always
/// arm the weapon the store holds.
/// </summary>
public sealed class TestLoadout : Component
{
    // Creation runs for every object of the scene before any start step, so the loadout reads what this wrote.
    protected override void OnCreate()
    {
        string weapon = Runtime.Services.Options.TestWeapon;
        if (weapon.Length > 0)
            Equip.WriteAll(Runtime.Preferences, weapon);
    }
}
