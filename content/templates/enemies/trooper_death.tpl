# A trooper going down where he stood; gone once it has played.
pooled 8
object Trooper_Death
  sprite fx/enemy_death sort 1
  animator fx/enemy_death state Death
  component AnimationAutoDestroy
