pooled 8
# Where a crate was: its planks fly apart and settle, and the effect goes.
object Crate_Break
  sprite fx/crate_break order 13
  animator fx/crate_break state Break
  component AnimationAutoDestroy
