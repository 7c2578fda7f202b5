# One charge of the level's bomb going off; the bomb plays the boom itself. It goes once it has played.
pooled
object BombBlast
  sprite fx/explosion_small order 12
  animator fx/explosion_small state Explosion
  component AnimationAutoDestroy
