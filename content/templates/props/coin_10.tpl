# A big coin worth 10, picked up without a chime; otherwise as the small coin.
# Pooled, as crates of coins drop them in play: copies made while the level loads, so a crate breaking allocates nothing.
pooled 8
object Coin_10
  layer Debris
  circle 0.5 trigger
  body kinematic
  sprite props/coin_10 order 3
  animator props/coin_10 state Spin
  component Coin_10
    CoinDeathEffect fx/coin_pickup
