# The puff kicked up at the hero's feet when he jumps or starts to run; it goes once it has played.
pooled 8
object Dust
  sprite fx/dust order 11
  animator fx/dust state Dust
  component AnimationAutoDestroy
