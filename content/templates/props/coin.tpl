# A coin worth 1, its origin at its centre. It hangs where it is put until the hero's magnet reaches it,
# then its body carries it to him; projectiles fly through it.
# Pooled, as crates of coins drop them in play: copies made while the level loads, so a crate breaking allocates nothing.
pooled 8
object Coin
  layer Debris
  circle 0.4 trigger
  body kinematic
  sprite props/coin order 3
  animator props/coin state Spin
  component Coin
    CoinDeathEffect fx/coin_pickup
