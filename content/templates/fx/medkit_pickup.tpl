pooled 8
# The glow of a medkit used up.
object Medkit_Sparkle
  sprite fx/medkit_pickup order 13
  animator fx/medkit_pickup state Pickup
  component AnimationAutoDestroy
