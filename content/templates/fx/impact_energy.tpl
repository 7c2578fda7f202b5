pooled 8
# Where a bolt or a rail slug ends: a flash of light that goes once it has played.
object Energy_Impact
  sprite fx/laser_hit order 13
  animator fx/laser_hit state Impact
  component AnimationAutoDestroy
