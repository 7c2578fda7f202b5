# A plain wooden crate, one unit square, its origin at its centre: solid to the hero, one AK round
# breaks it into flying planks.
object Crate
  tag Crate
  layer Default
  box 1 1
  sprite props/crate order 2
  component Crate
    Health 2
    DeathEffect fx/crate_break
