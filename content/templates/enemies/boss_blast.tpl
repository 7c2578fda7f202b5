# The boss's staged explosions as its health falls, and its last one, centred on its hull (the boss's
# origin is at its feet); gone once it has played (12 frames at 18 a second).
pooled 8
object Boss_Blast
  component AnimationAutoDestroy
    delay 0.7
  object Fireball
    position 0 2.5
    sprite fx/explosion_big sort 1
    animator fx/explosion_big state Explosion
