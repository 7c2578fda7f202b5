# A crate with a coin stamped on its side: it breaks like a plain crate and leaves a coin where it stood.
object CrateWithCoins
  tag CrateWithCon
  layer Default
  box 1 1
  sprite props/crate_coins order 2
  component CrateWithCoins
    Health 2
    DeathEffect fx/crate_break
    Coin props/coin_10
