# The sparkle where the hero took a coin; it goes once it has played.
pooled
object CoinPickup
  sprite fx/coin_pickup order 12
  animator fx/coin_pickup state Pickup
  component AnimationAutoDestroy
