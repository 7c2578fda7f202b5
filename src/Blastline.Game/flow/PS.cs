namespace Blastline.Game.Flow;

/// <summary>
/// The pause screen's restart and main-menu buttons. They wait a second of game time, so while the game is
/// paused they take effect only once time runs again.
/// </summary>
public sealed class PS : LevelScreenButtons;
