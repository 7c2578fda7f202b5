namespace Blastline.Game.Economy;

/// <summary>The saved flags of one weapon.</summary>
/// <param name="Key">The weapon key, e.g. "M416".</param>
/// <param name="SoldKey">Flag, 1 once bought; null for the AK, which is always owned.</param>
/// <param name="EquipKey">Flag, 1 while this is the equipped weapon.</param>
/// <param name="ShopReadsSold">Whether the shop reads the sold flag; two weapons' flags are written and never read.</param>
/// <param name="EquipIsRead">Whether the level start and the shop read the equipped flag.</param>
public sealed record WeaponKey(string Key, string? SoldKey, string EquipKey, bool ShopReadsSold, bool EquipIsRead);
