pooled 8
# The sparkle of a coin picked up.
object Coin_Sparkle
  sprite fx/coin_pickup order 13
  animator fx/coin_pickup state Pickup
  component AnimationAutoDestroy
