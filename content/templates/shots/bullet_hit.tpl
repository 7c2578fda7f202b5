# Sparks where an enemy bullet or slug ends; gone once they have played.
pooled 8
object Bullet_Hit
  sprite fx/bullet_impact sort 1
  animator fx/bullet_impact state Impact
  component AnimationAutoDestroy
