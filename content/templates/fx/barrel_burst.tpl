pooled 8
# Where a barrel was: it bursts into its staves and hoops, and the effect goes.
object Barrel_Burst
  sprite fx/barrel_burst order 13
  animator fx/barrel_burst state Burst
  component AnimationAutoDestroy
