# Planks flying apart where a crate was shot to pieces; it goes once it has played.
pooled
object CrateBreak
  sprite fx/crate_break order 12
  animator fx/crate_break state Break
  component AnimationAutoDestroy
