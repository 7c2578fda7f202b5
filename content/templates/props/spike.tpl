# A tile of floor spikes, its origin at the tile's centre (put it on the cell above the floor). Stepping
# in costs a heart, straight past the shield, and another every 1.5 s while he stays. What it hurts and
# flashes belongs to the level, so an instance names them:
#   object Spikes_1 from props/spike
#     position 30.5 2.5
#     component Spike
#       HP @Zori
#       Cam_Sh @MainCamera
#       Zori @HitFlash
# A wider strip is one instance with a wider box and a sprite child per extra tile, so crossing it hurts
# once rather than once a tile.
object Spike
  layer Sensor
  box 0.8 0.5 offset 0 -0.25 trigger
  sprite props/spikes#floor order 2
  component Spike
    Damage 1
