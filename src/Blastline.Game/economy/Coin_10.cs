namespace Blastline.Game.Economy;

/// <summary>A coin worth 10, picked up without a sound.</summary>
public sealed class Coin_10 : MagnetCoin
{
    public override int Value => 10;
}
