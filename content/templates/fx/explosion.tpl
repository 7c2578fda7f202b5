pooled 8
# A fireball that hurts nothing: the bomb's charges going off.
object Explosion
  sprite fx/explosion_big order 13
  animator fx/explosion_big state Explosion
  component AnimationAutoDestroy
