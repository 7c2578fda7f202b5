# The flare where a laser ends; gone once it has played.
pooled 8
object Laser_Hit
  sprite fx/laser_hit sort 1
  animator fx/laser_hit state Impact
  component AnimationAutoDestroy
