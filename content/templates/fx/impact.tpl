pooled 8
# Where a bullet ends: a burst of sparks that goes once it has played.
object Impact
  sprite fx/bullet_impact order 13
  animator fx/bullet_impact state Impact
  component AnimationAutoDestroy
