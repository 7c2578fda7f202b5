# Staves and a splash where a plain barrel burst; it goes once it has played.
pooled
object BarrelBurst
  sprite fx/barrel_burst order 12
  animator fx/barrel_burst state Burst
  component AnimationAutoDestroy
