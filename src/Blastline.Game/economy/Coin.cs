using Blastline.Game.Audio;

namespace Blastline.Game.Economy;

/// <summary>A coin worth 1, with a chime on pickup.</summary>
public sealed class Coin : MagnetCoin
{
    public override int Value => 1;

    protected override void OnPickedUp() => SoundManagerScript.PlaySound("Coin_Pick_Up");
}
