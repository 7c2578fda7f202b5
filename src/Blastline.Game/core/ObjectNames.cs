namespace Blastline.Game.Core;

/// <summary>Object names that components look up or compare against.</summary>
public static class ObjectNames
{
    /// <summary>The hero.</summary>
    public const string Zori = "Zori";

    /// <summary>The trigger zone that moves with the hero and pulls coins in.</summary>
    public const string CoinMagnet = "CoinMagnet";

    public const string LevelNumber = "LevelNumber";
    public const string GameOverText = "GameOverText";
    public const string YouWinText = "YouWinText";
}
