namespace Blastline.Game.Flow;

/// <summary>The death screen's buttons. The coins of the run are not saved.</summary>
public sealed class DeathScreen : LevelScreenButtons;
