using Blastline.Engine.Scene;
using Blastline.Game.Economy;

namespace Blastline.Game.Weapons;

/// <summary>
/// Equips a weapon in the test scenes (the firing range and the boss arena) before the level's loadout
/// reads the store, so any gun can be tried there without buying it. It saves the choice like the shop's
/// equip button does. Shipped levels carry none and always arm the weapon the store holds.
/// </summary>
public sealed class TestLoadout : Component
{
    /// <summary>The weapon key to equip ("M79"), or empty to keep the one the store holds.</summary>
    public string Weapon = "";

    // Creation runs for every object of the scene before any start step, so the loadout reads what this wrote.
    protected override void OnCreate()
    {
        if (Weapon.Length > 0)
            Equip.WriteAll(Runtime.Preferences, Weapon);
    }
}
